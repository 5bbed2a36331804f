namespace Quibbo.Game;

/// <summary>The one reseedable random source, for what must come out the same again. Each call takes one draw.</summary>
public static class SeededRandom
{
    static readonly Global<int> _seed = new(SeedFromClock);
    static readonly Global<Random> _random = new(() => new(Seed));

    /// <summary>Writing it starts that seed's sequence from its beginning.</summary>
    public static int Seed
    {
        get => _seed.Value;
        set => (_seed.Value, _random.Value) = (value, new(value));
    }

    /// <summary>The next real from 0 up to, but not including, 1.</summary>
    public static float value => Math.Min((float)Draw(), MathF.BitDecrement(1));

    public static void SetNewRandomSeed() => Seed = SeedFromClock();

    /// <summary>Restarts the current seed's sequence.</summary>
    public static void Reset() => Seed = Seed;

    /// <summary>Excludes <paramref name="to"/>, unless it equals <paramref name="from"/>.</summary>
    public static int Range(int from, int to) => (int)(from + (long)(Draw() * ((long)to - from)));

    public static float Range(float from, float to) => (float)(Math.Min(from, to) + Draw() * Math.Abs(to - from));

    static double Draw() => _random.Value.NextDouble();

    static int SeedFromClock() => unchecked((int)Clock.Now.Ticks);
}
