namespace Quibbo.Engine;

/// <summary>Children side by side, from the left.</summary>
public sealed class RowLayout() : LineLayout(along: 0);

/// <summary>Children one below the other, from the top.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);

/// <summary>Children in one line. Each keeps its size, unless it has a <see cref="Box.Share"/> of the spare room.</summary>
public abstract class LineLayout(int along) : Layout
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes the children as high as the row, or as wide as the column.</summary>
    public bool Stretches
    {
        get;
        set => Change(ref field, value);
    }

    int Across => 1 - along;

    private protected override Vector2 Measure(List<Box> children)
    {
        var needed = Vector2.Zero;
        needed[along] = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            var size = child.Rect.Size;
            needed[along] += child.Share > 0 ? 0 : size[along];
            needed[Across] = Math.Max(needed[Across], size[Across]);
        }
        return needed;
    }

    private protected override void Arrange(List<Box> children, Rect room)
    {
        var whole = Measure(children);
        var shares = 0f;
        foreach (var child in children)
            shares += child.Share;
        var spare = shares > 0 ? Math.Max(0, room.Size[along] - whole[along]) : 0;
        whole[along] += spare;

        var pen = TopLeftOf(whole, room)[along];
        foreach (var child in children)
        {
            var size = child.Rect.Size;
            if (child.Share > 0)
                size[along] = spare * child.Share / shares;
            if (Stretches)
                size[Across] = room.Size[Across];
            var corner = TopLeftOf(size, room);
            corner[along] = pen;
            Put(child, corner, size);
            pen += (size[along] + Spacing) * (along == 0 ? 1 : -1);
        }
    }
}
