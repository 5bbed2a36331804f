namespace Quibbo.Game;

/// <summary>Turns a wheel of worlds on to the next whenever the world count changes.</summary>
public sealed class NewWorldBreakerCircleWorlds : WorldChangeBreaker
{
    internal WorldCollection _worldCollection = null!;

    /// <summary>In playing order, from the world before the one being left.</summary>
    internal List<Image> _worldIcons = [];
    internal SceneObject container = null!;

    public override void Show() => StartRoutine(ShowNextFrame());

    public void SetWorldIcons()
    {
        foreach (var (i, icon) in _worldIcons.Index())
        {
            icon.Sprite = WorldAhead(i - 1).GetWorldIcon();
            icon.SetNativeSize();
        }
    }

    public override void AnimationDone()
    {
        base.AnimationDone();
        container.Active = false;
        Get<PauseControls>()?.Resume();
    }

    protected override void HandleStart()
    {
        container.Active = false;
        _progressData.WorldsClearedChanged += OnBossCleared;
    }

    protected override void HandleDestroy() => _progressData.WorldsClearedChanged -= OnBossCleared;

    World WorldAhead(int steps) =>
        _worldCollection.GetWorldByIndex(_worldCollection.GetWorldIndexById(_progressData.SavedVenueId) + steps);

    // The count is raised before the saved world moves on, so now is the time to read both.
    IEnumerator<Wait> ShowNextFrame()
    {
        SetWorldIcons();
        Announce(WorldAhead(0), WorldAhead(1), _progressData.WorldsCleared);
        yield return Wait.Frame;
        container.Active = true;
        _animation.Play(0);
    }
}
