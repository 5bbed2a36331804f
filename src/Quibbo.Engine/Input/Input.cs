namespace Quibbo.Engine;

/// <summary>
/// Mouse, fingers and keys as they stand in this tick. Positions are pixels from the lower left. The left button
/// also shows as a finger, and the first finger also as the left button, so a reader needs only one of the two.
/// </summary>
public static class Input
{
    static readonly Global<InputState> _state = new(() => new());

    static InputState State => _state.Value;

    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>Notches turned in this tick; y is positive away from the player.</summary>
    public static Vector2 Wheel => State.Wheel;

    /// <summary>Every finger that is down or was lifted in this tick, oldest first.</summary>
    public static ReadOnlySpan<Finger> Fingers => State.Fingers.All;

    /// <summary>
    /// In the tick when the window lost the player and everything held was let go: those releases, and the cancelled
    /// fingers, are no choice of theirs.
    /// </summary>
    public static bool WasInterrupted => State.Interrupted;

    public static bool WentDown(MouseButton button) => State.Buttons.WentDown((int)button);

    public static bool IsHeld(MouseButton button) => State.Buttons.IsHeld((int)button);

    public static bool WentUp(MouseButton button) => State.Buttons.WentUp((int)button);

    public static bool WentDown(Key key) => State.Keys.WentDown((int)key);

    public static bool IsHeld(Key key) => State.Keys.IsHeld((int)key);

    public static bool WentUp(Key key) => State.Keys.WentUp((int)key);

    /// <summary>For hosts: queues an event for the coming ticks.</summary>
    public static void Feed(InputEvent happened) => State.Enqueue(happened);

    internal static void BeginTick() => State.Advance();
}
