using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>
/// What views draw with. Shapes are given in local units, y up, placed by <see cref="Transform"/>,
/// and batched for as long as they share a texture.
/// </summary>
sealed partial class Painter(GRRecordingContext? device) : IDisposable
{
    readonly Atlas _atlas = new(device);
    readonly Batch _batch = new();
    readonly SKPaint _fill = new() { IsAntialias = true };
    readonly ShadedTexels _shaded = new();
    int _passSaves;

    public GRRecordingContext? Device => device;

    /// <summary>The size of what is drawn onto, in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>From the world to the canvas (y down). In the last pass the world is the screen's pixels, y up.</summary>
    public Matrix3x2 WorldToCanvas { get; private set; }

    /// <summary>From local units to the canvas. A view finds it set for its own object.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Screen pixels per local unit, along each local axis.</summary>
    public Vector2 Scale => ScaleOf(Transform);

    /// <summary>Scratch space for drawing one band at a time.</summary>
    public Stroke Stroke { get; } = new();

    SKCanvas Canvas => _batch.Canvas;

    public void Place(Matrix3x2 localToWorld) => Transform = localToWorld * WorldToCanvas;

    public void BeginFrame() => _atlas.BeginFrame();

    /// <summary>Starts drawing what a camera shows or, with none, the last pass over the whole screen.</summary>
    public void BeginPass(SKCanvas canvas, Vector2 size, Camera? camera)
    {
        (_batch.Canvas, Size, _passSaves) = (canvas, size, canvas.SaveCount);
        var worldToPixels = camera?.WorldToPixels(size) ?? Matrix3x2.Identity;
        Transform = WorldToCanvas = worldToPixels * new Matrix3x2(1, 0, 0, -1, 0, size.Y);
    }

    public void Flush() => _batch.Flush();

    /// <summary>
    /// The row of the canvas from which the view, drawn now, covers all that lies below with opaque colour; the height of
    /// the canvas if it does not.
    /// </summary>
    public float HiddenBelow(View view)
    {
        if (view.OpaqueArea is not { } area)
            return Size.Y;
        var toCanvas = view.LocalToWorld * WorldToCanvas;
        if (toCanvas.M12 != 0 || toCanvas.M21 != 0)
            return Size.Y;
        var covered = area.Transformed(toCanvas);
        return covered.Min.X <= 0 && covered.Max.X >= Size.X && covered.Max.Y >= Size.Y
            ? Math.Max(0, MathF.Ceiling(covered.Min.Y))
            : Size.Y;
    }

    /// <summary>
    /// Leaves the pixels from a row of the canvas down alone until the next call, since what is drawn later covers them.
    /// Pixels left out cost nothing to draw, where a software rasteriser spends most of a frame on pixels.
    /// </summary>
    public void DrawOnlyAbove(float row)
    {
        Flush();
        Canvas.RestoreToCount(_passSaves);
        if (row >= Size.Y)
            return;
        Canvas.Save();
        Canvas.ClipRect(new SKRect(0, 0, Size.X, row), antialias: false);
    }

    /// <summary>A plain rectangle.</summary>
    public void Fill(Rect area, Color color)
    {
        using var raw = Raw();
        _fill.Color = color.ToSkia();
        raw.Canvas.DrawRect(area.ToSkia(), _fill);
    }

    /// <summary>Confines drawing to a local rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area, float cornerRadius = 0)
    {
        using var shape = new SKRoundRect(area.ToSkia(), cornerRadius);
        Enter();
        Canvas.ClipRoundRect(shape, antialias: true);
        Canvas.ResetMatrix();
    }

    public void PopClip()
    {
        Flush();
        Canvas.Restore();
    }

    /// <summary>Confines drawing to the shape of a sprite, from here until <see cref="PopMask"/> names it.</summary>
    public void PushMask(Rect area)
    {
        Enter();
        Canvas.ClipRect(area.ToSkia());
        Canvas.ResetMatrix();
        Canvas.SaveLayer();
    }

    /// <summary>Keeps only as much of what was drawn since <see cref="PushMask"/> as the sprite covers.</summary>
    public void PopMask(Sprite shape, Rect area)
    {
        Flush();
        using var keep = new SKPaint { BlendMode = SKBlendMode.DstIn };
        Canvas.SaveLayer(keep);
        Sliced(shape, area, Color.White);
        Flush();
        Canvas.RestoreToCount(Canvas.SaveCount - 3);
    }

    /// <summary>Skia's own canvas, set to local units (y up) until the result is disposed.</summary>
    public RawCanvas Raw()
    {
        Enter();
        return new RawCanvas(Canvas, Canvas.SaveCount - 1);
    }

    /// <summary>
    /// Replaces everything drawn so far with the same picture passed through the material's shader. A shader that takes
    /// no image is laid over the picture, which saves copying it.
    /// </summary>
    public void Filter(Material material)
    {
        Flush();
        var uvToCanvas = new Matrix3x2(Size.X, 0, 0, -Size.Y, 0, Size.Y);
        using var picture = material.Shader!.TakesImage ? Canvas.Surface!.Snapshot() : null;
        using var texels = picture is null ? null : new LooseImage(picture, Wrap.None);
        using var shader = Shade(material, texels?.Raster, Matrix3x2.Identity, material.Color, Size, uvToCanvas);
        using var paint = new SKPaint
        {
            Shader = shader,
            BlendMode = picture is null ? SKBlendMode.SrcOver : SKBlendMode.Src,
        };
        Canvas.DrawPaint(paint);
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _batch.Dispose();
        _fill.Dispose();
        _shaded.Shader = null!;
    }

    void Enter()
    {
        Flush();
        Canvas.Save();
        Canvas.SetMatrix(Transform.ToSkia());
    }

    public readonly ref struct RawCanvas(SKCanvas canvas, int saveCount)
    {
        public SKCanvas Canvas => canvas;

        public void Dispose() => canvas.RestoreToCount(saveCount);
    }
}
