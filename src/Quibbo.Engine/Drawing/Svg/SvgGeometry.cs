/*
 * Turns shape tags into Skia paths and transform attributes into matrices. SvgPicture draws what
 * Outline returns and clips to what Clip returns, which merges the outlines of several shapes.
 * Paths are handed over to the caller, who disposes them. Outline leaves the shape's own transform
 * out, so each caller applies it.
 */
using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>The outlines and transforms that the tags of an SVG state.</summary>
static class SvgGeometry
{
    public static SKPath Outline(SvgElement shape)
    {
        if (shape.Name == "path")
            return SKPath.ParseSvgPathData(shape["d"] ?? "") ?? throw SvgElement.Unsupported(shape["d"]!);

        using var outline = new SKPathBuilder();
        var (x, y) = (shape.Number("cx"), shape.Number("cy"));
        var (across, down) = (shape.Number("rx"), shape.Number("ry"));
        switch (shape.Name)
        {
            case "circle":
                outline.AddCircle(x, y, shape.Number("r"));
                break;
            case "ellipse":
                outline.AddOval(new SKRect(x - across, y - down, x + across, y + down));
                break;
            case "rect":
                var box = SKRect.Create(
                    shape.Number("x"),
                    shape.Number("y"),
                    shape.Number("width"),
                    shape.Number("height")
                );
                // The one radius serves both axes, capped at half of each side: a 10 by 4 box with
                // rx 3 gets radii 3 and 2.
                outline.AddRoundRect(box, Math.Min(across, box.Width / 2), Math.Min(across, box.Height / 2));
                break;
            // Reached by a group inside a clip path, or a stop outside a gradient.
            default:
                throw SvgElement.Unsupported($"<{shape.Name}> as a shape");
        }
        return outline.Detach();
    }

    /// <summary>All that the shapes of a clip path cover.</summary>
    public static SKPath Clip(SvgElement clipPath)
    {
        SKPath? covered = null;
        foreach (var shape in clipPath.Children)
        {
            using var outline = Outline(shape);
            // Takes over the union so far, to dispose it once the larger one is made. The first
            // outline is copied below because it is disposed here as well.
            using var before = covered;
            outline.Transform(Transform(shape));
            covered = before is null ? new SKPath(outline) : before.Op(outline, SKPathOp.Union);
        }
        return covered ?? throw SvgElement.Unsupported($"<{clipPath.Name}> as a clip path");
    }

    /// <summary>
    /// Steps multiply from left to right, so the last acts on a point first: "translate(10 0)
    /// scale(2)" takes (1, 0) to (2, 0) and then to (12, 0). No attribute gives the identity.
    /// </summary>
    public static SKMatrix Transform(SvgElement element)
    {
        var matrix = SKMatrix.Identity;
        foreach (var step in element["transform"]?.Split(')', StringSplitOptions.RemoveEmptyEntries) ?? [])
            matrix = matrix.PreConcat(Step(step));
        return matrix;
    }

    /// <summary>
    /// Receives a step without its closing bracket, as in "rotate(90". Only the listed counts of
    /// numbers match, so "translate(5)" is refused.
    /// </summary>
    static SKMatrix Step(string step) =>
        step.Trim().Split('(') is not [var kind, var numbers]
            ? throw SvgElement.Unsupported(step)
            : (kind, SvgElement.Numbers(numbers)) switch
            {
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                _ => throw SvgElement.Unsupported(step),
            };
}
