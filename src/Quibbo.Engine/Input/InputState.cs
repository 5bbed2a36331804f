/*
 * Queues what the host reports and applies it tick by tick to the buttons, keys, fingers, wheel
 * and mouse position that Input reads. Advance opens a tick, then offers events to TryApply in
 * order until one is refused; that one stays at the head of the queue and holds back those behind
 * it, so their order survives. The left mouse button and touches both go through TryTouch, which
 * keeps button, finger and mouse position in step.
 */
using Kinds = Quibbo.Engine.InputEvent.Kinds;

namespace Quibbo.Engine;

/// <summary>
/// Deals the host's events out to ticks. An event that would hide an earlier one of the same tick waits for the next,
/// so even an instant flick shows as a press, a move and a release, each where it happened.
/// </summary>
sealed class InputState
{
    const long MouseContact = long.MinValue;
    const int Left = (int)MouseButton.Left;

    readonly Queue<InputEvent> _waiting = new(64);
    /// <summary>
    /// The contact that holds the left button, or null when none does. While it is set, reports on
    /// other contacts leave the button and MousePosition alone.
    /// </summary>
    long? _contactOnLeftButton;
    bool _anyApplied;

    public Switches Buttons { get; } = new();
    public Switches Keys { get; } = new();
    public FingerTracker Fingers { get; } = new();
    public Vector2 MousePosition { get; private set; }
    public Vector2 Wheel { get; private set; }
    public bool Interrupted { get; private set; }

    public void Enqueue(InputEvent happened) => _waiting.Enqueue(happened);

    public void Advance()
    {
        // Must run before events are applied: it makes the present state the earlier one that
        // changes are measured against.
        Buttons.Advance();
        Keys.Advance();
        Fingers.Advance();
        Wheel = Vector2.Zero;
        Interrupted = _anyApplied = false;
        while (_waiting.TryPeek(out var next) && TryApply(next))
        {
            _waiting.Dequeue();
            _anyApplied = true;
            if (next.Kind == Kinds.FocusLost)
                break;
        }
    }

    bool TryApply(InputEvent e) =>
        e.Kind switch
        {
            Kinds.MouseMove => TryMoveMouse(e.Position),
            Kinds.Button when e.Code == Left => TryTouch(
                MouseContact,
                e.Down ? FingerPhase.Began : FingerPhase.Ended,
                MousePosition
            ),
            Kinds.Button => TrySet(Buttons, (int)e.Code, e.Down),
            Kinds.Key => TrySet(Keys, (int)e.Code, e.Down),
            Kinds.Touch => TryTouch(e.Code, e.Phase, e.Position),
            Kinds.Wheel => Scroll(e.Position),
            _ => TryReleaseAll(),
        };

    bool TryMoveMouse(Vector2 position)
    {
        if (position == MousePosition)
            return true;
        // Once a button has changed in this tick, a move waits, so that the change is seen where
        // it happened.
        if (Buttons.AnyChanged || !TryTouch(MouseContact, FingerPhase.Moved, position))
            return false;
        if (_contactOnLeftButton is null)
            MousePosition = position;
        return true;
    }

    bool TryTouch(long contact, FingerPhase phase, Vector2 position)
    {
        bool takesButton = phase == FingerPhase.Began && _contactOnLeftButton is null;
        // After a release in this tick, a new press waits; otherwise the button would look held
        // throughout.
        if (!Fingers.Allows(contact, phase) || (takesButton && Buttons.Changed(Left)))
            return false;

        Fingers.Report(contact, phase, position);
        if (takesButton || contact == _contactOnLeftButton)
        {
            bool held = phase is not (FingerPhase.Ended or FingerPhase.Cancelled);
            _contactOnLeftButton = held ? contact : null;
            Buttons.Set(Left, held);
            MousePosition = position;
        }
        return true;
    }

    static bool TrySet(Switches switches, int index, bool held)
    {
        // A repeat of the new state is harmless, but the opposite would undo the change: pressed
        // and released in one tick, a key would show neither.
        if (switches.Changed(index))
            return switches.IsHeld(index) == held;
        switches.Set(index, held);
        return true;
    }

    bool Scroll(Vector2 notches)
    {
        Wheel += notches;
        return true;
    }

    bool TryReleaseAll()
    {
        // Waits for a tick of its own, as releasing everything would wipe out presses applied just
        // before.
        if (_anyApplied)
            return false;
        Buttons.ReleaseAll();
        Keys.ReleaseAll();
        Fingers.CancelAll();
        _contactOnLeftButton = null;
        Interrupted = true;
        return true;
    }
}
