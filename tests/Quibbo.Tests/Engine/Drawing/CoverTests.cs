using SkiaSharp;

namespace Quibbo.Tests;

/// <summary>What lies under a band of opaque colour is not drawn at all, and the picture is as it would be.</summary>
public sealed class CoverTests : PictureTest
{
    public static TheoryData<string, float, float, int, int> Bands =>
        new()
        {
            // What, alpha, width, order against the view, the lowest row the view may draw on.
            { "an opaque band drawn after it", 1, 20, 1, 50 },
            { "a see-through band", 0.9f, 20, 1, 100 },
            { "a band drawn before it", 1, 20, -1, 100 },
            { "a band short of the sides", 1, 9, 1, 100 },
        };

    [Theory]
    [MemberData(nameof(Bands))]
    public void A_view_draws_only_above_a_band_that_covers_the_bottom_of_the_screen_later(
        string what,
        float alpha,
        float width,
        int order,
        int lowestRow
    )
    {
        var behind = Spawn(new ClipProbe { Color = Red });
        Spawn(
                new SpriteView
                {
                    Sprite = Sprite.Square,
                    Tiled = true,
                    Size = new(width, 10),
                    Color = Green.WithAlpha(alpha),
                    SortingOrder = order,
                }
            )
            .At(0, -5);

        AssertShows(Red, 0, 2);
        Assert.True(lowestRow == behind.Clip.Bottom, $"Under {what} the view drew down to row {behind.Clip.Bottom}.");
        if (alpha == 1 && order > 0)
            AssertShows(Green, 0, -2);
    }

    /// <summary>Fills the picture, and notes the rows of the canvas that it was let draw on.</summary>
    sealed class ClipProbe : View
    {
        public SKRectI Clip { get; private set; }

        internal override Rect LocalBounds => new(-5, -5, 10, 10);

        internal override void Draw(Painter painter)
        {
            painter.Fill(LocalBounds, Color);
            using var raw = painter.Raw();
            Clip = raw.Canvas.DeviceClipBounds;
        }
    }
}
