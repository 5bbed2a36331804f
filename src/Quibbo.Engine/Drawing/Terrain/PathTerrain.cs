namespace Quibbo.Engine;

/// <summary>Ground within a closed path. It is painted once into a picture, and its outline is its collider.</summary>
public sealed class PathTerrain : View
{
    /// <summary>How far an inverted terrain reaches beyond its path.</summary>
    const float InvertedMargin = 8;

    /// <summary>How far the straight pieces of a rounded corner may stray from the true curve.</summary>
    const float Tolerance = 0.008f;

    const float LeastDegreesPerStep = 3;
    const float ShortestStep = 0.02f;

    Vector2[]? _smoothed;
    Sprite? _picture;

    /// <summary>The path as authored, wound either way. After changing its items, call <see cref="Rebuild"/>.</summary>
    public Vector2[] Points
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>
    /// How far from each point its corner begins to be rounded, at most halfway to the next: 0 keeps the corners,
    /// and a large value makes the whole path one curve.
    /// </summary>
    public float Rounding
    {
        get;
        set => Change(ref field, value);
    } = 0.4f;

    /// <summary>The ground lies around the path, as in a cave.</summary>
    public bool Inverted
    {
        get;
        set => Change(ref field, value);
    }

    public TerrainStyle Style
    {
        get;
        set => Change(ref field, value);
    } = TerrainStyle.Default;

    /// <summary>Whether it gives its object a collider; one that is already there is reshaped instead.</summary>
    public bool Solid { get; set; } = true;

    /// <summary>The path as drawn and as felt.</summary>
    public Vector2[] SmoothedPoints => _smoothed ??= Smooth(Points, Rounding);

    internal override Rect LocalBounds => Points.Length < 3 ? default : Picture.Bounds;

    Sprite Picture => _picture ??= Paint();

    public void Rebuild()
    {
        (_smoothed, _picture) = (null, null);
        if (IsCreated && Solid)
            ShapeCollider();
    }

    internal override void Draw(Painter painter)
    {
        if (Points.Length >= 3)
            painter.Sprite(Picture, Picture.Bounds, Color, Material);
    }

    protected override void HandleCreate() => Rebuild();

    static Vector2[] Smooth(Vector2[] points, float rounding)
    {
        List<Vector2> path = [];
        for (var i = 0; i < points.Length; i++)
        {
            var corner = points[i];
            var back = ((points[Maths.Wrap(i - 1, points.Length)] - corner) / 2).LimitedTo(rounding);
            var ahead = ((points[Maths.Wrap(i + 1, points.Length)] - corner) / 2).LimitedTo(rounding);
            var turn = Math.Abs(Maths.AngleBetween((-back).Angle(), ahead.Angle()));
            var steps = Maths.Ceiling(
                Math.Min(turn / LeastDegreesPerStep, MathF.Sqrt((back + ahead).Length() / (4 * Tolerance)))
            );
            for (var step = 0; step <= steps; step++)
            {
                var t = steps == 0 ? 0.5f : (float)step / steps;
                var point = corner + back * (1 - t) * (1 - t) + ahead * t * t;
                if (path.Count == 0 || Vector2.Distance(point, path[^1]) > ShortestStep)
                    path.Add(point);
            }
        }

        if (path.Count > 1 && Vector2.Distance(path[0], path[^1]) <= ShortestStep)
            path.RemoveAt(path.Count - 1);
        return [.. path];
    }

    Sprite Paint()
    {
        var extent = Rect.Enclosing(SmoothedPoints).Grown(Inverted ? InvertedMargin : TerrainPicture.Margin);
        return Sprite.FromDrawing("Terrain", extent, new TerrainPicture(SmoothedPoints, Inverted, Style, extent).Draw);
    }

    void ShapeCollider()
    {
        if (Inverted)
        {
            var ring = Owner.Get<ChainCollider>() ?? Owner.Add<ChainCollider>();
            (ring.Points, ring.Closed) = (SmoothedPoints, true);
        }
        else
            (Owner.Get<PolygonCollider>() ?? Owner.Add<PolygonCollider>()).Points = SmoothedPoints;
    }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        Rebuild();
    }
}
