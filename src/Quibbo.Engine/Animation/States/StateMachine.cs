namespace Quibbo.Engine;

/// <summary>
/// Chooses and cross-fades clips by named parameters. Each layer begins in its first state, again on every activation.
/// </summary>
/// <example><code>
/// var idle = brain.State(Clip.Loop("Idle", 2));
/// var attack = brain.State(Clip.Once("Attack", 2).At(1, bull.Charge));
/// var dead = brain.State(Clip.Once("Dead", 1)).Uninterruptible();
/// idle.To(attack).When("IsWithinReach");
/// attack.To(idle).AtEnd();
/// brain.AnyTo(dead).On("Dead");
/// </code></example>
public sealed class StateMachine : ClipRunner
{
    [Authored]
    List<StateLayer> _layers = [new()];

    readonly StateParameters _parameters = new();
    readonly List<LayerPlayback> _playbacks = [];

    public float Speed { get; set; } = 1;

    /// <summary>The name of the first layer's state; absent until the machine has run.</summary>
    public string? StateName => _playbacks.Count > 0 ? _playbacks[0].State?.Name : null;

    /// <inheritdoc cref="StateLayer.State"/>
    public MachineState State(Clip clip) => _layers[0].State(clip);

    /// <inheritdoc cref="StateLayer.Blend"/>
    public MachineState Blend(string parameter, params (float Value, Clip Clip)[] clips) =>
        _layers[0].Blend(parameter, clips);

    /// <inheritdoc cref="StateLayer.PosedBy"/>
    public MachineState PosedBy(string parameter, Clip clip) => _layers[0].PosedBy(parameter, clip);

    /// <inheritdoc cref="StateLayer.AnyTo"/>
    public StateTransition AnyTo(MachineState next) => _layers[0].AnyTo(next);

    /// <summary>Adds states that run beside the others. Where layers move the same thing, their motions add up.</summary>
    public StateLayer AddLayer()
    {
        _layers.Add(new());
        return _layers[^1];
    }

    public bool GetBool(string name) => _parameters[name] != 0;

    public float GetFloat(string name) => _parameters[name];

    public void SetBool(string name, bool value) => _parameters[name] = value ? 1 : 0;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    /// <summary>Sets a trigger, which holds until a transition uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    protected override void HandleCreate()
    {
        foreach (var clip in _layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips))
            Pose.Bind(clip);
    }

    protected override void HandleEnable()
    {
        base.HandleEnable();
        _playbacks.Clear();
        Advance(0);
    }

    private protected override void Advance(float seconds)
    {
        while (_playbacks.Count < _layers.Count)
            _playbacks.Add(new(_layers[_playbacks.Count], _parameters));

        foreach (var playback in _playbacks)
        {
            playback.Advance(seconds * Speed);
            playback.AddTo(Pose);
        }
        Pose.Apply();

        // By index, as an event that switches the object off and on again refills the list.
        for (var i = 0; i < _playbacks.Count; i++)
        {
            if (_playbacks[i].JustPlayed is var (clip, from, to, lastPass))
                FireEvents(clip, from, to, lastPass);
        }
    }
}

/// <summary>A machine's bools, floats and triggers, all as numbers. One that was never set reads 0.</summary>
internal sealed class StateParameters
{
    readonly Dictionary<string, float> _values = [];

    public float this[string name]
    {
        get => _values.GetValueOrDefault(name);
        set => _values[name] = value;
    }
}
