namespace Quibbo.Engine;

/// <summary>States of a <see cref="StateMachine"/> of which one is current at a time.</summary>
public sealed class StateLayer
{
    internal List<MachineState> States { get; } = [];
    internal List<StateTransition> FromAnyState { get; } = [];

    /// <summary>Adds a state that plays a clip.</summary>
    public MachineState State(Clip clip) => Add(new([clip]));

    /// <summary>Adds a state that mixes the two clips whose values lie around a float parameter.</summary>
    public MachineState Blend(string parameter, params (float Value, Clip Clip)[] clips)
    {
        clips = [.. clips.OrderBy(entry => entry.Value)];
        var places = new Curve([.. clips.Select((entry, index) => new Keyframe(entry.Value, index))]);
        return Add(new([.. clips.Select(entry => entry.Clip)]) { Blend = new(parameter, places) });
    }

    /// <summary>Adds a state that shows its clip at the fraction that a float parameter gives, and fires no events.</summary>
    public MachineState PosedBy(string parameter, Clip clip) => Add(new([clip]) { PoseParameter = parameter });

    /// <summary>Adds a transition from every state, tried before the state's own. Only a trigger restarts <paramref name="next"/> itself.</summary>
    public StateTransition AnyTo(MachineState next)
    {
        FromAnyState.Add(new(next));
        return FromAnyState[^1];
    }

    MachineState Add(MachineState state)
    {
        States.Add(state);
        return state;
    }
}
