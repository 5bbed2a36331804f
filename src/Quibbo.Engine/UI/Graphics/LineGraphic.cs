using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>A line with round ends and joints through points in its box's space.</summary>
public sealed class LineGraphic : Graphic
{
    static readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public LineGraphic() => TakesPointer = false;

    public List<Vector2> Points { get; set; } = [];
    public float Thickness { get; set; } = 8;

    /// <summary>Whether the points are fractions of the box, from its lower left, rather than units from its pivot.</summary>
    public bool Relative { get; set; }

    internal override void Draw(Painter painter, Color color)
    {
        if (Points.Count < 2)
            return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(PointAt(0));
        for (var i = 1; i < Points.Count; i++)
            builder.LineTo(PointAt(i));
        using var path = builder.Detach();
        using var raw = painter.Raw();
        (_stroke.Color, _stroke.StrokeWidth) = (color.ToSkia(), Thickness);
        raw.Canvas.DrawPath(path, _stroke);
    }

    SKPoint PointAt(int index) => (Relative ? Box.Rect.PointAt(Points[index]) : Points[index]).ToSkia();
}
