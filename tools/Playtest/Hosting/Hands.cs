namespace Quibbo.Playtest;

/// <summary>
/// A player's hands, for tests and bots. Each gesture runs the ticks that the game needs to see it. Positions are
/// pixels from the lower left.
/// </summary>
public static class Hands
{
    public static void MoveMouse(Vector2 pixel) => Do(InputEvent.MouseMove(pixel));

    public static void MouseDown(Vector2 pixel, MouseButton button = MouseButton.Left) =>
        Do(InputEvent.MouseMove(pixel), InputEvent.Button(button, down: true));

    public static void MouseUp(MouseButton button = MouseButton.Left) => Do(InputEvent.Button(button, down: false));

    public static void Click(Vector2 pixel, MouseButton button = MouseButton.Left)
    {
        MouseDown(pixel, button);
        MouseUp(button);
    }

    /// <summary>Presses, moves in a straight line over so many ticks, and lets go.</summary>
    public static void Drag(Vector2 from, Vector2 to, int ticks = 6)
    {
        MouseDown(from);
        for (int tick = 1; tick <= ticks; tick++)
            MoveMouse(Vector2.Lerp(from, to, (float)tick / ticks));
        MouseUp();
    }

    public static void Scroll(Vector2 pixel, float notches) =>
        Do(InputEvent.MouseMove(pixel), InputEvent.Wheel(new(0, notches)));

    public static void Hold(Key key) => Do(InputEvent.Keyboard(key, down: true));

    public static void Release(Key key) => Do(InputEvent.Keyboard(key, down: false));

    public static void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public static void FingerDown(int finger, Vector2 pixel) => Do(InputEvent.Touch(finger, FingerPhase.Began, pixel));

    public static void MoveFinger(int finger, Vector2 pixel) => Do(InputEvent.Touch(finger, FingerPhase.Moved, pixel));

    public static void FingerUp(int finger, Vector2 pixel) => Do(InputEvent.Touch(finger, FingerPhase.Ended, pixel));

    public static void CancelFinger(int finger, Vector2 pixel) =>
        Do(InputEvent.Touch(finger, FingerPhase.Cancelled, pixel));

    /// <summary>Feeds the events together and runs one tick.</summary>
    public static void Do(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var happened in events)
            Input.Feed(happened);
        Runtime.Tick();
    }
}
