namespace Quibbo.Game;

/// <summary>A singleton that belongs to its scene. Nothing makes one on demand.</summary>
public abstract class StaticInstance<T> : Behaviour
    where T : StaticInstance<T>
{
    static readonly Global<T?> _instance = new();

    /// <summary>The one created last; null when there is none, or when it has been destroyed.</summary>
    public static T? script => _instance.Value.IfExists();

    protected sealed override void HandleCreate() => Register();

    /// <summary>The create hook. An override calls the base.</summary>
    protected virtual void Register() => _instance.Value = (T)this;
}

/// <summary>A singleton that is found or made on first use. Later copies remove their own component.</summary>
public abstract class SingletonComponent<T> : Behaviour
    where T : SingletonComponent<T>, new()
{
    static readonly Global<T?> instance = new();

    public static T Instance => instance.Value = instance.Value.IfExists() ?? Scene.Find<T>() ?? Create();

    protected override void HandleCreate() => CheckInstance();

    protected bool CheckInstance()
    {
        if (Instance == this)
            return true;
        DestroyComponent();
        return false;
    }

    static T Create()
    {
        Logger.Error($"{typeof(T).FullName}is nothing");
        return Scene.Spawn<T>(typeof(T).FullName!);
    }
}

/// <summary>The newest of its class wins: creating one destroys the objects of all the others.</summary>
public abstract class UniqueType<T> : Behaviour
    where T : UniqueType<T>
{
    protected override void HandleCreate() => MakeUnique();

    protected void MakeUnique()
    {
        foreach (var other in Scene.FindAll<T>())
            if (other != this)
                other.Owner.DestroyNow();
    }
}
