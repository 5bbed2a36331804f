namespace Quibbo.Game;

/// <summary>One plain quad, clear at first, centred on its box's pivot: something for the pointer to land on.</summary>
public sealed class HitZone : MeshGraphic
{
    static readonly Vector2[] _corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    internal Color color = Color.Clear;

    protected override void BuildMesh(List<Vertex> vertices, List<int> triangles)
    {
        foreach (var corner in _corners)
            vertices.Add(new Vertex((corner - new Vector2(0.5f)) * Box.Rect.Size, corner, color));
        triangles.AddRange(0, 1, 2, 2, 3, 0);
    }
}
