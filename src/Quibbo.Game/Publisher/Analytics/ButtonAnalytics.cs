/*
 * Turns a click into an event name and hands it to AnalyticsManagerV2. A denied click counts only
 * where trackDeniedClicks is set, and an empty trackingId gives a warning in place of the event.
 */
namespace Quibbo.Game;

/// <summary>Reports its button's clicks under a name.</summary>
public class ButtonAnalytics : ButtonComponent, ITrack
{
    const string SEPARATOR = ":";

    internal string trackingId = "";
    internal bool trackScene;
    internal bool trackDeniedClicks;

    public string[] GetTrackingId() => [$"button{SEPARATOR}{trackingId}{(trackScene ? "[SCENE_NAME]" : "")}"];

    /// <summary>
    /// MakeEventNameSafe lowers the case and drops all but ASCII letters, digits, underscores and
    /// colons: "Main Menu:Play", denied in scene "Home", becomes button:mainmenu:play:denied:home.
    /// </summary>
    public virtual string GetTrackString(bool denied, bool trackScene) =>
        AnalyticsManagerV2.MakeEventNameSafe(
            $"button{SEPARATOR}{trackingId}"
                + (denied ? SEPARATOR + "denied" : "")
                + (trackScene ? SEPARATOR + Scene.Name : "")
        );

    protected override void ClickAllowed(ButtonBase button)
    {
        // Sent besides the button's own event and through the other facade; the match is
        // case-sensitive.
        if (trackingId.Contains("mainmenu:gamemode"))
            TamrikAnalyticsManager.Instance.DesignEvent(TamrikLogType.TamrikSdk, "Behavior", "2P", "click");
        Track(denied: false);
    }

    protected override void ClickDenied()
    {
        if (trackDeniedClicks)
            Track(denied: true);
    }

    void Track(bool denied)
    {
        if (trackingId is "")
            Logger.Warning($"You Havn't set an analytics id for the button {Owner.Name}");
        else
            AnalyticsManagerV2.script.TrackEvent(GetTrackString(denied, trackScene));
    }
}
