/*
 * Feeds raw input events and checks what Input reports tick by tick. Each Hands.Do call queues its
 * events and advances one tick, and an empty call lets events still waiting come through. A press
 * and its release therefore show in separate ticks even when they arrive together, so polling code
 * misses neither.
 */
namespace Quibbo.Tests;

public sealed class InputTests : GameTest
{
    static readonly Vector2 _here = new(10, 20),
        _there = new(300, 40);
    static readonly InputEvent _press = InputEvent.Button(MouseButton.Left, true),
        _release = InputEvent.Button(MouseButton.Left, false);

    static (bool Down, bool Held, bool Up) Left =>
        (Input.WentDown(MouseButton.Left), Input.IsHeld(MouseButton.Left), Input.WentUp(MouseButton.Left));

    [Fact]
    public void An_instant_flick_shows_as_press_move_and_release_each_where_it_happened()
    {
        // Five events spread over four ticks: the press holds back the later move, the move is
        // seen while the button is still held, and the release keeps the last move waiting so that
        // it is reported at _there.
        Hands.Do(
            InputEvent.MouseMove(_here),
            _press,
            InputEvent.MouseMove(_there),
            _release,
            InputEvent.MouseMove(_here)
        );
        Assert.Equal(((true, true, false), _here), (Left, Input.MousePosition));
        Hands.Do();
        Assert.Equal(((false, true, false), _there), (Left, Input.MousePosition));
        Hands.Do();
        Assert.Equal(((false, false, true), _there), (Left, Input.MousePosition));
        Assert.Equal([new Finger(0, _there, FingerPhase.Ended)], Input.Fingers.ToArray());
        Hands.Do();
        Assert.Equal(((false, false, false), _here), (Left, Input.MousePosition));
    }

    [Fact]
    public void Two_taps_of_a_key_within_a_tick_both_count()
    {
        InputEvent down = InputEvent.Keyboard(Key.Up, true),
            up = InputEvent.Keyboard(Key.Up, false);
        // Feed only queues. One change of the key comes through per tick, so four events fill four
        // ticks and the fifth is quiet.
        Array.ForEach([down, up, down, up], Input.Feed);
        string seen = "";
        for (int tick = 0; tick < 5; tick++)
        {
            Hands.Do();
            seen +=
                Input.WentDown(Key.Up) ? "v"
                : Input.WentUp(Key.Up) ? "^"
                : ".";
        }
        Assert.Equal("v^v^.", seen);
    }

    [Fact]
    public void Fingers_take_the_lowest_free_id_and_only_the_first_drives_the_mouse()
    {
        Hands.FingerDown(70, _here);
        Hands.FingerDown(80, _there);
        Assert.Equal(
            [new Finger(0, _here, FingerPhase.Stationary), new(1, _there, FingerPhase.Began)],
            Input.Fingers.ToArray()
        );
        Assert.Equal(((false, true, false), _here), (Left, Input.MousePosition));

        Hands.FingerUp(70, _here);
        // Finger 80 is still down here, yet the button goes up, because the mouse does not pass on
        // to a remaining finger.
        Assert.Equal((false, false, true), Left);
        Hands.FingerDown(90, _here);
        // Id 0 is free again and goes to finger 90, which is listed after the older finger 1.
        Assert.Equal([1, 0], Input.Fingers.ToArray().Select(finger => finger.Id));
    }

    [Fact]
    public void Losing_focus_releases_what_is_held_and_the_late_release_is_ignored()
    {
        Hands.Do(_press, InputEvent.Keyboard(Key.Space, true), InputEvent.FocusLost);
        Assert.Equal((true, true, false), Left);
        Hands.Do();
        Assert.Equal((false, false, true), Left);
        Assert.True(Input.WentUp(Key.Space));
        Assert.Equal(FingerPhase.Cancelled, Assert.Single(Input.Fingers.ToArray()).Phase);

        // The real release arrives after focus loss has already produced one, so it must not cause
        // a second WentUp.
        Hands.MouseUp();
        Assert.Equal((false, false, false), Left);
        Assert.True(Input.Fingers.IsEmpty);
    }

    [Fact]
    public void The_wheel_adds_up_for_one_tick()
    {
        Hands.Do(InputEvent.Wheel(new(0, 1)), InputEvent.Wheel(new(0, 2)));
        Assert.Equal(3, Input.Wheel.Y);
        Hands.Do();
        Assert.Equal(0, Input.Wheel.Y);
    }
}
