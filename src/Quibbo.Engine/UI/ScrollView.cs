namespace Quibbo.Engine;

/// <summary>
/// Lets the player drag, fling and wheel a box about inside its parent, the viewport. It runs on real time, and needs a
/// graphic under the pointer; a <see cref="Mask"/> hides what sticks out.
/// </summary>
public sealed class ScrollView : Behaviour, IBeginDrag, IDrag, IEndDrag, IWheel
{
    const float SpeedKeptPerSecond = 0.05f;
    const float RestingSpeed = 2;
    const float WheelStep = 110;

    /// <summary>How far the content follows a finger that has pulled it past its end.</summary>
    const float Give = 0.35f;

    /// <summary>The parts of the overshoot, and of the wheel's way, that are covered in each tick.</summary>
    const float SpringBack = 0.2f,
        WheelEase = 0.3f;

    /// <summary>The weight of the latest tick in a drag's speed.</summary>
    const float SpeedBlend = 0.4f;

    int? _finger;
    Vector2 _grip;
    Vector2 _lastPosition;
    Vector2 _wheelLeft;

    /// <summary>What scrolls.</summary>
    public Box Content { get; set; } = null!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content may be pulled past its ends, to spring back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>The content's speed, in the viewport's units per second.</summary>
    [Transient]
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _finger is not null;

    /// <summary>1 shows the content's top, 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => PositionOn(1);
        set => ScrollTo(1, value);
    }

    Box Viewport => Content.Owner.Parent!.Box;
    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Offset
    {
        get => Content.Owner.LocalPosition;
        set => Content.Owner.LocalPosition = value;
    }

    /// <summary>The offsets at which the content covers the viewport. Content too small for that rests by its pivot.</summary>
    Rect Range
    {
        get
        {
            var (view, content) = (Viewport.Rect, Content.Rect);
            var slack = Vector2.Max(Vector2.Zero, view.Size - content.Size);
            var high = view.Min - content.Min + slack * Content.Pivot;
            return new(high - Vector2.Max(Vector2.Zero, content.Size - view.Size), high);
        }
    }

    public void StopMoving() => Velocity = _wheelLeft = Vector2.Zero;

    public void HandleBeginDrag(PointerEvent pointer)
    {
        StopMoving();
        _finger = pointer.Finger;
        _lastPosition = Offset;
        _grip = PointIn(pointer.PressPosition) - Offset;
    }

    public void HandleDrag(PointerEvent pointer)
    {
        if (pointer.Finger != _finger)
            return;
        var pulled = Offset + (PointIn(pointer.Position) - _grip - Offset) * Axes;
        Offset = pulled - Overshoot(pulled) * (Elastic ? 1 - Give : 1);
    }

    public void HandleEndDrag(PointerEvent pointer)
    {
        if (pointer.Finger == _finger)
            _finger = null;
    }

    public void HandleWheel(Vector2 notches)
    {
        Velocity = Vector2.Zero;
        _wheelLeft += (Vertical ? -notches : new Vector2(notches.Y - notches.X, 0)) * Axes * WheelStep;
    }

    protected override void HandleDisable()
    {
        _finger = null;
        StopMoving();
    }

    protected override void HandleLateFrame()
    {
        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, (Offset - _lastPosition) / Clock.TickLength, SpeedBlend);
            _lastPosition = Offset;
            return;
        }
        TurnWheel();
        Glide();
    }

    void TurnWheel()
    {
        if (_wheelLeft == Vector2.Zero)
            return;
        var step = _wheelLeft.Length() < 1 ? _wheelLeft : _wheelLeft * WheelEase;
        _wheelLeft -= step;
        Offset += step - Overshoot(Offset + step);
    }

    void Glide()
    {
        var moved = Offset + Velocity * Clock.TickLength;
        var overshoot = Overshoot(moved);
        var isOut = overshoot != Vector2.Zero;
        Velocity *= isOut ? 0.5f : MathF.Pow(SpeedKeptPerSecond, Clock.TickLength);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
        Offset = moved - overshoot * (Elastic && overshoot.Length() > 0.5f ? SpringBack : 1);
    }

    Vector2 Overshoot(Vector2 offset)
    {
        var range = Range;
        return (offset - Vector2.Clamp(offset, range.Min, range.Max)) * Axes;
    }

    float PositionOn(int axis)
    {
        var range = Range;
        return range.Size[axis] > 0 ? (range.Max[axis] - Offset[axis]) / range.Size[axis] : 0;
    }

    void ScrollTo(int axis, float position)
    {
        StopMoving();
        var (range, offset) = (Range, Offset);
        offset[axis] = range.Max[axis] - range.Size[axis] * position;
        Offset = offset;
    }

    Vector2 PointIn(Vector2 pixel) => Viewport.Owner.ToLocal(GetInParents<Canvas>()!.ScreenToWorld(pixel));
}
