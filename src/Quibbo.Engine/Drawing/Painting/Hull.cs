using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>
/// A lower and an upper line between which a picture's visible pixels lie. Clear pixels cost as much to draw as any,
/// and they are half of a row of hills.
/// </summary>
sealed class Hull
{
    /// <summary>The lines are straight across each of this many equal columns.</summary>
    public const int Columns = 32;

    /// <summary>Smooth sampling carries a pixel's colour into its neighbours.</summary>
    const int Bleed = 2;

    /// <summary>The lowest v (as x) and the highest (as y) at the left edge of each column.</summary>
    readonly Vector2[] _edges = new Vector2[Columns];

    public Hull(SKImage picture)
    {
        using var pixels = picture.PeekPixels();
        var texels = pixels.GetPixelSpan<uint>();
        var (width, height) = (picture.Width, picture.Height);
        for (var edge = 0; edge < Columns; edge++)
        {
            var (top, bottom) = (0, height);
            while (top < bottom && IsClearAround(edge, texels.Slice(top * width, width)))
                top++;
            while (top < bottom && IsClearAround(edge, texels.Slice((bottom - 1) * width, width)))
                bottom--;
            _edges[edge] = Vector2.Clamp(
                new Vector2(height - bottom - Bleed, height - top + Bleed) / height,
                Vector2.Zero,
                Vector2.One
            );
        }
    }

    /// <summary>The lowest and the highest v at a u, which repeats beyond 0 to 1.</summary>
    public Vector2 At(float u)
    {
        var edge = (int)MathF.Floor(u * Columns);
        return Vector2.Lerp(
            _edges[Maths.Wrap(edge, Columns)],
            _edges[Maths.Wrap(edge + 1, Columns)],
            u * Columns - edge
        );
    }

    /// <summary>The first edge also answers for the last column, as the picture may repeat.</summary>
    static bool IsClearAround(int edge, ReadOnlySpan<uint> row) =>
        !Column(row, edge).ContainsAnyExcept(0u) && !Column(row, Maths.Wrap(edge - 1, Columns)).ContainsAnyExcept(0u);

    static ReadOnlySpan<uint> Column(ReadOnlySpan<uint> row, int column) =>
        row[
            Math.Max(0, column * row.Length / Columns - Bleed)..Math.Min(
                row.Length,
                (column + 1) * row.Length / Columns + Bleed
            )
        ];
}
