/*
 * Checks how leaderboards rank, keep and present scores, using a board in local preferences, the
 * game's all-time and daily boards, an online board that is not connected, the score formatters
 * and profile pictures. Scores are submitted and read back from the board. Where storage matters,
 * the test restarts the game in between or first writes a raw value under the board's save id.
 */
using Quenwick.HighscoreV2;

namespace Quibbo.Tests;

public sealed class LeaderboardTests : GameTest
{
    /// <summary>
    /// Entries run from worst to best, and equal scores keep the order they came in, so a stays
    /// before c. The score to beat must be strictly better than 20: the tie is passed over for d,
    /// or for b when lower is better.
    /// </summary>
    [Theory]
    [InlineData(AbstractLeaderboard.TYPE.HIGHER_IS_BETTER, 30, "b a c d", "d")]
    [InlineData(AbstractLeaderboard.TYPE.LOWER_IS_BETTER, 10, "d a c b", "b")]
    public void A_board_follows_its_order(AbstractLeaderboard.TYPE order, float best, string sorted, string toBeat)
    {
        var board = new PlayerPrefsLeaderboard { scoreType = order };
        Assert.False(board.HasUserScore());
        foreach (var (player, score) in new[] { ("a", 20), ("b", 10), ("d", 30), ("c", 20) })
        {
            board.SetUserScore(score);
            board.MergeInAScore(player, score);
        }
        Assert.Equal(best, board.GetUserScore());
        Assert.Equal(sorted, string.Join(' ', board.GetEntries().Select(entry => entry.profile.GetPlayerId())));
        Assert.Equal(toBeat, board.GetNextScoreToBeat(20)!.profile.GetPlayerId());
    }

    /// <summary>
    /// Percent scores count hundredths of a percent (1235 gives 12.35%) and time scores count
    /// thousandths of a second (65432 gives 65.43s). Coins are rounded to a whole number, so 999.6
    /// reaches 1,000.
    /// </summary>
    [Theory]
    [InlineData(typeof(ScoreFormatter), 3, "3")]
    [InlineData(typeof(ScoreFormatterRegular), 12.5f, "12.5")]
    [InlineData(typeof(ScoreFormatterRegular), 2e9f, "2E+09")]
    [InlineData(typeof(ScoreFormatterCoins), 999.6f, "1,000")]
    [InlineData(typeof(ScoreFormatterExperience), 12.4f, "12")]
    [InlineData(typeof(ScoreFormatterPercent), 1235, "12.35%")]
    [InlineData(typeof(ScoreFormatterTime), 65432, "65.43s")]
    public void A_score_is_written_in_its_unit(Type formatter, float score, string text) =>
        Assert.Equal(text, ((ScoreFormatter)Activator.CreateInstance(formatter)!).GetWellFormatted(score));

    [Fact]
    public void The_daily_best_is_kept_on_the_phone_as_the_all_time_best_is_and_has_no_countdown()
    {
        Boards.AllTime.Native.SetUserScore(12);
        Boards.Daily.Native.SetUserScore(12);
        Host.Now += TimeSpan.FromDays(1);
        Restart();
        // A day later the lower 5 still loses to the stored 12, so the daily board does not start
        // afresh.
        Boards.Daily.Native.SetUserScore(5);
        Assert.Equal(
            (12, 12, ""),
            (
                Boards.AllTime.Native.GetUserScore(),
                Boards.Daily.Native.GetUserScore(),
                Boards.Daily.Native.GetTimeToNextReset()
            )
        );
    }

    [Theory]
    [InlineData(float.NaN, false)]
    [InlineData(float.PositiveInfinity, false)]
    [InlineData(-1f, true)]
    public void A_damaged_stored_best_gives_way_to_the_next_score(float damaged, bool isScore)
    {
        var board = Boards.AllTime.Native;
        // NaN and infinity are not taken as scores; as a best neither could be beaten, since no
        // comparison with NaN holds and no number exceeds infinity. The finite -1 counts, and 3
        // beats it.
        Preferences.SetFloat(board.GetFullLocalSaveId(), damaged);
        Assert.Equal(isScore, board.HasUserScore());
        board.SetUserScore(3);
        Assert.Equal(3, board.GetUserScore());
    }

    [Fact]
    public void An_unconnected_online_board_has_no_score_and_counts_down_only_once_told_when_it_resets()
    {
        var board = new PlayfabLeaderboardCloudScript();
        board.Init();
        board.SetUserScore(5);
        Assert.Equal((false, 0, ""), (board.IsReady(), board.GetUserScore(), board.GetTimeToNextReset()));

        Terms.Language = Terms.Chinese;
        board._resetTime = Clock.Now.ToUniversalTime() + new TimeSpan(5, 3, 2);
        Assert.Equal("5h 3m 2s", board.GetTimeToNextReset());
    }

    [Fact]
    public void A_profile_picture_is_fetched_and_scaled_and_a_failure_is_logged()
    {
        var png = new Texture(8, 4).ToPng();
        using var server = new LoopbackServer(_ => new(png));
        var profile = new LeaderboardProfile("a").SetImagePath(server.Address);
        var faceless = new LeaderboardProfile("b").SetImagePath(LoopbackServer.Refusing);
        faceless.SetUsername("Bo");

        Patience.TickUntil(() => profile.GetSprite() is not null && LogLines.Contains("failed loading Bo"));
        // The 8 x 4 picture is enlarged to a width of 100 and keeps its 2:1 shape.
        Assert.Equal(new(100, 50), profile.GetSprite()!.PixelSize);
        Assert.Null(faceless.GetSprite());
    }
}
