/*
 * Checks that a sky painted as one mesh looks the same as a plain sky with a veil and a haze laid
 * over it. The test takes one picture with the three layers apart, then repaints the mesh with the
 * fade included, hides the two overlays and takes another. The pictures are compared down a single
 * column, since the sky changes only with height.
 */
namespace Quibbo.Tests;

public sealed class SkyFadeTests : PictureTest
{
    static readonly Color Veil = Color.Hex(0x6040c0, 0.5f);
    static readonly Color Glow = Color.Hex(0xffa060, 0.9f);

    /// <summary>Clear at the top, and whole from five sevenths of the way down, as a haze from -3 to 4 would be.</summary>
    static readonly Sprite Haze = Sprite.FromSvg(
        "Haze",
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100">
          <defs><linearGradient id="g" x2="0" y2="1"><stop offset="0" stop-color="#fff" stop-opacity="0"/>
          <stop offset="0.7142857" stop-color="#fff"/></linearGradient></defs>
          <rect x="-50" y="-100" width="100" height="100" fill="url(#g)"/>
        </svg>
        """
    );

    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    [InlineData(1)]
    public void The_sky_looks_as_its_fade_under_a_veil_and_a_haze_would(float ratio)
    {
        var sky = new SkyFade
        {
            width = 20,
            stops =
            [
                (-10, Color.Hex(0xffe9c2)),
                (-2, Color.Hex(0xcdeeea)),
                (3, Color.Hex(0x79cdee)),
                (10, Color.Hex(0x2040a0)),
            ],
            veil = Veil,
            glow = Glow,
            haze = (-3, -1, 4),
        };
        // At ratio 0 the mesh holds the bare sky, so the overlays alone supply the fade.
        var layers = Spawn(new MeshView { Mesh = sky.Paint(0) });
        // The ratio scales opacity: at 0.4 the veil has 0.5 * 0.4 = 0.2 and the haze 0.9 * 0.4 =
        // 0.36.
        var veil = Spawn(Sheet(Veil.WithAlpha(Veil.A * ratio)));
        // The sprite stands on -3 and is 7 tall, so it is clear at 4 and whole from 4 - 5 = -1
        // down, matching the sky's haze values.
        var haze = Spawn(
                new SpriteView
                {
                    Sprite = Haze,
                    Tiled = true,
                    Size = new(20, 1),
                    Color = Glow.WithAlpha(Glow.A * ratio),
                }
            )
            .At(0, -3)
            .Scaled(1, 7);
        var apart = Renderer.Snapshot();

        // The overlays must be hidden now, or the fade would be applied twice.
        layers.Mesh = sky.Paint(ratio);
        (veil.Enabled, haze.Enabled) = (false, false);
        var together = Renderer.Snapshot();

        Assert.All(
            Enumerable.Range(0, 100),
            row =>
            {
                // The difference is taken as one distance over the three channels, so small errors
                // in several of them add up.
                var off = together.GetPixel(50, row) - apart.GetPixel(50, row);
                Assert.True(new Vector3(off.R, off.G, off.B).Length() < 0.02f, $"Row {row} differs by {off}.");
            }
        );
    }

    static SpriteView Sheet(Color color) =>
        new()
        {
            Sprite = Sprite.Square,
            Tiled = true,
            Size = new(20, 20),
            Color = color,
        };
}
