/*
 * Supplies the ground look that each theme in Themes takes as its Ground. Four styles are built
 * once, when the class is initialised, and the same instance is handed out on each read; the fifth
 * passes on the engine's default. Each initialiser states only what differs, so whatever it leaves
 * out keeps the value TerrainStyle gives it.
 */
namespace Quibbo.Content;

/// <summary>The ground of the five worlds.</summary>
public static class TerrainStyles
{
    /// <summary>
    /// Reads the default afresh on each call and stores nothing, so a change to
    /// TerrainStyle.Default changes this ground too.
    /// </summary>
    public static TerrainStyle Grass => TerrainStyle.Default;

    public static TerrainStyle Moss { get; } =
        new()
        {
            Soil = [Color.Hex(0x96684a), Color.Hex(0x7a5040), Color.Hex(0x5c3c3a)],
            Pebbles = Color.Hex(0xc29668, 0.5f),
            Cap = Color.Hex(0x4fb848),
            CapHighlight = Color.Hex(0x9be35c),
            Edge = CapEdge.Drips,
            EdgeSize = new(0.9f, 0.3f),
        };

    /// <summary>
    /// Edge is left unset, so the cap keeps TerrainStyle's own edge shape and only its size is
    /// changed.
    /// </summary>
    public static TerrainStyle Snow { get; } =
        new()
        {
            Soil = [Color.Hex(0x8fb4dc), Color.Hex(0x7292c8), Color.Hex(0x586fae)],
            BandWave = 0.26f,
            Pebbles = Color.Hex(0xd6ecfc, 0.55f),
            Cap = Color.Hex(0xe6f3ff),
            CapHighlight = Color.White,
            CapDepth = 0.55f,
            EdgeSize = new(1.6f, 0.36f),
        };

    public static TerrainStyle Sand { get; } =
        new()
        {
            Soil =
            [
                Color.Hex(0xe5824f),
                Color.Hex(0xc4603f),
                Color.Hex(0xdd7f52),
                Color.Hex(0xb5553f),
                Color.Hex(0x9c4640),
            ],
            BandDepth = 1.25f,
            BandWave = 0.08f,
            Pebbles = Color.Hex(0xffbd85, 0.45f),
            PebblesPerSquareUnit = 0.16f,
            Cap = Color.Hex(0xffd97a),
            CapHighlight = Color.Hex(0xfff0bd),
            Edge = CapEdge.Waves,
            EdgeSize = new(1.7f, 0.26f),
        };

    /// <summary>
    /// The one style here that sets Seam; the others leave it at TerrainStyle's value.
    /// </summary>
    public static TerrainStyle Basalt { get; } =
        new()
        {
            Soil = [Color.Hex(0x64507f), Color.Hex(0x503d6b), Color.Hex(0x6e3558)],
            BandDepth = 1.9f,
            BandWave = 0.28f,
            Seam = Color.Hex(0xff7a3d),
            Pebbles = Color.Hex(0xff8a4a, 0.45f),
            Cap = Color.Hex(0x9a86b8),
            CapHighlight = Color.Hex(0xcdb8e0),
            Edge = CapEdge.Teeth,
            EdgeSize = new(0.9f, 0.26f),
        };
}
