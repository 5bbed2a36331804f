namespace Quibbo.Engine;

/// <summary>Turns fingers and the mouse into reports for the graphics under them. Raw input is left as it is.</summary>
public static class Pointers
{
    /// <summary>How far a press may wander before it is a drag, in screen heights.</summary>
    const float DragThreshold = 0.012f;

    static readonly Global<Dictionary<int, Press>> _presses = new(() => new(10));
    static readonly Global<SceneObject?> _hovered = new();

    /// <summary>The topmost graphic that takes the pointer at a pixel.</summary>
    public static Graphic? GraphicAt(Vector2 pixel) => Canvases.GraphicAt(pixel);

    /// <summary>What a click at a pixel would be told to, with all that lies on top there and all that is deaf.</summary>
    public static SceneObject? ClickableAt(Vector2 pixel) => Nearest<IPointerClick>(GraphicAt(pixel));

    internal static void Update()
    {
        var presses = _presses.Value;
        foreach (var finger in Input.Fingers)
        {
            if (finger.Phase == FingerPhase.Began)
                presses[finger.Id] = Begin(finger);
            else if (finger.IsLifted && presses.Remove(finger.Id, out var ended))
                End(ended, finger);
            else if (presses.TryGetValue(finger.Id, out var press) && press.Event.Position != finger.Position)
                presses[finger.Id] = Move(press, finger.Position);
        }
        FollowMouse();
    }

    static Press Begin(Finger finger)
    {
        var target = GraphicAt(finger.Position);
        var clicked = Nearest<IPointerClick>(target);
        var press = new Press(
            new(finger.Id, finger.Position, finger.Position, target),
            Pressed: Nearest<IPointerDown>(target) ?? clicked ?? Nearest<IPointerUp>(target),
            clicked,
            Dragged: Nearest<IDrag>(target)
        );
        Send(press.Pressed, press.Event, static (IPointerDown to, PointerEvent e) => to.HandlePointerDown(e));
        return press;
    }

    static Press Move(Press press, Vector2 position)
    {
        press = press with { Event = press.Event with { Position = position } };
        if (!press.IsDragging)
        {
            if (
                press.Dragged is null
                || Vector2.Distance(position, press.Event.PressPosition) < DragThreshold * Display.Height
            )
                return press;
            if (press.Pressed != press.Dragged)
            {
                Release(press);
                press = press with { Pressed = null };
            }
            press = press with { IsDragging = true, Clicked = null };
            Send(press.Dragged, press.Event, static (IBeginDrag to, PointerEvent e) => to.HandleBeginDrag(e));
        }
        Send(press.Dragged, press.Event, static (IDrag to, PointerEvent e) => to.HandleDrag(e));
        return press;
    }

    static void End(Press press, Finger finger)
    {
        if (press.Event.Position != finger.Position)
            press = Move(press, finger.Position);
        var isClick =
            finger.Phase == FingerPhase.Ended && press.Clicked == Nearest<IPointerClick>(GraphicAt(finger.Position));
        Release(press);
        if (isClick)
            Send(press.Clicked, press.Event, static (IPointerClick to, PointerEvent e) => to.HandlePointerClick(e));
        if (press.IsDragging)
            Send(press.Dragged, press.Event, static (IEndDrag to, PointerEvent e) => to.HandleEndDrag(e));
    }

    static void Release(Press press) =>
        Send(press.Pressed, press.Event, static (IPointerUp to, PointerEvent e) => to.HandlePointerUp(e));

    static void FollowMouse()
    {
        // Until the mouse first moves it reads as the corner, and a game without one should not pay for looking there.
        if (Input.MousePosition == Vector2.Zero && _hovered.Value is null && Input.Wheel == Vector2.Zero)
            return;
        var target = GraphicAt(Input.MousePosition);
        if (Input.Wheel != Vector2.Zero)
            Send(Nearest<IWheel>(target), Input.Wheel, static (IWheel to, Vector2 notches) => to.HandleWheel(notches));

        var (left, entered) = (_hovered.Value, Nearest<IPointerHover>(target));
        if (left == entered)
            return;
        _hovered.Value = entered;
        Action<IPointerHover, bool> hover = static (to, isOver) => to.HandleHover(isOver);
        Send(left, false, hover);
        Send(entered, true, hover);
    }

    /// <summary>The nearest object at or above the graphic that hears such reports, unless a deaf group holds it.</summary>
    static SceneObject? Nearest<THandler>(Graphic? graphic)
    {
        SceneObject? found = null;
        for (var above = graphic?.Owner; above is not null; above = above.Parent)
        {
            if (CanvasGroup.IsDeaf(above))
                return null;
            if (found is null && Hears<THandler>(above))
                found = above;
        }
        return found;
    }

    static bool Hears<THandler>(SceneObject node)
    {
        foreach (var component in node.Components)
            if (component is THandler && component.IsRunning)
                return true;
        return false;
    }

    static void Send<THandler, TReport>(SceneObject? receiver, TReport report, Action<THandler, TReport> deliver)
    {
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            if (receiver.Components[i] is not ({ IsRunning: true } and THandler handler))
                continue;
            try
            {
                deliver(handler, report);
            }
            catch (Exception fault)
            {
                Logger.Error(fault, handler);
            }
        }
    }

    /// <summary>A finger that is down, and the objects that were chosen for its reports when it landed.</summary>
    readonly record struct Press(
        PointerEvent Event,
        SceneObject? Pressed,
        SceneObject? Clicked,
        SceneObject? Dragged,
        bool IsDragging = false
    );
}
