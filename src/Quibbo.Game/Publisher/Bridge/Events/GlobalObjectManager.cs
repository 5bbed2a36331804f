namespace UzoSDK;

/// <summary>Holds on to the bridge's lasting objects, so that they can be let go together.</summary>
public static class GlobalObjectManager
{
    static readonly Global<List<object>> _retained = new(() => []);

    public static void Retain<T>(GlobalObject<T> go)
        where T : new() => _retained.Value.Add(go);

    public static void Retain(SceneObject go)
    {
        go.KeptAcrossScenes = true;
        _retained.Value.Add(go);
    }

    public static void Release()
    {
        foreach (var go in _retained.Value.OfType<SceneObject>())
            go.Destroy();
        _retained.Value.Clear();
    }
}

/// <summary>A scene object that the bridge's widgets can always reach.</summary>
public sealed class Helper : Behaviour
{
    static readonly Global<Helper?> _instance = new();

    public static Helper? Instance => _instance.Value.IfExists();

    protected override void HandleCreate()
    {
        _instance.Value = this;
        GlobalObjectManager.Retain(Owner);
    }
}
