/*
 * Runs a pass when the menu scene starts and another when the inventory has loaded; a pass that
 * finds nothing due moves the state on to MAIN_MENU.
 */
namespace Quibbo.Game;

/// <summary>Shows what is pending when the menu opens, and then the main menu.</summary>
public sealed class StartGameOverlayResolver : OverlayResolver
{
    const string SessionsKey = SAVE_PREFIX + "sessions";

    public static int GetSessionNumber() => Preferences.GetInt(SessionsKey);

    /// <summary>
    /// Has no effect while a pass is running or a blocking overlay is open, because Resolve drops
    /// the request.
    /// </summary>
    public void OnInventoryLoaded() => Resolve();

    protected override void HandleStart()
    {
        base.HandleStart();
        Resolve();
        IncrementSessionCounter();
    }

    protected override void NothingToShow()
    {
        base.NothingToShow();
        StateController.script?.ChangeState(StateController.UIState.MAIN_MENU);
    }

    static void IncrementSessionCounter() => Preferences.SetInt(SessionsKey, GetSessionNumber() + 1);
}
