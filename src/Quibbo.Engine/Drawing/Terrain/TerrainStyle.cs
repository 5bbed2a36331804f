namespace Quibbo.Engine;

/// <summary>The shape of the lower edge of a terrain's cap.</summary>
public enum CapEdge
{
    Scallops,
    Drips,
    Waves,
    Teeth,
}

/// <summary>How a <see cref="PathTerrain"/> looks. Lengths are in world units; the defaults give grass on brown soil.</summary>
[Shared]
public sealed record TerrainStyle
{
    public static TerrainStyle Default { get; } = new();

    public Color Outline { get; init; } = Color.Hex(0x2b2140);

    /// <summary>0 for scenery, which has no outline.</summary>
    public float OutlineWidth { get; init; } = 0.1f;

    /// <summary>The bands of soil from the surface down; the last fills the rest.</summary>
    public Color[] Soil { get; init; } = [Color.Hex(0xd99a62), Color.Hex(0xc27f53), Color.Hex(0xa4654a)];

    public float BandDepth { get; init; } = 1.6f;

    /// <summary>How far the border between two bands swings up and down.</summary>
    public float BandWave { get; init; } = 0.16f;

    /// <summary>A thin line along the border between two bands: strata, or glowing lava.</summary>
    public Color? Seam { get; init; }

    public Color Pebbles { get; init; } = Color.Hex(0xf0c08a, 0.55f);
    public float PebblesPerSquareUnit { get; init; } = 0.25f;

    /// <summary>What covers the edges that face up; absent for bare ground.</summary>
    public Color? Cap { get; init; } = Color.Hex(0x7ccb4e);

    public Color CapHighlight { get; init; } = Color.Hex(0xb4e86c);
    public float CapDepth { get; init; } = 0.42f;

    /// <summary>The steepest slope, in degrees, that still carries the cap.</summary>
    public float CapMaxSlope { get; init; } = 52;

    public CapEdge Edge { get; init; }

    /// <summary>The width of one scallop, drip, wave or tooth, and how far it hangs below the cap.</summary>
    public Vector2 EdgeSize { get; init; } = new(1, 0.3f);
}
