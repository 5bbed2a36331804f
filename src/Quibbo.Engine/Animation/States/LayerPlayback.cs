namespace Quibbo.Engine;

/// <summary>Where one layer of a running machine stands.</summary>
internal sealed class LayerPlayback(StateLayer layer, StateParameters parameters)
{
    double _passes;
    MachineState? _previous;
    double _previousPasses;
    float _fadeSeconds;
    float _fadeLeft;

    public MachineState? State { get; private set; }

    /// <summary>The stretch that the last advance played, whose events are due.</summary>
    public (Clip Clip, double From, double To, long LastPass)? JustPlayed { get; private set; }

    public void Advance(float seconds)
    {
        JustPlayed = null;
        State ??= layer.States.Count > 0 ? layer.States[0] : null;
        if (State is null || seconds <= 0)
            return;

        // Parameters act before time passes, so that an enemy that has died strikes no last blow.
        TryLeave(_passes, _passes);
        _fadeLeft -= seconds;

        var (state, from) = (State, _passes);
        var (first, second, share) = state.Mix(parameters);
        var to = _passes += (double)seconds / float.Lerp(first.Length, second.Length, share);
        var hasLeft = TryLeave(from, to);

        // A loop that is left at its end must not fire the opening events of a pass that never plays.
        if (state.PoseParameter is null)
            JustPlayed = (
                share < 0.5f ? first : second,
                from,
                to,
                state.Loops ? Playhead.Pass(hasLeft ? from : to) : 0
            );
    }

    public void AddTo(Pose pose)
    {
        var fading = _fadeLeft > 0 ? _fadeLeft / _fadeSeconds : 0;
        _previous?.AddTo(pose, parameters, _previousPasses, fading);
        State?.AddTo(pose, parameters, _passes, 1 - fading);
    }

    bool TryLeave(double from, double to) =>
        (State!.IsInterruptible && TryTake(layer.FromAnyState, from, to)) || TryTake(State.Transitions, from, to);

    bool TryTake(List<StateTransition> transitions, double from, double to)
    {
        foreach (var transition in transitions)
        {
            var wouldRestartForever =
                transitions == layer.FromAnyState && transition.Next == State && !transition.HasTrigger;
            if (wouldRestartForever || !transition.IsDue(from, to, State!.Loops) || !transition.TryTake(parameters))
                continue;

            (_previous, _previousPasses) = (State, _passes);
            (State, _passes) = (transition.Next, 0);
            _fadeLeft = _fadeSeconds = transition.FadeSeconds;
            return true;
        }
        return false;
    }
}
