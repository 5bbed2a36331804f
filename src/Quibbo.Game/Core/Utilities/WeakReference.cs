namespace Quibbo.Game;

/// <summary>A resource named by its path, loaded on first use. A path that names nothing is not tried again.</summary>
public sealed class WeakReference(string path = "")
{
    const string Folder = "Resources/",
        Extension = ".template";

    static readonly Global<Dictionary<string, object?>> _dict = new(() => []);

    public string path = path;

    object? _cached;

    public object? Object
    {
        get
        {
            if (_cached.Exists())
                return _cached;
            if (!_dict.Value.TryGetValue(path, out _cached))
                _dict.Value[path] = _cached = Resources.Load<object>(GetWellFormattedPath());
            return _cached;
        }
    }

    /// <summary>The path inside the resources folder, without extension.</summary>
    public string GetWellFormattedPath() => path.Split(Folder)[^1].Replace(Extension, "");
}
