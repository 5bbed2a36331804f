namespace Quibbo.Engine;

/// <summary>A stretch of a terrain's outline that faces up, running from left to right and measured by its length.</summary>
sealed class Surface
{
    /// <summary>A cap cannot bend more tightly than this, so it runs straight over such a corner.</summary>
    const float TightestRadius = 0.9f;

    const float ShortestLength = 0.25f;

    /// <summary>Slopes are averaged over this distance each way, so that what hangs below a kink does not cross itself.</summary>
    const float SlopeReach = 0.5f;

    readonly Vector2[] _points;
    readonly float[] _distances;

    Surface(Vector2[] points, float cutBefore, float cutAfter)
    {
        _points = points;
        _distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        (Start, End) = (-cutBefore, _distances[^1] + cutAfter);
    }

    public float Start { get; }
    public float End { get; }

    /// <param name="outline">A closed path with the ground on its right.</param>
    public static IEnumerable<Surface> Of(Vector2[] outline, float maxSlope)
    {
        var first = Enumerable.Range(0, outline.Length).FirstOrDefault(edge => !FacesUp(edge));
        for (var from = first; from < first + outline.Length; from++)
        {
            var to = from;
            while (to < first + outline.Length && FacesUp(to))
                to++;

            var (start, end) = (from, to);
            while (start < end && IsTight(start))
                start++;
            while (start < end && IsTight(end - 1))
                end--;
            if (Length(start, end) >= ShortestLength)
                yield return new Surface(
                    [.. Enumerable.Range(start, end - start + 1).Select(Point)],
                    Length(from, start),
                    Length(end, to)
                );
            from = to;
        }

        Vector2 Point(int index) => outline[Maths.Wrap(index, outline.Length)];
        Vector2 Edge(int index) => Point(index + 1) - Point(index);
        float Length(int from, int to) => Enumerable.Range(from, to - from).Sum(edge => Edge(edge).Length());
        float Turn(int edge) => Math.Abs(Maths.AngleBetween(Edge(edge - 1).Angle(), Edge(edge + 1).Angle())) / 2;
        bool FacesUp(int edge) => Math.Abs(Edge(edge).Angle()) <= maxSlope;
        bool IsTight(int edge) =>
            Edge(edge).Length() < Math.Min(2 * ShortestLength, Turn(edge) * Maths.RadiansPerDegree * TightestRadius);
    }

    /// <summary>The point at a depth below the surface, which goes on straight beyond its ends.</summary>
    public Vector2 At(float distance, float depth) =>
        At(distance) - (At(distance + SlopeReach) - At(distance - SlopeReach)).Normalized().Perpendicular() * depth;

    /// <summary>Closely spaced points at one depth, from one distance to another.</summary>
    public IEnumerable<Vector2> Along(float from, float to, float depth)
    {
        var steps = Math.Max(1, Maths.Ceiling((to - from) * 8));
        return Enumerable.Range(0, steps + 1).Select(step => At(Maths.Lerp(from, to, (float)step / steps), depth));
    }

    Vector2 At(float distance)
    {
        var found = Array.BinarySearch(_distances, distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, _points.Length - 1);
        var share = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Maths.Extrapolate(_points[next - 1], _points[next], share);
    }
}
