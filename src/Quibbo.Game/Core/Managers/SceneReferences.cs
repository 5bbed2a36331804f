namespace Quibbo.Game;

/// <summary>The scene's first component of a class, remembered for as long as it exists.</summary>
public sealed class TypeReference<T>
    where T : Component
{
    static readonly Global<T?> _reference = new();

    public static T? Reference => _reference.Value = _reference.Value.IfExists() ?? Scene.Find<T>();
}

/// <summary>An active scene object by name, remembered for as long as it exists.</summary>
public sealed class NameReference(string name)
{
    SceneObject? _reference;

    public SceneObject? Reference => _reference = _reference.IfExists() ?? Scene.FindNamed(name);
}

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroy : Behaviour
{
    protected override void HandleCreate() => Owner.KeptAcrossScenes = true;
}

/// <summary>Marks the object under which a scene keeps its managers.</summary>
public sealed class ManagerCreater : Behaviour;
