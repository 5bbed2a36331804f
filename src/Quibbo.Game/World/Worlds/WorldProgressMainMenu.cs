namespace Quibbo.Game;

/// <summary>Shows the name and number of the world that the next run starts in.</summary>
public sealed class WorldProgressMainMenu : Behaviour
{
    internal VenueProgressData _progressData = null!;
    internal WorldCollection _worlds = null!;
    internal Label _textWorldName = null!;
    internal Label _textWorldCount = null!;
    internal Label _textWorldCountNext = null!;

    /// <summary>Until a world is saved, which the first world's end does, the menu greets rather than names it.</summary>
    public void SetProgress()
    {
        var world = Array.Find(_worlds.GetWorlds(), world => world.id == _progressData.SavedVenueId);
        _textWorldName.Text = world?.GetCurrentNameTranslated() ?? Terms.Translate("General/GettingStarted");
        _textWorldCount.Text = $"{_progressData.WorldsCleared}";
        _textWorldCountNext.Text = $"{_progressData.WorldsCleared + 1L}";
    }

    protected override void HandleStart() => SetProgress();
}
