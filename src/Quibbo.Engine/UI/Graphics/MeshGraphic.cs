using System.Runtime.InteropServices;

namespace Quibbo.Engine;

/// <summary>A graphic of triangles that its class makes afresh for each picture.</summary>
public abstract class MeshGraphic : Graphic
{
    readonly List<Vertex> _vertices = [];
    readonly List<int> _triangles = [];

    /// <summary>Fills the two empty lists, in the box's space. The graphic's colour multiplies those of the vertices.</summary>
    protected abstract void BuildMesh(List<Vertex> vertices, List<int> triangles);

    internal sealed override void Draw(Painter painter, Color color)
    {
        _vertices.Clear();
        _triangles.Clear();
        BuildMesh(_vertices, _triangles);
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        foreach (ref var vertex in vertices)
            vertex = vertex with { Color = vertex.Color * color };
        painter.Triangles(vertices, CollectionsMarshal.AsSpan(_triangles), null, Material);
    }
}

/// <summary>Fills its box with one colour at the bottom fading to another at the top.</summary>
public sealed class GradientGraphic : MeshGraphic
{
    public Color Bottom { get; set; } = Color.White;
    public Color Top { get; set; } = Color.White;

    protected override void BuildMesh(List<Vertex> vertices, List<int> triangles)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            var fraction = new Vector2(corner % 2, corner / 2);
            vertices.Add(new(Box.Rect.PointAt(fraction), fraction, corner < 2 ? Bottom : Top));
        }
        triangles.AddRange((ReadOnlySpan<int>)[0, 1, 2, 1, 3, 2]);
    }
}
