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
            PauseManager.script?.ResumeAll();
            StateController.script?.ChangeState(StateController.UIState.IN_GAME);
            return;
        }

        PauseGame();
        TamrikAdManager.Instance.ShowInterstitial();
    }

    // A fight left running behind another window, or under a minimised one, is lost before the player is back.
    protected override void HandleAppFocus(bool hasFocus)
    {
        if (!hasFocus)
            PauseForAbsence();
    }

    protected override void HandleAppPause(bool isPaused)
    {
        if (isPaused)
            PauseForAbsence();
    }

    /// <summary>What the player's own press does, short of the advertisement, and only where it could be pressed.</summary>
    void PauseForAbsence()
    {
        if (
            mode == Mode.Pause
            && Owner.IsActive
            && PauseManager.script.IfExists() is { } manager
            && !manager.IsAllPaused()
            && StateController.script?.IsState([StateController.UIState.IN_GAME]) == true
        )
            PauseGame();
    }

    static void PauseGame()
    {
        TamrikAnalyticsManager.Instance.DesignEvent(TamrikLogType.TamrikSdk, "Behavior", "pending", "show");
        PauseManager.script?.PauseAll();
        StateController.script?.ChangeState(StateController.UIState.PAUSE);
    }
}
