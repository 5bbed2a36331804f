/*
 * Checks sprites from the SVG root tag through rasterising and the atlas to the drawn view. Tests
 * of SpriteView probe the picture, while tests of Atlas make their own and call it directly, with
 * BeginFrame marking the frames where eviction matters. Most expected values follow from 100 SVG
 * units making one world unit.
 */
namespace Quibbo.Tests;

public sealed class SpriteTests : PictureTest
{
    [Fact]
    public void Size_pivot_and_slices_come_from_the_root_tag_alone()
    {
        // The broken body shows that loading reads no further than the root tag. The origin is 50
        // of 200 from the left and 20 of 100 from the top, so the pivot, counted from below, is
        // (0.25, 0.8).
        var sprite = Sprite.FromSvg("Panel", """<svg data-slice="1 2 3 4" viewBox='-50 -20 200 100'><never parsed""");

        Assert.Equal(new Vector2(2, 1), sprite.Size);
        Assert.Equal(new Vector2(0.25f, 0.8f), sprite.Pivot);
        Assert.Equal(new Slices(1, 2, 3, 4), sprite.Slices);
        Assert.Throws<FormatException>(() => Sprite.FromSvg("Bare", "<svg></svg>"));
        Assert.Throws<FileNotFoundException>(() => Art.Named("No/such"));
    }

    [Fact]
    public void A_soft_picture_is_stretched_rather_than_drawn_larger_than_itself()
    {
        const string Glow = """viewBox="-50 -50 100 100"><circle r="50" fill="#fff"/></svg>""";
        var soft = Sprite.FromSvg("Soft", $"""<svg data-soft="true" {Glow}""");
        var sharp = Sprite.FromSvg("Sharp", $"<svg {Glow}");
        using var atlas = new Atlas(null);

        Assert.Equal(new Vector2(100), atlas.Loose(soft, new(1000), Wrap.None)!.Value.Size);
        // The limit holds only upwards: a soft picture wanted small is still made small.
        Assert.True(atlas.Loose(soft, new(50), Wrap.None)!.Value.Size.X < 100);
        Assert.True(atlas.Loose(sharp, new(1000), Wrap.None)!.Value.Size.X >= 900);
    }

    [Fact]
    public void Every_bundled_picture_draws_something()
    {
        var paths = Bundle.Paths.Where(path => path.EndsWith(".svg")).ToList();

        Assert.NotEmpty(paths);
        Assert.All(
            paths,
            path =>
            {
                // Art.Named takes the path without its folder and ending, so both are cut off.
                using var image = Art.Named(path["Art/".Length..^".svg".Length]).Rasterise(48, 48);
                using var pixels = image.PeekPixels();
                Assert.True(pixels.GetPixelSpan().ContainsAnyExcept((byte)0), $"{path} is blank.");
            }
        );
    }

    [Fact]
    public void A_sprite_stands_upright_and_can_be_flipped_tinted_and_flashed()
    {
        var view = Spawn(new SpriteView { Sprite = Flag });
        AssertShows(Red, -1, 1);
        AssertShows(Blue, -1, -1);

        (view.FlipX, view.Color) = (true, new Color(1, 0.5f, 1));
        // The flip brings green to the left, and the tint halves it.
        AssertShows(new Color(0, 0.5f, 0), -1, 1);

        view.Flash = 0.5f;
        // Flash mixes the tinted colour with white: red (1, 0, 0) goes halfway to (1, 0.5, 0.5).
        // The clear area outside the flag must stay untouched.
        AssertShows(new Color(1, 0.5f, 0.5f), 1, 1);
        AssertShows(Color.Black, 3, 3);
    }

