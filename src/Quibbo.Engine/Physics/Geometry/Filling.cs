namespace Quibbo.Engine;

/// <summary>The inside of an outline of which the library knows only the edges.</summary>
sealed class Filling
{
    // The outline of a whole island has hundreds of corners, and the level of a point meets few runs of them.
    const int RunLength = 16;

    readonly Vector2[] _outline;
    readonly Vector2 _low;
    readonly Vector2 _high;
    readonly (float Low, float High)[] _levels;

    public Filling(Vector2[] outline)
    {
        (_outline, _low, _high) = (outline, outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        _levels = new (float, float)[(outline.Length + RunLength - 1) / RunLength];
        for (var run = 0; run < _levels.Length; run++)
        {
            var start = StartOf(run).Y;
            _levels[run] = (start, start);
            foreach (var corner in CornersOf(run))
                _levels[run] = (Math.Min(_levels[run].Low, corner.Y), Math.Max(_levels[run].High, corner.Y));
        }
    }

    public bool Contains(Vector2 point)
    {
        if (Vector2.Clamp(point, _low, _high) != point)
            return false;
        var inside = false;
        for (var run = 0; run < _levels.Length; run++)
        {
            // A run wholly above the point's level, or wholly at or below it, has no side that crosses it.
            var (low, high) = _levels[run];
            if (point.Y >= low && point.Y < high)
                inside ^= Planar.CrossesOddly(StartOf(run), CornersOf(run), point);
        }
        return inside;
    }

    public Vector2 NearestExit(Vector2 point) => Planar.Nearest(_outline, point);

    /// <summary>The corner that the first side of a run starts from.</summary>
    Vector2 StartOf(int run) => _outline[(run * RunLength + _outline.Length - 1) % _outline.Length];

    /// <summary>The corners that the sides of a run lead to.</summary>
    ReadOnlySpan<Vector2> CornersOf(int run) =>
        _outline.AsSpan(run * RunLength, Math.Min(RunLength, _outline.Length - run * RunLength));
}
