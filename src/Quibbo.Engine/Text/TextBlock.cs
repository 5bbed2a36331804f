using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>What a <see cref="TextBlock"/> is asked to set: the text, at the largest size in the range that fits the room.</summary>
readonly record struct TextRequest(string Text, float Size, float MinSize, Vector2 Room, bool Wraps, Anchor Alignment);

/// <summary>Text cut into lines, measured and ready to draw. The work is done again only when the request changes.</summary>
sealed class TextBlock
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    const float CapHeight = 0.7f;
    const float ShrinkStep = 0.96f;

    // Text measured for a box and then set in it must not wrap over a rounding error.
    const float Tolerance = 0.5f;

    static readonly SKPaint _fill = new() { IsAntialias = true };
    static readonly SKPaint _fade = new();
    static readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.StrokeAndFill,
        StrokeJoin = SKStrokeJoin.Round,
    };

    readonly List<TextLine> _lines = [];
    TextRequest _request;
    SKTextBlob? _blob;

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Overflows => Size.X > _request.Room.X + Tolerance || Size.Y > _request.Room.Y + Tolerance;

    public TextBlock Set(in TextRequest request)
    {
        if (request == _request)
            return this;
        _request = request;
        _blob?.Dispose();
        _blob = null;
        SetAt(request.Size);
        var smallest = Math.Max(request.MinSize, 1);
        while (Overflows && FontSize > smallest)
            SetAt(Math.Max(smallest, FontSize * ShrinkStep));
        return this;
    }

    /// <summary>The part of <paramref name="room"/> that the text covers.</summary>
    public Rect AreaIn(Rect room)
    {
        var corner = room.Min + (room.Size - Size) * _request.Alignment.Point();
        return new(corner, corner + Size);
    }

    public void Draw(Painter painter, Rect room, Color color, TextOutline outline)
    {
        if (color.A <= 0 || FontSize <= 0 || (_blob ??= BuildBlob()) is not { } blob)
            return;
        const float Em = Fonts.Face.SetSize;
        var area = AreaIn(room);
        using var raw = painter.Raw();
        var canvas = raw.Canvas;
        canvas.Translate(area.Min.X, area.Max.Y);
        canvas.Scale(FontSize / Em, -FontSize / Em);
        if (outline.Width > 0)
        {
            if (color.A < 1)
            {
                // Faded one by one, the outline would show through the letters.
                var bounds = SKRect.Create(Size.X * Em / FontSize, Size.Y * Em / FontSize);
                _fade.Color = color.ToSkia();
                canvas.SaveLayer(SKRect.Inflate(bounds, Em / 2, Em / 2), _fade);
                color = color with { A = 1 };
            }
            _stroke.Color = outline.Color.ToSkia();
            _stroke.StrokeWidth = 2 * outline.Width * Em;
            if (outline.Drop != 0)
                canvas.DrawText(blob, 0, outline.Drop * Em, _stroke);
            canvas.DrawText(blob, 0, 0, _stroke);
        }
        _fill.Color = color.ToSkia();
        canvas.DrawText(blob, 0, 0, _fill);
    }

    void SetAt(float size)
    {
        FontSize = size;
        var width = _request.Wraps ? (_request.Room.X + Tolerance) / size : float.PositiveInfinity;
        // Centred lines show how unequal they are on both sides.
        if (_request.Alignment.Point().X == 0.5f)
            LineBreaker.BreakEvenly(_request.Text, width, _lines);
        else
            LineBreaker.Break(_request.Text, width, _lines);
        var widest = 0f;
        foreach (var line in _lines)
            widest = Math.Max(widest, line.Width);
        Size = new Vector2(widest, _lines.Count == 0 ? 0 : 1 + (_lines.Count - 1) * LineHeight) * size;
    }

    SKTextBlob? BuildBlob()
    {
        using var builder = new SKTextBlobBuilder();
        // Capitals, not the font's ascent and descent, are centred in a line: that is what looks centred on a button.
        var baseline = (1 + CapHeight) / 2;
        foreach (var line in _lines)
        {
            var pen = (Size.X / FontSize - line.Width) * _request.Alignment.Point().X;
            foreach (var character in _request.Text.AsSpan(line.Start..line.End))
            {
                var glyph = Fonts.GlyphOf(character);
                var at = new SKPoint(pen * Fonts.Face.SetSize, baseline * Fonts.Face.SetSize);
                builder.AddPositionedRun([glyph.Id], glyph.Face.Font, [at]);
                pen += glyph.Advance;
            }
            baseline += LineHeight;
        }
        return builder.Build();
    }
}
