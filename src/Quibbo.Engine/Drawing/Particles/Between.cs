namespace Quibbo.Engine;

/// <summary>The range that each particle draws a value from: <c>Speed = (4, 9)</c>, or just <c>Speed = 5</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float At(float share) => Maths.Extrapolate(Min, Max, share);
}

/// <summary>Where around an emitter its particles are born.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere within the radius, on the side toward which the particle flies.</summary>
    Disc,

    /// <summary>At the radius, on the side toward which the particle flies.</summary>
    Ring,

    /// <summary>Anywhere in the box.</summary>
    Box,
}
