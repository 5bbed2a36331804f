namespace Quibbo.Engine;

/// <summary>
/// Builds each template and data asset once per run, on first use. Entries may refer to each other in circles: an entry
/// is handed out before it is filled, and all are complete by the time the outermost request returns.
/// </summary>
public static class Catalog
{
    static readonly Global<Dictionary<(Type, string), Entry>> _entries = new(() => []);
    static readonly Global<OrderedDictionary<SceneObject, Action?>> _unfinished = new(() => []);
    static readonly Global<int> _depth = new();

    /// <summary>Every template (as its main component, if it has one) and asset that was asked for so far.</summary>
    public static IReadOnlyList<object> Entries => [.. _entries.Value.Values.Select(entry => entry.Value)];

    public static T Asset<T>(string name, Action<T>? fill = null)
        where T : DataAsset, new()
    {
        if (Find<T>(name, fill) is { } known)
            return known;
        var asset = Register(name, fill, new T { Name = name });
        Nest(() =>
        {
            fill?.Invoke(asset);
            asset.NotifyFilled();
        });
        return asset;
    }

    /// <summary>A template known by its main component, which sits on its root.</summary>
    public static T Template<T>(string name, Action<T>? build = null)
        where T : Component, new() => Find<T>(name, build) ?? Begin(name, build, new SceneObject(name).Add<T>());

    public static SceneObject Template(string name, Action<SceneObject> build) =>
        Find<SceneObject>(name, build) ?? Begin(name, build, new SceneObject(name));

    /// <summary>A template is about to be copied, so it cannot wait any longer.</summary>
    internal static void Finish(SceneObject root)
    {
        if (_unfinished.Value.ContainsKey(root))
            Build(root);
    }

    static void Build(SceneObject root) =>
        Nest(() =>
        {
            var build =
                _unfinished.Value[root] ?? throw new InvalidOperationException($"The template {root} contains itself.");
            _unfinished.Value[root] = null;
            try
            {
                build();
            }
            finally
            {
                _unfinished.Value.Remove(root);
            }
        });

    // A template that is only referred to is built last, as it may want a copy of the one that refers to it.
    static T Begin<T>(string name, Action<T>? build, T template)
        where T : SceneElement
    {
        Register(name, build, template);
        Nest(() => _unfinished.Value[template.Holder] = () => build?.Invoke(template));
        return template;
    }

    static void Nest(Action work)
    {
        _depth.Value++;
        try
        {
            work();
            while (_depth.Value == 1 && _unfinished.Value.Count > 0)
                Build(_unfinished.Value.GetAt(0).Key);
        }
        finally
        {
            _depth.Value--;
        }
    }

    static T? Find<T>(string name, Delegate? builder)
        where T : class
    {
        if (!_entries.Value.TryGetValue((typeof(T), name), out var entry))
            return null;
        return entry.Builder == builder || entry.Builder?.Method == builder?.Method
            ? (T)entry.Value
            : throw new InvalidOperationException($"Two different {typeof(T).Name}s are named \"{name}\".");
    }

    static T Register<T>(string name, Delegate? builder, T value)
        where T : class
    {
        _entries.Value[(typeof(T), name)] = new Entry(value, builder);
        return value;
    }

    readonly record struct Entry(object Value, Delegate? Builder);
}
