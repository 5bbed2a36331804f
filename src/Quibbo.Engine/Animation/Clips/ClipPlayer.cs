namespace Quibbo.Engine;

/// <summary>
/// Plays one of its clips at a time. A clip that ends leaves its last pose standing; one that is cut short
/// returns to rest. Deactivation stops it.
/// </summary>
public sealed class ClipPlayer() : ClipRunner
{
    readonly List<ClipState> _states = [];

    public ClipPlayer(params Clip[] clips)
        : this() => Clips = [.. clips];

    /// <summary>The first is the default clip.</summary>
    public List<Clip> Clips { get; set; } = [];

    /// <summary>Plays the default clip on every activation.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>One for each clip, in the same order.</summary>
    public IReadOnlyList<ClipState> States
    {
        get
        {
            while (_states.Count < Clips.Count)
                _states.Add(new(this, Clips[_states.Count]));
            return _states;
        }
    }

    public ClipState? DefaultState => Clips.Count > 0 ? States[0] : null;

    public ClipState? Playing { get; private set; }

    public bool IsPlaying => Playing is not null;

    /// <summary>The state of a clip. A name that the player lacks is logged as an error.</summary>
    public ClipState? State(string name)
    {
        for (var i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == name)
                return States[i];
        }
        return Missing($"\"{name}\"");
    }

    public void Play() => Play(0);

    public void Play(int index) => Play(index >= 0 && index < Clips.Count ? States[index] : Missing($"number {index}"));

    /// <summary>Stops any other clip and plays this one. A clip that is playing already is not rewound.</summary>
    public void Play(string name) => Play(State(name));

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        Rewind();
        Show(null);
    }

    internal void ShowWrittenTime(ClipState state)
    {
        if (state.IsPlaying)
        {
            Show(state);
        }
        else if (!IsPlaying)
        {
            Show(state);
            Pose.Hold();
        }
    }

    protected override void HandleCreate() => Clips.ForEach(Pose.Bind);

    protected override void HandleEnable()
    {
        base.HandleEnable();
        if (PlayOnEnable)
            Playing ??= DefaultState;
        Show(Playing);
    }

    protected override void HandleDisable() => Rewind();

    private protected override void Advance(float seconds)
    {
        if (Playing is not { Clip: var clip } state || seconds * state.Speed <= 0)
            return;

        var from = state.Passes;
        var to = state.Passes = from + (double)seconds * state.Speed / clip.Length;
        var hasEnded = !clip.Loops && Playhead.HasReached(to, 1);
        if (hasEnded)
            state.Passes = 1;
        Show(state);

        // Ending comes before the events, so that the last of them may play the clip again.
        if (hasEnded)
        {
            Pose.Hold();
            Rewind();
        }
        FireEvents(clip, from, to, clip.Loops ? Playhead.Pass(to) : 0);
    }

    void Play(ClipState? state)
    {
        if (state is null || state.IsPlaying)
            return;
        Rewind();
        Playing = state;
        Show(state);
    }

    void Rewind()
    {
        Playing?.Passes = 0;
        Playing = null;
    }

    void Show(ClipState? state)
    {
        if (!IsRunning)
            return;
        if (state is not null)
            Pose.Add(state.Clip, state.NormalizedTime);
        Pose.Apply();
    }

    ClipState? Missing(string clip)
    {
        Logger.Error($"The clip player of \"{Owner.Name}\" has no clip {clip}.");
        return null;
    }
}
