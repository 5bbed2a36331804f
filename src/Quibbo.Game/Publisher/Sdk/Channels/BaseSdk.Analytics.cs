/*
 * Drops events and user properties after writing them to the debug log. The methods hand their
 * arguments to Skip as one line of text, and have no result or callback that would tell a caller
 * the event went nowhere. Lists and items pass through Json, which serializes them only while
 * logging is on.
 */
namespace Korvo;

// Events and user properties.
public abstract partial class BaseSdk
{
    public virtual void DotEvent(string eventName, string field, string? value, EventLevel level) =>
        Skip($"eventName:{eventName} field:{field} value:{value} level:{level}");

    public virtual void DotEvent(string eventName, string field, int value, EventLevel level) =>
        Skip($"eventName:{eventName} field:{field} value:{value} level:{level}");

    public virtual void DotEvent(string eventName, string field, float value, EventLevel level) =>
        Skip($"eventName:{eventName} field:{field} value:{value} level:{level}");

    public virtual void DoEventMultipleWithLevel(string eventName, EventLevel level, params object?[]? keyValues) =>
        Skip($"eventName:{eventName} level:{level} keyValues:{Json(keyValues)}");

    /// <summary>
    /// A KVItems passed without a level binds to this overload as a single element of keyValues,
    /// since the overload for KVItems requires a level.
    /// </summary>
    public virtual void DoEventMultiple(string eventName, params object?[]? keyValues) =>
        Skip($"eventName:{eventName} keyValues:{Json(keyValues)}");

    public virtual void DoEventMultiple(string eventName, KVItems? items, EventLevel level) =>
        Skip($"eventName:{eventName} items:{Json(items)} level:{level}");

    /// <summary>
    /// A null array is allowed and is logged as empty text.
    /// </summary>
    public virtual void SetUserProperty(params object?[]? properties) => Skip($"properties:{Json(properties)}");

    public virtual void SetUserProperty(KVItems? items) => Skip($"items:{Json(items)}");

    public virtual void TrackUserProperty(KVItems? items) => Skip($"items:{Json(items)}");

    public virtual void Track(string eventName, KVItems? items, EventLevel level) =>
        Skip($"eventName:{eventName} items:{Json(items)} level:{level}");

    public virtual void TrackSpecial(SpecialEventName eventName, KVItems? items, EventLevel level) =>
        Skip($"eventName:{eventName} items:{Json(items)} level:{level}");
}
