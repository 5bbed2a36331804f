/*
 * Checks how cameras map the world to the screen, in which order they and the views draw, and how
 * materials and image effects colour the result. The tests build a small scene on the picture set
 * up by PictureTest and probe single points, mostly chosen so that a wrong order or mapping would
 * show another colour there. Swap makes the passes of a shader countable.
 */
namespace Quibbo.Tests;

public sealed class CameraTests : PictureTest
{
    /// <summary>
    /// Turns red to green, green to blue and blue to red where uv.y is greater than above, so the
    /// colour tells how often it ran. uv.y grows upwards here.
    /// </summary>
    internal static readonly Shader Swap = new(
        "Swap",
        """
        uniform shader image;
        uniform float above;
        half4 main(float2 uv) { return uv.y > above ? image.eval(uv).brga : image.eval(uv); }
        """
    );

    [Fact]
    public void Conversions_and_the_picture_follow_position_size_and_roll()
    {
        Display.Size = new(200, 100);
        // Size is half the height of the view, so 5 units fill 100 pixels, 20 to a unit; the scale
        // of 3 must not count. Turned by 90, the camera has world up to its right: 4 units up is
        // 100 + 4 * 20 = 180. The lower left corner, (-5, -2.5) from the camera, turns to (2.5,
        // -5) and lands at (12.5, -5).
        Camera.At(10, 0).Turned(90).Scaled(3).Size = 2.5f;
        Scene.Add(Square(Red).At(10, 4).Owner);

        Assert.Equal(0, Vector2.Distance(new(180, 50), Camera.WorldToScreen(new(10, 4))), 0.01f);
        Assert.Equal(0, Vector2.Distance(new(12.5f, -5), Camera.ViewportToWorld(Vector2.Zero)), 0.01f);
        AssertShows(Red, 10, 4);
    }

    [Theory]
    [InlineData(200, 100, 2, 4, 2)] // as wide as it may be: the size sets the height
    [InlineData(300, 100, 2, 4, 4f / 3)] // wider: the same width, less height
    [InlineData(100, 100, 2, 2, 2)] // narrower: only the width gives
    [InlineData(300, 100, 0, 6, 2)] // no limit
    [InlineData(100, 100, 2, 2, 2, 1)] // as narrow as it may be: the size still sets the height
    [InlineData(50, 100, 2, 2, 4, 1)] // narrower still: the same width, more height
    public void A_window_wider_than_the_widest_view_shows_less_height_not_more_width_and_a_narrower_one_more_height(
        int pixelsX,
        int pixelsY,
        float widest,
        float width,
        float height,
        float narrowest = 0
    )
    {
        Display.Size = new(pixelsX, pixelsY);
        (Camera.Size, Camera.Widest, Camera.Narrowest) = (1, widest, narrowest);
        Assert.Equal(0, Vector2.Distance(new(width, height), Camera.ViewSize), 0.01f);
        // The upper right corner of the view must land on the full pixel size, as screen y counts
        // upwards: at 300 by 100, (2, 2/3) maps to (300, 100).
        Assert.Equal(
            0,
            Vector2.Distance(new(pixelsX, pixelsY), Camera.WorldToScreen(new Vector2(width, height) / 2)),
            0.01f
        );
    }

    [Fact]
    public void Views_sort_by_layer_then_order_then_the_tree_and_a_group_sorts_as_one()
    {
        // With the group off, red's own order of 9 puts it on top. With it on, that 9 counts only
        // inside the group, and blue wins as the last in the tree.
        var (red, green, blue) = (Square(Red, order: 9), Square(Green), Square(Blue));
        var group = new SortingGroup { Enabled = false };
        Scene.Add(Node("All", Node("Group", group, red), green, blue));
        AssertShows(Red);

        group.Enabled = true;
        AssertShows(Blue);

        blue.SortingOrder = -1;
        AssertShows(Green);

        (group.SortingLayer, group.SortingOrder) = (SortingLayer.Characters, int.MinValue);
        // The layer is compared before the order, so even the lowest order stays on top.
        AssertShows(Red);
    }

    [Fact]
    public void Cameras_draw_their_own_layers_in_order_of_depth()
    {
        var other = Layer.Named("UI");
        Camera.Mask = Layer.Default;
        var second = Spawn(new Camera { Mask = other, Depth = 1 });
        // Red follows green in the tree and would cover it if one camera drew both; green shows
        // only because its camera draws later.
        Scene.Add(Node("Both", Square(Green).OnLayer(other), Square(Red).Scaled(4)));
        AssertShows(Green);
        AssertShows(Red, 1.5f, 0);

        second.Depth = -1;
        AssertShows(Red);
    }

    [Fact]
    public void A_target_shows_in_the_same_frame_what_its_camera_sees()
    {
        // The camera sees 4 by 4 units, just the flag, and the 40 pixels scaled by 20 cover 8
        // units. Its Depth of 5 would put it after the main camera, so targets have to be filled
        // first whatever their depth.
        var target = Texture.Target(40, 40);
        Spawn(
                new Camera
                {
                    Target = target,
                    Size = 2,
                    Depth = 5,
                }
            )
            .At(100, 0);
        Spawn(new SpriteView { Sprite = Flag }).At(100, 0);
        Spawn(new SpriteView { Sprite = Sprite.FromTexture(target) }).Scaled(20);

        AssertShows(Green, 3, 3);
    }

    [Fact]
    public void Effects_run_in_a_chain_and_low_quality_drops_only_decorations()
    {
        Scene.Add(Square(Red).Scaled(10).Owner);
        // y = 1 is at 0.6 of the height and passes only the first threshold; y = 4 is at 0.9 and
        // is swapped twice, from red to green to blue.
        Camera.With(new Effect { Above = 0.5f }, new Effect { Above = 0.75f, IsDecoration = true });
        AssertShows(Red, 0, -2);
        AssertShows(Green, 0, 1);
        AssertShows(Blue, 0, 4);

        Display.QualityLevel = 0;
        AssertShows(Green, 0, 4);
    }

    [Fact]
    public void A_material_is_shared_until_a_view_asks_for_its_own()
    {
        var shared = new Material(Swap).Set("above", 0.5f);
        var left = Spawn(new SpriteView { Sprite = Flag, Material = shared }).At(-2.5f, 0);
        // Had this written to the shared material, the left flag would lose its swap and show red
        // at (-3.5, 1).
        left.Copy(new Vector2(2.5f, 0)).OwnMaterial.Set("above", 1);

        AssertShows(Green, -3.5f, 1);
        AssertShows(Blue, -3.5f, -1);
        AssertShows(Red, 1.5f, 1);
    }

    [Fact]
    public void A_view_that_fails_is_reported_once_and_the_rest_is_drawn()
    {
        Square(Red).Set(view => view.Material = new Material(new Shader("Broken", "nonsense"))).Copy();
        Square(Green).Copy();

        // Drawn twice, so that a failure reported once per frame would leave two errors.
        AssertShows(Green);
        AssertShows(Green);
        Assert.Single(Host.Errors);
        ExpectError("Broken");
    }

    sealed class Effect : Behaviour, IImageEffect
    {
        public float Above { get; init; }
        public bool IsDecoration { get; init; }

        public Material HandleRenderImage() => new Material(Swap).Set("above", Above);
    }
}
