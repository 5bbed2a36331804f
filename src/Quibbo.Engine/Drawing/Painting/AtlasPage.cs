using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>One texture that many small pictures share, packed in shelves, so that they draw in one batch.</summary>
sealed class AtlasPage(GRRecordingContext? device) : ITexels, IDisposable
{
    const int Side = 1024;

    /// <summary>Clear pixels around each picture, into which its edge fades.</summary>
    const int Gap = 3;

    readonly SKSurface _surface = Skia.NewSurface(device, Side, Side);
    readonly List<(int Top, int Height, int Used)> _shelves = [];
    int _free = Gap;
    SKShader? _shader;

    /// <summary>The atlas's count of frames when a picture on this page was last asked for.</summary>
    public long LastUsed { get; set; }

    public SKShader Shader
    {
        get
        {
            if (_shader is not null)
                return _shader;
            using var image = _surface.Snapshot();
            return _shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Skia.Smooth);
        }
    }

    /// <summary>Copies a picture onto the page; absent when there is no room for it.</summary>
    public Raster? Add(SKImage image)
    {
        if (Reserve(image.Width + Gap, image.Height + Gap) is not { } corner)
            return null;

        // With no snapshot left alive, Skia draws in place rather than copying the whole page first.
        _shader?.Dispose();
        _shader = null;
        _surface.Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);
        return new Raster(this, corner, new Vector2(image.Width, image.Height));
    }

    public void Dispose()
    {
        _shader?.Dispose();
        _surface.Dispose();
    }

    Vector2? Reserve(int width, int height)
    {
        var index = _shelves.FindIndex(s => s.Height >= height && s.Height <= height * 1.5f && s.Used + width <= Side);
        if (index < 0)
        {
            if (_free + height > Side)
                return null;
            index = _shelves.Count;
            _shelves.Add((_free, height, Gap));
            _free += height;
        }

        var shelf = _shelves[index];
        _shelves[index] = shelf with { Used = shelf.Used + width };
        return new Vector2(shelf.Used, shelf.Top);
    }
}
