using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>The borders of a sprite that keep their size when it is stretched, in its own pixels.</summary>
public readonly record struct Slices(float Left, float Top, float Right, float Bottom)
{
    public bool Any => this != default;
}

/// <summary>A picture with a pivot. Nothing is parsed or rasterised until it is first drawn.</summary>
[Shared]
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    readonly Lazy<SKPicture>? _drawing;

    Sprite(string name, Rect pixelBounds, Slices slices, Action<SKCanvas>? draw, Texture? texture = null)
    {
        (Name, PixelBounds, Slices, Texture) = (name, pixelBounds, slices, texture);
        Bounds = new Rect(pixelBounds.Min / PixelsPerUnit, pixelBounds.Max / PixelsPerUnit);
        _drawing = draw is null ? null : new Lazy<SKPicture>(() => Record(pixelBounds, draw));
    }

    /// <summary>A white square of one unit around its pivot, to be tinted and stretched.</summary>
    public static Sprite Square { get; } =
        FromSvg(nameof(Square), """<svg viewBox="-50 -50 100 100"><path d="M-50-50H50V50H-50z" fill="#fff"/></svg>""");

    /// <summary>A white disc, one unit across.</summary>
    public static Sprite Disc { get; } =
        FromSvg(nameof(Disc), """<svg viewBox="-50 -50 100 100"><circle r="50" fill="#fff"/></svg>""");

    public string Name { get; }

    /// <summary>The area covered around the pivot, in world units.</summary>
    public Rect Bounds { get; }

    /// <summary>The area covered around the pivot, in the picture's own pixels (canvas units), y up.</summary>
    public Rect PixelBounds { get; }

    public Vector2 Size => Bounds.Size;
    public Vector2 PixelSize => PixelBounds.Size;

    /// <summary>Where the pivot lies: (0, 0) is the lower left corner and (1, 1) the upper right.</summary>
    public Vector2 Pivot => -PixelBounds.Min / PixelSize;

    public Slices Slices { get; }

    /// <summary>
    /// Only gradients that fade out before its edges: a raster at its own size, stretched, looks the same as a larger
    /// one, at a fraction of the memory.
    /// </summary>
    public bool IsSoft { get; private init; }

    /// <summary>The pixels behind a sprite that is not a drawing.</summary>
    public Texture? Texture { get; }

    /// <summary>Makes a sprite from SVG text; the origin of its view box is the pivot.</summary>
    public static Sprite FromSvg(string name, string svg)
    {
        var header = SvgHeader.Read(name, svg);
        return new Sprite(name, header.Bounds, header.Slices, canvas => SvgPicture.Draw(name, svg, canvas))
        {
            IsSoft = header.IsSoft,
        };
    }

    /// <summary>Shows a texture, pivoted at its centre.</summary>
    public static Sprite FromTexture(Texture texture)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return new Sprite(texture.Name, Rect.Around(Vector2.Zero, size), default, null, texture);
    }

    /// <summary>Makes a sprite of the given bounds, which <paramref name="draw"/> fills in world units, y up.</summary>
    internal static Sprite FromDrawing(string name, Rect bounds, Action<SKCanvas> draw)
    {
        var pixelBounds = new Rect(bounds.Min * PixelsPerUnit, bounds.Max * PixelsPerUnit);
        return new Sprite(name, pixelBounds, default, DrawInPixels);

        void DrawInPixels(SKCanvas canvas)
        {
            canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
            draw(canvas);
        }
    }

    /// <summary>Reads the drawing now, on any thread, so that its first frame need not.</summary>
    public void Prepare() => _ = _drawing?.Value;

    /// <summary>Draws the picture on the CPU, filling an image of the given size.</summary>
    public SKImage Rasterise(int width, int height)
    {
        var drawing = _drawing!.Value;
        using var surface = SKSurface.Create(Skia.ImageInfo(width, height));
        surface.Canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }

    public override string ToString() => Name;

    static SKPicture Record(Rect pixelBounds, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(pixelBounds.Width, pixelBounds.Height));
        canvas.Translate(-pixelBounds.Min.X, pixelBounds.Max.Y);
        draw(canvas);
        return recorder.EndRecording();
    }
}
