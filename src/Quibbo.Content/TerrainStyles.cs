/*
 * Holds the colours and shapes of the ground for five worlds, one style to a property. Grass hands
 * on the default style, and the other four are built once, when the class is initialised. An
 * initialiser names only what differs, so whatever it leaves out keeps the value that TerrainStyle
 * gives it, and a change to those values reaches these styles too.
 */
namespace Quibbo.Content;

/// <summary>The ground of the five worlds.</summary>
public static class TerrainStyles
{
    public static TerrainStyle Grass => TerrainStyle.Default;

    public static TerrainStyle Moss { get; } =
        new()
        {
            Soil = [Color.Hex(0x8d6a4b), Color.Hex(0x73543f), Color.Hex(0x594135)],
            Pebbles = Color.Hex(0xb9a06a, 0.5f),
            Cap = Color.Hex(0x49a84c),
            CapHighlight = Color.Hex(0x94d95f),
            Edge = CapEdge.Drips,
            EdgeSize = new(0.9f, 0.3f),
        };

    /// <summary>
    /// Sets no Edge, so it keeps the default one and changes only its size.
    /// </summary>
    public static TerrainStyle Snow { get; } =
        new()
        {
            Soil = [Color.Hex(0x97a9d1), Color.Hex(0x7d8cbb), Color.Hex(0x646fa1)],
            BandWave = 0.26f,
            Pebbles = Color.Hex(0xd5e8ff, 0.55f),
            Cap = Color.Hex(0xe6f3ff),
            CapHighlight = Color.White,
            CapDepth = 0.55f,
            EdgeSize = new(1.6f, 0.36f),
        };

    /// <summary>
    /// Five soil colours where the other styles here list three, with a low BandWave of 0.08.
    /// </summary>
    public static TerrainStyle Sand { get; } =
        new()
        {
            Soil =
            [
                Color.Hex(0xea9455),
                Color.Hex(0xd87346),
                Color.Hex(0xe5a066),
                Color.Hex(0xbf5b3e),
                Color.Hex(0x9c4739),
            ],
            BandDepth = 1.25f,
            BandWave = 0.08f,
            Pebbles = Color.Hex(0xffd9a0, 0.45f),
            PebblesPerSquareUnit = 0.16f,
            Cap = Color.Hex(0xffd37a),
            CapHighlight = Color.Hex(0xfff0bd),
            Edge = CapEdge.Waves,
            EdgeSize = new(1.7f, 0.26f),
        };

    /// <summary>
    /// The only style here that sets a Seam.
    /// </summary>
    public static TerrainStyle Basalt { get; } =
        new()
        {
            Soil = [Color.Hex(0x5d4c78), Color.Hex(0x4c3c66), Color.Hex(0x3e2f55)],
            BandDepth = 1.9f,
            BandWave = 0.28f,
            Seam = Color.Hex(0xff7a3d),
            Pebbles = Color.Hex(0x9482b3, 0.45f),
            Cap = Color.Hex(0x8d7fab),
            CapHighlight = Color.Hex(0xc0b2da),
            Edge = CapEdge.Teeth,
            EdgeSize = new(0.9f, 0.26f),
        };
}
