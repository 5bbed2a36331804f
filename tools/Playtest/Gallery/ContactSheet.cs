using SkiaSharp;

namespace Quibbo.Playtest;

/// <summary>Many pictures in one, each with its name beneath.</summary>
sealed class ContactSheet : IDisposable
{
    const int Width = 1920;
    const int Gap = 4;
    const int CaptionHeight = 24;

    readonly int _columns;
    readonly SKSize _cell;
    readonly SKSurface _surface;
    readonly SKFont _font = new(SKTypeface.FromStream(Bundle.Open("Fonts/LilitaOne.ttf")), 16);
    readonly SKPaint _ink = new() { Color = Palette.Cream.ToSkia(), IsAntialias = true };
    int _count;

    public ContactSheet(int pictures, Vector2 size)
    {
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
        _surface.Canvas.DrawText(name, area.MidX, area.Bottom + _font.Size + 2, SKTextAlign.Center, _font, _ink);
        _count++;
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
