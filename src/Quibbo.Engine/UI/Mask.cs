namespace Quibbo.Engine;

/// <summary>Hides whatever of its object's children lies outside its box, from the eye and from the pointer.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }

    /// <summary>A picture whose shape, stretched over the box, masks in place of the rectangle. Dearer to draw.</summary>
    public Sprite? Shape { get; set; }

    internal void Begin(Painter painter)
    {
        if (Shape is null)
            painter.PushClip(Owner.Box.Rect, CornerRadius);
        else
            painter.PushMask(Owner.Box.Rect);
    }

    internal void End(Painter painter)
    {
        painter.Place(Owner.Matrix);
        if (Shape is null)
            painter.PopClip();
        else
            painter.PopMask(Shape, Owner.Box.Rect);
    }
}
