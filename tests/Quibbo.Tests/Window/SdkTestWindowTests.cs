using static Quibbo.Tests.Clicking;

namespace Quibbo.Tests;

public sealed class SdkTestWindowTests : GameTest
{
    [WindowFact]
    public void A_simulated_video_opens_from_its_panel_and_pays()
    {
        // The same steps without a window tell where the buttons are.
        LoadScene("SdkTest");
        var (ads, video, close) = (PlaceAndClick("Ads"), PlaceAndClick("Video"), PlaceAndClick("Close"));

        using var data = new TempFolder();
        using var game = new RunningGame(data.Path, "--scene", "SdkTest");
        var sky = game.Screenshot().GetPixel(4, 4);
        game.Click(ads);
        game.Click(video);
        game.UntilPicture(picture => picture.GetPixel(4, 4) != sky, "the video");
        game.Click(close);
        game.UntilPicture(picture => picture.GetPixel(4, 4) == sky, "the panel after the video");
        game.Quit();

        Assert.Single(File.ReadLines(data["quibbo.log"]), line => line.Contains("激励视频播放成功"));
    }
}
