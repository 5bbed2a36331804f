using Quibbo.Desktop;
using SkiaSharp;

namespace Quibbo.Tests;

public sealed class IslandWindowTests : GameTest
{
    static readonly Vector2 _middle = new(0.5f, 0.6f);

    [WindowFact]
    public void A_run_by_swipe_fights_collects_dies_is_revived_for_coins_and_a_video_ends_and_restarts()
    {
        // The same steps without a window make the save and tell where the buttons are.
        Counters.Coins.Add(2 * PopResurrection.Price - Counters.Coins.Amount);
        ControlTypes.Choices.SetActiveControlType(ControlTypes.Swipe);
        LoadScene("Island");
        TickSeconds(3);
        var coins = Scene.Find<CurrencyUIUpdater>()!.textComponent.Owner.Pixel() / Display.Size;
        var offer = PopResurrection.Show(withCloseButton: false, singleBtn: false);
        var (forCoins, forVideo, decline) = (Place(offer.cancelBtn02), Place(offer.yesBtn02), Place(offer.closeBtn02));
        var forVideoOnly = Place(PopResurrection.Show(withCloseButton: false, singleBtn: true).yesBtn01);
        offer.OnClose();
        ((RulesIsland)GameRules.script!).OnFailed();
        TickSeconds(5);
        Clicking.ClickOn("Claim");
        TickSeconds(1);
        var restart = Place(Scene.FindAll<GameRulesRestartButton>().Single(button => button.Owner.IsActive).Owner);
        Preferences.Flush();

        using var data = new TempFolder();
        File.WriteAllBytes(data[SaveFile.Name], SaveFormat.Encode(Host.Save.Values));
        File.WriteAllText(data[SettingsFile.Name], """{ "online": true }""");
        using var game = new RunningGame(data.Path, "--scene", "Island");
        var log = new Journal(data[LogFile.Name]);
        var launcher = new Launcher(game);
        var startingCoins = Patch(game.Screenshot(), coins);

        launcher.Until(toward: 20, () => log.Says("Knocked out"), "a knockout");
        Assert.Matches("the score is [1-9]", log.Last("Knocked out"));
        game.Until(() => log.Says("index : 1"), "the next island");
        game.UntilPicture(picture => Patch(picture, coins) != startingCoins, "the coins collected");

        launcher.Until(toward: 160, () => log.Says($"or {PopResurrection.Price} coins, 3 left"), "the first offer");
        var collectedCoins = Patch(game.Screenshot(), coins);
        game.ClickUntil(forCoins, () => log.Says($"Paid {PopResurrection.Price} coins"), "the revive for coins");
        game.Until(() => log.Says("Revived"), "the fighter back on the island");
        game.UntilPicture(picture => Patch(picture, coins) != collectedCoins, "the coins paid");

        launcher.Until(toward: 160, () => log.Says("2 left"), "the second offer");
        var video = log.Last("2 left").Contains("coins") ? forVideo : forVideoOnly;
        game.ClickUntil(video, () => log.Says($"\"adStatus\":{UzoSDK.AdParams.AD_SHOW_SUCCESS}"), "the intermission");
        game.Until(() => log.Says("播放视频广告成功"), "the end of the intermission");
        game.Until(() => log.Says("Revived"), "the revive after the intermission");

        launcher.Until(toward: 160, () => log.Says("1 left"), "the last offer");
        game.ClickUntil(decline, () => log.Says("DispatchGameOver"), "the game over");
        game.Until(() => log.Says("Opening OverlayGameOver"), "the results");
        // The bonus coins are taken with a button in the restart button's place.
        game.ClickUntil(restart, () => log.Says("Restarting Island"), "the restart");

        launcher.Until(toward: 160, () => log.Says("3 left"), "the first offer of the new run");
        game.Quit();
    }

    static Vector2 Place(SceneObject button)
    {
        TickSeconds(0.5f);
        return button.Pixel() / Display.Size;
    }

    /// <summary>The pixels about a place, as a text that is easily compared.</summary>
    static string Patch(SKBitmap picture, Vector2 place)
    {
        var (x, y) = ((int)(place.X * picture.Width), (int)((1 - place.Y) * picture.Height));
        var pixels = new List<uint>();
        for (var dy = -12; dy < 12; dy++)
        for (var dx = -30; dx < 30; dx++)
            pixels.Add((uint)picture.GetPixel(x + dx, y + dy));
        return Convert.ToHexString(
            System.Security.Cryptography.SHA1.HashData(pixels.SelectMany(BitConverter.GetBytes).ToArray())
        );
    }

    /// <summary>The program's log, read from where the last awaited line was found.</summary>
    sealed class Journal(string path)
    {
        int _read;

        /// <summary>Whether a new line holds the text; if so, later questions start after it.</summary>
        public bool Says(string text)
        {
            var lines = File.ReadAllLines(path);
            var found = Array.FindIndex(lines, _read, line => line.Contains(text));
            if (found < 0)
                return false;
            _read = found + 1;
            return true;
        }

        /// <summary>The last line before the reading point that holds the text.</summary>
        public string Last(string text) => File.ReadLines(path).Take(_read).Last(line => line.Contains(text));
    }

    /// <summary>Flings the fighter roughly one way, again and again, as often as a player would.</summary>
    sealed class Launcher(RunningGame game)
    {
        public void Until(float toward, Func<bool> condition, string what) =>
            game.Until(
                () =>
                {
                    if (condition())
                        return true;
                    game.Drag(_middle - Maths.Direction(toward) * 0.1f, _middle);
                    // So that each launch is seen to land before the next.
                    Thread.Sleep(500);
                    return false;
                },
                what
            );
    }
}
