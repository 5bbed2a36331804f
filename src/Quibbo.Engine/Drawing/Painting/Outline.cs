using System.Runtime.InteropServices;

namespace Quibbo.Engine;

/// <summary>Finds the edges of a mesh that only one triangle touches, anew only when its triangles change.</summary>
sealed class Outline
{
    /// <summary>Corners closer than one part in this many units count as one, so that a seam is no edge.</summary>
    const float WeldsPerUnit = 1000;

    readonly List<int> _indices = [];
    readonly List<Edge> _edges = [];
    readonly Dictionary<Vector2, int> _welded = [];
    readonly Dictionary<(int, int), Edge> _open = [];

    /// <summary>The two ends of an edge and the third corner of its triangle.</summary>
    public readonly record struct Edge(int From, int To, int Inside);

    public ReadOnlySpan<Edge> Of(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (!indices.SequenceEqual(CollectionsMarshal.AsSpan(_indices)))
            Find(vertices, indices);
        return CollectionsMarshal.AsSpan(_edges);
    }

    void Find(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _welded.Clear();
        _open.Clear();
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var (weldA, weldB, weldC) = (Weld(vertices[a]), Weld(vertices[b]), Weld(vertices[c]));
            if (weldA == weldB || weldB == weldC || weldC == weldA)
                continue;
            Toggle(weldA, weldB, new Edge(a, b, c));
            Toggle(weldB, weldC, new Edge(b, c, a));
            Toggle(weldC, weldA, new Edge(c, a, b));
        }

        _indices.Clear();
        _indices.AddRange(indices);
        _edges.Clear();
        _edges.AddRange(_open.Values);
    }

    int Weld(Vertex vertex)
    {
        var cell = Vector2.Round(vertex.Position * WeldsPerUnit);
        _welded.TryAdd(cell, _welded.Count);
        return _welded[cell];
    }

    void Toggle(int from, int to, Edge edge)
    {
        var key = (Math.Min(from, to), Math.Max(from, to));
        if (!_open.Remove(key))
            _open[key] = edge;
    }
}
