namespace Quibbo.Engine;

/// <summary>What one graphics quality level spends effort on.</summary>
/// <param name="SoftEdges">Whether the edges of meshes are anti-aliased; art and lines always are.</param>
/// <param name="ParticleDensity">The share of its particles that an emitter makes.</param>
/// <param name="Decorations">Whether full-screen effects that only adorn the picture are drawn.</param>
public sealed record Quality(string Name, bool SoftEdges, float ParticleDensity, bool Decorations);

/// <summary>The screen, or the inside of the window. Its pixels start at the lower left.</summary>
public static class Display
{
    const float UsualDpi = 96;

    static readonly Global<State> _state = new(() => new State());

    /// <summary>The levels, cheapest first.</summary>
    public static IReadOnlyList<Quality> QualityLevels { get; } =
    [
        new("Low", SoftEdges: false, ParticleDensity: 0.4f, Decorations: false),
        new("Medium", SoftEdges: true, ParticleDensity: 0.7f, Decorations: false),
        new("High", SoftEdges: true, ParticleDensity: 1, Decorations: true),
    ];

    /// <summary>In pixels, and never less than one each way. The program sets it.</summary>
    public static Vector2 Size
    {
        get => _state.Value.Size;
        set => _state.Value.Size = Vector2.Max(value, Vector2.One);
    }

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;

    /// <summary>Pixels per inch; a display that does not know counts as a usual one.</summary>
    public static float Dpi
    {
        get => _state.Value.Dpi;
        set => _state.Value.Dpi = value > 0 ? value : UsualDpi;
    }

    /// <summary>An index into <see cref="QualityLevels"/>; the highest at first.</summary>
    public static int QualityLevel
    {
        get => _state.Value.QualityLevel;
        set => _state.Value.QualityLevel = Math.Clamp(value, 0, QualityLevels.Count - 1);
    }

    public static Quality Quality => QualityLevels[QualityLevel];

    /// <summary>False in a tick that is run only to catch up, and of which no picture is drawn. The program sets it.</summary>
    public static bool ShowsThisTick
    {
        get => _state.Value.ShowsThisTick;
        set => _state.Value.ShowsThisTick = value;
    }

    sealed class State
    {
        public bool ShowsThisTick = true;
        public Vector2 Size = new(1280, 720);
        public float Dpi = UsualDpi;
        public int QualityLevel = QualityLevels.Count - 1;
    }
}
