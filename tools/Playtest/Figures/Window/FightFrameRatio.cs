using SkiaSharp;

namespace Quibbo.Playtest;

/// <summary>
/// The median frame, tick included, of a fight with the last boss, against a frame that is one full-screen textured
/// draw. The two take turns in the same window.
/// </summary>
sealed class FightFrameRatio : IFigure
{
    public string Name => "fightFrameRatio";
    public bool NeedsDisplay => true;

    public double Measure()
    {
        using var window = new BenchWindow();
        var game = Sittings.LastBoss();
        using var texture = Picture(game.Options.Size);
        List<double> ours = [],
            bare = [];
        game.Ticked += tick =>
        {
            // The banners before the fight hold it still, and are no part of it.
            if (game.Mode.Fighter?.IsPaused() != false)
                return;
            ours.Add(tick.TotalSeconds + Stopwatches.Seconds(() => window.Show(Renderer.Draw), calls: 1));
            bare.Add(Stopwatches.Seconds(() => window.Show(DrawTexture), calls: 1));
        };
        game.Play();

        Console.WriteLine(
            $"  a frame: {ours.Median() * 1000:F1} ms, at worst {ours.Skip(1).Max() * 1000:F1} ms; bare: {bare.Median() * 1000:F1} ms"
        );
        return ours.Zip(bare, (frame, yardstick) => frame / yardstick).Median();

        void DrawTexture(SKCanvas canvas) =>
            canvas.DrawImage(texture, SKRect.Create(Display.Width, Display.Height), Skia.Smooth);
    }

    /// <summary>Of another size than the screen, so that it is sampled as a sprite is and not just copied.</summary>
    static SKImage Picture(Vector2 screen) => Sprite.Disc.Rasterise((int)screen.X * 3 / 4, (int)screen.Y * 3 / 4);
}
