/*
 * Runs the tutorial lesson in which the player hits a chest and closes the reward overlay that it
 * opens. ActivateStep listens for the hit, the hit kills the chest and starts a routine, and the
 * routine opens the overlay after a short wait. Closing the overlay completes the step through the
 * base class.
 */
namespace Quibbo.Game;

/// <summary>Hit the chest, and take what it holds.</summary>
public sealed class HowToPlayCollectReward : HowToPlayStep
{
    const float OpeningTime = 0.4f;
    const int ReportedStep = 7;

    internal AIChest _chest = null!;
    internal PushForceReceiver _chestPushForceReceiver = null!;
    internal OverlayBossReward _overlayBossReward = null!;

    Overlay? _overlay;

    public override void ActivateStep()
    {
        base.ActivateStep();
        _chestPushForceReceiver.ForceReceived += OnChestHit;
        Watch(_chest);
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _chestPushForceReceiver.ForceReceived -= OnChestHit;
        _overlay?.Closed -= OnOverlayClosed;
    }

    void OnChestHit(float angle, Vector2 velocity, float force, float forceRatio, SceneObject other)
    {
        // Unhooked on the first hit, so a second one cannot start another overlay.
        _chestPushForceReceiver.ForceReceived -= OnChestHit;
        _chest.Die();
        StartRoutine(OpenOverlay());
    }

    IEnumerator<Wait> OpenOverlay()
    {
        yield return Wait.Seconds(OpeningTime);
        RulesHowToPlay.ReportProgress(ReportedStep);
        _overlay = OverlayManager.script.AddOverlay(_overlayBossReward.Copy());
        _overlay.Closed += OnOverlayClosed;
    }

    void OnOverlayClosed(Overlay overlay)
    {
        StepCompleted();
        Unwatch(_chest);
    }
}
