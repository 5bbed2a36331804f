using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>Keeps the images that do not go onto an atlas page: those in use, and the latest of the others.</summary>
sealed class LooseImages(GRRecordingContext? device) : IDisposable
{
    /// <summary>Images that the last frame did not use may have as many pixels as this many screens.</summary>
    const int SpareScreens = 2;

    /// <summary>An image with more pixels than this takes too long to draw within a frame.</summary>
    const int MostPixelsAtOnce = 512 * 512;

    /// <summary>How many times shorter than asked for the sides of a first, rough image are.</summary>
    const int Roughness = 4;

    readonly Dictionary<Key, LooseImage> _images = [];
    readonly Dictionary<Key, Task<SKImage>> _underWay = [];
    long _frame;

    public void BeginFrame()
    {
        DropSpares();
        _frame++;
        foreach (var (key, drawing) in _underWay)
            if (drawing.IsCompleted && _underWay.Remove(key))
                Keep(key, drawing.Result);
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

    void DropSpares()
    {
        var (spare, oldest, oldestUse) = (0f, default(Key), _frame);
        foreach (var (key, image) in _images)
        {
            if (image.LastUsed == _frame)
                continue;

            // A texture's image is replaced whenever its pixels change, and wrapping it again costs nothing.
            if (key.Source is not Sprite)
            {
                Drop(key);
                continue;
            }
            spare += image.Size.X * image.Size.Y;
            if (image.LastUsed < oldestUse)
                (oldest, oldestUse) = (key, image.LastUsed);
        }
        if (spare <= SpareScreens * Display.Size.X * Display.Size.Y)
            return;
        Drop(oldest);
        DropSpares();
    }

    void Drop(Key key)
    {
        _images.Remove(key, out var image);
        image!.Dispose();
    }

    /// <summary>
    /// The window must not stall, so it shows another size, or a rough one, while a worker draws the right one.
    /// A picture in memory waits instead, and so comes out the same every time.
    /// </summary>
    LooseImage? StandInFor(Key key)
    {
        if (device is null || key.Width * key.Height <= MostPixelsAtOnce)
            return null;
        if (!_underWay.ContainsKey(key))
            _underWay[key] = Task.Run(key.Rasterise);

        LooseImage? latest = null;
        foreach (var (other, image) in _images)
            if (other.Source == key.Source && other.Wrap == key.Wrap && image.LastUsed > (latest?.LastUsed ?? -1))
                latest = image;
        var rough = key with { Width = key.Width / Roughness + 1, Height = key.Height / Roughness + 1 };
        return latest ?? Keep(rough, rough.Rasterise());
    }

    LooseImage Keep(Key key, SKImage drawn)
    {
        if (_images.ContainsKey(key))
            Drop(key);
        using (drawn)
        using (
            var uploaded = device is GRContext context ? drawn.ToTextureImage(context, false, budgeted: false) : null
        )
            return _images[key] = new LooseImage(uploaded ?? drawn, key.Wrap)
            {
                LastUsed = _frame,
                Hull = new Hull(drawn),
            };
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
