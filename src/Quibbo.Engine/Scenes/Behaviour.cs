namespace Quibbo.Engine;

/// <summary>A component with game logic: it starts, gets frames and physics steps, and runs routines and delayed calls.</summary>
public abstract partial class Behaviour : Component
{
    bool _isStartQueued;
    bool _hasRoutines;

    /// <summary>Lower goes first in every hook but destroy. Equals go in hierarchy order, and older before newer.</summary>
    public int RunOrder { get; set; }

    /// <summary>Runs the routine to its first wait before returning. On an inactive object nothing starts.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        _hasRoutines = true;
        return Routines.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (!_hasRoutines)
            return;
        _hasRoutines = false;
        Routines.StopAllOf(this);
    }

    /// <summary>Calls after some game time, never inside this call, and also if the object is inactive by then.</summary>
    public void CallAfter(float seconds, Action method) => DelayedCalls.Add(this, method, seconds);

    public void CallRepeatedly(float delay, float interval, Action method) =>
        DelayedCalls.Add(this, method, delay, interval);

    /// <summary>Cancels this behaviour's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null) => DelayedCalls.Cancel(this, method);

    /// <summary>Runs once before the first frame or step, after the code that made this behaviour has returned.</summary>
    protected virtual void HandleStart() { }

    protected virtual void HandlePhysicsStep() { }

    protected virtual void HandleFrame() { }

    protected virtual void HandleLateFrame() { }

    protected virtual void HandleAppFocus(bool hasFocus) { }

    protected virtual void HandleAppPause(bool isPaused) { }

    protected virtual void HandleAppQuit() { }

    internal static string HookName(Phase phase) =>
        phase switch
        {
            Phase.PhysicsStep => nameof(HandlePhysicsStep),
            Phase.Frame => nameof(HandleFrame),
            _ => nameof(HandleLateFrame),
        };

    internal void RunPhase(Phase phase)
    {
        if (phase == Phase.Frame)
            HandleFrame();
        else if (phase == Phase.PhysicsStep)
            HandlePhysicsStep();
        else
            HandleLateFrame();
    }

    /// <summary>False when it was disabled while it waited; it then queues again when it is next enabled.</summary>
    internal bool ClaimStart() => _isStartQueued = IsRunning;

    internal override void Settle()
    {
        base.Settle();
        if (!Owner.IsActive)
            StopAllRoutines();
        if (IsRunning && !_isStartQueued)
        {
            _isStartQueued = true;
            Behaviours.QueueStart(this);
        }
    }

    internal override void MarkDestroyed()
    {
        base.MarkDestroyed();
        StopAllRoutines();
    }

    private protected override void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Start:
                HandleStart();
                break;
            case Hook.FocusGained or Hook.FocusLost:
                HandleAppFocus(hook == Hook.FocusGained);
                break;
            case Hook.AppPaused or Hook.AppResumed:
                HandleAppPause(hook == Hook.AppPaused);
                break;
            case Hook.AppQuit:
                HandleAppQuit();
                break;
            default:
                base.Dispatch(hook);
                break;
        }
    }
}
