using System.Diagnostics;
using Quibbo.Desktop;
using SkiaSharp;

namespace Quibbo.Tests;

public sealed class IslandWindowTests : GameTest
{
    static readonly Vector2 _middle = new(0.5f, 0.6f);

    // The fill of the bear's body, and of the arrow about it, which has the bear's contrast colour.
    static readonly SKColor _fighter = new(0xffffa94d),
        _arrow = new(0xffffc382);

    [WindowTheory]
    [InlineData("swipe")]
    [InlineData("tap")]
    public void A_run_fights_collects_dies_is_revived_for_coins_and_a_video_ends_and_restarts(string controls)
    {
        // The same steps without a window make the save and tell where the buttons are.
        Counters.Coins.Add(2 * PopResurrection.Price - Counters.Coins.Amount);
        ControlTypes.Choices.SetActiveControlType(ControlTypes.Choices.GetControlTypeById(controls)!);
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
        var launcher = new Launcher(game, taps: controls == "tap");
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
    sealed class Launcher(RunningGame game, bool taps)
    {
        /// <summary>The tap device's arrow, clockwise in degrees a second, when the game keeps pace.</summary>
        const float Turning = 360;

        /// <summary>From a look at the window to the game's state in it, and from a key press to the release.</summary>
        const double Lag = 0.06;

        /// <summary>Clockwise turns measured since the first look, by when they were seen.</summary>
        readonly List<(double Time, float Turned, float Aim)> _seen = [];
        readonly Stopwatch _clock = Stopwatch.StartNew();

        public void Until(float toward, Func<bool> condition, string what) =>
            game.Until(
                () =>
                {
                    if (condition())
                        return true;
                    if (!taps)
                        game.Drag(_middle - Maths.Direction(toward) * 0.1f, _middle);
                    else if (!Tap(toward))
                        return false;
                    // So that each launch is seen to land before the next.
                    Thread.Sleep(500);
                    return false;
                },
                what
            );

        /// <summary>
        /// Watches the arrow, and once it is seen to turn steadily, taps as it comes to point that way: that way as seen
        /// from the left of the island, mirrored when the fighter is on the right, where the animal is likely behind it.
        /// </summary>
        bool Tap(float toward)
        {
            var before = _clock.Elapsed.TotalSeconds;
            (float Across, float Aim)? look;
            using (var picture = game.Screenshot())
                look = Look(picture);
            var now = (before + _clock.Elapsed.TotalSeconds) / 2;
            // Not while the fighter is gone, flashes from a hit or lies under a dimmed screen.
            if (look is not var (across, seen))
            {
                _seen.Clear();
                return false;
            }
            var turned = _seen.Count == 0 ? 0 : _seen[^1].Turned + Maths.Wrap(_seen[^1].Aim - seen + 90, 360) - 90;
            _seen.Add((now, turned, seen));
            _seen.RemoveAll(sample => now - sample.Time > 0.6);
            if (Turn() is not var (rate, phase))
                return false;

            var target = across > 0.55f ? 180 - toward : toward;
            // A guess that reaches far ahead is off by as much as the rate is.
            var wait = Maths.Wrap(phase - target, 360) / rate - Lag - (_clock.Elapsed.TotalSeconds - now);
            if (wait is < 0 or > 0.25)
                return false;
            Thread.Sleep(TimeSpan.FromSeconds(wait));
            game.Press("space");
            _seen.Clear();
            return true;
        }

        /// <summary>
        /// How fast the arrow turns and where it points at the last look, if it was watched for long enough and every
        /// look agrees with a steady turn. One look alone is off by the fighter's pose, and the game may be slowed for
        /// effect or fall behind.
        /// </summary>
        (float Rate, float Phase)? Turn()
        {
            if (_seen.Count < 4 || _seen[^1].Time - _seen[0].Time < 0.3)
                return null;
            var (time, turned) = (_seen.Average(sample => sample.Time), _seen.Average(sample => sample.Turned));
            var rate = (float)(
                _seen.Sum(sample => (sample.Time - time) * (sample.Turned - turned))
                / _seen.Sum(sample => (sample.Time - time) * (sample.Time - time))
            );
            float Fit(double at) => (float)(turned + rate * (at - time));
            if (rate < Turning / 2 || _seen.Any(sample => MathF.Abs(sample.Turned - Fit(sample.Time)) > 25))
                return null;
            // A game that keeps pace turns it at exactly its rate, which a few looks only roughly measure.
            rate = rate > Turning * 0.8f ? Turning : rate;
            // Where it pointed before any of these turns, as every look has it.
            var start = _seen.Aggregate(
                Vector2.Zero,
                (sum, sample) => sum + Maths.Direction(sample.Aim + sample.Turned)
            );
            return (rate, start.Angle() - Fit(_seen[^1].Time));
        }
    }

    /// <summary>
    /// Where the fighter is, as a share of the window's width, and which way the arrow points from it, in degrees
    /// anticlockwise from the right.
    /// </summary>
    static (float Across, float Aim)? Look(SKBitmap picture)
    {
        var pixels = picture.Pixels;
        return Centre(pixels, picture.Width, _fighter) is { } from && Centre(pixels, picture.Width, _arrow) is { } to
            ? (from.X / picture.Width, (to - from).Angle())
            : null;
    }

    /// <summary>The middle of the pixels of exactly that colour, up from the lower left; none if they are too few.</summary>
    static Vector2? Centre(SKColor[] pixels, int width, SKColor color)
    {
        var (sum, count) = (Vector2.Zero, 0);
        for (var i = 0; i < pixels.Length; i++)
            if (pixels[i] == color)
                (sum, count) = (sum + new Vector2(i % width, -(i / width)), count + 1);
        return count < 100 ? null : sum / count;
    }
}
