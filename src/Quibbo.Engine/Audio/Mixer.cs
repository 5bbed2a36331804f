namespace Quibbo.Engine;

/// <summary>
/// Mixes all playing sources for the audio device. What plays is decided on the game's ticks alone, so the game runs
/// the same with no device; until one calls <see cref="Fill"/>, no sound is even rendered.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = Signal.SampleRate,
        Channels = 2,
        SpectrumBins = 256;

    /// <summary>Pitches closer than a semitone start in step, and would add up as one sound.</summary>
    const float OnePitch = 1.06f;

    static readonly Global<Mixer> _main = new(() => new());

    readonly MixerOutput _output = new();
    readonly List<SoundSource> _playing = new(64);
    readonly HashSet<Sound> _known = [];
    readonly Queue<Sound> _toRender = [];
    readonly BusLevel[] _fadeFrom = [.. Enum.GetValues<Bus>().Select(_ => BusLevel.Full)];
    Task _rendering = Task.CompletedTask;
    float _fadeTime,
        _fadeElapsed;

    /// <summary>The running game's mixer. Take it on the main thread and hand it to the device's.</summary>
    public static Mixer Main => _main.Value;

    /// <summary>The master volume, from 0 to 1.</summary>
    public float Volume
    {
        get => _output.Volume;
        set => _output.Volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>The snapshot that holds, or is being faded to.</summary>
    public MixerSnapshot Snapshot { get; private set; } = new("");

    internal IReadOnlyList<SoundSource> Playing => _playing;

    public void FadeTo(MixerSnapshot snapshot, float seconds)
    {
        for (var bus = 0; bus < _fadeFrom.Length; bus++)
            _fadeFrom[bus] = LevelOf((Bus)bus);
        (Snapshot, _fadeTime, _fadeElapsed) = (snapshot, seconds, 0);
    }

    public BusLevel LevelOf(Bus bus) =>
        _fadeFrom[(int)bus].Toward(Snapshot[bus], _fadeTime > 0 ? _fadeElapsed / _fadeTime : 1);

    /// <summary>Has a sound rendered in the background, once there is a device, so that its first play is on time.</summary>
    public void Preload(Sound sound)
    {
        if (_known.Add(sound))
            _toRender.Enqueue(sound);
    }

    /// <summary>The output's amplitude in <see cref="SpectrumBins"/> equal bands up to half the sample rate.</summary>
    public void ReadSpectrum(Span<float> amplitudes) => _output.Spectrum.Read(amplitudes);

    /// <summary>For the device's thread: the next interleaved stereo samples. Allocates nothing and never waits.</summary>
    public void Fill(Span<float> output) => _output.Fill(output);

    internal void Add(SoundSource source) => _playing.Add(source);

    internal void Remove(SoundSource source) => _playing.Remove(source);

    /// <summary>A voice for the sound, unless nobody listens or all are busy.</summary>
    internal Voice? FindVoice(Sound sound)
    {
        if (!_output.IsHeard || _output.FindFreeVoice() is not { } voice)
            return null;
        // Wanted now, so it does not queue behind what is being preloaded.
        sound.RenderInBackground(after: Task.CompletedTask);
        return voice;
    }

    /// <summary>Sound goes by real time, whatever the time scale.</summary>
    internal void Tick()
    {
        _fadeElapsed = MathF.Min(_fadeElapsed + Clock.TickLength, _fadeTime);
        HearEachStartOnce();
        for (var i = _playing.Count - 1; i >= 0; i--)
            _playing[i].Advance();
        while (_output.IsHeard && _toRender.TryDequeue(out var sound))
            _rendering = sound.RenderInBackground(after: _rendering);
    }

    /// <summary>
    /// Two sides of one blow, or four players who join at once, start one sound together: the copies would sum to one
    /// sound twice or four times as loud. Only the loudest copy is heard; the others keep time in silence.
    /// </summary>
    void HearEachStartOnce()
    {
        for (var i = 0; i < _playing.Count; i++)
        {
            var first = _playing[i];
            for (var j = i + 1; j < _playing.Count && first.IsStarting; j++)
            {
                var second = _playing[j];
                var apart = MathF.Max(first.Pitch / second.Pitch, second.Pitch / first.Pitch);
                if (second.IsStarting && second.Sound == first.Sound && apart < OnePitch)
                    (first.Volume >= second.Volume ? second : first).IsDuplicate = true;
            }
        }
    }
}
