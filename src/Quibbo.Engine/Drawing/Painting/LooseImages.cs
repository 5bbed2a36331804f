using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>Keeps the images that do not go onto an atlas page, each for a while after it was last drawn.</summary>
sealed class LooseImages(GRRecordingContext? device) : IDisposable
{
    const int KeepFrames = 1800;

    readonly Dictionary<Key, LooseImage> _images = [];
    readonly Dictionary<Key, Task<SKImage>> _underWay = [];
    long _frame;

    public void BeginFrame()
    {
        _frame++;
        foreach (var (key, drawing) in _underWay)
            if (drawing.IsCompleted && _underWay.Remove(key))
                Keep(key, drawing.Result);

        // A texture's image is replaced whenever its pixels change, and wrapping it again costs nothing.
        foreach (var (key, image) in _images)
            if (_frame - image.LastUsed > (key.Source is Sprite ? KeepFrames : 1) && _images.Remove(key))
                image.Dispose();
    }

    public Raster Of(SKImage pixels, Wrap wrap)
    {
        var key = new Key(pixels, 0, 0, wrap);
        return Use(_images.GetValueOrDefault(key) ?? (_images[key] = new LooseImage(pixels, wrap)));
    }

    public Raster Of(Sprite sprite, int width, int height, Wrap wrap)
    {
        var key = new Key(sprite, width, height, wrap);
        return Use(_images.GetValueOrDefault(key) ?? StandInFor(key) ?? Keep(key, key.Rasterise()));
    }

    public void Dispose()
    {
        foreach (var image in _images.Values)
            image.Dispose();
    }

    /// <summary>
    /// In the window a zoom must not stall, so another size is shown while a worker draws the right one.
    /// A picture in memory waits instead, and so comes out the same every time.
    /// </summary>
    LooseImage? StandInFor(Key key)
    {
        if (device is null)
            return null;
        var standIn = _images
            .Where(other => other.Key.Source == key.Source && other.Key.Wrap == key.Wrap)
            .Select(other => other.Value)
            .MaxBy(image => image.LastUsed);
        if (standIn is not null && !_underWay.ContainsKey(key))
            _underWay[key] = Task.Run(key.Rasterise);
        return standIn;
    }

    LooseImage Keep(Key key, SKImage drawn)
    {
        using (drawn)
        using (var uploaded = device is GRContext context ? drawn.ToTextureImage(context) : null)
            return _images[key] = new LooseImage(uploaded ?? drawn, key.Wrap) { LastUsed = _frame };
    }

    Raster Use(LooseImage image)
    {
        image.LastUsed = _frame;
        return image.Raster;
    }

    readonly record struct Key(object Source, int Width, int Height, Wrap Wrap)
    {
        public SKImage Rasterise() => ((Sprite)Source).Rasterise(Width, Height);
    }
}
