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

    /// <summary>The program Shaders/<paramref name="name"/>.sksl; a missing file throws.</summary>
    public static Shader Shader(string name) =>
        _shaders.GetOrAdd(name, static name => new Shader(name, Bundle.ReadText($"Shaders/{name}.sksl")));
}
