using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Quibbo.Engine;

/// <summary>Cuts a collider's shape into the convex pieces that the library can simulate.</summary>
/// <param name="toBody">From the shape's space to its body's, with all scale and mirroring.</param>
/// <param name="isGround">Solid and never moved by the simulation, so that edges can stand in for its area.</param>
sealed class ShapeBuilder(Matrix3x2 toBody, bool isGround)
{
    const float MinLength = 0.01f;
    const float MinArea = 0.0004f;
    const float DotRadius = 0.02f;
    const float Density = 1;

    public List<(Shape Shape, Convex Outline)> Pieces { get; } = [];

    public Filling? Filling { get; private set; }

    public void Circle(float radius)
    {
        radius *= Math.Max(float.Hypot(toBody.M11, toBody.M12), float.Hypot(toBody.M21, toBody.M22));
        if (radius >= DotRadius)
            AddDisc(radius);
    }

    /// <summary>The smallest shape there is.</summary>
    public void Dot() => AddDisc(DotRadius);

    public void Polygon(ReadOnlySpan<Vector2> points)
    {
        var outline = Place(points, closed: true);
        var area = Planar.SignedArea(outline);
        if (Math.Abs(area) < MinArea)
            return;
        if (area < 0)
            Array.Reverse(outline);

        if (outline.Length <= Convex.MaxCorners && Planar.IsConvex(outline))
            AddConvex(outline);
        else if (isGround)
        {
            // Bodies trip over the seams between convex pieces, and get wedged in them.
            AddEdges(outline, closed: true);
            Filling = new Filling(outline);
        }
        else
            foreach (var part in Triangulate.ConvexPartition(ToSim(outline), TriangulationAlgorithm.Earclip))
            {
                part.ForceCounterClockWise();
                if (part.GetArea() >= MinArea)
                    AddConvex([.. part.Select(Interop.ToEngine)]);
            }
    }

    public void Chain(ReadOnlySpan<Vector2> points, bool closed)
    {
        var line = Place(points, closed);
        AddEdges(line, closed && line.Length > 2);
    }

    static Vertices ToSim(Vector2[] points) => new(points.Select(Interop.ToSim));

    Vector2[] Place(ReadOnlySpan<Vector2> points, bool closed)
    {
        var placed = new List<Vector2>(points.Length);
        foreach (var point in points)
        {
            var at = Vector2.Transform(point, toBody);
            if (placed.Count == 0 || Vector2.Distance(placed[^1], at) >= MinLength)
                placed.Add(at);
        }
        if (closed && placed.Count > 1 && Vector2.Distance(placed[^1], placed[0]) < MinLength)
            placed.RemoveAt(placed.Count - 1);
        return [.. placed];
    }

    void AddDisc(float radius)
    {
        var center = toBody.Translation;
        Pieces.Add((new CircleShape(radius, Density) { Position = center.ToSim() }, new([center], radius)));
    }

    void AddConvex(Vector2[] corners) => Pieces.Add((new PolygonShape(ToSim(corners), Density), new(corners)));

    // The library's own chains share static state. Edges that know their neighbours are just as smooth.
    void AddEdges(Vector2[] line, bool closed)
    {
        Vector2 At(int i) => line[(i + line.Length) % line.Length];

        for (var i = 0; i < (closed ? line.Length : line.Length - 1); i++)
        {
            var edge = new EdgeShape(At(i).ToSim(), At(i + 1).ToSim())
            {
                Vertex0 = At(i - 1).ToSim(),
                Vertex3 = At(i + 2).ToSim(),
                HasVertex0 = closed || i > 0,
                HasVertex3 = closed || i + 2 < line.Length,
            };
            Pieces.Add((edge, new([At(i), At(i + 1)])));
        }
    }
}
