namespace Quibbo.Game;

/// <summary>The ring around the arena. The first border to start builds the mesh that all later ones show.</summary>
public sealed class WorldBorder : Behaviour
{
    static readonly Global<Mesh?> _mesh = new();

    internal float innerRadius = 4;
    internal float outerRadius = 8;

    /// <summary>The stations around the ring, at least 2; the last lies on the first.</summary>
    internal int numberOfSegments = 20;

    public Material GetMaterial() => Require<MeshView>().OwnMaterial;

    public void UpdateMesh()
    {
        List<Vector2> vertices = [];
        List<Vector2> uvs = [];
        for (var station = 0; station < numberOfSegments; station++)
        {
            var turn = station / (numberOfSegments - 1f);
            var outward = Maths.Direction(turn * 360);
            vertices.AddRange(outward * innerRadius, outward * outerRadius);
            uvs.AddRange(new Vector2(turn, 0), new Vector2(turn, 1));
        }

        var mesh = _mesh.Value ??= new();
        (mesh.Vertices, mesh.Triangles, mesh.Uvs) = ([.. vertices], Strip.Triangles(numberOfSegments), [.. uvs]);
    }

    protected override void HandleStart()
    {
        if (_mesh.Value is null)
            UpdateMesh();
        Require<MeshView>().Mesh = _mesh.Value!;
    }
}
