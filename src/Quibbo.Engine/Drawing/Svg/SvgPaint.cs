/*
 * Builds the Skia paints for a shape from attributes that it states or inherits. Fill and Stroke
 * both go through Of, which reads a paint as "none", a hex colour or a reference to a gradient,
 * and Stroke then adds width, joins and caps. The caller disposes the paints.
 */
using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>What an SVG's shape is filled and stroked with; absent where it says "none".</summary>
static class SvgPaint
{
    /// <summary>
    /// An inherited gradient is still fitted to this shape's outline, not to the group that names
    /// it.
    /// </summary>
    public static SKPaint? Fill(SvgElement shape, SKPath outline) =>
        Of(shape.Inherited("fill") ?? "#000", shape, outline);

    public static SKPaint? Stroke(SvgElement shape, SKPath outline)
    {
        var width = SvgElement.ParseNumber(shape.Inherited("stroke-width") ?? "1");
        // Zero must stop here, since Skia draws a stroke of width 0 as a hairline.
        if (width <= 0 || Of(shape.Inherited("stroke") ?? "none", shape, outline) is not { } paint)
            return null;
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeJoin = Says(shape.Inherited("stroke-linejoin"), "round", "miter")
            ? SKStrokeJoin.Round
            : SKStrokeJoin.Miter;
        paint.StrokeCap = Says(shape.Inherited("stroke-linecap"), "round", "butt")
            ? SKStrokeCap.Round
            : SKStrokeCap.Butt;
        return paint;
    }

    /// <summary>
    /// Replaces the alpha instead of multiplying it, which loses nothing as the colours passed in
    /// are opaque. The opacity must lie in 0 to 1: 0.25 gives 64.
    /// </summary>
    public static SKColor Faded(SKColor color, float opacity) => color.WithAlpha((byte)MathF.Round(opacity * 255));

    static SKPaint? Of(string paint, SvgElement shape, SKPath outline)
    {
        if (paint == "none")
            return null;
        if (paint.StartsWith('#'))
            return new SKPaint { IsAntialias = true, Color = ColorOf(paint) };
        // The paint holds its own reference to the shader, so this one can go. Tight bounds follow
        // the curve itself, where plain bounds would take in its control points.
        using var gradient = Gradient(shape.Resolve(paint), outline.TightBounds);
        return new SKPaint { IsAntialias = true, Shader = gradient };
    }

    static SKShader Gradient(SvgElement gradient, SKRect box)
    {
        var stops = gradient.Children.ToArray();
        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        var colors = Array.ConvertAll(
            stops,
            stop => Faded(ColorOf(stop["stop-color"] ?? "#000"), stop.Number("stop-opacity", 1))
        );
        // By default coordinates are fractions of the shape's box: with left 10 and width 40, an x
        // of 0.5 lands at 30. In user space they are used as written.
        var space = Says(gradient["gradientUnits"], "userSpaceOnUse")
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        return gradient.Name switch
        {
            "linearGradient" => SKShader.CreateLinearGradient(
                new SKPoint(gradient.Number("x1"), gradient.Number("y1")),
                new SKPoint(gradient.Number("x2", 1), gradient.Number("y2")),
                colors,
                offsets,
                SKShaderTileMode.Clamp,
                space
            ),
            "radialGradient" => SKShader.CreateRadialGradient(
                new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f)),
                gradient.Number("r", 0.5f),
                colors,
                offsets,
                SKShaderTileMode.Clamp,
                space
            ),
            _ => throw SvgElement.Unsupported($"<{gradient.Name}> as a paint"),
        };
    }

    /// <summary>
    /// The length check admits only #rgb and #rrggbb. Skia would also take forms with alpha, but
    /// reads it first where SVG puts it last.
    /// </summary>
    static SKColor ColorOf(string hex) =>
        hex is ['#', ..] and { Length: 4 or 7 } && SKColor.TryParse(hex, out var color)
            ? color
            : throw SvgElement.Unsupported(hex);

    /// <summary>
    /// For an attribute that has the one value that is supported besides its default, which may also be written out.
    /// </summary>
    static bool Says(string? value, string supported, string? byDefault = null) =>
        value is not null && value != byDefault && (value == supported ? true : throw SvgElement.Unsupported(value));
}
