using System.Runtime.InteropServices;

namespace Quibbo.Engine;

/// <summary>A line through points: a leg, a rope, a beam.</summary>
public sealed class LineView : Ribbon
{
    public List<Vector2> Points { get; set; } = [];

    /// <summary>Whether the points and widths are in the world, or move and scale with the object.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Setting it drops points from the end, or adds some at the origin.</summary>
    public int PointCount
    {
        get => Points.Count;
        set
        {
            while (Points.Count < value)
                Points.Add(Vector2.Zero);
            CollectionsMarshal.SetCount(Points, value);
        }
    }

    internal override Matrix3x2 LocalToWorld => WorldSpace ? Matrix3x2.Identity : Owner.Matrix;

    private protected override ReadOnlySpan<Vector2> Spine => CollectionsMarshal.AsSpan(Points);
}
