using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>Rasterises sprites at about the size they have on screen, and keeps the results while they are of use.</summary>
sealed class Atlas(GRRecordingContext? device) : IDisposable
{
    const int MaxPackedSide = 400;
    const int MaxPackedPixels = 256 * 256;
    const int MaxSmallSide = 640;
    const int MaxSide = 8192;
    const float MaxPixels = 4096 * 4096;
    const int UsualPages = 4;
    const int LeastFramesBetweenDrops = 4;

    /// <summary>How long a page beyond the usual number may lie undrawn from before it goes.</summary>
    const int FramesBeforeSparePageGoes = 120;

    /// <summary>Small art is drawn a little larger than shown, which keeps it sharp between pixels.</summary>
    const float Oversampling = 1.15f;

    readonly List<AtlasPage> _pages = [];
    readonly Dictionary<(Sprite, int, int), Raster> _packed = [];
    readonly LooseImages _loose = new(device);
    int _pageLimit = UsualPages;
    long _frame;
    long _lastDropped = -LeastFramesBetweenDrops;

    /// <summary>Lets go of what has piled up. Rasters from earlier frames are void afterwards.</summary>
    public void BeginFrame()
    {
        _frame++;
        if (_pages.Count > _pageLimit)
        {
            // A picture that needs more pages than are kept must not have one redrawn for every frame.
            if (_frame - _lastDropped < LeastFramesBetweenDrops)
                _pageLimit++;
            else
                DropStalestPage();
        }
        else if (_pageLimit > UsualPages)
        {
            // The limit rose for a scene that needed more pages; once it is gone, so are they, a page at a time.
            if (_pages.Count > UsualPages && Stalest().LastUsed < _frame - FramesBeforeSparePageGoes)
                DropStalestPage();
            _pageLimit = Math.Max(UsualPages, _pages.Count);
        }
        _loose.BeginFrame();
    }

    /// <summary>The sprite on a shared page with clear pixels around it, unless it is too large for that.</summary>
    public Raster? Packed(Sprite sprite, Vector2 sizeOnScreen)
    {
        if (
            sprite.Texture is not null
            || LongerSide(sizeOnScreen) > MaxPackedSide
            || sizeOnScreen.X * sizeOnScreen.Y > MaxPackedPixels
        )
            return Loose(sprite, sizeOnScreen, Wrap.None);

        var (width, height) = SizeFor(sprite, sizeOnScreen);
        if (!_packed.TryGetValue((sprite, width, height), out var raster))
        {
            using var image = sprite.Rasterise(width, height);
            raster = _packed[(sprite, width, height)] = Pack(image);
        }
        ((AtlasPage)raster.Texels).LastUsed = _frame;
        return raster;
    }

    /// <summary>The sprite as an image of its own; absent for a camera's target that is still empty.</summary>
    public Raster? Loose(Sprite sprite, Vector2 sizeOnScreen, Wrap wrap)
    {
        if (sprite.Texture is { } texture)
            return texture.Image is { } pixels ? _loose.Of(pixels, wrap) : null;

        var (width, height) = SizeFor(sprite, sizeOnScreen);
        return _loose.Of(sprite, width, height, wrap);
    }

    public void Dispose()
    {
        _pages.ForEach(page => page.Dispose());
        _loose.Dispose();
    }

    static float LongerSide(Vector2 size) => Math.Max(size.X, size.Y);

    /// <summary>Large pictures are slow to redraw, so a zoom crosses few of their steps.</summary>
    static (int Width, int Height) SizeFor(Sprite sprite, Vector2 sizeOnScreen) =>
        LongerSide(sizeOnScreen) > MaxSmallSide
            ? SizeFor(sprite, sizeOnScreen * 0.9f, stepsPerDoubling: 1)
            : SizeFor(sprite, sizeOnScreen * Oversampling, stepsPerDoubling: 2);

    static (int Width, int Height) SizeFor(Sprite sprite, Vector2 wanted, int stepsPerDoubling)
    {
        var scale = Vector2.Max(wanted, Vector2.One) / sprite.PixelSize;
        // A soft picture is stretched rather than drawn larger than itself.
        if (sprite.IsSoft)
            scale = Vector2.Min(scale, Vector2.One);
        var (least, most) = (Math.Min(scale.X, scale.Y), Math.Max(scale.X, scale.Y));

        // A squash keeps the raster of the round body; only a real stretch gets its own.
        var size =
            sprite.PixelSize
            * (most < least * 1.5f ? new Vector2(Step(most)) : new Vector2(Step(scale.X), Step(scale.Y)));
        size = Vector2.Min(size, new Vector2(MaxSide));
        size *= Math.Min(1, MathF.Sqrt(MaxPixels / (size.X * size.Y)));
        return ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));

        float Step(float value) => float.Exp2(MathF.Ceiling(MathF.Log2(value) * stepsPerDoubling) / stepsPerDoubling);
    }

    Raster Pack(SKImage image)
    {
        for (var i = 0; ; i++)
        {
            if (i == _pages.Count)
                _pages.Add(new AtlasPage(device));
            if (_pages[i].Add(image) is { } raster)
                return raster;
        }
    }

    /// <summary>
    /// The page that has gone longest without being drawn from, the oldest of those in a tie. What is still in use on it
    /// comes back on the other pages as it is drawn. A zoom leaves whole pages of sizes that are no longer shown, and
    /// giving up one of those costs nothing, where the oldest page holds the backdrop that every frame redraws.
    /// </summary>
    void DropStalestPage()
    {
        var stalest = Stalest();
        foreach (var (key, raster) in _packed)
            if (raster.Texels == stalest)
                _packed.Remove(key);
        stalest.Dispose();
        _pages.Remove(stalest);
        _lastDropped = _frame;
    }

    AtlasPage Stalest()
    {
        var stalest = _pages[0];
        foreach (var page in _pages)
            if (page.LastUsed < stalest.LastUsed)
                stalest = page;
        return stalest;
    }
}
