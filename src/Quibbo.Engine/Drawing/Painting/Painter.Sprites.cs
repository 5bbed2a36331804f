namespace Quibbo.Engine;

sealed partial class Painter
{
    const int MostRepeatsInStrip = 16;

    static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>Draws only the shapes of sprites, in the plain colour given.</summary>
    public bool Silhouette { get; set; }

    /// <summary>A whole sprite, stretched over an area.</summary>
    public void Sprite(Sprite sprite, Rect area, Color color, Material? material = null) =>
        Region(sprite, area, Whole, color, material);

    /// <summary>The part <paramref name="uvs"/> of a sprite over an area; beyond 0 to 1 the sprite repeats.</summary>
    public void Region(Sprite sprite, Rect area, Rect uvs, Color color, Material? material = null)
    {
        var pixels = Vector2.Abs(area.Size * Scale);
        if (
            pixels.X * pixels.Y == 0
            || Prepare(sprite, material, color, pixels / Vector2.Abs(uvs.Size), uvs) is not { } coat
        )
            return;

        if (coat.Brush.Texels is LooseImage { Hull: { } hull } && material is not { MovesTexture: true } && IsRow(uvs))
        {
            Strip(coat, hull, area, uvs);
            return;
        }

        // Triangles have hard edges, so the quad reaches a texel into the clear gap that surrounds a packed picture.
        var rim = Vector2.Zero;
        if (coat.Brush.Texels is AtlasPage && uvs == Whole && material is not { MovesTexture: true })
            rim = new Vector2(1 / coat.UvToTexel.M11, -1 / coat.UvToTexel.M22);

        var (min, max) = (area.Min - rim * area.Size, area.Max + rim * area.Size);
        var (from, to) = (uvs.Min - rim, uvs.Max + rim);
        Grid(coat, [min.X, max.X], [min.Y, max.Y], [from.X, to.X], [from.Y, to.Y]);
    }

    /// <summary>A sprite over an area, its borders keeping their size unless the area is too small for them.</summary>
    /// <param name="unitsPerPixel">The local size of one of the sprite's own pixels.</param>
    public void Sliced(Sprite sprite, Rect area, Color color, Material? material = null, float unitsPerPixel = 1)
    {
        if (!sprite.Slices.Any)
        {
            Sprite(sprite, area, color, material);
            return;
        }

        var low = new Vector2(sprite.Slices.Left, sprite.Slices.Bottom);
        var high = new Vector2(sprite.Slices.Right, sprite.Slices.Top);
        var room = area.Size / Vector2.Max(low + high, new Vector2(0.001f));
        var unit = Math.Min(unitsPerPixel, Math.Min(room.X, room.Y));

        // Along an axis without borders the whole picture stretches, and needs the pixels for it.
        var size = sprite.PixelSize * unit;
        size = new Vector2(low.X + high.X > 0 ? size.X : area.Width, low.Y + high.Y > 0 ? size.Y : area.Height);
        if (unit <= 0 || Prepare(sprite, material, color, size * Scale, Whole) is not { } coat)
            return;

        var (from, to) = (area.Min + low * unit, area.Max - high * unit);
        var (uvFrom, uvTo) = (low / sprite.PixelSize, Vector2.One - high / sprite.PixelSize);

        // The CPU skips triangles whose texels have no area, which a middle of no width would give.
        uvTo = Vector2.Max(uvTo, uvFrom + new Vector2(0.001f));
        Grid(
            coat,
            [area.Min.X, from.X, to.X, area.Max.X],
            [area.Min.Y, from.Y, to.Y, area.Max.Y],
            [0, uvFrom.X, uvTo.X, 1],
            [0, uvFrom.Y, uvTo.Y, 1]
        );
    }

    static bool IsRow(Rect uvs) => uvs is { Min.Y: 0, Max.Y: 1, Width: > 0 and <= MostRepeatsInStrip };

    /// <summary>Covers only as much of the area as lies within the picture's hull.</summary>
    void Strip(in Coat coat, Hull hull, Rect area, Rect uvs)
    {
        var first = (int)MathF.Floor(uvs.Min.X * Hull.Columns);
        var columns = Maths.Ceiling(uvs.Max.X * Hull.Columns) - first;
        _batch.Begin(coat.Brush with { Silhouette = Silhouette }, 2 * (columns + 1), 6 * columns);
        for (var edge = 0; edge <= columns; edge++)
        {
            var u = Math.Clamp((float)(first + edge) / Hull.Columns, uvs.Min.X, uvs.Max.X);
            var (across, heights) = ((u - uvs.Min.X) / uvs.Width, hull.At(u));
            Corner(coat, area.Min + area.Size * new Vector2(across, heights.X), new Vector2(u, heights.X));
            Corner(coat, area.Min + area.Size * new Vector2(across, heights.Y), new Vector2(u, heights.Y));
            if (edge > 0)
                _batch.Quad(2 * edge - 2, 2 * edge - 1, 2 * edge, 2 * edge + 1);
        }
    }

    void Corner(in Coat coat, Vector2 position, Vector2 uv) =>
        _batch.Corner(
            Vector2.Transform(position, Transform),
            Vector2.Transform(uv, coat.UvToTexel),
            coat.Tint.ToSkia()
        );

    void Grid(
        in Coat coat,
        ReadOnlySpan<float> xs,
        ReadOnlySpan<float> ys,
        ReadOnlySpan<float> us,
        ReadOnlySpan<float> vs
    )
    {
        var side = xs.Length;
        _batch.Begin(coat.Brush with { Silhouette = Silhouette }, side * side, (side - 1) * (side - 1) * 6);
        for (var row = 0; row < side; row++)
        for (var column = 0; column < side; column++)
        {
            Corner(coat, new Vector2(xs[column], ys[row]), new Vector2(us[column], vs[row]));
            var corner = row * side + column;
            if (row > 0 && column > 0)
                _batch.Quad(corner - side - 1, corner - side, corner - 1, corner);
        }
    }
}
