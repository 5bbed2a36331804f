using Korvo;
using Quibbo.Game;

namespace UzoSDK;

/// <summary>An analytics service behind the bridge.</summary>
public interface IAnalyticsInterface
{
    void Track(string kind, string name, string? data);
}

/// <summary>Passes the bridge's reports to the service that <see cref="GameSetting"/> selects, if it selects one.</summary>
public sealed class AnalyticsManager : GlobalObject<AnalyticsManager>
{
    public IAnalyticsInterface? Service { get; set; }

    public void Init() => Service ??= GameSetting.Current.isGravityEngine() ? new LoggedAnalytics() : null;

    public void TrackAdEvent(AdParams adParams) => Track("ad", adParams.adCode, JuxJson.ToJson(adParams));

    public void TrackLogin(string userId) => Track("login", userId);

    public void CustomEvent(string eventId, string? eventData) => Track("event", eventId, eventData);

    public void RegisterEvent(string eventName) => Track("register", eventName);

    public void SetUserProperty(string param) => Track("property", param);

    void Track(string kind, string name, string? data = null)
    {
        Init();
        Service?.Track(kind, name, data);
    }

    /// <summary>No analytics library is linked, so the log takes its place.</summary>
    sealed class LoggedAnalytics : IAnalyticsInterface
    {
        public void Track(string kind, string name, string? data) => Logger.Info($"[Analytics] {kind} {name} {data}");
    }
}
