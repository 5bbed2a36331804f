namespace Quibbo.Game;

/// <summary>The one component of a class: the scene's, or else a new one that outlives scenes.</summary>
public static class TamrikSingle<T>
    where T : Component, new()
{
    static readonly Global<T?> _instance = new();

    public static T GetInstance() =>
        _instance.Value = _instance.Value.IfExists() ?? Scene.Find<T>() ?? Kept.Spawn<T>(typeof(T).Name);
}

/// <summary>A behaviour that is its own <see cref="TamrikSingle{T}"/>.</summary>
public abstract class TamrikSingleComponent<T> : Behaviour
    where T : TamrikSingleComponent<T>, new()
{
    public static T Instance => GetInstance();

    public static T GetInstance() => TamrikSingle<T>.GetInstance();

    public virtual void Dispose() { }
}
