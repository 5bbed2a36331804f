namespace Quibbo.Content;

/// <summary>What sets a skin apart beyond its pictures and its colour.</summary>
/// <param name="Sprinkle">The picture from Effects that it sheds in flight and in a power punch.</param>
/// <param name="IsSprinkleWhite">Whether that picture is to be tinted.</param>
/// <param name="Lids">The colour around the eyes, where that is not the skin's.</param>
sealed record FighterStyle(string Sprinkle, bool IsSprinkleWhite = true, Color? Lids = null)
{
    static readonly Dictionary<string, FighterStyle> _styles = new()
    {
        ["Bear"] = new("sparkle"),
        ["Bunny"] = new("confetti", Lids: Color.Hex(0xffe3ee)),
        ["Fox"] = new("streamer"),
        ["Penguin"] = new("shard", Lids: Color.Hex(0xfffdf7)),
        ["Panda"] = new("leaf", IsSprinkleWhite: false, Color.Hex(0x6c6190)),
        ["Rooster"] = new("feather", Lids: Color.Hex(0xfff3cf)),
        ["Ninja"] = new("smoke", Lids: Color.Hex(0xffd2a3)),
        ["Cactus"] = new("spark"),
        ["Axolotl"] = new("bubble", Lids: Color.Hex(0xffb0d2)),
        ["Robot"] = new("square"),
        ["Wrestler"] = new("dizzy-star", IsSprinkleWhite: false, Color.Hex(0xffc53d)),
        ["Dragon"] = new("flame", IsSprinkleWhite: false),
    };

    public static IEnumerable<string> Names => _styles.Keys;

    /// <summary>A plain material for a sprinkle with colours of its own, which keeps the skin's colour off it.</summary>
    public Material? TrailMaterial => IsSprinkleWhite ? null : new();

    public static FighterStyle Of(string skinName) => _styles[skinName];
}
