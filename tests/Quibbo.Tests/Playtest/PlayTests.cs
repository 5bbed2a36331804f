namespace Quibbo.Tests;

public sealed class PlayTests
{
    [Fact]
    public void Skill_beats_luck_and_one_seed_gives_one_game()
    {
        var (skilled, random) = (Play("--bot", "skilled"), Play("--bot", "random"));
        Assert.True(skilled.SegmentsCleared > 2 * random.SegmentsCleared, $"{skilled}\n{random}");
        Assert.True(random.Runs > 1, "The game over offered no way on.");
        Assert.Equal(random.StateHash, Play("--bot", "random").StateHash);
        Assert.NotEqual(random.StateHash, Play("--bot", "random", "--seed", "2").StateHash);
    }

    [Fact]
    public void A_fight_can_be_won_by_tapping() => Assert.NotEqual(0, Play("--controls", "tap").SegmentsCleared);

    static PlayReport Play(params string[] arguments)
    {
        var game = new Playthrough(PlayOptions.Parse(["--minutes", "1.5", .. arguments]));
        var report = game.Play();
        Assert.Empty(game.Troubles);
        return report;
    }
}
