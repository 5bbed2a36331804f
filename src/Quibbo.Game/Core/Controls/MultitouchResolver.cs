namespace Quibbo.Game;

/// <summary>Reports each finger as a down, any number of moves, and an up.</summary>
public abstract class MultitouchResolver
{
    public delegate void MultitouchEvent(FingerData finger);

    public event MultitouchEvent? onFingerDown;
    public event MultitouchEvent? onFingerUp;
    public event MultitouchEvent? onFingerMove;

    readonly Dictionary<int, FingerData> fingers = [];

    public abstract void Update();

    public FingerData? GetFingerData(int id, bool create) =>
        fingers.GetValueOrDefault(id) ?? (create ? fingers[id] = new FingerData(id) : null);

    public void RemoveFingerData(int id) => fingers.Remove(id);

    protected FingerData DispatchFingerDown(int id, Vector2 position)
    {
        var finger = GetFingerData(id, create: true)!;
        finger.pos = position;
        onFingerDown?.Invoke(finger);
        return finger;
    }

    protected void DispatchFingerMove(FingerData finger, Vector2 position)
    {
        finger.pos = position;
        onFingerMove?.Invoke(finger);
    }

    protected void DispatchFingerUp(FingerData finger, Vector2 position)
    {
        finger.pos = position;
        onFingerUp?.Invoke(finger);
        RemoveFingerData(finger.GetFingerId());
    }

    /// <summary>A press that another window took away is lifted too, and says that it was not let go.</summary>
    protected void DispatchFingerCancel(FingerData finger, Vector2 position)
    {
        finger.WasCancelled = true;
        DispatchFingerUp(finger, position);
    }
}

/// <summary>
/// Follows every finger, the mouse among them. A cancelled touch reports nothing and keeps its data: the device that
/// holds it takes the next finger of that id as a new press.
/// </summary>
public sealed class MultitouchResolverTouch : MultitouchResolver
{
    public override void Update()
    {
        foreach (var touch in Input.Fingers)
        {
            if (touch.Phase == FingerPhase.Began)
                DispatchFingerDown(touch.Id, touch.Position);
            else if (touch.Phase == FingerPhase.Moved)
                DispatchFingerMove(Known(touch), touch.Position);
            else if (touch.Phase == FingerPhase.Ended)
                DispatchFingerUp(Known(touch), touch.Position);
        }
    }

    /// <summary>A finger whose beginning was missed goes down late.</summary>
    FingerData Known(Finger touch) =>
        GetFingerData(touch.Id, create: false) ?? DispatchFingerDown(touch.Id, touch.Position);
}

/// <summary>Follows the left mouse button alone, as finger 0.</summary>
public sealed class MultitouchResolverMouseButton : MultitouchResolver
{
    const int MouseFinger = 0;

    public override void Update()
    {
        var finger = GetFingerData(MouseFinger, create: false);
        if (Input.IsHeld(MouseButton.Left))
        {
            if (finger is null)
                DispatchFingerDown(MouseFinger, Input.MousePosition);
            else if (finger.pos != Input.MousePosition)
                DispatchFingerMove(finger, Input.MousePosition);
        }
        else if (finger is not null && Input.WasInterrupted)
            DispatchFingerCancel(finger, Input.MousePosition);
        else if (finger is not null)
            DispatchFingerUp(finger, Input.MousePosition);
    }
}
