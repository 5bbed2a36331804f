namespace Quibbo.Content;

/// <summary>A banner in the making: its screen, its one clip, and the words for what comes and goes in that clip.</summary>
sealed class Marquee
{
    /// <summary>Wider than the widest screen, also when tilted.</summary>
    public const float Span = 3120;
    public const float Exit = 0.25f;

    /// <summary>Above the HUD and below the pause screen.</summary>
    const int Order = 20;

    readonly Breaker _banner;

    /// <param name="banner">It must sit on an object already.</param>
    public Marquee(Breaker banner, float seconds, int order = Order)
    {
        _banner = banner;
        Show = Clip.Once("Show", seconds);
        Player = Clips(Show);
        Screen = Kit.Screen("Screen", order).With(new CanvasCamera(), Player);
        banner.With(Screen);
    }

    public Clip Show { get; }
    public ClipPlayer Player { get; }
    public Canvas Screen { get; }

    float End => Show.Length;

    /// <summary>A player that goes on while the fight is frozen, and stops for the pause screen.</summary>
    public static ClipPlayer Clips(Clip clip) =>
        new ClipPlayer(clip).On("Clips").With(new PauseableAnimation { layer = Pausing.Direction });

    /// <summary>Freezes the fight from this moment until the controls are resumed.</summary>
    public PauseControls Freezes(float at)
    {
        var controls = Pausing.Freeze();
        _banner.With(controls);
        Show.At(at, controls.Pause);
        return controls;
    }

    public void Plays(Sound sound, float at)
    {
        var source = Sfx.Source(sound).With(new PauseableSound { layer = Pausing.Direction });
        Screen.With(source);
        Show.At(at, source.Play);
    }

    public Image Veil(float alpha, float at = 0)
    {
        var veil = Kit.Block(Palette.Ink.WithAlpha(0)).Stretched();
        Show.Fade(veil, (at, 0), (at + Exit, alpha), (End - Exit, alpha), (End, 0));
        return veil;
    }

    /// <summary>Has a piece spring up from nothing, and shrink away at the end or at <paramref name="until"/>.</summary>
    public T Pops<T>(T piece, float at, float? until = null)
        where T : Component
    {
        var end = until ?? End;
        Show.Scale(
            piece.Scaled(0).Owner,
            (at, 0),
            (at + 0.3f, 1, Ease.OutBack),
            (end - Exit, 1.03f),
            (end, 0, Ease.InBack)
        );
        return piece;
    }

    /// <summary>
    /// Has a piece open like a blind, or with <paramref name="sideways"/> unroll from its middle. The
    /// <paramref name="words"/> on it show only while it is open, so that they are never seen squeezed.
    /// </summary>
    public T Opens<T>(T piece, float at, bool sideways = false, Graphic? words = null)
        where T : Component
    {
        // Its ease overshoots: it is at full size after 37 % of the opening, and until 63 % of the exit.
        const float Opening = 0.3f,
            Open = 0.37f * Opening,
            Closing = 0.63f * Exit,
            Blink = 0.07f;
        var shut = sideways ? Vector2.UnitY : Vector2.UnitX;
        Show.Scale(
            piece.Scaled(0).Owner,
            new VectorKeyframe(at, shut),
            (at + Opening, 1, 1, Ease.OutBack),
            (End - Exit, 1, 1),
            new(End, shut, Ease.InBack)
        );
        if (words is not null)
            Show.Fade(
                words,
                (0, 0),
                (at + Open, 0),
                (at + Open + Blink, 1),
                (End - Exit + Closing - Blink, 1),
                (End - Exit + Closing, 0)
            );
        return piece;
    }

    public Image Rays(Color color, float size)
    {
        var rays = Kit.Icon(Art.Named("Banners/rays"), size).Tinted(color);
        Show.Turn(rays.Owner, (0, 0), (End, -18 * End, Ease.Linear));
        return rays;
    }

    /// <summary>A tilted band between two running lines of hazard stripes.</summary>
    public Image HazardBand(Color color, float height)
    {
        var stripe = Art.Named("Banners/warning-stripe");
        var (width, band) = (stripe.PixelSize.X, Kit.Block(color).Sized(Span, height).Turned(4));
        foreach (var side in (int[])[-1, 1])
        {
            var edge = Kit.Group("Stripes").At(0, side * height / 2).Scaled(1, 0.55f);
            for (var x = -Span / 2 - width; x <= Span / 2 + width; x += width)
                edge.With(Kit.Picture(stripe).Wide(width + 1).At(x, 0));
            Show.Move(edge.Owner, (0, -side * width, 0), (End, side * width, 0, Ease.Linear));
            band.With(edge);
        }
        return band;
    }
}
