namespace Quibbo.Engine;

/// <summary>
/// One sound on its way to the device. The game takes a free voice, steers it and lets go of it; the device's thread
/// plays it and frees it. Each field has one writer at a time, so neither side ever waits for the other.
/// </summary>
sealed class Voice
{
    /// <summary>The share of a change in volume made per sample: about 4 ms for most of it.</summary>
    internal const float Glide = 0.005f;
    const float Silent = 1e-4f;
    const float EdgeSamples = 48;

    /// <summary>The most that the cutoff is multiplied or divided by from one block to the next.</summary>
    const float CutoffStep = 1.4f;

    enum Phase
    {
        Free,
        Held,
        RingingOut,
        FadingOut,
    }

    volatile Phase _phase;
    volatile float _volume,
        _pitch,
        _cutoff;
    volatile bool _loops;

    Sound _sound = null!;
    double _position;
    float _gain,
        _played,
        _tunedTo;
    Resonator _filter;

    public bool IsFree => _phase == Phase.Free;

    public void Steer(float volume, float pitch, float cutoff, bool loops) =>
        (_volume, _pitch, _cutoff, _loops) = (volume, pitch, MathF.Max(cutoff, 10), loops);

    public void Start(Sound sound, float seconds)
    {
        _sound = sound;
        _position = (double)seconds * sound.SampleRate;
        _gain = seconds > 0 ? 0 : _volume;
        _played = 0;
        _tunedTo = _cutoff;
        _filter = default;
        _phase = Phase.Held;
    }

    /// <summary>Lets go at the sound's end by the game's clock, which the device is a little behind.</summary>
    public void RingOut() => _phase = Phase.RingingOut;

    public void FadeOut() => _phase = Phase.FadingOut;

    public void AddTo(Span<float> mix)
    {
        var phase = _phase;
        if (phase == Phase.Free)
            return;
        var audible = _sound.Samples is { } samples && Play(samples, mix, phase == Phase.FadingOut ? 0 : _volume);
        if (!audible && phase != Phase.Held)
            _phase = Phase.Free;
    }

    bool Play(short[] samples, Span<float> mix, float volume)
    {
        if (samples.Length == 0)
            return false;
        var loops = _loops;
        var step = (double)_pitch * _sound.SampleRate / Mixer.SampleRate;
        _tunedTo = Math.Clamp(_cutoff, _tunedTo / CutoffStep, _tunedTo * CutoffStep);
        _filter.Tune(_tunedTo, Resonator.Flat);
        var muffled = _tunedTo < LowPassFilter.Open;

        foreach (ref var output in mix)
        {
            if (_position >= samples.Length)
            {
                if (!loops)
                    return false;
                _position %= samples.Length;
            }
            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : samples[0];
            var sample = float.Lerp(samples[index], next, (float)(_position - index)) / Sound.FullScale;
            // The filter runs even while open, so that it is warm when a fade closes it.
            var low = _filter.Step(sample).Low;

            // A file may start or end in mid-wave.
            var fromEdge = loops ? _played++ : MathF.Min(_played++, samples.Length - 1 - index);
            _gain += (volume - _gain) * Glide;
            output += (muffled ? low : sample) * _gain * MathF.Min(1, fromEdge / EdgeSamples);
            _position += step;
        }

        if (volume == 0 && _gain < Silent)
            _gain = 0;
        return _gain > 0 && step > 0;
    }
}
