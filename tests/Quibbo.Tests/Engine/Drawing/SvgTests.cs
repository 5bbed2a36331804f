/*
 * Compares the engine's SVG drawing with that of Svg.Skia and checks what it refuses. PixelsApart
 * draws a picture both ways at the same size and counts the pixels that differ; the bundled
 * pictures must stay within a small allowance. The other tests use tiny SVGs for unsupported
 * content and for written-out defaults.
 */
using SkiaSharp;
using Svg.Skia;

namespace Quibbo.Tests;

public sealed class SvgTests : GameTest
{
    const int Side = 192;

    /// <summary>In steps of 255. Two ways of working out the same edge may shade a pixel on it differently.</summary>
    const int Unnoticed = 24;
    /// <summary>
    /// Integer division makes this 36 of the 36864 pixels.
    /// </summary>
    const int MostPixelsApart = Side * Side / 1000;

    [Fact]
    public void Every_picture_comes_out_as_a_full_SVG_library_draws_it()
    {
        Bundle.Use(typeof(Art).Assembly);
        var pictures = Bundle.Paths.Where(path => path.EndsWith(".svg")).ToList();

        // Gathers the offenders with their counts, so that one failure names them together.
        var wrong = pictures
            .Select(path => (path, Apart: PixelsApart(Bundle.ReadText(path))))
            .Where(picture => picture.Apart > MostPixelsApart);

        Assert.NotEmpty(pictures);
        Assert.True(!wrong.Any(), string.Join('\n', wrong));
    }

    [Theory]
    [InlineData("""<text>Hello</text>""")]
    [InlineData("""<circle r="5" stroke-dasharray="1 2"/>""")]
    [InlineData("""<circle r="50%"/>""")]
    [InlineData("""<circle r="5" fill="red"/>""")]
    [InlineData("""<circle r="5" fill="url(#absent)"/>""")]
    [InlineData("""<circle r="5" stroke="#000" stroke-linecap="square"/>""")]
    [InlineData("""<circle r="5" transform="skewX(10)"/>""")]
    [InlineData("""<path d="M0 0 X"/>""")]
    [InlineData("""<g><circle r="5"/>""")]
    public void What_cannot_be_drawn_is_refused_by_name(string content)
    {
        // FromSvg reads only the root tag and succeeds here; the content is parsed by Prepare,
        // whose error must carry the sprite's name.
        var sprite = Sprite.FromSvg("Odd", $"""<svg viewBox="0 0 10 10">{content}</svg>""");

        Assert.Contains("'Odd'", Assert.Throws<FormatException>(sprite.Prepare).Message);
    }

    [Theory]
    [InlineData("stroke-linecap", "butt")]
    [InlineData("stroke-linejoin", "miter")]
    public void A_default_written_out_draws_as_if_left_out(string attribute, string value)
    {
        const string Shape = """<path d="M2 8L5 2L8 8" fill="none" stroke="#000" stroke-width="2" {0}/>""";
        using var left = Sprite
            .FromSvg("Left", $"""<svg viewBox="0 0 10 10">{Shape.Replace("{0}", "")}</svg>""")
            .Rasterise(40, 40);
        using var written = Sprite
            .FromSvg(
                "Written",
                $"""<svg viewBox="0 0 10 10">{Shape.Replace("{0}", $"{attribute}=\"{value}\"")}</svg>"""
            )
            .Rasterise(40, 40);

        // Compares whole PNG files, so a single differing pixel fails; no tolerance is needed, as
        // the same code draws both.
        Assert.Equal(left.ToPng(), written.ToPng());
    }

    static int PixelsApart(string svg)
    {
        var sprite = Sprite.FromSvg("Picture", svg);
        using var ours = sprite.Rasterise(Side, Side);
        using var library = new SKSvg();
        using var surface = SKSurface.Create(Skia.ImageInfo(Side, Side));
        // Rasterise stretches the picture to a square, so the library's canvas gets a scale of its
        // own for each axis: 400 by 800 gives 0.48 and 0.24.
        surface.Canvas.Scale(Side / sprite.PixelSize.X, Side / sprite.PixelSize.Y);
        surface.Canvas.DrawPicture(library.FromSvg(svg));

        using var actualPixels = ours.PeekPixels();
        using var expectedPixels = surface.PeekPixels();
        var actual = actualPixels.GetPixelSpan();
        var expected = expectedPixels.GetPixelSpan();
        // A set, because several channels of one pixel may differ and should count once: at four
        // bytes a pixel, bytes 4 to 7 all give 1. Both images need the same byte layout, since
        // they are compared index by index.
        var apart = new HashSet<int>();
        for (var i = 0; i < actual.Length; i++)
            if (Math.Abs(actual[i] - expected[i]) > Unnoticed)
                apart.Add(i / actualPixels.BytesPerPixel);
        return apart.Count;
    }
}
