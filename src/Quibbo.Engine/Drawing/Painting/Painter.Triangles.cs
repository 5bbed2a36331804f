namespace Quibbo.Engine;

/// <summary>A corner of a triangle; (u, v) runs from a picture's lower left (0, 0) to its upper right (1, 1).</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

sealed partial class Painter
{
    readonly Outline _outline = new();

    /// <summary>Triangles in plain colours or with a sprite, their outer edges softened by a pixel.</summary>
    /// <param name="outline">Remembers the outer edges of these triangles from one frame to the next.</param>
    public void Triangles(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        Sprite? sprite = null,
        Material? material = null,
        Outline? outline = null
    )
    {
        if (indices.Length < 3)
            return;
        var edges = Display.Quality.SoftEdges ? (outline ?? _outline).Of(vertices, indices) : [];
        if (Begin(vertices, indices, sprite, material, extraQuads: edges.Length) is not { } coat)
            return;

        var next = vertices.Length;
        foreach (var edge in edges)
            if (Soften(coat, vertices[edge.From], vertices[edge.To], vertices[edge.Inside]))
            {
                _batch.Quad(edge.From, edge.To, next, next + 1);
                next += 2;
            }
    }

    /// <summary>Triangles exactly as given, for shapes that bring their own soft edge.</summary>
    public void HardTriangles(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        Sprite? sprite = null,
        Material? material = null
    ) => Begin(vertices, indices, sprite, material, extraQuads: 0);

    Coat? Begin(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        Sprite? sprite,
        Material? material,
        int extraQuads
    )
    {
        sprite ??= material?.Texture;
        var (size, uvs) =
            sprite is null && material?.Shader is null ? (Vector2.One, Whole) : MeasureTexture(vertices, indices);
        if (Prepare(sprite, material, Color.White, size, uvs) is not { } coat)
            return null;

        _batch.Begin(coat.Brush, vertices.Length + extraQuads * 2, indices.Length + extraQuads * 6);
        foreach (var vertex in vertices)
            _batch.Corner(
                OnCanvas(vertex),
                Vector2.Transform(vertex.Uv, coat.UvToTexel),
                (vertex.Color * coat.Tint).ToSkia()
            );
        for (var i = 0; i + 2 < indices.Length; i += 3)
            _batch.Triangle(indices[i], indices[i + 1], indices[i + 2]);
        return coat;
    }

    /// <summary>Adds two clear corners a pixel outside the edge from a to b, unless its triangle has no area.</summary>
    bool Soften(in Coat coat, Vertex a, Vertex b, Vertex inside)
    {
        var (from, to) = (OnCanvas(a), OnCanvas(b));
        if (!Matrix3x2.Invert(Basis(from, to, OnCanvas(inside)), out var canvasToTriangle))
            return false;

        var outward = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
        if (Vector2.Dot(outward, OnCanvas(inside) - from) > 0)
            outward = -outward;
        var canvasToTexel = canvasToTriangle * Basis(a.Uv, b.Uv, inside.Uv) * coat.UvToTexel;
        _batch.Corner(
            from + outward,
            Vector2.Transform(from + outward, canvasToTexel),
            (a.Color * coat.Tint).ToSkia().WithAlpha(0)
        );
        _batch.Corner(
            to + outward,
            Vector2.Transform(to + outward, canvasToTexel),
            (b.Color * coat.Tint).ToSkia().WithAlpha(0)
        );
        return true;
    }

    /// <summary>How many pixels the whole texture would cover, judged by the largest triangle, and the part in use.</summary>
    (Vector2 Size, Rect Uvs) MeasureTexture(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var (size, largest) = (Vector2.One, 0f);
        var (min, max) = (Vector2.Zero, Vector2.One);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            min = Vector2.Min(Vector2.Min(min, a.Uv), Vector2.Min(b.Uv, c.Uv));
            max = Vector2.Max(Vector2.Max(max, a.Uv), Vector2.Max(b.Uv, c.Uv));

            var triangle = Basis(OnCanvas(a), OnCanvas(b), OnCanvas(c));
            var area = Math.Abs(triangle.GetDeterminant());
            if (area > largest && Matrix3x2.Invert(Basis(a.Uv, b.Uv, c.Uv), out var uvToTriangle))
                (size, largest) = (ScaleOf(uvToTriangle * triangle), area);
        }
        return (size, new Rect(min, max));
    }

    Vector2 OnCanvas(in Vertex vertex) => Vector2.Transform(vertex.Position, Transform);

    static Matrix3x2 Basis(Vector2 origin, Vector2 x, Vector2 y) =>
        new(x.X - origin.X, x.Y - origin.Y, y.X - origin.X, y.Y - origin.Y, origin.X, origin.Y);

    static Vector2 ScaleOf(Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
}
