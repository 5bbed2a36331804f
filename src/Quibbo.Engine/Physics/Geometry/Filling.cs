namespace Quibbo.Engine;

/// <summary>The inside of an outline of which the library knows only the edges.</summary>
sealed class Filling(Vector2[] outline)
{
    readonly Vector2 _low = outline.Aggregate(Vector2.Min);
    readonly Vector2 _high = outline.Aggregate(Vector2.Max);

    public bool Contains(Vector2 point) =>
        Vector2.Clamp(point, _low, _high) == point && Planar.Contains(outline, point);

    public Vector2 NearestExit(Vector2 point) => Planar.Nearest(outline, point);
}
