namespace Quibbo.Engine;

/// <summary>
/// A frequency over the length of a signal: steady (<c>440</c>), or gliding through evenly spaced points
/// (<c>(200, 800, 300)</c>), with or without vibrato.
/// </summary>
public sealed class Sweep(params float[] points)
{
    (float Rate, float Depth) _vibrato;

    public static implicit operator Sweep(float hertz) => new(hertz);

    public static implicit operator Sweep((float, float) hertz) => new(hertz.Item1, hertz.Item2);

    public static implicit operator Sweep((float, float, float) hertz) => new(hertz.Item1, hertz.Item2, hertz.Item3);

    /// <summary>Wavers <paramref name="rate"/> times a second, by the share <paramref name="depth"/> either way.</summary>
    public Sweep Vibrato(float rate, float depth) => new(points) { _vibrato = (rate, depth) };

    internal float At(int sample, int count)
    {
        var hertz = points[0];
        if (points.Length > 1)
        {
            var place = (float)sample / count * (points.Length - 1);
            var from = Math.Min((int)place, points.Length - 2);
            hertz = points[from] * MathF.Pow(points[from + 1] / points[from], place - from);
        }
        return _vibrato.Depth == 0
            ? hertz
            : hertz * (1 + _vibrato.Depth * MathF.Sin(MathF.Tau * _vibrato.Rate * sample / Signal.SampleRate));
    }
}
