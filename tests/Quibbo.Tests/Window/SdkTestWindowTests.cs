/*
 * Clicks through the simulated ads and login in the real window. Each test first takes the same
 * steps in the headless game inside the test process, where PlaceAndClick yields the place of each
 * button, and then replays those places in the running program. Single pixels show whether
 * something opened or closed, and the log, read after Quit, shows what the program made of it.
 */
using SkiaSharp;
using static Quibbo.Tests.Clicking;

namespace Quibbo.Tests;

public sealed class SdkTestWindowTests : GameTest
{
    [WindowFact]
    public void A_simulated_video_opens_from_its_panel_and_pays()
    {
        // The same steps without a window tell where the buttons are.
        LoadScene("SdkTest");
        // The order matters: each click leads to the state in which the next button can be found.
        var (ads, video, close) = (PlaceAndClick("Ads"), PlaceAndClick("Video"), PlaceAndClick("Close"));

        using var data = new TempFolder();
        using var game = new RunningGame(data.Path, "--scene", "SdkTest");
        // The pixel near the top left corner is taken before any click, as the mark of a page with
        // no video over it.
        var sky = game.Screenshot().GetPixel(4, 4);
        game.Click(ads);
        game.Click(video);
        game.UntilPicture(picture => picture.GetPixel(4, 4) != sky, "the video");
        game.Click(close);
        game.UntilPicture(picture => picture.GetPixel(4, 4) == sky, "the panel after the video");
        game.Quit();

        Assert.Single(File.ReadLines(data["quibbo.log"]), line => line.Contains("激励视频播放成功"));
    }

    [WindowFact]
    public void Each_simulated_canvas_and_the_login_panel_answer_the_mouse()
    {
        string[] canvases = ["Open banner", "Open native", "Open icon", "Open inters", "Open video", "Open settings"];
        LoadScene("SdkTest");
        Vector2[] login = [PlaceAndClick("Login"), PlaceAndClick("Log in"), PlaceAndClick("Back")];
        var page = PlaceAndClick("Canvases");
        // Each canvas is closed again before the next is opened, and the check below makes sure
        // that none is left over.
        var places = canvases.Select(canvas => (Open: PlaceAndClick(canvas), Close: PlaceAndClick("Close"))).ToList();
        Assert.Empty(Scene.FindAll<UzoSDK.SimulatedAd>());

        using var data = new TempFolder();
        using var game = new RunningGame(data.Path, "--scene", "SdkTest");
        foreach (var place in login)
            game.Click(place);
        game.Click(page);
        foreach (var ((open, close), canvas) in places.Zip(canvases))
        {
            // The pixel where the close button will appear is read afresh for each canvas. A
            // change shows that the canvas has opened, and the same colour again shows that it has
            // gone.
            var under = At(game.Screenshot(), close);
            game.Click(open);
            game.UntilPicture(picture => At(picture, close) != under, canvas);
            game.Click(close);
            game.UntilPicture(picture => At(picture, close) == under, $"the page after {canvas}");
        }
        game.Quit();

        Assert.Contains(File.ReadLines(data["quibbo.log"]), line => line.EndsWith("登录"));
    }

    /// <summary>
    /// Places are shares of the window with y upward, while bitmap rows count downward. In a
    /// picture of 1280x720, (0.25, 0.75) is pixel (320, 180).
    /// </summary>
    static SKColor At(SKBitmap picture, Vector2 place) =>
        picture.GetPixel((int)(place.X * picture.Width), (int)((1 - place.Y) * picture.Height));
}
