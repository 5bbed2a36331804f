namespace Quibbo.Game;

/// <summary>The game's angle convention, degrees counter-clockwise from +x with y up, and the maths built on it.</summary>
public static partial class MathUtils
{
    /// <summary>In (-π, π], or in [0, 2π) when normalised.</summary>
    public static float GetAngleToTargetInRadians(Vector2 from, Vector2 to, bool normalizeAngle = false)
    {
        var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X);
        return normalizeAngle && angle < 0 ? angle + MathF.Tau : angle;
    }

    /// <summary>Shifted by whole turns to lie within half a turn of <paramref name="stayCloseToRad"/>.</summary>
    public static float GetAngleToTargetInRadians(Vector2 from, Vector2 to, float stayCloseToRad)
    {
        var angle = MathF.Floor(stayCloseToRad / MathF.Tau) * MathF.Tau + GetAngleToTargetInRadians(from, to);
        if (angle > stayCloseToRad + MathF.PI)
            return angle - MathF.Tau;
        return angle < stayCloseToRad - MathF.PI ? angle + MathF.Tau : angle;
    }

    public static float GetAngleToTargetInDegrees(Vector2 from, Vector2 to, bool normalizeAngle = false) =>
        GetAngleToTargetInRadians(from, to, normalizeAngle) * Maths.DegreesPerRadian;

    public static float GetAngleToTargetInDegrees(Vector2 from, Vector2 to, float stayCloseToDeg) =>
        GetAngleToTargetInRadians(from, to, stayCloseToDeg * Maths.RadiansPerDegree) * Maths.DegreesPerRadian;

    public static float GetAngleFromVelocity(Vector2 vel) => GetAngleToTargetInDegrees(Vector2.Zero, vel);

    public static Vector2 GetForceFromAngle(float angle, float force) => Maths.Direction(angle) * force;

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) =>
        BezierPoint([p0, p1, p2, p3], t);

    /// <summary><paramref name="length"/> + 1 points along the Bézier curve with these control points.</summary>
    public static List<Vector2> MakeSmoothCurve(Vector2[] points, int length) =>
        [.. Enumerable.Range(0, length + 1).Select(i => BezierPoint([.. points], length == 0 ? 0 : (float)i / length))];

    /// <summary>How far <paramref name="ratio"/> lies between two limits, from 0 to 1.</summary>
    public static float RatioFromRatio(float start, float end, float ratio) => Maths.InverseLerp(start, end, ratio);

    /// <summary>Where a ray from the centre of a rectangle meets its border.</summary>
    public static Vector2 GetPointOnRect(float width, float height, float angle)
    {
        var direction = Maths.Direction(angle);
        var meetsSide = Math.Abs(direction.X) * height > Math.Abs(direction.Y) * width || direction.Y == 0;
        return direction * (meetsSide ? width / Math.Abs(direction.X) : height / Math.Abs(direction.Y)) / 2;
    }

    /// <summary>De Casteljau's construction, which overwrites the points.</summary>
    static Vector2 BezierPoint(Span<Vector2> points, float t)
    {
        for (var count = points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                points[i] = Vector2.Lerp(points[i], points[i + 1], t);
        }
        return points[0];
    }
}

/// <summary><see cref="MathUtils.GetPointOnRect"/> as an object.</summary>
public sealed class AngleToPointOnSquare
{
    public Vector2 getPoint(float width, float height, float angle) => MathUtils.GetPointOnRect(width, height, angle);
}
