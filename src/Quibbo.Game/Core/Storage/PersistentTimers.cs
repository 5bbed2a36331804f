using System.Globalization;

namespace Quibbo.Game;

/// <summary>
/// Named wall-clock timers that survive restarts. One that is missing or unreadable starts when it is read, and
/// a clock that was set back gives negative times.
/// </summary>
public static class PersistentTimers
{
    const string Pattern = "s";

    /// <summary>A date beyond this counts as unreadable; waiting for it would stop a timer for good.</summary>
    static readonly TimeSpan _furthestAhead = TimeSpan.FromDays(365);

    static readonly Global<string> _oldParsedDateStr = new(() => "");
    static readonly Global<DateTime?> _oldParsedDate = new(() => null);

    public static void ResetTimer(string id) => Preferences.SetText(id, FormatDate(Clock.Now));

    public static void ClearTimer(string id) => Preferences.SetText(id, "");

    public static bool TimerExists(string id) => Preferences.GetText(id) != "";

    public static int GetPassedSeconds(string id)
    {
        var start = StartOf(id);
        var seconds = Clock.Now.Ticks / TimeSpan.TicksPerSecond - start.Ticks / TimeSpan.TicksPerSecond;
        return int.CreateSaturating(seconds);
    }

    public static int GetPassedMinutes(string id)
    {
        var start = StartOf(id);
        return int.CreateSaturating((Clock.Now - start).TotalMinutes);
    }

    public static string FormatDate(DateTime date) => date.ToString(Pattern, CultureInfo.InvariantCulture);

    public static DateTime? ParseDate(string dateStr)
    {
        if (dateStr != _oldParsedDateStr.Value)
        {
            _oldParsedDateStr.Value = dateStr;
            _oldParsedDate.Value = DateTime.TryParseExact(
                dateStr,
                Pattern,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var date
            )
                ? date
                : null;
        }
        return _oldParsedDate.Value - Clock.Now > _furthestAhead ? null : _oldParsedDate.Value;
    }

    /// <summary>A text that reads as no date starts the timer again, as a missing one does.</summary>
    static DateTime StartOf(string id)
    {
        if (ParseDate(Preferences.GetText(id)) is { } start)
            return start;
        ResetTimer(id);
        return ParseDate(Preferences.GetText(id)) ?? Clock.Now;
    }
}
