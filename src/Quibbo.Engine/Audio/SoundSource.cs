namespace Quibbo.Engine;

/// <summary>Plays one sound. It keeps time by the game's ticks, so it ends on time when muted or unheard.</summary>
public sealed class SoundSource : Component
{
    Voice? _voice;
    LowPassFilter? _filter;
    float _time;
    double _readyAt;

    public Sound? Sound
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>For so many real seconds after a <see cref="Play"/>, another is ignored.</summary>
    public float Cooldown { get; set; }

    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Begun on the tick that a louder copy of the same sound was, and so not heard.</summary>
    internal bool IsDuplicate { get; set; }

    /// <summary>
    /// Played on this tick, from the start, and not yet given to the device. A loop is never a duplicate, as it may
    /// outlast the copy that is heard.
    /// </summary>
    internal bool IsStarting => _voice is null && _time == 0 && !Loop && !IsDuplicate;

    /// <summary>Seconds into the sound.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = Math.Clamp(value, 0, Sound?.Length ?? 0);
            Silence();
        }
    }

    /// <summary>Starts over if playing; otherwise plays from <see cref="Time"/>, which a stop rewinds.</summary>
    public void Play()
    {
        if (Clock.PreciseRealTime < _readyAt && !IsPaused)
            return;
        _readyAt = Clock.PreciseRealTime + Cooldown;
        if (IsPlaying)
            Stop();
        if (Sound is null || !IsRunning)
            return;
        _filter = Owner.Get<LowPassFilter>();
        (IsPlaying, IsPaused, IsDuplicate) = (true, false, false);
        Mixer.Main.Add(this);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        Halt();
        IsPaused = true;
    }

    /// <summary>Goes on after a <see cref="Pause"/>; does nothing otherwise.</summary>
    public void Resume()
    {
        if (IsPaused)
            Play();
    }

    public void Stop()
    {
        Halt();
        (IsPaused, _time) = (false, 0);
    }

    protected override void HandleEnable()
    {
        if (Sound is not null)
            Mixer.Main.Preload(Sound);
        if (PlayOnEnable)
            Play();
    }

    protected override void HandleDisable() => Stop();

    /// <summary>Runs at the end of a tick, so that a sound starts with whatever was set after its <see cref="Play"/>.</summary>
    internal void Advance()
    {
        var sound = Sound!;
        if (_voice is not null)
            Steer(_voice, sound);
        else if (!IsDuplicate && (_voice = Mixer.Main.FindVoice(sound)) is not null)
        {
            Steer(_voice, sound);
            _voice.Start(sound, _time);
        }

        _time += Clock.TickLength * Pitch;
        if (_time < sound.Length)
            return;
        if (Loop && sound.Length > 0)
        {
            _time %= sound.Length;
            return;
        }
        _voice?.RingOut();
        _voice = null;
        Stop();
    }

    void Steer(Voice voice, Sound sound)
    {
        var bus = Mixer.Main.LevelOf(sound.Bus);
        var cutoff = _filter is { IsRunning: true } ? MathF.Min(_filter.Cutoff, bus.Cutoff) : bus.Cutoff;
        voice.Steer(Volume * bus.Volume, Pitch, cutoff, Loop && sound.Length > 0);
    }

    void Halt()
    {
        if (IsPlaying)
            Mixer.Main.Remove(this);
        IsPlaying = false;
        Silence();
    }

    void Silence()
    {
        _voice?.FadeOut();
        _voice = null;
    }
}
