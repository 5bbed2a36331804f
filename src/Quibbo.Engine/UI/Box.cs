namespace Quibbo.Engine;

/// <summary>
/// A rectangle that hangs in its parent's. The anchors are fractions of the parent; where they lie apart, the box stretches
/// with it. The object's position is the pivot's, so moving either moves both.
/// </summary>
public sealed class Box : Component
{
    static readonly Vector2 _middle = new(0.5f);

    [Authored]
    Vector2 _size = new(100);

    [Authored]
    Rect _rect;

    // The point in the parent from which the anchored position counts.
    [Authored]
    Vector2 _origin;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = _middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = _middle;

    /// <summary>The point that the box is placed by, and turns and scales about, as fractions of its own size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = _middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Layouts.Update();
            return Owner.LocalPosition - _origin;
        }
        set => Owner.LocalPosition = _origin + value;
    }

    /// <summary>What the box measures beyond the span of its anchors: its whole size where they lie together.</summary>
    public Vector2 Size
    {
        get
        {
            Layouts.Update();
            return _size;
        }
        set => Change(ref _size, value);
    }

    /// <summary>In the object's own space, where the pivot is (0, 0).</summary>
    public Rect Rect
    {
        get
        {
            Layouts.Update();
            return _rect;
        }
    }

    /// <summary>The real width, however the box is anchored.</summary>
    public float Width
    {
        get => Rect.Width;
        set => Size = _size with { X = value - AnchorSpan.X };
    }

    /// <summary>The real height, however the box is anchored.</summary>
    public float Height
    {
        get => Rect.Height;
        set => Size = _size with { Y = value - AnchorSpan.Y };
    }

    public Rect WorldRect => Rect.Transformed(Owner.Matrix);

    /// <summary>In a row or column, this box's share of the room that the others leave. At 0 it keeps its own size.</summary>
    public float Share { get; set; }

    /// <summary>Keeps its own place although its parent lays the other children out.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The layout that placed this last, which must hear when it leaves.</summary>
    [Transient]
    internal Layout? PlacedBy { private get; set; }

    /// <summary>Whatever on this object has to be worked out again when the size changes.</summary>
    [Transient]
    internal ILaidOut? Content { get; set; }

    Rect ParentRect => Owner?.Parent?.OwnBox?._rect ?? default;
    Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    protected override void HandleEnable() => InvalidateParentLayout();

    protected override void HandleDisable() => InvalidateParentLayout();

    protected override void HandleReparent() => InvalidateParentLayout();

    /// <summary>Follows a change of its own values or of the parent's rectangle.</summary>
    internal void Place()
    {
        var origin = ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (origin != _origin)
            Owner.LocalPosition = Owner.LocalPosition - _origin + origin;
        _origin = origin;

        var size = AnchorSpan + _size;
        var rect = new Rect(-size * Pivot, size - size * Pivot);
        if (rect == _rect)
            return;
        _rect = rect;
        foreach (var child in Owner.Children)
            child.OwnBox?.Place();
        if (!IsRunning)
            return;
        Layouts.Invalidate(Content);
        InvalidateParentLayout();
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        if (Owner is not null)
            Place();
    }

    void InvalidateParentLayout()
    {
        Layouts.Invalidate(PlacedBy);
        if (!IgnoresLayout)
            Layouts.Invalidate(Owner.Parent?.OwnBox?.Content as Layout);
    }
}
