namespace Quibbo.Game;

/// <summary>The back ends that an event is meant for.</summary>
[Flags]
public enum TamrikLogType
{
    GA = 1,
    Umeng = 2,
    Adjust = 4,
    Reyun = 8,
    Firebase = 16,
    TamrikSdk = 32,
}

/// <summary>The publisher's analytics facade. No back end is linked, so every event is dropped.</summary>
public sealed class TamrikAnalyticsManager : Behaviour
{
    static readonly Global<TamrikAnalyticsManager?> _instance = new();

    /// <summary>Each event, its parts joined by colons; where a back end would listen.</summary>
    public event Action<string>? Reported;

    public static TamrikAnalyticsManager Instance => _instance.Value = _instance.Value.IfExists() ?? FindOrCreate();

    /// <summary>Joins the parts up to the first empty one; null when that is the first.</summary>
    public static string? GetString(string separator, string? first, string? second, string? third) =>
        string.IsNullOrEmpty(first)
            ? null
            : string.Join(separator, new[] { first, second, third }.TakeWhile(part => !string.IsNullOrEmpty(part)));

    public void Init() { }

    public void LogFirstDeviceInfo() { }

    public void DesignEvent(TamrikLogType logType, string first, string second, string third) =>
        Reported?.Invoke($"{first}:{second}:{third}");

    public void LogEvent(TamrikLogType logType, string eventName, string label) =>
        Reported?.Invoke($"{eventName}:{label}");

    public void LogEventToken(string eventToken) { }

    public void LogEventForFirebaseWithNewer(
        TamrikLogType logType,
        string eventName,
        string newEventName,
        string label,
        string newLabel
    ) { }

    static TamrikAnalyticsManager FindOrCreate()
    {
        if (Scene.Find<TamrikAnalyticsManager>() is not { } placed)
            return Kept.Spawn<TamrikAnalyticsManager>(nameof(TamrikAnalyticsManager));
        Logger.Warning(
            "A TamrikAnalyticsManager object already exists in this scene - you should never have more than one per scene!"
        );
        return placed;
    }
}
