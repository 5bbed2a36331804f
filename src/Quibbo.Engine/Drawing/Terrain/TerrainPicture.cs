/*
 * Draws a closed outline as solid ground through Draw, which builds the cap shapes first, paints
 * soil, pebbles and cap shadows inside a clip to the ground, and then puts the outline and the
 * caps on top. The random details come from one seeded sequence, so the order of the rolls is part
 * of the look: adding or moving one alters those after it, and a second Draw on the same instance
 * carries on from where the first stopped. A path that a method returns belongs to its caller,
 * which disposes it.
 */
using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>Paints a terrain: banded soil with pebbles, an outline, and a cap on whatever faces up.</summary>
sealed class TerrainPicture(Vector2[] outline, bool inverted, TerrainStyle style, Rect extent)
{
    /// <summary>How far the picture may reach beyond the outline.</summary>
    public const float Margin = 1;

    /// <summary>
    /// How far a cap runs on past each end of its surface.
    /// </summary>
    const float Overhang = 0.28f;
    const float HighlightWidth = 0.13f;
    const float SeamWidth = 0.09f;
    /// <summary>
    /// The distance in x over which the border of a band completes one ripple.
    /// </summary>
    const float BandWavelength = 5.5f;
    const float ShadowDrop = 0.16f;

    static readonly Color Shadow = Color.Black.WithAlpha(0.12f);

    /// <summary>Seeded by the shape, so that a terrain looks the same every time and unlike its neighbour.</summary>
    readonly Random _dice = new((int)(extent.Width * 131 + extent.Height * 977) + outline.Length);

    public void Draw(SKCanvas canvas)
    {
        // The sum is twice the signed area, negative for a clockwise path with y up: (0,0), (0,1),
        // (1,1), (1,0) gives -2. Surface.Of needs the ground on the right, which holds for a
        // clockwise solid or a counterclockwise cave, so the other two cases are reversed.
        var clockwise = outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() < 0;
        Surface[] surfaces = style.Cap is null
            ? []
            : [.. Surface.Of(clockwise != inverted ? outline : [.. Enumerable.Reverse(outline)], style.CapMaxSlope)];
        // Built once and kept, because the shadow and the fill must share one shape and a second
        // CapOn would roll different lobes.
        var caps = Array.ConvertAll(surfaces, CapOn);
        using var ground = Ground(outline);

        canvas.Save();
        canvas.ClipPath(ground, antialias: true);
        DrawSoil(canvas);
        DrawPebbles(canvas);
        // The clip was set before this shift and stays where it was, so the lowered shadows still
        // end at the ground's edge.
        canvas.Translate(0, -ShadowDrop);
        foreach (var cap in caps)
            Fill(canvas, cap, Shadow);
        // Lifts both the clip and the shift; under the clip, the outline would lose the half of
        // its width that lies outside the ground.
        canvas.Restore();
        Trace(canvas, ground, style.Outline, style.OutlineWidth);

        foreach (var (surface, cap) in surfaces.Zip(caps))
        {
            // Without a cap colour there are no surfaces, so the default is not reached here.
            Fill(canvas, cap, style.Cap.GetValueOrDefault());
            DrawHighlight(canvas, surface);
            Trace(canvas, cap, style.Outline, style.OutlineWidth);
            cap.Dispose();
        }
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static SKPathBuilder Through(IEnumerable<Vector2> points, bool close)
    {
        var path = new SKPathBuilder();
        path.AddPoly(points.Select(Skia.ToSkia).ToArray(), close);
        return path;
    }

    static void Fill(SKCanvas canvas, SKPath path, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        canvas.DrawPath(path, paint);
    }

    static void Trace(SKCanvas canvas, SKPath path, Color color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            Color = color.ToSkia(),
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };

        // Stroking a cave's inside-out path would paint everything except the line.
        using var line = new SKPath(path) { FillType = SKPathFillType.Winding };
        // Skia draws a stroke of width 0 as a hairline, so no width has to mean no drawing.
        if (width > 0)
            canvas.DrawPath(line, paint);
    }

    float Roll(float min, float max) => Maths.Lerp(min, max, _dice.NextSingle());

    /// <summary>
    /// For an inverted terrain the inverse fill makes the ground everything outside the points, for
    /// the clip and for the bands alike.
    /// </summary>
    SKPath Ground(IEnumerable<Vector2> points)
    {
        using var path = Through(points, close: true);
        path.FillType = inverted ? SKPathFillType.InverseWinding : SKPathFillType.Winding;
        return path.Detach();
    }

    /// <summary>Each band is the ground's own shape, sunk and rippled, so that the bands follow hills and hollows.</summary>
    void DrawSoil(SKCanvas canvas)
    {
        // The first colour floods the whole clip, and each later band covers all but a strip of
        // the one before. Soil therefore needs at least one colour.
        canvas.DrawColor(style.Soil[0].ToSkia(), SKBlendMode.SrcOver);
        for (var band = 1; band < style.Soil.Length; band++)
        {
            // With a BandDepth of 1.6, band 2 lies 3.2 down, give or take BandWave. Its own phase
            // keeps its ripples out of step with the other bands.
            var (depth, phase) = (band * style.BandDepth, Roll(0, MathF.Tau));
            Vector2 Sink(Vector2 point) =>
                point
                - Vector2.UnitY * (depth + style.BandWave * MathF.Sin(point.X / BandWavelength * MathF.Tau + phase));

            using var path = Ground(CloselySpaced().Select(Sink));
            Fill(canvas, path, style.Soil[band]);
            if (style.Seam is { } seam)
                Trace(canvas, path, seam, SeamWidth);
        }
    }

