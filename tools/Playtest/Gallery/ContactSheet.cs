/*
 * Lays encoded pictures out row by row on one surface 1920 pixels wide. The constructor fixes the
 * grid from the number of pictures and their common shape, and each Add fills the next cell, found
 * from _count alone. The font is shared, and Fit leaves it at the size in which Add then draws the
 * caption.
 */
using SkiaSharp;

namespace Quibbo.Playtest;

/// <summary>Many pictures in one, each with its name beneath.</summary>
sealed class ContactSheet : IDisposable
{
    const int Width = 1920;
    const int Gap = 4;
    const int CaptionHeight = 24;
    const float CaptionSize = 16;
    const float SmallestCaption = 11;

    readonly int _columns;
    readonly SKSize _cell;
    readonly SKSurface _surface;
    readonly SKFont _font = new(SKTypeface.FromStream(Bundle.Open("Fonts/LilitaOne.ttf")), CaptionSize);
    readonly SKPaint _ink = new() { Color = Palette.Cream.ToSkia(), IsAntialias = true };
    int _count;

    public ContactSheet(int pictures, Vector2 size)
    {
        // Twelve pictures of 1280 by 720 get 4 columns, with cells of 480 by 294 including the
        // caption; at 720 by 1280 they get 6. There must be at least one picture, since zero
        // columns would make the next line divide by zero.
        _columns = Maths.Ceiling(MathF.Sqrt(pictures * Math.Max(1, size.Y / size.X * 1.5f)));
        _cell = new SKSize(Width / _columns, MathF.Round(Width / _columns * size.Y / size.X) + CaptionHeight);
        _surface = Skia.NewSurface(null, Width, (int)_cell.Height * Maths.Ceiling((float)pictures / _columns));
        _surface.Canvas.Clear(Palette.Ink.ToSkia());
    }

    public void Add(string name, byte[] png)
    {
        var (left, top) = (_count % _columns * _cell.Width, _count / _columns * _cell.Height);
        var area = SKRect.Create(left + Gap, top + Gap, _cell.Width - Gap, _cell.Height - CaptionHeight - Gap);
        using var image = SKImage.FromEncodedData(png);
        _surface.Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var caption = Fit(name, area.Width - 2 * Gap);
        _surface.Canvas.DrawText(caption, area.MidX, area.Bottom + CaptionSize + 2, SKTextAlign.Center, _font, _ink);
        _count++;
    }

    /// <summary>
    /// Sets the type small enough for the name to stay inside its cell, and where even the smallest is too wide,
    /// leaves out the leading parts of the name, which the neighbouring cells mostly share.
    /// </summary>
    string Fit(string name, float width)
    {
        // Tries 16 down to 12; the loop leaves the size at 11, which the last check below
        // measures.
        for (_font.Size = CaptionSize; _font.Size > SmallestCaption; _font.Size--)
            if (_font.MeasureText(name) <= width)
                return name;
        // "Moment/Menu/Shop" becomes "Menu/Shop" and is tried again from the full size. A name
        // with no separator, or with nothing after it, is returned even if too wide.
        var cut = name.IndexOfAny(['.', '/']);
        return cut < 0 || cut == name.Length - 1 || _font.MeasureText(name) <= width
            ? name
            : Fit(name[(cut + 1)..], width);
    }

    public byte[] ToPng()
    {
        using var image = _surface.Snapshot();
        return image.ToPng();
    }

    public void Dispose()
    {
        _surface.Dispose();
        _font.Dispose();
        _ink.Dispose();
    }
}
