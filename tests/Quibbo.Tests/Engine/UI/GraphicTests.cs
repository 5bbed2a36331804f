/*
 * Checks drawing by its pixels: each test shows graphics on the canvas from `CanvasTest`, and
 * `Brightness` renders a snapshot and samples it at offsets from the middle of the screen. A white
 * shape reads 1 and the empty background 0, so masks, fades and fills show up as plain numbers.
 */
namespace Quibbo.Tests;

public sealed class GraphicTests : CanvasTest
{
    [Theory]
    [InlineData(FillMode.FromLeft, 0.5f, "x.x.")]
    [InlineData(FillMode.FromRight, 0.5f, ".x.x")]
    [InlineData(FillMode.FromTop, 0.5f, "xx..")]
    [InlineData(FillMode.FromBottom, 0.5f, "..xx")]
    [InlineData(FillMode.Clockwise, 0.7f, ".xxx")]
    [InlineData(FillMode.CounterClockwise, 0.25f, "x...")]
    public void A_partly_filled_image_covers_the_right_quarters(FillMode mode, float fill, string quarters)
    {
        var image = Show(Kit.Picture(Sprite.Square).Sized(400));
        (image.FillMode, image.Fill) = (mode, fill);

        // The samples are the centres of the quarters: top left, top right, bottom left, bottom
        // right. A clockwise fill begins at the top, so the bottom left centre lies 0.625 of the
        // way round and is covered at 0.7, while the top left one at 0.875 is not.
        var shown = Brightness(new(-100, 100), new(100, 100), new(-100, -100), new(100, -100));

        Assert.Equal(quarters, string.Concat(shown.Select(value => value > 0.9f ? 'x' : '.')));
    }

    [Fact]
    public void Groups_fade_an_inner_canvas_and_a_mask_cuts_only_its_own_children()
    {
        Show(Kit.Group().With(new Mask(), Kit.Block(Color.White).Sized(400)));
        Show(Kit.Group().At(400, 0).With(new CanvasGroup { Alpha = 0.5f }, Kit.Block(Color.White).With(new Canvas())));
        Show(Kit.Block(Color.White).At(-400, 0));

        // The second sample lies inside the large block but outside its mask. The last one shows
        // that the mask does not reach a block added later beside it.
        Assert.Equal([1, 0, 0.5f, 1], Brightness(new(0, 0), new(100, 0), new(400, 0), new(-400, 0)));
    }

    [Fact]
    public void A_shaped_mask_shows_a_gradient_only_inside_its_picture()
    {
        Show(Kit.Group().Sized(400).With(new Mask { Shape = Shapes.Disc }, Kit.Backdrop(Color.White, Color.Black)));

        // The gradient runs over 400 units, so at 160 above the middle it has reached (160 + 200)
        // / 400 = 0.9. The point (180, 180) is about 255 from the middle, outside the disc's
        // radius of 200.
        Assert.Equal([0.9f, 0.5f, 0], Brightness(new(0, 160), new(0, 0), new(180, 180)));
    }

    [Fact]
    public void A_screen_label_shows_over_every_canvas_for_one_tick()
    {
        Show(Kit.Dim(alpha: 1).Tinted(Color.Black));

        ScreenLabels.Show("I", Rect.Around(Middle, Middle), 400, Color.White);
        Assert.Equal([1], Brightness(Vector2.Zero));

        Tick();
        Assert.Equal([0], Brightness(Vector2.Zero));
    }

    /// <summary>
    /// Reads the red channel, which is enough for greys, and rounds to one decimal so that exact
    /// comparison works.
    /// </summary>
    static float[] Brightness(params Vector2[] fromMiddle)
    {
        var picture = Renderer.Snapshot();
        return
        [
            .. fromMiddle
                .Select(point => point + Middle)
                .Select(pixel => MathF.Round(picture.GetPixel((int)pixel.X, (int)pixel.Y).R, 1)),
        ];
    }
}
