/*
 * Shapes analytics events into JSON objects and defines the interface through which events are
 * sent. The CreateReportJson overloads build the inner data and level object through
 * CreateDataReportJson, then Named puts the event name beside those two entries. ShuShu is
 * separate from this: it hands events to its IEventCaller unchanged.
 */
using static System.Globalization.CultureInfo;

namespace Korvo;

/// <summary>Builds the JSON objects of analytics reports.</summary>
public static class ReportDataCreator
{
    public static JuxJsonObject CreateReportJson(string eventName, string? field, object value, EventLevel level) =>
        Named(eventName, CreateDataReportJson(field, value, level));

    public static JuxJsonObject CreateReportJson(
        string eventName,
        IReadOnlyDictionary<string, string> values,
        EventLevel level
    ) => Named(eventName, CreateDataReportJson(values, level));

    /// <summary>
    /// A null or empty field gives an empty data object, and the value is then left out.
    /// </summary>
    public static JuxJsonObject CreateDataReportJson(string? field, object value, EventLevel level) =>
        Report(string.IsNullOrEmpty(field) ? [] : new() { [field] = value }, level);

    /// <summary>Texts that read as numbers are reported as numbers.</summary>
    public static JuxJsonObject CreateDataReportJson(IReadOnlyDictionary<string, string> values, EventLevel level) =>
        Report(values.ToDictionary(pair => pair.Key, pair => Typed(pair.Value)), level);

    /// <summary>
    /// The level is stored as its number, so Level_3 becomes 3.
    /// </summary>
    static JuxJsonObject Report(Dictionary<string, object> data, EventLevel level) =>
        new() { ["data"] = data, ["level"] = (int)level };

    static JuxJsonObject Named(string eventName, JuxJsonObject report) =>
        new()
        {
            ["eventName"] = eventName,
            ["data"] = report["data"],
            ["level"] = report["level"],
        };

    /// <summary>
    /// Tries long, then float, then keeps the text: "12" becomes the long 12, "1.5" the float 1.5,
    /// and "1,5" stays text as no thousands sign is accepted. Leading zeros are lost, so "007"
    /// becomes 7. The string branch rules out a common number type, so a long is boxed as it is and
    /// not widened to float.
    /// </summary>
    static object Typed(string text) =>
        long.TryParse(text, InvariantCulture, out var whole) ? whole
        : float.TryParse(text, System.Globalization.NumberStyles.Float, InvariantCulture, out var real)
        && float.IsFinite(real)
            ? real
        : text;
}

/// <summary>Takes analytics events.</summary>
public interface IEventCaller
{
    void DotEvent(string eventName, string? field, object value, EventLevel level);
    void DotEvent(string eventName, IReadOnlyDictionary<string, string> values, EventLevel level);
}

/// <summary>The reporting front of a channel.</summary>
public sealed class ShuShu(IEventCaller caller)
{
    public void DotEvent(string eventName, string? field, object value, EventLevel level) =>
        caller.DotEvent(eventName, field, value, level);

    public void DotEvent(string eventName, IReadOnlyDictionary<string, string> values, EventLevel level) =>
        caller.DotEvent(eventName, values, level);
}
