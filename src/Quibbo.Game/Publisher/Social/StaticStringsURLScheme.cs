namespace Quibbo.Game;

/// <summary>A game, and the code by which another one opens it.</summary>
public readonly record struct URLSchemes(string UrlName, string URLScheme);

/// <summary>The cross-promotion tables. This game promotes no other.</summary>
public static class StaticStringsURLScheme
{
    public const string MyURLSchemes = "quibbo";

    public static readonly URLSchemes[] URLSchemesTamrik = [];
    public static readonly string[] URLSchemeWhiteListBase = [];
}
