/*
 * Watches two video ads in the real window, one closed early and one left to run out, and checks
 * that the log tells them apart. A headless run of the same page supplies the places of the
 * buttons and of a turning wheel. The bottom left pixel then serves as the signal for which of
 * page, video or message is showing, so each step waits for the one before.
 */
using Quibbo.Desktop;
using SkiaSharp;
using static Quibbo.Tests.Clicking;

namespace Quibbo.Tests;

public sealed class VideoWindowTests : GameTest
{
    [WindowFact]
    public void A_video_closed_early_is_cancelled_and_the_next_one_pays()
    {
        // The same steps without a window tell where the buttons are.
        LoadScene("Kit/Videos");
        var watch = PlaceAndClick("Watch");
        var close = PlaceAndClick("Close");
        var ok = PlaceAndClick("OK");
        var wheel =
            Scene.FindNamed("Stands still meanwhile")!.GetInChildren<ClipPlayer>()!.Owner.Pixel() / Display.Size;

        using var data = new TempFolder();
        // The setting has to be in the folder before the program starts.
        File.WriteAllText(data[SettingsFile.Name], """{ "online": true }""");
        using var game = new RunningGame(data.Path, "--scene", "Kit/Videos");
        var page = Corner(game.Screenshot());

        game.Click(watch);
        game.UntilPicture(picture => Corner(picture) != page, "the intermission");
        game.Click(close);
        game.UntilPicture(picture => Corner(picture).Blue < 130, "the message over the dimmed page");
        game.ClickUntil(ok, () => Corner(game.Screenshot()) == page, "the page after the message");

        // This time nothing is clicked after the video opens, so the page can come back only when
        // the video ends by itself.
        game.Click(watch);
        game.UntilPicture(picture => Corner(picture) != page, "the second intermission");
        game.UntilPicture(picture => Corner(picture) == page, "the page after the video");
        // The reference picture is taken once the page is back, so the difference can only come
        // from movement after the video. More than 100 of the 6400 pixels compared must change.
        using (var before = game.Screenshot())
            game.UntilPicture(picture => Moved(before, picture, wheel) > 100, "the wheel turning after the video");
        game.Quit();

        // Both outcomes are eight characters long, so the last eight of a line drop whatever the
        // log puts in front. The order is checked too: first the failure, then the success.
        Assert.Equal(
            ["播放视频广告失败", "播放视频广告成功"],
            File.ReadLines(data["quibbo.log"]).Where(line => line.Contains("播放视频广告")).Select(line => line[^8..])
        );
    }

    static SKColor Corner(SKBitmap picture) => picture.GetPixel(4, picture.Height - 4);

    /// <summary>How many pixels of a square about the place differ between the two pictures.</summary>
    static int Moved(SKBitmap before, SKBitmap after, Vector2 place)
    {
        // The square reaches 40 pixels to each side, so the place must lie at least that far
        // inside both pictures.
        var (x, y) = ((int)(place.X * after.Width), (int)((1 - place.Y) * after.Height));
        var moved = 0;
        for (var dy = -40; dy < 40; dy++)
        for (var dx = -40; dx < 40; dx++)
            moved += before.GetPixel(x + dx, y + dy) == after.GetPixel(x + dx, y + dy) ? 0 : 1;
        return moved;
    }
}
