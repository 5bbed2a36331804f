using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>A grid of pixels, counted row by row from the lower left.</summary>
[Shared]
public sealed class Texture
{
    const int MaxDecodedPixels = 4096 * 4096;

    readonly SKColor[]? _pixels;
    SKImage? _image;

    /// <summary>Makes a transparent texture that code can read and write.</summary>
    public Texture(int width, int height)
        : this(width, height, new SKColor[width * height]) { }

    Texture(int width, int height, SKColor[]? pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, _pixels) = (width, height, pixels);
    }

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }

    /// <summary>False for a camera's target, whose pixels stay with the graphics device.</summary>
    public bool IsReadable => _pixels is not null;

    /// <summary>What gets drawn; absent for a target that no camera has filled yet.</summary>
    internal SKImage? Image
    {
        get => _image ??= IsReadable ? ToImage() : null;
        set
        {
            _image?.Dispose();
            _image = value;
        }
    }

    SKColor[] Pixels => _pixels ?? throw new InvalidOperationException($"Texture '{Name}' is not readable.");

    /// <summary>Makes a texture for a camera to draw into.</summary>
    public static Texture Target(int width, int height) => new(width, height, null);

    /// <summary>Reads a PNG, JPEG or WebP file; absent when the bytes are no picture or an absurdly large one.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxDecodedPixels)
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : From(bitmap);
    }

    internal static Texture From(SKBitmap bitmap) => new(bitmap.Width, bitmap.Height, bitmap.Pixels);

    /// <summary>A position outside the texture reads the nearest edge.</summary>
    public Color GetPixel(int x, int y) =>
        Pixels[IndexOf(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1))].ToColor();

    /// <summary>The blend of the four pixels around a point, where (0, 0) to (1, 1) spans the texture.</summary>
    public Color SampleBilinear(float u, float v)
    {
        var (x, y) = (u * Width - 0.5f, v * Height - 0.5f);
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        return Color.Lerp(Row(bottom), Row(bottom + 1), y - bottom);

        Color Row(int row) => Color.Lerp(GetPixel(left, row), GetPixel(left + 1, row), x - left);
    }

    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Pixels.Length);
        for (var i = 0; i < colors.Length; i++)
            Pixels[IndexOf(i % Width, i / Width)] = colors[i].ToSkia();
        Image = null;
    }

    public byte[] ToPng()
    {
        using var image = ToImage();
        return image.ToPng();
    }

    int IndexOf(int x, int y) => (Height - 1 - y) * Width + x;

    SKImage ToImage()
    {
        using var bitmap = new SKBitmap(Skia.ImageInfo(Width, Height));
        bitmap.Pixels = Pixels;
        return SKImage.FromBitmap(bitmap);
    }
}
