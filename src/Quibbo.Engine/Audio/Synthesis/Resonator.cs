namespace Quibbo.Engine;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is retuned.</summary>
struct Resonator
{
    /// <summary>The resonance at which there is no peak at the cutoff.</summary>
    public const float Flat = 0.707f;

    /// <summary>Keeps a fading filter out of the range of tiny floats, where processors crawl.</summary>
    const float Floor = 1e-18f;

    float _slope,
        _damping,
        _scale,
        _band,
        _low;

    public void Tune(float hertz, float resonance)
    {
        _slope = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, LowPassFilter.Open) / Signal.SampleRate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (float Low, float Band, float High) Step(float sample)
    {
        var band = _scale * (_band + _slope * (sample - _low)) + Floor;
        var low = _low + _slope * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, band * _damping, sample - band * _damping - low);
    }
}
