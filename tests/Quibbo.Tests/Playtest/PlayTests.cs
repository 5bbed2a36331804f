/*
 * Lets bots play whole games from command-line style options and checks what comes of them:
 * segments cleared, scores, lengths, repeatability and a list of troubles. Tests that need only
 * the final report go through Play, which fails on a trouble before the report is looked at. Those
 * that ask about the mode, or put a screen of their own in the way, drive a Playthrough
 * themselves. The test of the five worlds gathers its fights with a Survey instead.
 */
namespace Quibbo.Tests;

public sealed class PlayTests
{
    [Fact]
    public void Skill_beats_luck_and_one_seed_gives_one_game()
    {
        var (skilled, random) = (Play("--bot", "skilled"), Play("--bot", "random"));
        // Both games get the same 1.5 minutes, so the counts compare directly: against 3 segments
        // by luck, skill needs at least 7.
        Assert.True(skilled.SegmentsCleared > 2 * random.SegmentsCleared, $"{skilled}\n{random}");
        Assert.True(random.Runs > 1, "The game over offered no way on.");
        Assert.Equal(random.StateHash, Play("--bot", "random").StateHash);
        // Guards the line above, which a hash that ignored the game would pass as well.
        Assert.NotEqual(random.StateHash, Play("--bot", "random", "--seed", "2").StateHash);
    }

    [Fact]
    public void A_fight_can_be_won_by_tapping() => Assert.NotEqual(0, Play("--controls", "tap").SegmentsCleared);

    /// <summary>
    /// The upper bound is one second short of the three minutes granted, so a game that merely uses
    /// up its time fails.
    /// </summary>
    [Theory]
    [InlineData("swipe")]
    [InlineData("tap")]
    public void The_tutorial_leads_into_the_first_run_within_three_minutes(string controls) =>
        Assert.InRange(
            Play("--mode", "tutorial", "--controls", controls, "--minutes", "3").Ticks,
            1,
            179 * Clock.TicksPerSecond
        );

    [Theory]
    [InlineData("swipe")]
    [InlineData("tap")]
    public void Training_is_scored_and_can_be_played_again(string controls)
    {
        var report = Play("--mode", "training", "--controls", controls, "--minutes", "0.5");
        Assert.InRange(report.BestScore, 8000, 10_000);
        Assert.True(report.Runs > 1, "The result offered no way on.");
    }

    [Theory]
    [InlineData("versus")]
    [InlineData("assassin")]
    public void Every_match_and_every_level_is_played_to_its_end(string mode)
    {
        var game = new Playthrough(PlayOptions.Parse("--mode", mode, "--minutes", "20"));
        game.Play();
        Assert.Empty(game.Troubles);
        Assert.True(game.Mode.IsFinished, game.Mode.Summary);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void With_a_step_of_each_upgrade_per_world_most_fights_are_won_first_time(int world)
    {
        // World 1 is fought with no steps and world 3 with "2" of each.
        var steps = $"{world - 1}";
        var survey = new Survey(seeds: 2, "--world", $"{world}", "--attack", steps, "--defence", steps);
        var total = survey.Tally.Total;
        Assert.Empty(survey.Troubles);
        // With 4 deaths at least 12 timed fights are needed; 11 would fail.
        Assert.True(total.Seconds.Count >= 3 * total.Deaths, survey.Tally.ToTable());
        Assert.InRange(total.MedianSeconds, 4, 25);
    }

    [Fact]
    public void The_monkey_finds_its_way_from_the_start_into_a_game() =>
        Assert.NotEqual(0, Play("--bot", "monkey", "--minutes", "5").Runs);

    [Fact]
    public void The_monkey_notices_a_screen_with_no_way_out()
    {
        var game = new Playthrough(PlayOptions.Parse("--bot", "monkey"));
        // Started by hand, because the wall can be added only once the game runs and before the
        // monkey's first turn.
        GameContent.Start(game.Host);
        Scene.Add(Kit.Screen("Wall").With(Kit.Dim()).Owner);
        // Ends when the wall is gone, or after 200 seconds if the monkey never gives up on it.
        while (Scene.FindNamed("Wall") is not null && Clock.RealTime < 200)
            game.Options.Bot.TakeTurn(game);
        Runtime.Stop();
        Assert.StartsWith("Stall", Assert.Single(game.Troubles));
    }

    static PlayReport Play(params string[] arguments)
    {
        // The caller's arguments follow the default, so Play("--minutes", "5") hands the parser
        // 1.5 first and then 5.
        var game = new Playthrough(PlayOptions.Parse(["--minutes", "1.5", .. arguments]));
        var report = game.Play();
        Assert.Empty(game.Troubles);
        return report;
    }
}
