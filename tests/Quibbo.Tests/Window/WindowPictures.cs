using SkiaSharp;

namespace Quibbo.Tests;

static class WindowPictures
{
    /// <summary>
    /// Waits until the window shows nearly what the headless game draws at the window's size; what moves may differ.
    /// </summary>
    public static void UntilItLooksAsOnTheCpu(this RunningGame game, double share = 0.96)
    {
        var size = game.Area.Size;
        Display.Size = new(size.Width, size.Height);
        var expected = SKBitmap.Decode(Renderer.Snapshot().ToPng()).Pixels;
        game.UntilPicture(
            picture => picture.Pixels.Zip(expected, IsNear).Count(near => near) > share * expected.Length,
            $"the scene at {size.Width}x{size.Height}"
        );
    }

    static bool IsNear(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 24;
}