    /// <summary>
    /// Sinking moves only points, so a long edge needs many of them to show the ripple. They are at
    /// most 0.2 apart: an edge of length 2 gives 10. Its end is left to the next edge, and an edge
    /// of no length gives none.
    /// </summary>
    IEnumerable<Vector2> CloselySpaced() =>
        outline.SelectMany(
            (from, i) =>
            {
                var to = outline[(i + 1) % outline.Length];
                var steps = Maths.Ceiling(Vector2.Distance(from, to) * 5);
                return Enumerable.Range(0, steps).Select(step => Vector2.Lerp(from, to, (float)step / steps));
            }
        );

    /// <summary>One pebble somewhere in each cell of a grid, so that they neither clump nor overlap.</summary>
    void DrawPebbles(SKCanvas canvas)
    {
        if (style.PebblesPerSquareUnit <= 0)
            return;
        using var paint = new SKPaint { IsAntialias = true, Color = style.Pebbles.ToSkia() };
        // One pebble per cell gives the wanted density: 0.25 per square unit makes cells 2 wide.
        // The grid covers the whole extent, and the clip hides what falls outside the ground.
        var cell = 1 / MathF.Sqrt(style.PebblesPerSquareUnit);
        for (var y = extent.Min.Y; y < extent.Max.Y; y += cell)
        for (var x = extent.Min.X; x < extent.Max.X; x += cell)
            canvas.DrawOval(
                x + cell * Roll(0.1f, 0.9f),
                y + cell * Roll(0.1f, 0.9f),
                Roll(0.12f, 0.27f),
                Roll(0.08f, 0.12f),
                paint
            );
    }

    void DrawHighlight(SKCanvas canvas, Surface surface)
    {
        var (from, to) = (surface.Start + 0.25f, surface.End - 0.25f);
        using var line = Through(surface.Along(from, to, style.CapDepth * 0.45f), close: false);
        using var path = line.Detach();
        Trace(canvas, path, style.CapHighlight, HighlightWidth);
    }

    /// <summary>
    /// Goes round the cap from the left end along the top, down the right end, back along the lobed
    /// lower edge and up the left end. The top stops one depth short of each end to leave room for
    /// the rounded corners.
    /// </summary>
    SKPath CapOn(Surface surface)
    {
        var (start, end, depth) = (surface.Start - Overhang, surface.End + Overhang, style.CapDepth);
        using var path = Through(surface.Along(start + depth, end - depth, 0), close: false);
        path.QuadTo(surface.At(end, 0).ToSkia(), surface.At(end, depth).ToSkia());

        // The lobes stretch to fill the length: 5.3 at a width of 1 makes 5 lobes of 1.06.
        var lobes = Math.Max(1, Maths.Round((end - start) / style.EdgeSize.X));
        var from = surface.At(end, depth);
        for (var lobe = lobes - 1; lobe >= 0; lobe--)
        {
            // Inner joints shift by up to 0.08 of a lobe, but the last must land exactly on the
            // start, where the closing corner begins.
            var to = surface.At(Maths.Lerp(start, end, (lobe + (lobe == 0 ? 0 : Roll(-0.08f, 0.08f))) / lobes), depth);
            // The outermost lobes are scallops whatever the style.
            AddLobe(path, from, to, lobe == 0 || lobe == lobes - 1 ? CapEdge.Scallops : style.Edge);
            from = to;
        }

        path.QuadTo(surface.At(start, 0).ToSkia(), surface.At(start + depth, 0).ToSkia());
        path.Close();
        return path.Detach();
    }

    void AddLobe(SKPathBuilder path, Vector2 from, Vector2 to, CapEdge edge)
    {
        // The lobes run from right to left, so this perpendicular points out of the cap, away from
        // the surface. A hang of 1 equals EdgeSize.Y.
        var down = (to - from).Normalized().Perpendicular() * style.EdgeSize.Y;
        SKPoint At(float along, float hang) => (Vector2.Lerp(from, to, along) + down * hang).ToSkia();

        switch (edge)
        {
            case CapEdge.Scallops:
                // A cubic reaches three quarters of the way to its two handles, so the scallop
                // hangs about 0.86 to 1.09 times EdgeSize.Y.
                var bulge = Roll(1.15f, 1.45f);
                path.CubicTo(At(0.03f, bulge), At(0.97f, bulge), At(1, 0));
                break;
            case CapEdge.Drips:
                var drop = Roll(0.9f, 2.6f);
                // Both halves have level handles where they meet, which keeps the tip free of a
                // kink.
                path.CubicTo(At(0.35f, 0), At(0.05f, drop), At(0.5f, drop));
                path.CubicTo(At(0.95f, drop), At(0.65f, 0), At(1, 0));
                break;
            case CapEdge.Waves:
                var swell = Roll(0.7f, 1.2f);
                path.CubicTo(At(0.22f, 0), At(0.25f, swell), At(0.5f, swell));
                path.CubicTo(At(0.75f, swell), At(0.78f, 0), At(1, 0));
                break;
            case CapEdge.Teeth:
                path.LineTo(At(Roll(0.35f, 0.65f), Roll(0.8f, 1.8f)));
                path.LineTo(At(1, 0));
                break;
        }
    }
}