    [Fact]
    public void A_tiled_sprite_repeats_and_a_sliced_one_keeps_its_borders()
    {
        var view = Spawn(
            new SpriteView
            {
                Sprite = Flag,
                Size = new(8, 4),
                Tiled = true,
            }
        );
        // Two tiles of 4 units meet at x = 0, so red follows green across the middle. One flag
        // stretched over 8 units would show them the other way round.
        AssertShows(Red, 1, 1);
        AssertShows(Green, -1, 1);

        view.Tiled = false;
        view.Sprite = Sprite.FromSvg(
            "Frame",
            """<svg viewBox="-150 -150 300 300" data-slice="100 100 100 100"><path d="M-100-100H100V100H-100z" fill="#00f" stroke="#f00" stroke-width="100"/></svg>"""
        );
        // The border stays 1 unit wide, from -4 to -3. Stretched evenly it would be 8 / 3 wide,
        // and the point at -2.6 would be red.
        AssertShows(Red, -3.3f, 0);
        AssertShows(Blue, -2.6f, 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(30)]
    public void An_edge_is_about_a_pixel_soft_at_any_size(float screenScale)
    {
        Display.Size *= screenScale;
        Spawn(new SpriteView { Sprite = Sprite.Disc }).Scaled(7.33f);

        var picture = Renderer.Snapshot();
        // Only the left half of the row is read, so it crosses the edge of the disc once.
        var row = Enumerable.Range(0, picture.Width / 2).Select(x => picture.GetPixel(x, picture.Height * 7 / 10).R);

        Assert.InRange(row.Count(red => red is > 0.03f and < 0.97f), 1, 3);
    }

    [Fact]
    public void A_texture_counts_from_the_lower_left_and_shows_what_was_last_written()
    {
        var texture = new Texture(1, 2);
        Spawn(new SpriteView { Sprite = Sprite.FromTexture(texture) }).Scaled(400);
        AssertShows(Color.Black, 0, 3);

        // The view gets no notice of the new pixels, yet must show them. The first is the lower
        // one, so blue ends up on top.
        texture.SetPixels([Red, Blue]);

        AssertShows(Blue, 0, 3);
        Assert.Equal(new Color(0.5f, 0, 0.5f), texture.SampleBilinear(0.5f, 0.5f));
        Assert.Equal(Red, Texture.Decode(texture.ToPng())!.GetPixel(0, 0));
        Assert.Null(Texture.Decode("not a picture"u8));
    }

    [Fact]
    public void More_sprites_than_one_batch_holds_are_all_drawn()
    {
        Scene.Add(Square(Red).At(-3, 0).Owner);
        // At four corners a square, this overflows one batch. Red comes before the flood and blue
        // after it, so losing either end would show.
        for (var i = 0; i < Batch.MaxCorners / 4 + 10; i++)
            Scene.Add(Square(Green).Scaled(0.1f).Owner);
        Scene.Add(Square(Blue).At(3, 0).Owner);

        AssertShows(Red, -3, 0);
        AssertShows(Blue, 3, 0);
    }

    internal static Sprite Disc(int i) =>
        Sprite.FromSvg($"Disc{i}", """<svg viewBox="-100 -100 200 200"><circle r="100" fill="#fff"/></svg>""");

    [Fact]
    public void A_full_atlas_gives_up_a_page_that_nothing_draws_from_rather_than_the_oldest()
    {
        var (backdrop, passing) = (Disc(-1), Enumerable.Range(0, 60).Select(Disc).ToArray());
        using var atlas = new Atlas(null);

        atlas.BeginFrame();
        var shown = atlas.Packed(backdrop, new(200));
        // The backdrop is asked for in each frame and has to keep its place, though its page is
        // the oldest. Select is lazy; ToArray runs the frames before the last check.
        var passed = passing
            .Select(sprite =>
            {
                atlas.BeginFrame();
                Assert.Equal(shown, atlas.Packed(backdrop, new(200)));
                return atlas.Packed(sprite, new(200));
            })
            .ToArray();

        // Pictures that passed by have gone, or this would prove nothing.
        Assert.NotEqual(passed[20], atlas.Packed(passing[20], new(200)));
    }
}
