using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>What a run of triangles has in common.</summary>
/// <param name="Silhouette">Only the shape comes from the texels, and the colour from the corners alone.</param>
readonly record struct Brush(ITexels? Texels, bool Additive = false, bool Silhouette = false);

/// <summary>Gathers triangles, in screen pixels, and hands each run with the same brush to Skia in one call.</summary>
sealed class Batch : IDisposable
{
    /// <summary>The most corners that one <see cref="Begin"/> may add.</summary>
    public const int MaxCorners = 1 << 15;

    const int MaxIndices = MaxCorners * 6;

    readonly SKPoint[] _positions = new SKPoint[MaxCorners];
    readonly SKPoint[] _texels = new SKPoint[MaxCorners];
    readonly SKColor[] _colors = new SKColor[MaxCorners];
    readonly ushort[] _indices = new ushort[MaxIndices];
    readonly Dictionary<int, (SKPoint[] Positions, SKPoint[] Texels, SKColor[] Colors)> _cornerArrays = [];
    readonly Dictionary<int, ushort[]> _indexArrays = [];
    readonly SKPaint _paint = new() { Color = SKColors.White };
    Brush _brush;
    int _cornerCount;
    int _indexCount;
    int _first;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Makes room for a shape; its triangles count its corners from 0.</summary>
    public void Begin(in Brush brush, int corners, int indices)
    {
        if (brush != _brush || _cornerCount + corners > MaxCorners || _indexCount + indices > MaxIndices)
        {
            Flush();
            _brush = brush;
        }
        _first = _cornerCount;
    }

    public void Corner(Vector2 position, Vector2 texel, SKColor color)
    {
        _positions[_cornerCount] = position.ToSkia();
        _texels[_cornerCount] = texel.ToSkia();
        _colors[_cornerCount++] = color;
    }

    public void Triangle(int a, int b, int c)
    {
        _indices[_indexCount++] = (ushort)(_first + a);
        _indices[_indexCount++] = (ushort)(_first + b);
        _indices[_indexCount++] = (ushort)(_first + c);
    }

    /// <summary>Two triangles between the edges a-b and c-d.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(b, d, c);
    }

    public void Flush()
    {
        if (_indexCount > 0)
            Draw();
        _cornerCount = _indexCount = 0;
    }

    public void Dispose() => _paint.Dispose();

    /// <summary>Skia takes whole arrays only, so a few sizes are kept and the spare triangles have no area.</summary>
    static int RoundUp(int count)
    {
        var step = Math.Max(1, (int)BitOperations.RoundUpToPowerOf2((uint)count) / 16);
        return (count + step - 1) / step * step;
    }

    void Draw()
    {
        var (cornerRoom, indexRoom) = (RoundUp(_cornerCount), RoundUp(_indexCount / 3) * 3);
        if (!_cornerArrays.TryGetValue(cornerRoom, out var corners))
            _cornerArrays[cornerRoom] = corners = (
                new SKPoint[cornerRoom],
                new SKPoint[cornerRoom],
                new SKColor[cornerRoom]
            );
        if (!_indexArrays.TryGetValue(indexRoom, out var indices))
            _indexArrays[indexRoom] = indices = new ushort[indexRoom];

        Pad(_positions, _cornerCount, corners.Positions);
        Pad(_texels, _cornerCount, corners.Texels);
        Pad(_colors, _cornerCount, corners.Colors);
        Pad(_indices, _indexCount, indices);

        _paint.Shader = _brush.Texels?.Shader;
        _paint.BlendMode = _brush.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var mix = _brush.Silhouette ? SKBlendMode.DstIn : SKBlendMode.Modulate;
        var texels = _brush.Texels is null ? null : corners.Texels;
        // The canvas's overload that takes arrays leaves its copy of them to a finaliser, which may not come for minutes:
        // a minute in the menu piled up hundreds of megabytes of corners.
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            corners.Positions,
            texels,
            corners.Colors,
            indices
        );
        Canvas.DrawVertices(vertices, mix, _paint);
        _paint.Shader = null;
    }

    static void Pad<T>(T[] source, int count, T[] target)
    {
        source.AsSpan(0, count).CopyTo(target);
        target.AsSpan(count).Fill(source[0]);
    }
}
