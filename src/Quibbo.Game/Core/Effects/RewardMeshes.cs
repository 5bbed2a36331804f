namespace Quibbo.Game;

/// <summary>Builds the mesh of the view beside it when it starts, unless it was given one.</summary>
public abstract class RewardMesh : Behaviour
{
    internal Mesh? _mesh;

    public void UpdateMesh()
    {
        _mesh ??= new Mesh();
        _mesh.Clear();
        Build(_mesh);
    }

    protected abstract void Build(Mesh mesh);

    protected override void HandleStart()
    {
        if (_mesh is null)
            UpdateMesh();
        Require<MeshView>().Mesh = _mesh!;
    }
}

/// <summary>A disc whose texture runs once around the rim in u, and from the rim to the centre in v.</summary>
public sealed class RewardCircleMesh : RewardMesh
{
    internal float radius;

    /// <summary>The points on the rim, of which the last lies on the first.</summary>
    internal int numberOfSegments;

    protected override void Build(Mesh mesh)
    {
        mesh.Vertices = new Vector2[2 * numberOfSegments + 2];
        mesh.Uvs = new Vector2[mesh.Vertices.Length];
        List<int> triangles = [];
        for (var i = 0; i < numberOfSegments; i++)
        {
            var (rim, turn) = (2 * i, (float)i / Math.Max(1, numberOfSegments - 1));
            mesh.Vertices[rim] = MathUtils.GetForceFromAngle(turn * 360, radius);
            (mesh.Uvs[rim], mesh.Uvs[rim + 1]) = (new(turn, 0), new(turn, 1));
            triangles.AddRange(rim, rim + 1, rim + 2, rim + 1, rim + 3, rim + 2);
        }
        mesh.Triangles = [.. triangles];
    }
}

/// <summary>A ray that widens upward from its object.</summary>
public sealed class RewardFlareMesh : RewardMesh
{
    internal float length;
    internal float width;

    protected override void Build(Mesh mesh)
    {
        mesh.Vertices = [Vector2.Zero, new(-width / 2, length), new(width / 2, length)];
        mesh.Triangles = [0, 1, 2];
    }
}

/// <summary>The upper left half of a rectangle twice as wide and high as a canvas is in pixels.</summary>
public sealed class RewardSquareMesh : RewardMesh
{
    internal Canvas targetCanvas = null!;

    protected override void Build(Mesh mesh)
    {
        var (w, h) = targetCanvas.PixelRect.Size;
        mesh.Vertices = [new(-w, -h), new(-w, h), new(w, h), new(w, -h)];
        mesh.Triangles = [0, 1, 2];
    }
}
