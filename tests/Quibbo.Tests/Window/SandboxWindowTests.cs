using SkiaSharp;

namespace Quibbo.Tests;

public sealed class SandboxWindowTests : GameTest
{
    static readonly SKColor _bear = new(0xffffa94d),
        _dragon = new(0xffa873f0);

    [WindowFact]
    public void The_window_shows_the_scene_and_answers_to_clicks_drags_resizing_and_closing()
    {
        LoadScene("Sandbox");
        TickSeconds(5);
        using var data = new TempFolder();
        using var game = new RunningGame(data.Path, "--scene", "Sandbox");
        Assert.Equal(new SKSizeI(1280, 720), game.Area.Size);
        game.UntilItLooksAsOnTheCpu();

        game.Resize(800, 600);
        game.UntilItLooksAsOnTheCpu();

        game.Click(PlaceOf(4.6f, 9));
        game.UntilPicture(picture => Find(_bear, picture) is { X: > 3, Y: > 0 }, "the bear where the click dropped it");

        // Off its pillar and into the water, from where it is dropped on the island.
        game.Drag(PlaceOf(9, 3), PlaceOf(11.8f, 6));
        game.UntilPicture(picture => Find(_dragon, picture) is { X: < 6 }, "the flung dragon");

        game.Quit();
    }

    static Vector2 PlaceOf(float x, float y) => Camera.Main!.WorldToViewport(new(x, y));

    /// <summary>Where in the world the picture shows a patch of the colour, if anywhere.</summary>
    static Vector2? Find(SKColor color, SKBitmap picture)
    {
        var pixels = picture.Pixels.Index().Where(pixel => pixel.Item == color).ToList();
        if (pixels.Count < 100)
            return null;
        var (row, column) = Math.DivRem(pixels[pixels.Count / 2].Index, picture.Width);
        return Camera.Main!.ScreenToWorld(new(column, picture.Height - row));
    }
}
