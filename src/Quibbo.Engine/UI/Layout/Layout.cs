namespace Quibbo.Engine;

/// <summary>Places the boxes of its object's active children, and can size its own box to hold them.</summary>
public abstract class Layout : Component, ILaidOut
{
    readonly List<Box> _children = [];

    public Box Box => Owner.Box;

    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children go when they do not fill the box.</summary>
    public Anchor Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>Places the last child first.</summary>
    public bool Reversed
    {
        get;
        set => Change(ref field, value);
    }

    public bool FitsWidth
    {
        get;
        set => Change(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => Change(ref field, value);
    }

    void ILaidOut.Rebuild()
    {
        _children.Clear();
        foreach (var child in Owner.Children)
            if (child is { Active: true, OwnBox: { IgnoresLayout: false } box })
                _children.Add(box);
        if (Reversed)
            _children.Reverse();

        var wanted = Measure(_children) + Padding.Total;
        if (FitsWidth)
            Box.Width = wanted.X;
        if (FitsHeight)
            Box.Height = wanted.Y;
        Arrange(_children, Padding.Inside(Box.Rect));
    }

    protected override void HandleEnable() => Layouts.Invalidate(Box.Content = this);

    /// <summary>The room that the children need.</summary>
    private protected abstract Vector2 Measure(List<Box> children);

    private protected abstract void Arrange(List<Box> children, Rect room);

    /// <summary>The upper left corner of something of this size, aligned in the room.</summary>
    private protected Vector2 TopLeftOf(Vector2 size, Rect room) =>
        room.Min + (room.Size - size) * Alignment.Point() + size with { X = 0 };

    private protected void Put(Box child, Vector2 topLeft, Vector2 size)
    {
        child.PlacedBy = this;
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft.Point();

        // A child that sizes itself would only undo it.
        if (child.Content is { FitsWidth: true })
            size.X = child.Width;
        if (child.Content is { FitsHeight: true })
            size.Y = child.Height;
        child.Size = size;
        child.Owner.LocalPosition = topLeft + size * (child.Pivot - Vector2.UnitY);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Layouts.Invalidate(this);
    }
}
