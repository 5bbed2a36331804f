namespace Quibbo.Engine;

/// <summary>The game's clocks, in seconds. All but <see cref="Now"/> count ticks, so a run repeats exactly.</summary>
public static class Clock
{
    public const int TicksPerSecond = 60;
    public const float TickLength = 1f / TicksPerSecond;

    static readonly Global<State> _state = new(new State { Scale = 1 });

    /// <summary>How fast game time runs, from the next tick on. At 0 physics, waits, tweens and clips stand still.</summary>
    public static float Scale
    {
        get => _state.Value.Scale;
        set => _state.Value.Scale = Math.Max(value, 0);
    }

    /// <summary>The game time that this tick covers, which is also the length of its physics step.</summary>
    public static float Delta => _state.Value.Delta;

    /// <summary>Game time since the start.</summary>
    public static float Time => (float)PreciseTime;

    public static float TimeInScene => (float)(PreciseTime - _state.Value.SceneStart);

    /// <summary>Time since the start, whatever the scale.</summary>
    public static float RealTime => (float)PreciseRealTime;

    public static int Frame => _state.Value.Frame;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Runtime.Host.Now;

    internal static double PreciseTime => _state.Value.ScaledTicks / TicksPerSecond;
    internal static double PreciseRealTime => (double)Frame / TicksPerSecond;
    internal static int Steps => _state.Value.Steps;

    /// <summary>Forgives the rounding of a float duration, so that 0.1 s is six ticks and not seven.</summary>
    internal static bool HasReached(double now, double due) => now >= due - 1e-5;

    internal static void Advance()
    {
        ref var state = ref _state.Value;
        state.Frame++;
        state.Delta = TickLength * state.Scale;
        state.ScaledTicks += state.Scale;
    }

    internal static void CountStep() => _state.Value.Steps++;

    internal static void RestartSceneTime() => _state.Value.SceneStart = PreciseTime;

    struct State
    {
        public int Frame;
        public int Steps;
        public float Scale;
        public float Delta;
        public double ScaledTicks;
        public double SceneStart;
    }
}
