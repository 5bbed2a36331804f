/*
 * Funnels the many ways of reporting an event into Track(eventName, items, level), which hands it
 * to the channel's SDK or drops it when there is none. Loose key and value arguments are first
 * gathered by ObjectsToKvItems. User properties take a separate path that obeys the
 * UserPropertyIsEnable switch, which events ignore.
 */
namespace Korvo;

// Events and user properties.
public sealed partial class KorvoSdk
{
    /// <summary>Reads a list as key, value, key, value. A pair without a key is skipped; a repeated key throws.</summary>
    public static KVItems ObjectsToKvItems(params object?[]? keyValues)
    {
        var items = new KVItems();
        // A last key without a value is dropped: ("a", 1, "b") gives only a = 1. For a null array
        // the comparison is false, so the result is an empty list.
        for (var i = 0; i + 1 < keyValues?.Length; i += 2)
            if (keyValues[i]?.ToString() is { Length: > 0 } key)
                items.Add(key, keyValues[i + 1]);
        return items;
    }

    public void Track(string eventName, KVItems? items, EventLevel level) => _sdk?.Track(eventName, items, level);

    public void TrackSpecial(SpecialEventName eventName, KVItems? items, EventLevel level) =>
        _sdk?.TrackSpecial(eventName, items, level);

    /// <summary>
    /// A null value is sent as 1, so a DotEvent with a null string still counts the field once.
    /// </summary>
    public void Track(string eventName, string field, object? value, EventLevel level) =>
        Track(eventName, new KVItems { [field] = value ?? 1 }, level);

    public void DotEvent(string eventName, string field, string? value, EventLevel level) =>
        Track(eventName, field, value, level);

    public void DotEvent(string eventName, string field, int value, EventLevel level) =>
        Track(eventName, field, value, level);

    public void DotEvent(string eventName, string field, float value, EventLevel level) =>
        Track(eventName, field, value, level);

    public void DoEventMultipleWithLevel(string eventName, EventLevel level, params object?[]? keyValues) =>
        Track(eventName, ObjectsToKvItems(keyValues), level);

    public void DoEventMultiple(string eventName, params object?[]? keyValues) =>
        DoEventMultipleWithLevel(eventName, EventLevel.Level_0, keyValues);

    public void DoEventMultiple(string eventName, KVItems? items, EventLevel level) => Track(eventName, items, level);

    /// <summary>
    /// Tests the switch before building the list, so when it is off this returns without the log
    /// line that TrackUserProperty writes.
    /// </summary>
    public void SetUserProperty(params object?[]? data)
    {
        if (UserPropertyIsEnable)
            TrackUserProperty(ObjectsToKvItems(data));
    }

    public void SetUserProperty(KVItems? items) => TrackUserProperty(items);

    /// <summary>
    /// A null value is kept here, not replaced by 1 as in Track.
    /// </summary>
    public void TrackUserProperty(string property, object? value) =>
        TrackUserProperty(new KVItems { [property] = value });

    public void TrackUserProperty(KVItems? items)
    {
        if (UserPropertyIsEnable)
            _sdk?.TrackUserProperty(items);
        else
            Log("[KorvoSdk] 用户属性开关已关闭，略过上报");
    }
}
