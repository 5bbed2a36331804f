namespace Quibbo.Engine;

/// <summary>The engine's random source, apart from the game's seeded one. Equal or reversed limits are allowed.</summary>
public static class Rng
{
    const int Steps = 1 << 24;

    static readonly Global<Random> _source = new(() => new Random(Runtime.Host.Seed));

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => _source.Value.Next(Steps + 1) / (float)Steps;

    public static Vector2 InUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static void Seed(int seed) => _source.Value = new Random(seed);

    /// <summary>Excludes <paramref name="to"/>, unless the limits are equal.</summary>
    public static int Range(int from, int to) =>
        (int)(from + Math.Sign((long)to - from) * _source.Value.NextInt64(Math.Abs((long)to - from)));

    /// <summary>Includes both limits.</summary>
    public static float Range(float from, float to) => Maths.Lerp(from, to, Value);
}
