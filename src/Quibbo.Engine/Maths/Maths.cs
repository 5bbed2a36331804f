namespace Quibbo.Engine;

/// <summary>Single-precision arithmetic. Angles are in degrees, counter-clockwise from +x.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike the standard one, this does not throw when the limits are reversed.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>Stays between the two ends.</summary>
    public static float Lerp(float from, float to, float t) => Extrapolate(from, to, Clamp01(t));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Extrapolate(from, to, Clamp01(t));

    /// <summary>A lerp that goes on past both ends.</summary>
    public static float Extrapolate(float from, float to, float t) => from + (to - from) * t;

    /// <inheritdoc cref="Extrapolate(float, float, float)"/>
    public static Vector2 Extrapolate(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    /// <summary>Where the value lies between the ends, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceiling(float value) => (int)MathF.Ceiling(value);

    /// <summary>-1 or 1; zero counts as positive.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>From 0 up to, but never, the length; also for negative values.</summary>
    public static float Wrap(float value, float length)
    {
        if (value >= 0 && value < length)
            return value;
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <inheritdoc cref="Wrap(float, float)"/>
    public static int Wrap(int value, int length) => length <= 0 ? 0 : (value % length + length) % length;

    /// <summary>The short way from one angle to another, above -180 and up to 180.</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Turns toward the target the short way, by at most one step.</summary>
    public static float ApproachAngle(float angle, float target, float step) =>
        angle + Clamp(AngleBetween(angle, target), -step, step);

    /// <summary>Moves toward the target by at most one step.</summary>
    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + Sign(target - value) * step;

    /// <inheritdoc cref="Approach(float, float, float)"/>
    public static Vector2 Approach(Vector2 value, Vector2 target, float step) =>
        Vector2.Distance(value, target) <= step ? target : value + (target - value).Normalized() * step;

    /// <summary>
    /// A critically damped spring that lags behind its target by about <paramref name="lag"/> seconds. Its decay is the
    /// usual cubic stand-in for the exponential, which it meets closely for short steps.
    /// </summary>
    public static float Smooth(float value, float target, ref float velocity, float lag, float elapsed)
    {
        var stiffness = 2 / MathF.Max(lag, 1e-4f);
        var x = stiffness * elapsed;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var offset = value - target;
        var drift = (velocity + stiffness * offset) * elapsed;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    /// <inheritdoc cref="Smooth(float, float, ref float, float, float)"/>
    public static Vector2 Smooth(Vector2 value, Vector2 target, ref Vector2 velocity, float lag, float elapsed) =>
        new(
            Smooth(value.X, target.X, ref velocity.X, lag, elapsed),
            Smooth(value.Y, target.Y, ref velocity.Y, lag, elapsed)
        );

    /// <summary>The unit vector at this angle.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }
}
