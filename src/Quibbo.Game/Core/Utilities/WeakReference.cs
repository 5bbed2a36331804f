namespace Quibbo.Game;

/// <summary>A resource named by its path, loaded on first use. A path that names nothing is not tried again.</summary>
public sealed class WeakReference(string path = "")
{
    const string Folder = "Resources/",
        Extension = ".template";

    static readonly Global<Dictionary<string, object?>> _dict = new(() => []);

    public string path = path;

    public object? Object
    {
        get
        {
            if (!_dict.Value.TryGetValue(path, out var asset))
                _dict.Value[path] = asset = Resources.Load<object>(GetWellFormattedPath());
            return asset;
        }
    }

    /// <summary>The path inside the resources folder, without extension.</summary>
    public string GetWellFormattedPath() => path.Split(Folder)[^1].Replace(Extension, "");
}
