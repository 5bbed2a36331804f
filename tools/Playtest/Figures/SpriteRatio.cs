/*
 * Compares drawing 1,000 sprite objects through Renderer.Draw with one DrawVertices call for as
 * many quads, on the same canvas. Ours and Bare each do their setup once and return an action that
 * draws one frame, and Stopwatches.Ratio times two frames of each in turns. Each action keeps its
 * own frame counter, but both take positions from PlaceOf and are called equally often, so they
 * meet the same placements.
 */
using SkiaSharp;

namespace Quibbo.Playtest;

/// <summary>A frame of 1,000 moving sprites against one bare batched draw of the same quads, both on the CPU.</summary>
sealed class SpriteRatio : IFigure
{
    const int Count = 1000;
    const int Side = 32;

    static readonly Vector2 _screen = new(1280, 720);
    /// <summary>
    /// These serve both as offsets from a quad's top left and as texture coordinates, which works
    /// only because the image is rasterised at Side by Side.
    /// </summary>
    static readonly SKPoint[] _corners = [new(0, 0), new(Side, 0), new(0, Side), new(Side, Side)];
    /// <summary>
    /// Two triangles that share the edge between corners 1 and 2.
    /// </summary>
    static readonly int[] _quad = [0, 1, 2, 1, 3, 2];

    public string Name => "spriteRatio";

    public double Measure()
    {
        GameContent.Start(new HeadlessHost());
        Display.Size = _screen;
        var sprite = Art.Named("Props/coin");
        using var surface = Skia.NewSurface(null, Display.Width, Display.Height);
        using var image = sprite.Rasterise(Side, Side);
        using var paint = new SKPaint
        {
            Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Skia.Smooth),
        };
        return Stopwatches.Ratio(Ours(surface.Canvas, sprite), Bare(surface.Canvas, paint), calls: 2);
    }

    /// <summary>
    /// Centres lie on a grid of 40 columns and 25 rows, the last at (1225, 672), and each circles
    /// around its place as the frame number grows.
    /// </summary>
    static Vector2 PlaceOf(int index, int frame) =>
        new Vector2(index % 40 * 30 + 55, index / 40 * 26 + 48) + Maths.Direction(index * 37 + frame * 5) * 20;

    static Action Ours(SKCanvas canvas, Sprite sprite)
    {
        Scene.Add(
            new Camera { Size = _screen.Y / 2 }
                .On("Camera")
                .At(_screen / 2)
                .Owner
        );
        // The scale brings the sprite's width to Side: one 64 wide gets 0.5.
        var movers = Enumerable
            .Range(0, Count)
            .Select(_ =>
                Scene.Add(
                    new SpriteView { Sprite = sprite }
                        .On("Sprite")
                        .Scaled(Side / sprite.Size.X)
                        .Owner
                )
            )
            .ToArray();
        var frame = 0;
        return () =>
        {
            frame++;
            for (var i = 0; i < Count; i++)
                movers[i].LocalPosition = PlaceOf(i, frame);
            Renderer.Draw(canvas);
        };
    }

    static Action Bare(SKCanvas canvas, SKPaint paint)
    {
        var positions = new SKPoint[Count * 4];
        SKPoint[] texels = [.. positions.Select((_, i) => _corners[i % 4])];
        SKColor[] colors = [.. positions.Select(_ => SKColors.White)];
        // i / 6 * 4 is the first vertex of the quad: i = 7 gives 4 + 1 = 5. The highest index is
        // 3999, well within a ushort.
        ushort[] indices = [.. Enumerable.Range(0, Count * 6).Select(i => (ushort)(i / 6 * 4 + _quad[i % 6]))];
        var frame = 0;
        return () =>
        {
            frame++;
            for (var i = 0; i < positions.Length; i += 4)
            {
                // PlaceOf gives the centre, so half a side, 16, is taken off to reach the top left
                // corner.
                var origin = (PlaceOf(i / 4, frame) - new Vector2(Side / 2)).ToSkia();
                for (var corner = 0; corner < 4; corner++)
                    positions[i + corner] = origin + _corners[corner];
            }
            canvas.Clear(SKColors.Black);
            canvas.DrawVertices(
                SKVertexMode.Triangles,
                positions,
                texels,
                colors,
                SKBlendMode.Modulate,
                indices,
                paint
            );
        };
    }
}
