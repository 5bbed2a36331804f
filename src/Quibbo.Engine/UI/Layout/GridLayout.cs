namespace Quibbo.Engine;

/// <summary>Children in equal cells, row by row from the upper left.</summary>
public sealed class GridLayout : Layout
{
    // Cells that were worked out to fill the width exactly must not lose a column to rounding.
    const float Tolerance = 0.01f;

    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>At 0, as many as the width holds.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    Vector2 Pitch => CellSize + Spacing;

    int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Box.Width - Padding.Total.X + Spacing.X + Tolerance) / Pitch.X));

    private protected override Vector2 Measure(List<Box> children)
    {
        var cells = new Vector2(
            Math.Min(ColumnCount, children.Count),
            (children.Count + ColumnCount - 1) / ColumnCount
        );
        return Vector2.Max(Vector2.Zero, cells * Pitch - Spacing);
    }

    private protected override void Arrange(List<Box> children, Rect room)
    {
        var corner = TopLeftOf(Measure(children), room);
        var columns = ColumnCount;
        for (var i = 0; i < children.Count; i++)
            Put(children[i], corner + new Vector2(i % columns, -(i / columns)) * Pitch, CellSize);
    }
}
