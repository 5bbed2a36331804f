namespace Quibbo.Game;

/// <summary>Offers a stuck player the next world, and closes when the scene's banner has shown the change.</summary>
public sealed class OverlaySkipWorld : OverlayAnimated
{
    internal VenueProgressData data = null!;
    internal WorldCollection worlds = null!;

    NewWorldBreakerCircleWorlds? _breaker;

    public override void Open()
    {
        base.Open();
        ShopEvents.Impression("world_skip");
    }

    public void SkipWorld()
    {
        var next = worlds.GetWorldByIndex(worlds.GetWorldIndexById(data.SavedVenueId) + 1);
        data.TriesInCurrentWorld = 0;
        // The banner reads the world being left when the count changes, so the id moves last.
        data.WorldsCleared = Saturating.Sum(data.WorldsCleared, 1);
        data.SavedVenueId = next.id;

        _breaker = Scene.Find<NewWorldBreakerCircleWorlds>();
        if (_breaker is null)
            Close();
        else
            _breaker.Done += OnDone;
    }

    protected override void HandleDestroy()
    {
        _breaker?.Done -= OnDone;
        base.HandleDestroy();
    }

    void OnDone() => Close();
}
