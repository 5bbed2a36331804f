using System.Runtime.InteropServices;

namespace Quibbo.Engine;

/// <summary>Turns a run of points into a band of triangles whose edges fade out over one pixel.</summary>
sealed class Stroke
{
    const int CapSteps = 6;
    const float ShortestStep = 0.001f;

    /// <summary>How much wider than the band a sharp corner may get.</summary>
    const float LongestMitre = 2;

    readonly List<Station> _stations = [];
    readonly List<Vertex> _vertices = [];
    readonly List<int> _indices = [];

    /// <summary>The places along the band, for the caller to give each its width and colour.</summary>
    public Span<Station> Stations => CollectionsMarshal.AsSpan(_stations);

    /// <summary>Lays the stations along the points, adding some in between if there are fewer than asked for.</summary>
    public void Follow(ReadOnlySpan<Vector2> points, int leastSteps)
    {
        _stations.Clear();
        if (points.Length < 2)
            return;

        var steps = Math.Max(1, leastSteps / (points.Length - 1));
        var length = 0f;
        _stations.Add(new Station { Position = points[0] });
        foreach (var point in points)
        {
            var from = _stations[^1].Position;
            var distance = Vector2.Distance(from, point);
            for (var step = 1; step <= steps && distance > ShortestStep; step++)
                _stations.Add(
                    new Station
                    {
                        Position = Vector2.Lerp(from, point, (float)step / steps),
                        Along = length += distance / steps,
                    }
                );
        }

        foreach (ref var station in Stations[1..])
            station.Along /= length;
    }

    public void Paint(Painter painter, bool roundCaps, Material? material)
    {
        if (_stations.Count < 2 || painter.Scale.X + painter.Scale.Y == 0)
            return;
        _vertices.Clear();
        _indices.Clear();

        var halfPixel = 1 / (painter.Scale.X + painter.Scale.Y);
        var last = _stations.Count - 1;
        for (var step = CapSteps; roundCaps && step > 0; step--)
            CrossCap(_stations[0], Heading(0), -90f * step / CapSteps, halfPixel);
        for (var i = 0; i <= last; i++)
        {
            var side = Mitre(Heading(Math.Max(0, i - 1)), Heading(Math.Min(i, last - 1)));
            Cross(_stations[i], side, -side, halfPixel);
        }
        for (var step = 1; roundCaps && step <= CapSteps; step++)
            CrossCap(_stations[last], Heading(last - 1), 90f * step / CapSteps, halfPixel);

        painter.HardTriangles(
            CollectionsMarshal.AsSpan(_vertices),
            CollectionsMarshal.AsSpan(_indices),
            null,
            material
        );
    }

    static Vector2 Mitre(Vector2 before, Vector2 after)
    {
        var middle = (before + after).Normalized();
        return middle.Perpendicular() / Math.Max(Vector2.Dot(middle, after), 1 / LongestMitre);
    }

    Vector2 Heading(int from) => (_stations[from + 1].Position - _stations[from].Position).Normalized();

    void CrossCap(in Station end, Vector2 heading, float degrees, float halfPixel) =>
        Cross(end, heading.Rotated(90 - degrees), heading.Rotated(degrees - 90), halfPixel);

    /// <summary>Adds a row of four corners across the band, and joins it to the row before.</summary>
    void Cross(in Station station, Vector2 left, Vector2 right, float halfPixel)
    {
        var (outer, inner) = (station.Width / 2 + halfPixel, Math.Max(0, station.Width / 2 - halfPixel));
        var solid = station.Color.WithAlpha(station.Color.A * Math.Min(1, station.Width / 2 / halfPixel));
        var (clear, inset) = (solid.WithAlpha(0), (1 - inner / outer) / 2);

        var row = _vertices.Count;
        _vertices.Add(new Vertex(station.Position + left * outer, new Vector2(station.Along, 1), clear));
        _vertices.Add(new Vertex(station.Position + left * inner, new Vector2(station.Along, 1 - inset), solid));
        _vertices.Add(new Vertex(station.Position + right * inner, new Vector2(station.Along, inset), solid));
        _vertices.Add(new Vertex(station.Position + right * outer, new Vector2(station.Along, 0), clear));
        for (var i = row; row > 0 && i < row + 3; i++)
            _indices.AddRange(i - 4, i - 3, i, i - 3, i + 1, i);
    }

    public struct Station
    {
        public Vector2 Position;

        /// <summary>The share of the whole length that lies before this station.</summary>
        public float Along;

        public float Width;
        public Color Color;
    }
}
