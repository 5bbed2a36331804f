namespace Quibbo.Engine;

/// <summary>Turns the mix down just before it would clip, by looking two milliseconds ahead.</summary>
sealed class Limiter
{
    const int LookAhead = 96;
    const float Ceiling = 0.95f,
        Attack = 0.08f,
        Release = 0.9999f;

    readonly float[] _delayed = new float[LookAhead];
    int _next;
    float _peak = Ceiling,
        _gain = 1;

    public float Step(float sample)
    {
        _peak = MathF.Max(MathF.Abs(sample), MathF.Max(Ceiling, _peak * Release));
        _gain += (Ceiling / _peak - _gain) * Attack;
        (sample, _delayed[_next]) = (_delayed[_next], sample);
        _next = (_next + 1) % LookAhead;
        return Math.Clamp(sample * _gain, -1, 1);
    }
}
