/*
 * Ties a part of the UI to the scene's StateController. It subscribes at start, and on each state
 * change checks whether one of its states is active, calling Show or Hide when the answer differs
 * from the last.
 */
namespace Quibbo.Game;

/// <summary>A part of the UI that is visible in certain states. Its hooks run only when that flips.</summary>
public class StateControllerConnection : Behaviour
{
    internal List<StateController.UIState> states = [];
    internal bool debug;

    StateController? _controller;

    protected bool _isVisible { get; private set; }

    public void ChangeState()
    {
        // Without a controller this is false, so the part counts as hidden.
        var isVisible = StateController.script?.IsState(states) == true;
        if (debug)
            Logger.Info($"StateControllerConnection.ChangeState(); name {Owner.Name} - {isVisible}");
        if (isVisible == _isVisible)
            return;

        // Stored before the hooks run, so that they read the new value and a state change made
        // inside a hook is compared with it.
        _isVisible = isVisible;
        if (debug)
            Logger.Info(isVisible ? "Show();" : "Hide();");
        if (isVisible)
            Show();
        else
            Hide();
    }

    public virtual void Show() { }

    public virtual void Hide() { }

    protected override void HandleStart()
    {
        _controller = StateController.script;
        _controller?.OnStateChange += ChangeState;
        // Catches up with a state set before the subscription. As _isVisible begins false, a part
        // that starts outside its states gets no Hide call.
        ChangeState();
    }

    protected override void HandleDestroy() => _controller?.OnStateChange -= ChangeState;
}
