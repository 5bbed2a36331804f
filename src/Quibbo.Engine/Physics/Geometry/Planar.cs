namespace Quibbo.Engine;

/// <summary>Plain geometry on points, segments and outlines.</summary>
static class Planar
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>A quarter turn clockwise: along a counter-clockwise outline, that is outward.</summary>
    public static Vector2 Right(Vector2 direction) => new(direction.Y, -direction.X);

    public static Vector2 DirectionOr(Vector2 vector, Vector2 fallback) =>
        vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : fallback;

    /// <summary>Positive for a counter-clockwise outline.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 2; i < outline.Length; i++)
            twice += Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return twice / 2;
    }

    /// <summary>Whether a counter-clockwise outline turns left at every corner.</summary>
    public static bool IsConvex(ReadOnlySpan<Vector2> outline)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var corner = outline[(i + 1) % outline.Length];
            if (Cross(corner - outline[i], outline[(i + 2) % outline.Length] - corner) < 0)
                return false;
        }
        return true;
    }

    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point) =>
        CrossesOddly(outline[^1], outline, point);

    /// <summary>
    /// Whether the sides from a corner on through the next ones cross the level of a point, to its right, an odd number
    /// of times.
    /// </summary>
    public static bool CrossesOddly(Vector2 start, ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var inside = false;
        var a = start;
        foreach (var b in corners)
        {
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
            a = b;
        }
        return inside;
    }

    /// <summary>The nearest place on the rim of an outline, which may also be a segment or a single point.</summary>
    public static Vector2 Nearest(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var a = outline[^1];
        var nearest = a;
        foreach (var b in outline)
        {
            var side = b - a;
            var along = side == Vector2.Zero ? 0 : Vector2.Dot(point - a, side) / side.LengthSquared();
            var candidate = a + side * Math.Clamp(along, 0, 1);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
            a = b;
        }
        return nearest;
    }
}
