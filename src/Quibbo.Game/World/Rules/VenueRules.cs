/*
 * Hooks the Completed and Destroyed events of each segment that the creator reports, and unhooks
 * them when that segment is destroyed. Derived rules react by overriding OnSegmentCompleted, which
 * does nothing here, and raise OnLevelCompleted through DispatchLevelCompleted. Ending the game
 * switches the scene's objects off before it tells the listeners.
 */
namespace Quibbo.Game;

/// <summary>Rules for a game that is played on one segment after another.</summary>
public class VenueRules : GameRules
{
    public event Action? OnLevelCompleted;

    public override void DispatchTerminateGame()
    {
        VenueAssetsManager.script?.DestroyActiveAssets();
        MaskContainer.script?.Owner.Active = false;
        segmentCreator.GetCurrentSegment()?.Owner.Active = false;
        playerController.DisablePlayers();

        // Enemies outlive their segment. With the ground gone they would fall, and count as knocked out.
        foreach (var creature in Creature.livingCreatures.ToArray())
            creature.Owner.Active = false;
        // Comes last, so that TerminateGame listeners run once the clearing above is done.
        base.DispatchTerminateGame();
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        segmentCreator.SegmentCreated += OnSegmentCreated;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        segmentCreator.SegmentCreated -= OnSegmentCreated;
        // The current segment may still be alive at this point, so its handlers are taken off by
        // hand.
        if (segmentCreator.GetCurrentSegment() is { } segment)
            OnSegmentDestroyed(segment);
    }

    protected virtual void OnSegmentCreated(LevelSegment segment)
    {
        segment.Completed += OnSegmentCompleted;
        segment.Destroyed += OnSegmentDestroyed;
    }

    protected virtual void OnSegmentDestroyed(LevelSegment segment)
    {
        segment.Completed -= OnSegmentCompleted;
        segment.Destroyed -= OnSegmentDestroyed;
    }

    protected virtual void OnSegmentCompleted() { }

    protected void DispatchLevelCompleted() => OnLevelCompleted?.Invoke();
}
