namespace Quibbo.Game;

/// <summary>
/// Keeps the menu's scenery and caption on the world that the next run starts in: the first for a new save, and the next
/// after a skip. The island is the menu island's own, placed once as the menu is made.
/// </summary>
public sealed class MainMenuVenue : Behaviour
{
    /// <summary>By then the banner of a skip covers the change.</summary>
    const float ChangeDelay = 1;

    internal MainMenuIsland island = null!;
    internal WorldProgressMainMenu caption = null!;

    /// <summary>One for each world, in their order.</summary>
    internal VenueAssetsDataCollection venues = null!;

    protected override void HandleStart()
    {
        island._progressData.WorldsClearedChanged += FollowSoon;
        Terms.Changed += caption.SetProgress;
        Follow();
    }

    protected override void HandleDestroy()
    {
        island._progressData.WorldsClearedChanged -= FollowSoon;
        Terms.Changed -= caption.SetProgress;
    }

    void FollowSoon() => CallAfter(ChangeDelay, Follow);

    void Follow()
    {
        var index = island._worlds.GetWorldIndexById(island._progressData.SavedVenueId);
        VenueAssetsManager.script?.SetVenue(venues.assetData[index]);
        caption.SetProgress();
    }
}
