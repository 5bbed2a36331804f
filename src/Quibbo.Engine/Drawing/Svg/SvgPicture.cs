/*
 * Walks the tag tree and draws it onto a canvas that the caller has already placed, since the view
 * box is not applied here. The whole text is parsed before anything is drawn, but an unsupported
 * shape or paint shows up only when the walk reaches it.
 */
using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>Draws the part of SVG that the art is written in: shapes, groups, clip paths and gradients.</summary>
static class SvgPicture
{
    /// <exception cref="FormatException">The text is broken, or uses anything else.</exception>
    public static void Draw(string name, string svg, SKCanvas canvas)
    {
        try
        {
            Draw(SvgElement.Parse(svg), canvas);
        }
        catch (FormatException fault)
        {
            throw new FormatException($"The picture '{name}' cannot be read. {fault.Message}", fault);
        }
    }

    static void Draw(SvgElement element, SKCanvas canvas)
    {
        if (element.Name is "defs" or "clipPath" or "linearGradient" or "radialGradient")
            return;

        // One count undoes the transform, the clip and the layer together at the end.
        var before = canvas.Save();
        // Comes before the clip, whose shapes are thereby measured in this element's own
        // coordinates.
        canvas.Concat(SvgGeometry.Transform(element));
        if (element["clip-path"] is { } url)
        {
            using var clip = SvgGeometry.Clip(element.Resolve(url));
            canvas.ClipPath(clip, antialias: true);
        }
        if (element.Number("opacity", 1) is < 1 and var opacity)
        {
            // The layer fades the element as a whole, so overlapping children do not show through
            // each other. Only the alpha of the white counts.
            using var veil = new SKPaint { Color = SvgPaint.Faded(SKColors.White, opacity) };
            canvas.SaveLayer(veil);
        }

        if (element.Name is "svg" or "g")
            element.Children.ForEach(child => Draw(child, canvas));
        else
            DrawShape(element, canvas);
        canvas.RestoreToCount(before);
    }

    static void DrawShape(SvgElement shape, SKCanvas canvas)
    {
        using var outline = SvgGeometry.Outline(shape);
        using var fill = SvgPaint.Fill(shape, outline);
        using var stroke = SvgPaint.Stroke(shape, outline);
        if (fill is not null)
            canvas.DrawPath(outline, fill);
        // Drawn after the fill, because the inner half of the stroke lies over it.
        if (stroke is not null)
            canvas.DrawPath(outline, stroke);
    }
}
