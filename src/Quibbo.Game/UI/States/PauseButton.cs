/*
 * Pauses or resumes the game on a click, depending on mode. Resuming only wakes the game and
 * returns the UI to IN_GAME, while pausing also logs an analytics event and ends by asking for an
 * interstitial ad.
 */
namespace Quibbo.Game;

/// <summary>Pauses or resumes the whole game.</summary>
public sealed class PauseButton : UIButton
{
    internal Mode mode = Mode.Pause;

    public enum Mode
    {
        Pause,
        Resume,
    }

    public override void ClickAction()
    {
        if (mode == Mode.Resume)
        {
            // A manager whose script is null is skipped, and the other steps still run.
            PauseManager.script?.ResumeAll();
            StateController.script?.ChangeState(StateController.UIState.IN_GAME);
            return;
        }

        TamrikAnalyticsManager.Instance.DesignEvent(TamrikLogType.TamrikSdk, "Behavior", "pending", "show");
        PauseManager.script?.PauseAll();
        StateController.script?.ChangeState(StateController.UIState.PAUSE);
        TamrikAdManager.Instance.ShowInterstitial();
    }
}
