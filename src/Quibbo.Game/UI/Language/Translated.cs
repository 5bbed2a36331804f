namespace Quibbo.Game;

/// <summary>Terms for texts that are put together in code.</summary>
public static class Translated
{
    /// <summary>The term in the current language, or <paramref name="fallback"/> when it is missing or empty.</summary>
    public static string Or(string? term, string fallback) =>
        Terms.Translate(term) is { Length: > 0 } text ? text : fallback;

    /// <summary>"7h 12m 5s", with the minutes and seconds of <paramref name="left"/>.</summary>
    public static string Countdown(int hours, TimeSpan left) =>
        Or("General/Countdown", "[H]h [M]m [S]s")
            .Replace("[H]", $"{hours}")
            .Replace("[M]", $"{left.Minutes}")
            .Replace("[S]", $"{left.Seconds}");
}

/// <summary>A part of the UI that builds its text in code, and must do so again when the language changes.</summary>
public interface ICustomLocalization
{
    void Translate();
}
