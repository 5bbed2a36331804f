namespace Quibbo.Engine;

/// <summary>Something the player did, as a host reports it. Positions are pixels from the lower left.</summary>
public readonly record struct InputEvent
{
    internal enum Kinds
    {
        MouseMove,
        Button,
        Wheel,
        Key,
        Touch,
        FocusLost,
    }

    internal Kinds Kind { get; private init; }
    internal Vector2 Position { get; private init; }
    internal long Code { get; private init; }
    internal bool Down { get; private init; }
    internal FingerPhase Phase { get; private init; }

    public static InputEvent FocusLost => new() { Kind = Kinds.FocusLost };

    public static InputEvent MouseMove(Vector2 pixel) => new() { Kind = Kinds.MouseMove, Position = pixel };

    public static InputEvent Button(MouseButton button, bool down) =>
        new()
        {
            Kind = Kinds.Button,
            Code = (long)button,
            Down = down,
        };

    public static InputEvent Wheel(Vector2 notches) => new() { Kind = Kinds.Wheel, Position = notches };

    public static InputEvent Keyboard(Key key, bool down) =>
        new()
        {
            Kind = Kinds.Key,
            Code = (long)key,
            Down = down,
        };

    /// <summary>A report on a finger; <paramref name="contact"/> is any number that the host knows it by.</summary>
    public static InputEvent Touch(long contact, FingerPhase phase, Vector2 pixel) =>
        new()
        {
            Kind = Kinds.Touch,
            Code = contact,
            Phase = phase,
            Position = pixel,
        };
}
