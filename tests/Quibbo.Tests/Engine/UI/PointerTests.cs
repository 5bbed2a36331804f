/*
 * Checks how pointer input finds its handler: what bubbles, what blocks, when a release counts as
 * a click, and how lists, the wheel and buttons answer. Each test puts a small tree on a canvas
 * with Show or Spawn, drives it through Hands, and then reads either the words that Recorder
 * components gathered in order or the state of the widget itself. What is shown later lies above
 * what was shown before, so the order of the Show and Spawn calls is part of several set-ups.
 */
namespace Quibbo.Tests;

public sealed class PointerTests : CanvasTest
{
    /// <summary>
    /// Targets are 200 wide, so one at Middle ends 100 to the right and one here begins at 300: the
    /// two never overlap.
    /// </summary>
    static readonly Vector2 Aside = Middle + new Vector2(400, 0);

    [Fact]
    public void A_click_bubbles_to_the_nearest_handler_even_while_time_stands_still()
    {
        var (outer, inner) = (new Recorder(), new Recorder());
        // The block is transparent but solid, so it catches the pointer while having no handler of
        // its own. The event climbs to the inner recorder and stops there, which is why the outer
        // one stays empty.
        Show(Kit.Panel().With(outer, Kit.Group().With(inner, Kit.Block(Color.Clear).Solid())));
        Clock.Scale = 0;

        Hands.Click(Middle);

        Assert.Equal(["down", "up", "click"], inner.Heard);
        Assert.Empty(outer.Heard);
    }

    [Fact]
    public void A_deaf_group_catches_the_pointer_and_tells_nobody_even_of_a_press_begun_before()
    {
        // Shown first so that it lies underneath. Its empty record proves that a deaf group still
        // blocks the pointer instead of letting it through.
        var below = Target(Middle);
        var (outer, inner) = (new Recorder(), new Recorder());
        var group = new CanvasGroup { Interactable = false };
        Show(Kit.Panel().With(outer, group, Kit.Group().With(inner, Kit.Block(Color.Clear).Solid())));

        // This whole click falls on a deaf group and leaves no trace. The finger below presses
        // while the group listens and lifts after it went deaf, so the press is closed with an up
        // but earns no click.
        Hands.Click(Middle);
        group.Interactable = true;
        Hands.FingerDown(1, Middle);
        group.Interactable = false;
        Hands.FingerUp(1, Middle);

        Assert.Equal(["down", "up"], inner.Heard);
        Assert.Empty(outer.Heard);
        Assert.Empty(below.Heard);
    }

    [Fact]
    public void Each_finger_has_its_own_press_and_only_a_release_in_place_clicks()
    {
        var (left, right) = (Target(Middle), Target(Aside));

        Hands.FingerDown(1, Middle);
        Hands.FingerDown(2, Aside);
        // Finger 1 lifts over the other target. The up goes to the left one, where the press
        // began, and neither gets a click from it; the right one's click comes from finger 2. The
        // cancelled finger 3 likewise ends in an up alone.
        Hands.FingerUp(1, Aside);
        Hands.FingerUp(2, Aside);
        Hands.FingerDown(3, Middle);
        Hands.CancelFinger(3, Middle);

        Assert.Equal(["down", "up", "down", "up"], left.Heard);
        Assert.Equal(["down", "up", "click"], right.Heard);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("lower order", false)]
    [InlineData("camera", false)]
    [InlineData("canvas off", false)]
    [InlineData("pointer off", false)]
    [InlineData("group", false)]
    [InlineData("mask", false)]
    [InlineData("no scale", false)]
    public void A_later_canvas_covers_an_earlier_one_unless(string change, bool covers)
    {
        var below = Target(Middle);
        var cover = Kit.Dim(alpha: 0);
        var canvas = Spawn(new Canvas(), Kit.Group().With(cover).As(out var holder));
        // The switch is run for its side effects, and typing the result as object lets arms of
        // different types stand together. In the mask case the holder moves aside while its cover
        // reaches far beyond it, so that only the clipping frees the middle.
        object? _ = change switch
        {
            "lower order" => canvas.SortingOrder = -1,
            "camera" => canvas.Camera = Spawn(new Camera()),
            "canvas off" => canvas.Enabled = false,
            "pointer off" => canvas.TakesPointer = false,
            "group" => holder.With(new CanvasGroup { TakesPointer = false }),
            "mask" => holder.At(200, 0).With(new Mask(), cover.Stretched(-500)),
            "no scale" => holder.Scaled(0),
            _ => null,
        };

        Hands.Click(Middle);

        // True when the lower target heard nothing, that is, when the cover took the click.
        Assert.Equal(covers, below.Heard is []);
    }

    [Fact]
    public void Dragging_a_list_cancels_the_click_and_flings_it_no_further_than_its_end()
    {
        var item = new Recorder();
        var list = Show(Kit.Scroll(Kit.Column().With(Kit.Panel(600, 700).With(item))));
        Assert.Equal(1, list.VerticalPosition);

        // The drag also goes 60 sideways, which a vertical list must ignore: hence the zero X
        // speed here and the unchanged X of the content at the end. Position 1 is the top of the
        // list and 0 its end.
        Hands.Drag(Middle, Middle + new Vector2(60, 150));
        Assert.Equal(["down", "up"], item.Heard);
        Assert.True(list.Velocity is { X: 0, Y: > 200 });

        TickSeconds(3);
        Assert.Equal(0, list.VerticalPosition, 0.001f);
        Assert.Equal(Middle.X, list.Content.Position.X);
    }

    [Theory]
    [InlineData(2000, 220)]
    [InlineData(500, 100)]
    [InlineData(300, 0)]
    public void The_wheel_scrolls_as_far_as_there_is_content(float height, float moved)
    {
        var list = Show(Kit.Scroll(Kit.Column().With(Kit.Group().High(height))));

        // The same turn of the wheel moves tall content by 220, but content of 500 by only the 100
        // that do not fit, and content of 300, which fits whole, not at all.
        Hands.Scroll(Middle, -2);
        TickSeconds(1);

        Assert.Equal(moved, list.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_face_sinks_while_pressed_and_is_back_when_its_button_is_shown_again()
    {
        var button = Show(Kit.Button(Looks.Coral, null));
        var rest = button.Face.Position.Y;

        Hands.MouseDown(Middle);
        Tick(10);
        Assert.True(button.Face.Position.Y < rest);

        // The button is inactive when the mouse is released, so it cannot react to the up. It has
        // to recover its resting height on being shown again, and exactly, since the comparison
        // has no tolerance.
        button.Owner.Active = false;
        Hands.MouseUp();
        Hands.MoveMouse(Aside);
        button.Owner.Active = true;
        Tick(10);
        Assert.Equal(rest, button.Face.Position.Y);
    }

    /// <summary>
    /// Takes a screen position and turns it into the offset from the middle that the layout
    /// expects.
    /// </summary>
    Recorder Target(Vector2 pixel) => Show(Kit.Panel(200, 200).At(pixel - Middle)).Owner.Add<Recorder>();

    sealed class Recorder : Component, IPointerDown, IPointerUp, IPointerClick
    {
        public List<string> Heard { get; } = [];

        public void HandlePointerDown(PointerEvent pointer) => Heard.Add("down");

        public void HandlePointerUp(PointerEvent pointer) => Heard.Add("up");

        public void HandlePointerClick(PointerEvent pointer) => Heard.Add("click");
    }
}
