/*
 * Checks where boxes end up and how large they become, through anchors, canvas scaling, cameras
 * and the row, column and grid layouts. Pieces are shown on the canvas from `CanvasTest`, then the
 * display, a parent or a child is changed and the resulting numbers are read. Changes to the
 * display or camera are followed by a `Tick`, whereas changes inside a layout are read back at
 * once.
 */
namespace Quibbo.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void Boxes_follow_their_anchors_when_the_screen_changes_shape()
    {
        var corner = Show(Kit.Group().Sized(200, 100).Anchored(Anchor.TopRight, -40, -20));
        var strip = Show(Kit.Group().AlongBottom(50, inset: 10, margin: 30));

        Display.Size = new Vector2(720, 540);
        Tick();

        // Half the height halves the scale, which makes the canvas 1440 units wide. The corner's
        // right edge is at 720 - 40 / 2 = 700 pixels and its left edge at 600. The strip spans
        // 1440 less a margin of 30 at both ends.
        Assert.Equal(new Rect(600, 480, 100, 50), corner.WorldRect);
        Assert.Equal(new Vector2(1380, 50), strip.Rect.Size);
    }

    [Fact]
    public void On_a_window_narrower_than_the_narrowest_shape_a_canvas_keeps_its_width_and_grows_taller()
    {
        var row = Show(Kit.Group().Sized(1400, 100).Anchored(Anchor.Top, 0, -20));
        Display.Size = new Vector2(1000, 800);
        Tick();

        // The width stays at 1440 units for 1000 pixels, so 800 pixels of height become 1152
        // units. The 1400 wide row thus leaves about 14 pixels on each side.
        Assert.Equal(new Vector2(1440, 1152), Screen.Box.Size);
        Assert.Equal(Screen.Box.Size, Canvas.ScreenSize);
        var pixels = Screen.ToScreen(row.WorldRect);
        Assert.InRange(pixels.Min.X, 0, 20);
        Assert.InRange(pixels.Max.X, 980, 1000);
        Assert.Equal(800 - 20 * 800 / 1152f, pixels.Max.Y, 0.01f);
    }

    [Fact]
    public void A_box_moved_by_its_object_keeps_that_place_in_a_copy_under_another_parent()
    {
        var box = Show(Kit.Group().Anchored(Anchor.BottomLeft));
        box.Position = new Vector2(300, 200);
        var parent = Show(Kit.Group().Sized(400));

        var copy = box.Copy(parent.Owner);
        box.Owner.SetParent(parent.Owner, keepWorldPose: true);

        Assert.Equal(new Vector2(300, 200), copy.AnchoredPosition);
        // The parent's bottom left corner is 200 left of and below the middle. Adding (300, 200)
        // lands 100 to the right of the middle.
        Assert.Equal(Middle + new Vector2(100, 0), copy.Position);
        Assert.Equal(new Vector2(300, 200), box.Position);
    }

    [Fact]
    public void A_canvas_fills_its_camera_and_falls_back_to_the_screen_without_it()
    {
        var camera = Screen.Camera = Spawn(new Camera { Size = 5.4f });
        var box = Show(Kit.Group().Anchored(Anchor.Top));
        camera.Position = new Vector2(7, 0);
        Tick();
        // A camera of size 5.4 reaches that far above its centre, so the top anchor follows it to
        // (7, 5.4).
        Assert.True(Vector2.Distance(new Vector2(7, 5.4f), box.Position) < 0.001f);

        camera.Owner.Destroy();
        Tick();
        Assert.Equal(new Vector2(960, 1080), box.Position);
    }

    [Fact]
    public void A_row_closes_up_when_a_child_hides_moves_or_dies()
    {
        Box[] items = [Kit.Group().Sized(100), Kit.Group().Sized(60), Kit.Group().Sized(40)];
        var row = Show(Kit.Row(10).Padded(5).Fitted().With(items));
        // Widths 100 + 60 + 40, two gaps of 10 and padding of 5 at both ends give 230. Hiding the
        // middle item takes its width and one gap away, leaving 160.
        Assert.Equal(new Vector2(230, 110), row.Box.Size);

        items[1].Owner.Active = false;
        Assert.Equal(160, row.Box.Width);
        items[2].Owner.SiblingIndex = 0;
        // The item now comes first, so its centre lies at the padding of 5 plus half its width of
        // 40.
        Assert.Equal(25, items[2].AnchoredPosition.X);
        items[0].Owner.SetParent(Screen.Owner);
        Assert.Equal(50, row.Box.Width);
        items[2].Owner.DestroyNow();
        Assert.Equal(10, row.Box.Width);
    }

    [Fact]
    public void Nested_layouts_settle_round_text_that_grows()
    {
        var text = Kit.Text(size: 40).Wrapped().Fitted().Saying("short");
        // The text shares what the fixed box leaves of the row: 300 - 100 = 200.
        var inner = Kit.Row(0).Fitted(width: false).With(Kit.Group().Sized(100, 10), text.Sharing());
        var column = Show(Kit.Column().Filled().Wide(300).Fitted(width: false).With(inner));
        Assert.Equal(new Vector2(200, 40), text.Box.Size);

        // The longer text wraps to a second line. Its new height has to pass through the inner row
        // to the column without a tick in between.
        text.Text = "considerably lengthier";

        Assert.Equal(88, column.Box.Height, 0.01f);
    }

    /// <summary>
    /// Four columns need 4 * 100 + 3 * 10 = 430, so one unit less leaves three, and seven cells
    /// then take three rows. A grid narrower than one cell still gets one column.
    /// </summary>
    [Theory]
    [InlineData(430, 2)]
    [InlineData(429, 3)]
    [InlineData(50, 7)]
    public void A_grid_takes_as_many_columns_as_fit(float width, int rows)
    {
        var cells = Enumerable.Range(0, 7).Select(_ => Kit.Group());
        var grid = Show(Kit.Grid(100, 130, spacing: 10).Wide(width).Fitted(width: false).With(cells));
        Assert.Equal(rows * 140 - 10, grid.Box.Height);
    }

    [Fact]
    public void A_screen_under_the_mouse_allocates_nothing_while_it_rests()
    {
        LoadScene("Kit/Scrolling");
        Hands.MoveMouse(Middle);
        // Warms up first, so that one-time allocations after loading and moving the mouse are not
        // counted. The counter covers only the current thread.
        Tick(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Tick(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
