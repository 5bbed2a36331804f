namespace Quibbo.Content;

public static partial class Kit
{
    /// <summary>A track with a coloured bar in it, which shows as much as its <c>Fill</c> says.</summary>
    public static Image Bar(Color color, out Image bar, float width = 400, float height = 44, float fill = 1)
    {
        var track = Picture(Art.Named("Kit/track")).Named("Bar").Sized(width, height);
        track.BorderScale = height / track.Sprite!.PixelSize.Y;
        bar = Picture(Shapes.Capsule).Named("Fill").Tinted(color).Stretched(7 * track.BorderScale);
        bar.Fill = fill;
        return track.With(bar);
    }

    /// <summary>A ring that closes clockwise as its <c>Fill</c> grows, for a countdown or a hold.</summary>
    public static Image Dial(Color color, out Image ring, float size = 160, float fill = 1)
    {
        ring = Picture(Shapes.Ring).Named("Fill").Tinted(color).Stretched(size * 0.075f);
        (ring.Fill, ring.FillMode) = (fill, FillMode.Clockwise);
        return Medal(Palette.Plum, size).Named("Dial").With(ring);
    }

    /// <summary>An amount with its icon, as the coins are shown.</summary>
    public static Image Pill(Sprite icon, out Label amount, float width = 244) =>
        Picture(Art.Named("Kit/pill"))
            .Named("Pill")
            .Wide(width)
            .With(
                Icon(icon, 92).Pinned(Anchor.Left, Anchor.Center, 34),
                amount = Title(size: 50).Saying("0").Aligned(Anchor.Right).Stretched(86, 6, 28, 6)
            );

    /// <summary>An outlined disc, whose colour is its own <c>Color</c>.</summary>
    public static Image Medal(Color color, float size = 96) =>
        Picture(Shapes.Disc)
            .Named("Medal")
            .Tinted(color)
            .Sized(size)
            .With(Picture(Shapes.Rim).Tinted(Palette.Ink).Stretched(-size / 48));

    /// <summary>A number on a disc, as the level is shown.</summary>
    public static Image Badge(Color color, out Label number, float size = 92) =>
        Medal(color, size).Named("Badge").With(number = Title(size: size * 0.58f).Stretched(size * 0.13f));

    /// <summary>The mark on the upper right corner of a button that has news.</summary>
    public static Image Alert() =>
        Medal(Palette.Gold, 52)
            .Named("Alert")
            .Pinned(Anchor.TopRight, Anchor.Center, -12, -6)
            .Floating()
            .With(Heading(size: 36).Saying("!").Stretched());

    /// <summary>A key of the keyboard.</summary>
    public static Image KeyCap(string key, out Label caption, float width = 84) =>
        Picture(Art.Named("Kit/key"))
            .Named("Key")
            .Sized(width, 84)
            .With(caption = Heading(size: 44).Saying(key).Stretched(10, 6, 10, 18));

    /// <summary>Light that fans out behind a reward.</summary>
    public static Image Rays(float size = 700) => Picture(Icons.Rays).Tinted(Palette.Gold).Sized(size);
}
