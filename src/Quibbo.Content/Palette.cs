namespace Quibbo.Content;

/// <summary>The colours that the whole game shares.</summary>
public static class Palette
{
    /// <summary>Outlines and dark text.</summary>
    public static readonly Color Ink = Color.Hex(0x2b2140);

    public static readonly Color Plum = Color.Hex(0x3d2c5e);
    public static readonly Color Cream = Color.Hex(0xfff6e3);

    /// <summary>The shade of cream.</summary>
    public static readonly Color Sand = Color.Hex(0xf0dcb8);

    /// <summary>Quiet text on cream.</summary>
    public static readonly Color Mauve = Color.Hex(0x8a7a9e);

    /// <summary>The main action.</summary>
    public static readonly Color Coral = Color.Hex(0xff6b4a);

    public static readonly Color Teal = Color.Hex(0x1fb5a8);
    public static readonly Color Violet = Color.Hex(0x8a6bb8);

    /// <summary>Coins and rewards.</summary>
    public static readonly Color Gold = Color.Hex(0xffc53d);

    public static readonly Color Leaf = Color.Hex(0x7ccb4e);
}
