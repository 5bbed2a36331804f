using Quibbo.Desktop;

namespace Quibbo.Playtest;

/// <summary>What the skilled bot plays for the benchmark, in a game that keeps house as the real program does.</summary>
static class Sittings
{
    /// <summary>All five worlds, with a fighter strong enough to get through.</summary>
    public static Playthrough Tour() => Of("--mode tour --minutes 60 --attack 150 --defence 150 --revive");

    public static Playthrough LastBoss() => Of("--world 5 --segment volcano_boss --defence 150 --minutes 0.3");

    /// <summary>Fails rather than let a figure stand for fewer worlds than it claims.</summary>
    public static PlayReport PlayToTheEnd(this Playthrough game)
    {
        var report = game.Play();
        return game.Mode.IsFinished
            ? report
            : throw new InvalidOperationException($"The bot did not get through: {report}");
    }

    static Playthrough Of(string options)
    {
        var game = new Playthrough(PlayOptions.Parse(options.Split(' ')));
        game.Started += Housekeeping.Begin;
        return game;
    }
}
