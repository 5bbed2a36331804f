/*
 * Checks the aiming devices, swipe and tap, and the resolver that turns the mouse into a finger.
 * Device makes a control and writes each of its events to one list, so a test can compare the
 * whole sequence as a line of words. Hands supplies touches, mouse and keys. Several tests break
 * an aim off, by a cancelled finger, a lost window or a destroyed device, and check what is still
 * reported and whether the next aim works.
 */
namespace Quibbo.Tests;

public sealed class ControlsTests : GameTest
{
    static readonly Vector2 _left = new(200, 300);
    static readonly Vector2 _right = new(1000, 300);

    readonly List<string> _heard = [];

    string Heard => string.Join(' ', _heard);

    /// <summary>
    /// Angles are in degrees, counter-clockwise from the right: straight up is 90, down and left is
    /// -135. A drag of 5 is too short, so the aim never starts and the angle stays 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "down started move up", 90)]
    [InlineData(-100, -100, "down started move up", -135)]
    [InlineData(0, 5, "down up", 0)]
    public void A_swipe_launches_along_the_drag_once_it_is_long_enough(float x, float y, string events, float angle)
    {
        var swipe = Device(ControlTypes.Swipe);

        Hands.Drag(_left, _left + new Vector2(x, y));

        Assert.Equal(events, Heard);
        // The last argument is an int and so means decimal places, not a tolerance.
        Assert.Equal(angle, swipe.GetAngle(), 2);
    }

    [Fact]
    public void The_mouse_resolver_reports_one_down_only_real_moves_and_one_up_or_cancel()
    {
        var manager = Spawn(new MultitouchManager { _mode = MultitouchManager.Mode.MouseButton });
        List<(string, float)> reports = [];
        manager.GetResolver()!.onFingerDown += finger => reports.Add(("down", finger.pos.X));
        manager.GetResolver()!.onFingerMove += finger => reports.Add(("move", finger.pos.X));
        manager.GetResolver()!.onFingerUp += finger =>
            reports.Add((finger.WasCancelled ? "cancelled" : "up", finger.pos.X));

        Hands.MouseDown(new(10, 10));
        // Holding still for three ticks must add no report; only the change from 10 to 40 counts
        // as a move.
        Tick(3);
        Hands.MoveMouse(new(40, 10));
        Tick(3);
        Hands.MouseUp();
        Tick(3);
        Hands.MouseDown(new(20, 10));
        // The lost focus ends the press as cancelled at its last position. The release after it
        // finds no press and must add nothing.
        Hands.Do(InputEvent.FocusLost);
        Hands.MouseUp();
        Assert.Equal([("down", 10), ("move", 40), ("up", 40), ("down", 20), ("cancelled", 20)], reports);
    }

    [Fact]
    public void The_tap_aim_turns_once_a_second_and_stands_still_after_a_release()
    {
        var tap = Device(ControlTypes.Tap);

        Hands.Hold(Key.Space);
        Hands.Release(Key.Space);
        // Ticks on until one second has passed on the frame counter. A full turn would be -360;
        // the result is 0.06 of a turn short for the halt after the release, which makes -338.4.
        Tick(Clock.TicksPerSecond - Clock.Frame);

        Assert.Equal("down started up move", Heard);
        Assert.Equal(-360 * (1 - 0.06f), tap.GetAngle(), 1);
    }

    [Fact]
    public void A_device_takes_only_fingers_in_its_area_and_a_cancelled_one_reports_nothing()
    {
        ((CornerTouch)Device(ControlTypes.Tap)).type = CornerTouch.Type.Left;

        // This finger is outside the left area, so neither its down nor its later up is heard,
        // though the other finger is aiming meanwhile.
        Hands.FingerDown(1, _right);
        Hands.FingerDown(2, _left);
        Hands.FingerUp(1, _right);
        Assert.Equal("down started", Heard);

        Hands.CancelFinger(2, _left);
        Assert.Equal("down started", Heard);
        // A new finger must run the full sequence, which shows that the cancelled one did not
        // leave the device stuck.
        Hands.FingerDown(3, _left);
        Hands.FingerUp(3, _left);
        Assert.Equal("down started down started up move", Heard);
    }

    [Theory]
    [InlineData("swipe", "down started")]
    [InlineData("tap", "down started up cancelled")]
    public void Losing_the_window_in_mid_aim_gives_the_move_up_and_the_next_one_counts(string type, string events)
    {
        var swipe = type == "swipe";
        Device(swipe ? ControlTypes.Swipe : ControlTypes.Tap);
        if (swipe)
            Hands.Do(InputEvent.MouseMove(_left), InputEvent.Button(MouseButton.Left, down: true));
        else
            Hands.Hold(Key.Space);
        Hands.MoveMouse(_left + new Vector2(0, 100));

        Hands.Do(InputEvent.FocusLost);
        // The releases arrive only after the window was lost and must not launch the move that was
        // given up.
        Hands.Do(InputEvent.Button(MouseButton.Left, down: false), InputEvent.Keyboard(Key.Space, false));
        Assert.Equal(events, Heard);

        _heard.Clear();
        if (swipe)
            Hands.Drag(_left, _right);
        else
            Hands.Press(Key.Space);
        Assert.Contains("move", Heard);
    }

    [Fact]
    public void A_second_finger_takes_a_swipe_over_and_a_destroyed_device_hears_nothing_more()
    {
        var swipe = Device(ControlTypes.Swipe);
        Hands.FingerDown(1, _left);
        Hands.FingerDown(2, _right);
        // The second finger owns the swipe by now, so lifting the first brings no up.
        Hands.FingerUp(1, _left);

        // Destroyed at once, in mid-swipe. The recording handlers are still attached, so the
        // silence that follows shows that the device itself no longer reacts to input.
        swipe.Owner.DestroyNow();
        Hands.MoveFinger(2, _left);
        Hands.FingerUp(2, _left);

        Assert.Equal("down down", Heard);
    }

    [Theory]
    [InlineData("tap", typeof(SingleTouchControls))]
    [InlineData("no such type", typeof(SwipeControls))]
    public void The_stored_choice_decides_the_device(string stored, Type expected)
    {
        // Stored before the device is made, because a null type leaves the choice to this setting.
        // A text that matches no type falls back to the swipe.
        Preferences.SetText("controls_main", stored);

        Assert.IsType(expected, Device(null));
    }

    /// <summary>
    /// The handlers are attached before the first tick, so events from the device's very start are
    /// recorded too. The tick lets it start up before a test sends input.
    /// </summary>
    Controls Device(ControlType? type)
    {
        var spawner = ControlTypes.Spawner(type).Copy();
        var device = spawner.GetAvailableControls()!;
        device.Down += () => _heard.Add("down");
        device.Up += () => _heard.Add("up");
        device.MoveStarted += () => _heard.Add("started");
        device.Move += () => _heard.Add("move");
        device.MoveCancelled += () => _heard.Add("cancelled");
        Tick();
        return device;
    }
}
