/*
 * Builds the scrolling ladder of levels: a tall sheet with rows stacked from the bottom, a
 * progress track beside them and a crown at the top. Overlay makes one row as a pattern and hands
 * it to OverlayBelts together with the rows' box, the bar, the scroll and the animations. The
 * sizes of sheet, rows and track all derive from RowHeight and Pace.Levels, so they stay in line
 * when either changes.
 */
namespace Quibbo.Content;

/// <summary>The screen that lists every level and what it gives.</summary>
public static class BeltLadder
{
    const float Width = 720,
        RowHeight = 140,
        WindowHeight = 740,
        Summit = 260,
        Foot = 20;
    /// <summary>
    /// The middle of the track, measured from the sheet's left edge.
    /// </summary>
    const float TrackX = 56;

    /// <summary>The screen takes the scroll's travel to be this much more than the height of the box of rows.</summary>
    const float ScrollSlack = 800;

    /// <summary>A little less travel per level, which keeps the player's row nearer the window's middle.</summary>
    const float Lag = 260;

    public static OverlayBelts Overlay =>
        Overlays.Dialog<OverlayBelts>(
            "OverlayBelts",
            "Menu/Belts",
            Width + 80,
            WindowHeight + 140,
            (overlay, panel) =>
            {
                (overlay._ladder, overlay.xpSystem) = (Progression.Ladder, Progression.Experience);
                // Room for every level, with Foot below and Summit above for the crown. Ten levels
                // would give 20 + 1400 + 260 = 1680.
                var height = Foot + Pace.Levels * RowHeight + Summit;
                overlay._itemPrefab = Row();
                // The box is deliberately not as tall as its rows, which stack up from its bottom
                // edge. Its height carries the scroll's travel to the screen: with ten levels it
                // is 1680 - 740 - 800 + 260 = 400, which the screen takes as a travel of 1200,
                // against a real one of 940. The difference is Lag.
                overlay._content = Kit.Column(0)
                    .Aligned(Anchor.Bottom)
                    .Sized(Width, height - WindowHeight - ScrollSlack + Lag)
                    .Anchored(Anchor.Bottom, 0, Foot)
                    .With(overlay._itemPrefab)
                    .Box;

                var sheet = Kit.Group("Ladder")
                    .Sized(Width, height)
                    .With(overlay._content, Track(overlay), Crown(overlay));
                overlay._scrollRect = Kit.Scroll(Kit.Column(0).With(sheet))
                    .Sized(Width, WindowHeight)
                    .Anchored(Anchor.Bottom, 0, 48)
                    .With(new ScrollRectHandlers());
                overlay._scrollRect.Require<Mask>().CornerRadius = 24;
                panel.With(Kit.Well(Width, WindowHeight).Anchored(Anchor.Bottom, 0, 48), overlay._scrollRect);
            }
        );

    /// <summary>
    /// Runs from the middle of the first row to 14 past the middle of the last. The teal bar inside
    /// starts with no height and is handed to the overlay; the gold medal is pinned to its top and
    /// so rides up with it.
    /// </summary>
    static Image Track(OverlayBelts overlay)
    {
        var bar = Kit.Block(Palette.Teal).Sized(18, 0).Anchored(Anchor.Bottom, 0, 0);
        overlay._barContainer = bar.Box;
        return Kit.Block(Palette.Plum)
            .Named("Track")
            .Sized(28, (Pace.Levels - 1) * RowHeight + 14)
            .Pinned(Anchor.BottomLeft, Anchor.Bottom, TrackX, Foot + RowHeight / 2)
            .With(
                Kit.Medal(Palette.Teal, 46).Pinned(Anchor.Bottom, Anchor.Center),
                bar.With(Kit.Medal(Palette.Gold, 50).Pinned(Anchor.Top, Anchor.Center, 0, -10))
            );
    }

    static Box Crown(OverlayBelts overlay)
    {
        // The sunburst starts inactive and is shown by the clip, so it is seen only once the
        // crown's animation plays.
        var (crown, glory) = (Kit.Icon(Icons.Crown, 170), Fireworks.Sunburst(Palette.Gold, 420).Inactive());
        var player = new ClipPlayer(
            Clip.Loop("Crowned", 1.6f).Show(glory.Owner).Scale(crown.Owner, (0, 1), (0.8f, 1.15f), (1.6f, 1))
        );
        overlay.fullLevelAnimations = [new() { targetAnimation = player }];
        // Centred in the Summit space, 130 below the top of the sheet.
        return Kit.Group("Summit")
            .Pinned(Anchor.Top, Anchor.Center, 0, -Summit / 2)
            .With(glory, crown, player, overlay.fullLevelAnimations[0]);
    }

    /// <summary>
    /// Builds a row in its locked look: padlock showing, badge violet, tick and glow hidden. The
    /// two animations change that look, one for a passed level and one for the active level, and
    /// both take the padlock away.
    /// </summary>
    static OverlayBeltsItem Row()
    {
        var row = new OverlayBeltsItem { textStartColor = Palette.Cream };
        var glow = Kit.Picture(Shapes.Round).Tinted(Palette.Gold).Stretched(96, 6, 14, 6).Inactive();
        var badge = Kit.Badge(Palette.Violet, out row._number, 100).Pinned(Anchor.Left, Anchor.Center, 166);
        // Shares its place with the padlock, so the passed animation hides one as it shows the
        // other.
        var tick = Kit.Medal(Palette.Cream, 72)
            .With(Kit.Icon(Icons.Check, 46))
            .Pinned(Anchor.Right, Anchor.Center, -76)
            .Inactive();
        var padlock = Kit.Icon(Icons.Lock, 56)
            .Tinted(Color.White.WithAlpha(0.4f))
            .Pinned(Anchor.Right, Anchor.Center, -76);
        row._rewards = Tokens.Row().Pinned(Anchor.Left, Anchor.Center, 412);
        row.padlock = padlock.Owner;
        // Starts 720 - 24 - 590 = 106 from the left, clear of the track and its medals, and lies
        // half over the row's lower edge.
        row.divider = Kit.Block(Palette.Cream).Sized(Width - 130, 6).Anchored(Anchor.BottomRight, -24, -3).Owner;
        row.passedAnimation = new ClipPlayer(
            Clip.Once("Passed", 0.35f)
                .Hide(padlock.Owner)
                .Show(tick.Owner)
                .Pop(tick, 0)
                .Tint(badge, (0, Palette.Violet), (0.2f, Palette.Teal))
        ).On("Passed");

        // Called at the start of every 1.2 s lap of the active animation, as the clip loops.
        var sound = new ActiveBeltAnimation { soundDone = Sfx.Source(Sounds.Stamp) };
        row.activeAnimation = new ClipPlayer(
            Clip.Loop("Active", 1.2f)
                .At(0, sound.PlaySoundDone)
                .Hide(padlock.Owner)
                .Show(glow.Owner)
                .Fade(glow, (0, 0.9f), (0.6f, 0.55f), (1.2f, 0.9f))
                .Scale(badge.Owner, (0, 1), (0.6f, 1.12f), (1.2f, 1))
        )
            .On("Active")
            .With(sound, sound.soundDone);
        return row.On("Level")
            .Sized(Width, RowHeight)
            .With(row.divider, glow, badge, row._rewards, padlock, tick, row.passedAnimation, row.activeAnimation);
    }
}
