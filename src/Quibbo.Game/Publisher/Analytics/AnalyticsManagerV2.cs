namespace Quibbo.Game;

/// <summary>Something that reports analytics events.</summary>
public interface ITrack
{
    /// <summary>The ids of the events that it reports.</summary>
    string[] GetTrackingId();
}

/// <summary>The studio's analytics facade. No back end is linked, so every event is dropped.</summary>
public sealed class AnalyticsManagerV2 : ManagerInstance<AnalyticsManagerV2>
{
    /// <summary>The name and value of each event; where a back end would listen.</summary>
    public event Action<string, float?>? Reported;

    public static string MakeEventNameSafe(string customEventName) =>
        string.Concat(customEventName.ToLowerInvariant().Where(c => char.IsAsciiLetterOrDigit(c) || c is '_' or ':'));

    public void TrackEvent(string eventName, float? eventValue = null) => Reported?.Invoke(eventName, eventValue);

    public void TrackResourceGained(string resourceCurrency, float amount, string itemType, string itemId) { }

    public void TrackResourceSpend(string resourceCurrency, string itemType, string itemId, float amount) { }

    public void TrackPurchase(string currency, string itemType, string itemId, int amount, string where) { }

    public void TrackProgressStart(string levelName) { }

    public void TrackProgressFail(string levelName) { }

    public void TrackProgressComplete(string levelName, int completePct) { }

    public void TrackProgressCompleteWorld(string worldNumber, int tries) { }

    public void Log(string str, string str1, string str2, string str3, string str4, string str5, string str6) { }
}
