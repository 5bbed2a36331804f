namespace Quibbo.Engine;

/// <summary>
/// A disc (one corner and a radius), a segment (two corners) or a counter-clockwise convex polygon. The library's own
/// tests for these allocate and overlook a start inside the shape, so queries and triggers use the ones here.
/// </summary>
readonly record struct Convex(Vector2[] Corners, float Radius = 0)
{
    public const int MaxCorners = 8;

    // Sides overlap by this share of their length, so that no ray slips between two of them.
    const float SideOverlap = 1e-4f;

    public bool IsDisc => Corners.Length == 1;

    public Vector2 Center
    {
        get
        {
            var sum = Vector2.Zero;
            foreach (var corner in Corners)
                sum += corner;
            return sum / Corners.Length;
        }
    }

    /// <summary>How far the shape extends from its centre along a unit direction.</summary>
    public float Reach(Vector2 direction) => Shadow(Corners, direction).High - Vector2.Dot(Center, direction) + Radius;

    public bool Touches(Vector2 center, float radius) =>
        Vector2.Distance(Planar.Nearest(Corners, center), center) <= radius + Radius || Encloses(center);

    /// <summary>The place on or in the shape that is nearest to a point.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        var core = Encloses(point) ? point : Planar.Nearest(Corners, point);
        var away = point - core;
        return away.Length() <= Radius ? point : core + Vector2.Normalize(away) * Radius;
    }

    /// <summary>How far a circle travels along a unit direction until it meets the shape; infinite if it never does.</summary>
    public float Cast(Vector2 origin, float radius, Vector2 direction, out Vector2 normal)
    {
        normal = -direction;
        if (Touches(origin, radius))
            return 0;

        var reach = radius + Radius;
        var first = float.PositiveInfinity;
        var previous = Corners[^1];
        foreach (var corner in Corners)
        {
            if (reach > 0)
                CastAtCorner(corner - origin, reach, direction, ref first, ref normal);
            if (!IsDisc)
                CastAtSide(previous - origin, corner - previous, reach, direction, ref first, ref normal);
            previous = corner;
        }
        return first;
    }

    /// <summary>Whether another shape, placed in this one's space, meets it anywhere along a straight path.</summary>
    public bool Meets(Convex other, Matrix3x2 placement, Vector2 path)
    {
        if (other.IsDisc)
            return MeetsDisc(Vector2.Transform(other.Corners[0], placement), other.Radius, path);
        if (IsDisc)
        {
            Matrix3x2.Invert(placement, out var back);
            return other.Meets(this, back, Vector2.TransformNormal(-path, back));
        }

        Span<Vector2> placed = stackalloc Vector2[other.Corners.Length];
        for (var i = 0; i < placed.Length; i++)
            placed[i] = Vector2.Transform(other.Corners[i], placement);
        return !SideSeparates(Corners, placed, path)
            && !SideSeparates(placed, Corners, -path)
            && !Separates(Planar.Right(path), Corners, placed, path);
    }

    bool Encloses(Vector2 point) => Corners.Length > 2 && Planar.Contains(Corners, point);

    bool MeetsDisc(Vector2 center, float radius, Vector2 path) =>
        path.Length() is > 1e-6f and var length
            ? Cast(center, radius, path / length, out _) <= length
            : Touches(center, radius);

    static void CastAtCorner(Vector2 corner, float reach, Vector2 direction, ref float first, ref Vector2 normal)
    {
        var aside = Planar.Cross(direction, corner);
        if (Math.Abs(aside) > reach)
            return;
        var distance = Vector2.Dot(direction, corner) - MathF.Sqrt(reach * reach - aside * aside);
        if (distance >= 0 && distance < first)
            (first, normal) = (distance, Planar.DirectionOr(direction * distance - corner, -direction));
    }

    static void CastAtSide(
        Vector2 start,
        Vector2 side,
        float reach,
        Vector2 direction,
        ref float first,
        ref Vector2 normal
    )
    {
        var facing = Vector2.Normalize(Planar.Right(side));
        if (Vector2.Dot(facing, direction) > 0)
            facing = -facing;
        var distance = (Vector2.Dot(start, facing) + reach) / Vector2.Dot(direction, facing);
        var along = Vector2.Dot(direction * distance - start, side) / side.LengthSquared();
        if (distance >= 0 && distance < first && along is >= -SideOverlap and <= 1 + SideOverlap)
            (first, normal) = (distance, facing);
    }

    static bool SideSeparates(ReadOnlySpan<Vector2> still, ReadOnlySpan<Vector2> moving, Vector2 path)
    {
        var previous = still[^1];
        foreach (var corner in still)
        {
            if (Separates(Planar.Right(corner - previous), still, moving, path))
                return true;
            previous = corner;
        }
        return false;
    }

    static bool Separates(Vector2 axis, ReadOnlySpan<Vector2> still, ReadOnlySpan<Vector2> moving, Vector2 path)
    {
        var (stillLow, stillHigh) = Shadow(still, axis);
        var (low, high) = Shadow(moving, axis);
        var shift = Vector2.Dot(path, axis);
        return low + Math.Min(shift, 0) > stillHigh || high + Math.Max(shift, 0) < stillLow;
    }

    static (float Low, float High) Shadow(ReadOnlySpan<Vector2> corners, Vector2 axis)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            var at = Vector2.Dot(corner, axis);
            (low, high) = (Math.Min(low, at), Math.Max(high, at));
        }
        return (low, high);
    }
}
