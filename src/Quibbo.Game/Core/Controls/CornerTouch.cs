/*
 * Turns the resolver's finger events into the Down and Up of one control. A press is tested
 * against the chosen area and, if it lies inside, its finger becomes the held one. Release is
 * matched by finger id alone, so a finger that slid out of the area still ends its press.
 */
namespace Quibbo.Game;

/// <summary>A device that holds the last finger pressed inside its area of the screen.</summary>
public class CornerTouch : Controls
{
    const int NoFinger = -1;

    public Type type = Type.Everything;

    /// <summary>The values look like bits, but a combination of them takes no finger.</summary>
    public enum Type
    {
        Everything = 1,
        UpperLeft = 2,
        UpperRight = 4,
        LowerLeft = 8,
        LowerRight = 16,
        Left = 32,
        Right = 64,
    }

    protected int fingerId { get; private set; } = NoFinger;

    protected MultitouchResolver? Resolver { get; private set; }

    protected override void HandleStart()
    {
        base.HandleStart();
        // Kept in a property so that HandleDestroy unsubscribes from the same resolver; if it is
        // null, no touches arrive.
        Resolver = MultitouchManager.script.GetResolver();
        Resolver?.onFingerDown += OnFingerDown;
        Resolver?.onFingerUp += OnFingerUp;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        Resolver?.onFingerDown -= OnFingerDown;
        Resolver?.onFingerUp -= OnFingerUp;
    }

    protected virtual void OnFingerUp(FingerData finger)
    {
        if (finger.GetFingerId() != fingerId)
            return;
        // Cleared before the handler runs, so overrides already see no finger held.
        fingerId = NoFinger;
        FingerUpInArea(finger);
    }

    /// <summary>The finger is null when a key stands in for it.</summary>
    protected virtual void FingerDownInArea(FingerData? finger) => RaiseDown();

    protected virtual void FingerUpInArea(FingerData? finger) => RaiseUp();

    void OnFingerDown(FingerData finger)
    {
        if (!Covers(finger.GetViewportPos()))
            return;
        // A second press inside the area replaces the held finger and raises Down again; lifting
        // the first one is then ignored, since its id no longer matches.
        fingerId = finger.GetFingerId();
        FingerDownInArea(finger);
    }

    /// <summary>
    /// Comparisons are strict, so a point exactly on a middle line, such as (0.5, 0.8), belongs to
    /// neither side and only Everything takes it.
    /// </summary>
    bool Covers(Vector2 point) =>
        type switch
        {
            Type.Everything => true,
            Type.UpperLeft => point is { X: < 0.5f, Y: > 0.5f },
            Type.UpperRight => point is { X: > 0.5f, Y: > 0.5f },
            Type.LowerLeft => point is { X: < 0.5f, Y: < 0.5f },
            Type.LowerRight => point is { X: > 0.5f, Y: < 0.5f },
            Type.Left => point.X < 0.5f,
            Type.Right => point.X > 0.5f,
            _ => false,
        };
}
