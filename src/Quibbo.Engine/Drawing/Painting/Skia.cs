/*
 * Translates colours, points, rectangles and matrices to Skia's types, and creates the surfaces
 * and encoded images that go with them.
 */
using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>Conversions between the engine's values and Skia's.</summary>
static class Skia
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKColor ToSkia(this Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so the off-diagonal terms trade
    /// places: M21 becomes the x skew and M12 the y skew.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Color ToColor(this SKColor color) =>
        new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    public static byte[] ToPng(this SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static SKImageInfo ImageInfo(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>A transparent surface on the given graphics device, or in memory when there is none.</summary>
    public static SKSurface NewSurface(GRRecordingContext? device, int width, int height)
    {
        // Memory surfaces use the platform's native channel order through ImageInfo, device
        // surfaces fixed RGBA; both are premultiplied.
        var surface = device is null
            ? SKSurface.Create(ImageInfo(width, height))
            : SKSurface.Create(device, false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        return surface;
    }

    /// <summary>
    /// Clamps first, since a cast of an out-of-range value would not saturate, then adds a half to
    /// round: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
