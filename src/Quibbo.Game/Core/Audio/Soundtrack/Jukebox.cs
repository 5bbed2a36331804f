namespace Quibbo.Game;

/// <summary>
/// Plays the loop that the cues of one bus ask for, and cross-fades when that changes. It outlives scenes, and while no
/// cue asks for anything it plays on, so a reload never restarts the music.
/// </summary>
public sealed class Jukebox : Behaviour
{
    const float FadeTime = 1.2f;

    static readonly Global<Dictionary<Bus, Jukebox>> _all = new(() => []);

    readonly List<SoundtrackCue> _cues = [];
    readonly List<SoundSource> _sources = [];

    /// <summary>The loop that is playing or fading in.</summary>
    public Sound? Current { get; private set; }

    public static Jukebox For(Bus bus)
    {
        if (_all.Value.GetValueOrDefault(bus).IfExists() is { } known)
            return known;
        var jukebox = _all.Value[bus] = Scene.Spawn<Jukebox>($"{bus} jukebox");
        jukebox.Owner.KeptAcrossScenes = true;
        return jukebox;
    }

    internal void Add(SoundtrackCue cue) => _cues.Add(cue);

    internal void Remove(SoundtrackCue cue) => _cues.Remove(cue);

    // Late, so that cues which come and go within a tick are never heard; in real time, so that a pause cannot hold a fade.
    protected override void HandleLateFrame()
    {
        if (_cues is [.., var newest] && newest.loop != Current)
            SwitchTo(newest.loop);

        foreach (var source in _sources)
        {
            source.Volume += (source.Sound == Current ? 1 : -1) * Clock.TickLength / FadeTime;
            if (source.Volume == 0)
                source.Stop();
        }
    }

    void SwitchTo(Sound? loop)
    {
        Current = loop;
        if (loop is null)
            return;
        var source = _sources.Find(known => known.Sound == loop);
        if (source is null)
            _sources.Add(
                source = Owner.Add(
                    new SoundSource
                    {
                        Sound = loop,
                        Loop = true,
                        Volume = 0,
                    }
                )
            );
        if (!source.IsPlaying)
            source.Play();
    }
}
