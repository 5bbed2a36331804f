namespace Quibbo.Engine;

/// <summary>The shapes of punches and shakes: offsets over 0 to 1 that begin and end at rest.</summary>
internal static class Wobble
{
    /// <summary>Swings out to 1, then to and fro ever less. Elasticity, 0 to 1, is how far it swings past the rest.</summary>
    public static Func<float, float> Punch(float seconds, int vibrato, float elasticity)
    {
        var swings = Swings(seconds, vibrato);
        var firstPeak = 0.5f / swings;
        var rebound = Math.Clamp(elasticity, 0, 1);
        return t =>
        {
            var offset = float.SinPi(swings * t) * Math.Min((1 - t) / (1 - firstPeak), 1);
            return offset < 0 ? offset * rebound : offset;
        };
    }

    /// <summary>Darts across the unit circle, each time to the far side give or take <paramref name="randomness"/> degrees.</summary>
    public static Func<float, Vector2> Shake(float seconds, int vibrato, float randomness, bool fadeOut, float angle)
    {
        var swings = Swings(seconds, vibrato);
        var stops = new Vector2[swings + 2];
        for (var i = 0; i < swings; i++)
        {
            var heading = angle + 180 * i + (i == 0 ? 0 : Rng.Range(-randomness, randomness));
            stops[i + 1] = Maths.Direction(heading) * (fadeOut ? 1 - (float)i / swings : 1);
        }
        return t =>
        {
            var place = Math.Clamp(t, 0, 1) * (stops.Length - 1);
            var from = Math.Min((int)place, stops.Length - 2);
            return Vector2.Lerp(stops[from], stops[from + 1], Ease.InOutSine.At(place - from));
        };
    }

    /// <summary>Vibrato counts swings per second, yet even the shortest wobble goes there and back.</summary>
    static int Swings(float seconds, int vibrato) => Math.Max((int)MathF.Round(vibrato * seconds), 2);
}
