using System.Collections.Concurrent;

namespace Quibbo.Content;

/// <summary>The bundled pictures and shaders, by path.</summary>
public static class Art
{
    static readonly ConcurrentDictionary<string, Sprite> _sprites = [];
    static readonly ConcurrentDictionary<string, Shader> _shaders = [];

    /// <summary>The picture Art/<paramref name="path"/>.svg; a missing file throws.</summary>
    public static Sprite Named(string path) =>
        _sprites.GetOrAdd(path, static path => Sprite.FromSvg(path, Bundle.ReadText($"Art/{path}.svg")));

    /// <summary>Reads every picture, on any thread. Read when first drawn, a new enemy's would cost it a frame or two.</summary>
    public static void PrepareAll()
    {
        foreach (var file in Bundle.Paths.Where(path => path.StartsWith("Art/", StringComparison.Ordinal)))
            Named(file["Art/".Length..^".svg".Length]).Prepare();
    }

    /// <summary>The program Shaders/<paramref name="name"/>.sksl; a missing file throws.</summary>
    /// <param name="prelude">Another file there, whose declarations come first.</param>
    public static Shader Shader(string name, string? prelude = null) =>
        _shaders.GetOrAdd(name, _ => new Shader(name, Source(prelude) + Source(name)));

    static string Source(string? name) => name is null ? "" : Bundle.ReadText($"Shaders/{name}.sksl");
}
