namespace Quibbo.Engine;

/// <summary>A way into a state, taken when all its conditions hold.</summary>
public sealed class StateTransition
{
    const float UsualFade = 0.1f;

    readonly List<Condition> _conditions = [];
    float? _exitTime;

    internal StateTransition(MachineState next) => Next = next;

    internal MachineState Next { get; }
    internal float FadeSeconds { get; private set; } = UsualFade;
    internal bool HasTrigger { get; private set; }

    float? ExitTime => _exitTime ?? (_conditions.Count == 0 ? 1 : null);

    public StateTransition When(string flag) => Above(flag, 0);

    public StateTransition Unless(string flag) => Below(flag, 1);

    public StateTransition Above(string parameter, float value) => If(new(parameter, value, float.PositiveInfinity));

    public StateTransition Below(string parameter, float value) => If(new(parameter, float.NegativeInfinity, value));

    public StateTransition On(string trigger)
    {
        HasTrigger = true;
        return If(new(trigger, 0, float.PositiveInfinity, IsTrigger: true));
    }

    /// <summary>Waits for the clip's end; a looping clip offers the chance at the end of each pass.</summary>
    public StateTransition AtEnd() => After(1);

    /// <summary>Waits until the clip has played so many times over: 0.5 is halfway, 3 is three passes.</summary>
    public StateTransition After(float passes)
    {
        _exitTime = passes;
        return this;
    }

    /// <summary>Sets how long the poses cross-fade. The new state's events and time count from the start of the fade.</summary>
    public StateTransition Fading(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    /// <summary>Whether the move from one place in the state's clip to another lets it be taken.</summary>
    internal bool IsDue(double from, double to, bool loops) =>
        ExitTime switch
        {
            null => true,
            <= 1 and var mark when loops => Playhead.Crossed(from, to, mark + (double)Playhead.Pass(to - mark)),
            { } mark => Playhead.HasReached(to, mark),
        };

    /// <summary>Uses up its triggers when every condition holds.</summary>
    internal bool TryTake(StateParameters parameters)
    {
        foreach (var (name, above, below, _) in _conditions)
        {
            if (!(parameters[name] > above && parameters[name] < below))
                return false;
        }
        foreach (var condition in _conditions)
        {
            if (condition.IsTrigger)
                parameters[condition.Parameter] = 0;
        }
        return true;
    }

    StateTransition If(Condition condition)
    {
        _conditions.Add(condition);
        return this;
    }

    [Shared]
    sealed record Condition(string Parameter, float Above, float Below, bool IsTrigger = false);
}
