namespace Quibbo.Game;

/// <summary>Shows the name and number of the world that the next run starts in.</summary>
public sealed class WorldProgressMainMenu : Behaviour
{
    internal VenueProgressData _progressData = null!;
    internal WorldCollection _worlds = null!;
    internal Label _textWorldName = null!;
    internal Label _textWorldCount = null!;
    internal Label _textWorldCountNext = null!;

    /// <summary>
    /// A saved id that matches no world means the first, as the run and the island beside these texts take it: so the
    /// first world is named as the run names it, and the greeting is left for a collection without worlds.
    /// </summary>
    public void SetProgress()
    {
        var worlds = _worlds.GetWorlds();
        var world = Array.Find(worlds, world => world.id == _progressData.SavedVenueId) ?? worlds.FirstOrDefault();
        _textWorldName.Text = world?.GetCurrentNameTranslated() ?? Terms.Translate("General/GettingStarted");
        _textWorldCount.Text = $"{_progressData.WorldsCleared}";
        _textWorldCountNext.Text = $"{_progressData.WorldsCleared + 1L}";
    }

    protected override void HandleStart() => SetProgress();
}
