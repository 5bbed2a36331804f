using System.Reflection;

namespace Quibbo.Engine;

/// <summary>The files that are built into the content (art, fonts, shaders, terms), by paths such as "Art/coin.svg".</summary>
public static class Bundle
{
    static Assembly? _content;
    static Dictionary<string, string> _resourceNames = [];

    public static IEnumerable<string> Paths => _resourceNames.Keys;

    public static bool Has(string path) => _resourceNames.ContainsKey(path);

    public static Stream Open(string path) =>
        _resourceNames.TryGetValue(path, out var name)
            ? _content!.GetManifestResourceStream(name)!
            : throw new FileNotFoundException($"The content has no file \"{path}\".");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    internal static void Use(Assembly content)
    {
        if (content == _content)
            return;
        _content = content;

        // A build on Windows names them with backslashes.
        _resourceNames = content.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));
    }
}
