namespace Quibbo.Engine;

/// <summary>A state of a <see cref="StateMachine"/>: what it plays and the ways out of it.</summary>
public sealed class MachineState
{
    internal MachineState(Clip[] clips) => Clips = clips;

    public string Name => Clips[0].Name;

    internal Clip[] Clips { get; }
    internal List<StateTransition> Transitions { get; } = [];
    internal ClipBlend? Blend { get; init; }
    internal string? PoseParameter { get; init; }
    internal bool IsInterruptible { get; private set; } = true;
    internal bool Loops => Clips[0].Loops;

    /// <summary>Adds a way out. They are tried in the order given; one with no condition is taken at the clip's end.</summary>
    public StateTransition To(MachineState next)
    {
        Transitions.Add(new(next));
        return Transitions[^1];
    }

    /// <summary>Exempts it from the transitions from any state.</summary>
    public MachineState Uninterruptible()
    {
        IsInterruptible = false;
        return this;
    }

    /// <summary>The two clips that play now and the share of the second.</summary>
    internal (Clip First, Clip Second, float Share) Mix(StateParameters parameters)
    {
        var place = Blend?.Places.At(parameters[Blend.Parameter]) ?? 0;
        var first = (int)place;
        return (Clips[first], Clips[Math.Min(first + 1, Clips.Length - 1)], place - first);
    }

    internal void AddTo(Pose pose, StateParameters parameters, double passes, float weight)
    {
        var fraction = Playhead.Fraction(PoseParameter is null ? passes : parameters[PoseParameter], Loops);
        var (first, second, share) = Mix(parameters);
        pose.Add(first, fraction, weight * (1 - share));
        pose.Add(second, fraction, weight * share);
    }
}

/// <summary>Maps a parameter to a place among a state's clips: 1.5 is halfway from the second to the third.</summary>
internal sealed record ClipBlend(string Parameter, Curve Places);
