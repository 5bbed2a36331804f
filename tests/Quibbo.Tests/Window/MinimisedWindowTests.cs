/*
 * Puts the real program's window away during a training and brings it back, to show that the game
 * rests meanwhile and then resumes without a pause screen. The log tells when each change has
 * happened and at which frame, while screenshots from before and after are compared by brightness.
 */
using System.Text.RegularExpressions;
using Quibbo.Desktop;
using SkiaSharp;

namespace Quibbo.Tests;

public sealed partial class MinimisedWindowTests : IDisposable
{
    readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void A_game_put_away_stands_still_and_goes_on_unpaused_when_it_is_back()
    {
        using var game = new RunningGame(_data.Path, "--scene", "Training");
        game.Until(() => Log.Contains("Showing Training"), "the training");
        Thread.Sleep(2000);
        var before = Brightness(game.Screenshot());

        game.PutAway();
        game.Until(() => Log.Contains("the game stands still"), "the rest");
        // Long enough for a game that kept running to count more frames.
        Thread.Sleep(3000);
        game.BringBack();
        game.Until(() => Log.Contains("Back at frame"), "the return");
        Thread.Sleep(1000);
        // The pause screen would dim the fight.
        Assert.InRange(Brightness(game.Screenshot()), 0.9f * before, 1.1f * before);
        game.Quit();

        // "Minimised at frame 240" and "Back at frame 240" give 240 twice; a third match would
        // mean another rest.
        var frames = Frame().Matches(Log).Select(match => int.Parse(match.Groups[1].Value)).ToArray();
        Assert.Equal(2, frames.Length);
        Assert.Equal(frames[0], frames[1]);
    }

    /// <summary>
    /// Disposes of the picture it is given, so callers can pass a screenshot straight in.
    /// </summary>
    static float Brightness(SKBitmap picture)
    {
        using (picture)
            return (float)picture.Pixels.Average(pixel => pixel.Red + pixel.Green + pixel.Blue);
    }

    string Log => File.ReadAllText(_data[LogFile.Name]);

    [GeneratedRegex(@"(?:Minimised|Back) at frame (\d+)")]
    private static partial Regex Frame();
}
