namespace Quibbo.Engine;

/// <summary>Content that the game asks for by path. A path is a key, never a place in the file system.</summary>
public static class Resources
{
    static readonly Global<Dictionary<string, Func<object?>>> _sources = new(() => []);

    public static IEnumerable<string> Paths => _sources.Value.Keys;

    public static void Define(string path, Func<object?> source) => _sources.Value[path] = source;

    /// <summary>A template can be asked for as its object or as any component on its root. A missing one is null.</summary>
    public static T? Load<T>(string path)
        where T : class =>
        _sources.Value.GetValueOrDefault(path)?.Invoke() switch
        {
            T wanted => wanted,
            SceneElement template => template.Holder as T ?? template.Holder.Get<T>(),
            _ => null,
        };

    /// <summary>Loads at the start of the next tick, which keeps the work out of an already busy one.</summary>
    public static ResourceRequest<T> LoadAsync<T>(string path)
        where T : class
    {
        var request = new ResourceRequest<T>();
        Runtime.Post(() =>
        {
            request.IsDone = true;
            request.Result = Load<T>(path);
        });
        return request;
    }
}

[Shared]
public sealed class ResourceRequest<T> : IRequest
    where T : class
{
    public bool IsDone { get; internal set; }
    public T? Result { get; internal set; }
}
