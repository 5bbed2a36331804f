// The benchmark's yardstick: the game's window with no game in it. It prints a line at its first frame, and after a
// second's worth of frames its peak memory in bytes.
using System.Diagnostics;
using Quibbo.Desktop;
using SkiaSharp;

using var window = new GameWindow();
using var surface = new GlSurface();
using var paint = new SKPaint { Color = SKColors.Coral };
for (var frame = 0; frame < 60; frame++)
{
    var canvas = surface.BeginFrame(window.PixelSize, antiAliased: false);
    canvas.Clear(SKColors.SkyBlue);
    canvas.DrawRect(frame, 100, 100, 100, paint);
    surface.EndFrame();
    window.Present();
    if (frame == 0)
        Console.WriteLine("Showing");
}
Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
