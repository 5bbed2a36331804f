namespace Quibbo.Game;

/// <summary>Terms for the screen, where a missing one should be noticed.</summary>
public static class TermText
{
    public static string Of(string? term) => Translated.Or(term, "TRANSLATE");

    /// <summary>With the value in place of every "[VALUE]".</summary>
    public static string Of<T>(string? term, T value) => Of(term).Replace("[VALUE]", $"{value}");
}
