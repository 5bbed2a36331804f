namespace Quibbo.Engine;

/// <summary>Triangles. The arrays are used as they stand, so writing into them changes the next picture.</summary>
[Shared]
public sealed class Mesh
{
    public Vector2[] Vertices { get; set; } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle, wound either way.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>Where each vertex lies in the material's texture; may be empty.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>The colour of each vertex; may be empty.</summary>
    public Color[] Colors { get; set; } = [];

    public Rect Bounds => Rect.Enclosing(Vertices);

    /// <summary>A rectangle that fades from one colour at the bottom to another at the top.</summary>
    public static Mesh Quad(Rect area, Color bottom, Color top) =>
        new()
        {
            Vertices = [area.Min, new(area.Max.X, area.Min.Y), new(area.Min.X, area.Max.Y), area.Max],
            Triangles = [0, 1, 2, 1, 3, 2],
            Uvs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
            Colors = [bottom, bottom, top, top],
        };

    public void Clear() => (Vertices, Triangles, Uvs, Colors) = ([], [], [], []);
}

/// <summary>Shows a mesh, in the view's colour and with its material's texture.</summary>
public sealed class MeshView : View
{
    [Authored]
    Mesh? _mesh;

    Outline? _outline;
    Vertex[] _vertices = [];

    /// <summary>Copies share a mesh that was set; a view without one makes its own when first asked.</summary>
    public Mesh Mesh
    {
        get => _mesh ??= new Mesh();
        set => _mesh = value;
    }

    internal override Rect LocalBounds => _mesh?.Bounds ?? default;

    internal override void Draw(Painter painter)
    {
        if (_mesh is not { } mesh)
            return;
        Array.Resize(ref _vertices, mesh.Vertices.Length);
        for (var i = 0; i < _vertices.Length; i++)
            _vertices[i] = new Vertex(
                mesh.Vertices[i],
                i < mesh.Uvs.Length ? mesh.Uvs[i] : mesh.Vertices[i],
                i < mesh.Colors.Length ? mesh.Colors[i] * Color : Color
            );
        painter.Triangles(_vertices, mesh.Triangles, null, Material, _outline ??= new Outline());
    }
}
