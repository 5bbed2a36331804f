using System.Globalization;
using System.Text.RegularExpressions;

namespace Quenwick.Utils;

/// <summary>Formats numbers for the player and cleans texts for use as ids.</summary>
public static class StringUtils
{
    /// <summary>Never in exponent form: a whole number shows all its digits, however large.</summary>
    public static string FormatAsCoins(float value) =>
        value == MathF.Round(value) && MathF.Abs(value) < long.MaxValue
            ? FormatAsCoins((long)value)
            : value.ToString(CultureInfo.CurrentCulture);

    /// <summary>A count to the last coin, which a float would round beyond 16,777,216.</summary>
    public static string FormatAsCoins(long value) => value.ToString(CultureInfo.CurrentCulture);

    public static string FormatInt(int n) => n.ToString("#,##0", CultureInfo.CurrentCulture);

    /// <summary>"2:5:9": the hours of the day, the minutes and the seconds, with no leading zeros; whole days are dropped.</summary>
    public static string FormatClock(TimeSpan left) =>
        left <= TimeSpan.Zero
            ? "0:0:0"
            : string.Create(CultureInfo.InvariantCulture, $"{left.Hours}:{left.Minutes}:{left.Seconds}");

    /// <summary>Whole hours are dropped.</summary>
    public static string FormatTimeAsString(float seconds)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));
        return $"{time.Minutes}m {time.Seconds}s {time.Milliseconds}ms";
    }

    /// <summary>The English suffix alone, or "0" below 1.</summary>
    public static string GetOrdinal(int n) =>
        (n < 1, n % 100, n % 10) switch
        {
            (true, _, _) => "0",
            (_, 11 or 12 or 13, _) => "th",
            (_, _, 1) => "st",
            (_, _, 2) => "nd",
            (_, _, 3) => "rd",
            _ => "th",
        };

    /// <param name="searchPattern">The texts to look for, separated by commas.</param>
    public static bool DoesStringContainOneOfManyIgnoreCase(string haystack, string searchPattern) =>
        searchPattern.Split(',').Any(piece => haystack.Contains(piece, StringComparison.OrdinalIgnoreCase));

    public static string MakeAlphaNumeric(string s) => LowerWithout(s, "[^a-z0-9]");

    public static string MakeGameCenterSafe(string s) => LowerWithout(s, "[^a-z0-9_]");

    public static string? MakeNumericSafe(string? s) => s is null ? null : LowerWithout(s, "[^0-9.]");

    public static string Shorten(string s, int maxL, string end) => s.Length > maxL ? s[..maxL] + end : s;

    /// <summary>The number that the text's digits make; 0 when there is none or it is too large.</summary>
    public static int GetIntFromString(string s) =>
        int.TryParse(LowerWithout(s, @"[^\d]"), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static string GetFileName(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static string ReplaceUnderscoreWithDashes(string s) => s.Replace('_', '-');

    public static string UpppercaseFirst(string? s) =>
        string.IsNullOrEmpty(s) ? "" : char.ToUpperInvariant(s[0]) + s[1..];

    public static bool IsValidServerIdFormat(string s) => Regex.IsMatch(s, @"^[a-z][a-z_0-9]{0,63}\z");

    public static string GetServerValidatedString(string s) =>
        Regex.Replace(LowerWithout(s, "^[0-9_]+"), "[^a-z_0-9]+", "_");

    static string LowerWithout(string s, string pattern) => Regex.Replace(s.ToLowerInvariant(), pattern, "");
}
