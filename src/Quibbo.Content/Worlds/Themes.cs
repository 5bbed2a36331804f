/*
 * Defines the five worlds as Theme values, built once and shared by the segments and duels that
 * name them. Building them reads TerrainStyles for the ground, while the abyss and the motes are
 * only stored as delegates, to be run later with a theme or an emitter. The name passed to each
 * constructor is also a key: Theme.Segment puts it before the segment's name, so Bank in the
 * jungle becomes "JungleBank", and Theme.Picture uses it as a folder.
 */
using static Quibbo.Engine.Color;

namespace Quibbo.Content;

/// <summary>The looks of the five worlds.</summary>
public static class Themes
{
    public static Theme Blossom { get; } =
        new("Blossom")
        {
            Ground = TerrainStyles.Grass,
            Blocks = BlockKind.Stone,
            Frame = Palette.Plum,
            Ambience = Ambience.Shoals,
            Sky = [Hex(0xffe9c2), Hex(0xcdeeea), Hex(0x79cdee)],
            Hills = [Hex(0xb0d7de), Hex(0x88c2cf), Hex(0x62a8bd)],
            Evening = (Hex(0xffc2b0, 0.95f), Hex(0xb48cff, 0.5f), Hex(0xffd4fa)),
            Depths = (Hex(0x1f8fbf, 0.85f), Hex(0x2b9fc0), Hex(0xe6fffb)),
            Abyss = Abysses.Sea,
            Motes = petals => (petals.Direction, petals.Speed, petals.Spin) = (-125, (1.2f, 2.2f), (-140, 140)),
            Birds = White,
        };

    /// <summary>
    /// Sky[1], here 0xb4e3a4, doubles as the venue's mist colour, so a sky needs at least two
    /// entries and reordering them changes the mist as well.
    /// </summary>
    public static Theme Jungle { get; } =
        new("Jungle")
        {
            Ground = TerrainStyles.Moss,
            Blocks = BlockKind.Stone,
            Frame = Hex(0x173f3e),
            Ambience = Ambience.Swamp,
            Sky = [Hex(0xf6f2a6), Hex(0xb4e3a4), Hex(0x4fb9a0)],
            Hills = [Hex(0xa3d3a0), Hex(0x69b58b), Hex(0x3a8f74)],
            Evening = (Hex(0xf4f080, 0.85f), Hex(0x12708a, 0.55f), Hex(0x9cbccc)),
            Depths = (Hex(0x25705a, 0.9f), Hex(0x3d9464), Hex(0xd4f59a)),
            Abyss = Abysses.Mire,
            Motes = flies => (flies.Spread, flies.Speed, flies.Size) = (360, (0.2f, 0.7f), (0.5f, 0.85f)),
            Birds = Hex(0xff9d7a),
        };

    /// <summary>
    /// Birds is not set and stays null, which leaves this sky without any; Heavens names a picture
    /// that Theme.Picture would look up as "Worlds/Snow/aurora".
    /// </summary>
    public static Theme Snow { get; } =
        new("Snow")
        {
            Ground = TerrainStyles.Snow,
            Blocks = BlockKind.Ice,
            Frame = Hex(0x252a5e),
            Ambience = Ambience.Peaks,
            Sky = [Hex(0xffdce6), Hex(0xa3b6f4), Hex(0x4a62c8)],
            Hills = [Hex(0xb4bff0), Hex(0x8c9fe2), Hex(0x6078c4)],
            Evening = (Hex(0xff9fc8, 0.65f), Hex(0x262a78, 0.6f), Hex(0xb4ace0)),
            Depths = (Hex(0x333a80), Hex(0x4a58a6), Hex(0xdfe6ff)),
            Abyss = Abysses.Pit,
            Motes = flakes =>
                (flakes.Direction, flakes.Speed, flakes.Spin, flakes.Rate) = (-105, (1.2f, 2.6f), (-60, 60), 26),
            Heavens = "aurora",
        };

    public static Theme Desert { get; } =
        new("Desert")
        {
            Ground = TerrainStyles.Sand,
            Blocks = BlockKind.Sandstone,
            Frame = Hex(0x5e2a3c),
            Ambience = Ambience.Canyon,
            Sky = [Hex(0xfff0bd), Hex(0xffc783), Hex(0xf58f6b)],
            Hills = [Hex(0xefb5a0), Hex(0xdd9080), Hex(0xb96662)],
            Evening = (Hex(0xffab4a, 0.85f), Hex(0xa83a7a, 0.5f), Hex(0xdca6c4)),
            Depths = (Hex(0x1a9c9e, 0.85f), Hex(0x35b8ac), Hex(0xf0fff0)),
            Abyss = Abysses.River,
            Motes = sand => (sand.Direction, sand.Spread, sand.Speed, sand.Size) = (-4, 8, (4, 7), (0.5f, 0.8f)),
            Birds = Hex(0x8a4a52),
        };

    /// <summary>
    /// Five sky colours instead of three, still listed from the horizon up, so the mist takes the
    /// second, 0xc8506a.
    /// </summary>
    public static Theme Volcano { get; } =
        new("Volcano")
        {
            Ground = TerrainStyles.Basalt,
            Blocks = BlockKind.Basalt,
            Frame = Hex(0x1c1430),
            Ambience = Ambience.Volcano,
            Sky = [Hex(0xff9454), Hex(0xc8506a), Hex(0x743d8a), Hex(0x51337c), Hex(0x372a70)],
            Hills = [Hex(0xc2566a), Hex(0x7a3a6e), Hex(0x552c60)],
            Evening = (Hex(0xff5a2a, 0.8f), Hex(0x6a1030, 0.5f), Hex(0xffb4a4)),
            Depths = (Hex(0xf2502a, 0.95f), Hex(0xff8a2e), Hex(0xffe27a)),
            Abyss = Abysses.Lava,
            Motes = embers => (embers.Direction, embers.Speed, embers.Size) = (80, (0.8f, 2), (0.35f, 0.7f)),
            Heavens = "stars",
        };

    /// <summary>
    /// Must stay below the five themes: static initialisers run in textual order, so a list placed
    /// above them would be filled with nulls. A new world has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<Theme> All { get; } = [Blossom, Jungle, Snow, Desert, Volcano];
}
