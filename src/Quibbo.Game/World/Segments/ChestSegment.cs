namespace Quibbo.Game;

/// <summary>The end of a world: a hit opens the chest, and closing its reward screen completes the segment.</summary>
public sealed class ChestSegment : LevelSegment
{
    const float OpeningTime = 0.4f;

    internal AIChest chest = null!;
    internal PushForceReceiver chestPushForceReceiver = null!;
    internal Overlay overlayReward = null!;

    /// <summary>Stops the game behind the reward screen, where the player could else fall in unseen.</summary>
    internal PauseControls? pauseControls;

    Overlay? _overlay;

    /// <summary>The chest's death is not enough.</summary>
    public override void SegmentCompleted() { }

    protected override void HandleStart()
    {
        base.HandleStart();
        chestPushForceReceiver.ForceReceived += OnChestHit;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        chestPushForceReceiver.ForceReceived -= OnChestHit;
        _overlay?.Closed -= OnOverlayClosed;
    }

    void OnChestHit(float angle, Vector2 velocity, float force, float forceRatio, SceneObject other)
    {
        chestPushForceReceiver.ForceReceived -= OnChestHit;
        chest.Die();
        StartRoutine(OpenOverlay());
    }

    IEnumerator<Wait> OpenOverlay()
    {
        yield return Wait.Seconds(OpeningTime);
        _overlay = OverlayManager.script.AddOverlay(overlayReward.Copy());
        _overlay.Closed += OnOverlayClosed;
        pauseControls?.Pause();

        // The one moment in a long run at which the wait goes unnoticed.
        App.CollectGarbage();
    }

    void OnOverlayClosed(Overlay overlay)
    {
        pauseControls?.Resume();
        base.SegmentCompleted();
    }
}
