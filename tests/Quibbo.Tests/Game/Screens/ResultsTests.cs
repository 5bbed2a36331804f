/*
 * Follows a lost run through the death screen, the coins, a level-up if one is due, and the score
 * card to the next run. Lose starts a run, fills in its score and coins and then fails it, and
 * AwaitCoins waits until the game over screen can be clicked. From there the tests click as a
 * player would and wait on conditions with a time limit. Balances are read after Lose and before
 * the claim, so that only the claim shows in the difference.
 */
using static Quibbo.Tests.Clicking;
using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Tests;

public sealed class ResultsTests : IslandTest
{
    static bool ShowsScoreCard => StateController.script!.IsState(UIState.SCORE);
    static OverlayGameOver? GameOver => Scene.Find<OverlayGameOver>();

    [Fact]
    public void Three_clicks_and_three_seconds_lead_from_a_loss_to_the_next_run()
    {
        // The fraction is dropped, not rounded: 37.6 pays 37.
        Lose(score: 4, coins: 37.6f);
        // The rules object is kept because a different one is the sign that the next run has
        // begun.
        var (first, lostAt, coins) = (Rules, Clock.RealTime, Counters.Coins.Amount);
        TickUntil(() => Scene.Find<OverlayDeathScreen>() is not null);
        // A click in the corner, away from any button, is enough to hurry the death screen on.
        Hands.Click(Vector2.One);
        AwaitCoins();
        Assert.Equal(1, Clock.Scale);

        // The same pixel serves for the double click on the claim and later for the score card.
        // The double click must pay only once.
        var button = GameOver!._claimReward.Owner.Pixel();
        Hands.Click(button);
        Hands.Click(button);
        TickUntil(() => ShowsScoreCard);
        TickSeconds(0.4f);
        Hands.Click(button);
        TickUntil(() => Rules != first);

        Assert.Equal(coins + 37, Counters.Coins.Amount);
        // Measured in real time, since the game clock can be scaled.
        Assert.InRange(Clock.RealTime - lostAt, 0, 3);
    }

    [Fact]
    public void A_video_doubles_the_coins_and_one_that_was_closed_pays_nothing()
    {
        Lose(score: 4, coins: 20);
        var coins = Counters.Coins.Amount;
        AwaitCoins();
        ClickOn("ClaimWithVideo");
        TickSeconds(1);
        Scene.Find<Intermission>()!.Close();
        // Time for a payment to arrive, if one were wrongly made.
        TickSeconds(1);
        Assert.Equal(coins, Counters.Coins.Amount);

        // The message that the video was cut short.
        ClickOn(Screens.Buttons()[0]);
        TickSeconds(0.5f);
        ClickOn("ClaimWithVideo");
        // The full video pays 40 for 20.
        TickUntil(() => ShowsScoreCard, withinSeconds: Intermission.Length + 2);
        Assert.Equal(coins + 40, Counters.Coins.Amount);
    }

    [Fact]
    public void Without_coins_the_way_goes_on_to_the_level_that_was_won()
    {
        // Five more than the level needs, so it is already won before the run.
        Progression.Experience.GiveXP(Progression.Experience.GetNeededXP() + 5);
        Lose(score: 0, coins: 0);
        AwaitCoins();
        TickSeconds(0.3f);
        // Assert.Single also checks that no second button is offered when there are no coins.
        ClickOn(Assert.Single(Screens.Buttons()));
        TickUntil(() => Scene.Find<OverlayLevelUpReward>() is not null, withinSeconds: 3);
    }

    [Fact]
    public void A_level_won_by_a_knockout_after_the_fall_is_still_shown_and_given()
    {
        var experience = Progression.Experience;
        // One point short of the level, so that the 5 given later carry it over.
        experience.GiveXP(experience.GetNeededXP() - 1);
        // The bar is told that it has shown this much already, so it has nothing to count up for
        // the run.
        XPBar.LastTimeShowedXP = experience.GetXP();
        Lose(score: 0, coins: 0);
        AwaitCoins();
        TickSeconds(0.3f);

        // The bar has caught up with the run by now.
        experience.GiveXP(5);
        ClickOn(Assert.Single(Screens.Buttons()));
        TickUntil(() => Scene.Find<OverlayLevelUpReward>() is not null, withinSeconds: 12);
    }

    [Fact]
    public void A_new_level_comes_before_the_score_card_however_the_player_hurries()
    {
        // Goes past the need of the item at index 2, so a level-up is due before the run starts.
        Progression.Experience.GiveXP(Progression.Experience.GetItemAt(2)!.neededXP + 5);
        Lose(score: 4, coins: 1);
        TickUntil(() => Scene.Find<OverlayDeathScreen>() is not null);
        Hands.Click(Vector2.One);
        AwaitCoins();
        ClickOn("Claim");
        // Stops at whichever screen comes first, and the check below then tells which it was.
        TickUntil(() => ShowsScoreCard || Scene.Find<OverlayLevelUpReward>() is not null, withinSeconds: 3);
        Assert.Equal((false, 1), (ShowsScoreCard, Clock.Scale));
    }

    [Fact]
    public void A_stuck_player_can_skip_the_world_and_play_on_in_the_next()
    {
        // Set before the run starts, so the run counts as one by a player who has been stuck for
        // long.
        Island.Progress.TriesInCurrentWorld = 9;
        StartRun();
        Assert.Null(Scene.Find<NewWorldBreakerCircleWorlds>());
        Lose(score: 0, coins: 1);
        AwaitCoins();
        ClickOn("Claim");
        TickUntil(() => ShowsScoreCard);
        // Moves the host's clock instead of waiting, then asks the resolver by hand for the offer
        // to skip.
        Host.Now += TimeSpan.FromHours(1);
        OverlayResolver.script!.Resolve();
        TickSeconds(1);

        ClickOn("Skip");
        // The limit leaves room for the whole video that the skip is paid with.
        TickUntil(() => Scene.Find<NewWorldBreakerCircleWorlds>()!.container.Active, Intermission.Length + 1);
        TickUntil(() => Scene.Find<OverlaySkipWorld>() is null, withinSeconds: 5);
        TickSeconds(0.5f);
        ClickOn("Restart");
        TickUntil(() => !Rules.IsGameOver());
        Assert.Equal(2, Island.Progress.WorldsCleared);
    }

    [Fact]
    public void Nobody_is_knocked_out_by_the_level_being_cleared_away()
    {
        LoadScene("Island");
        TickSeconds(1);
        Rules.OnFailed();
        // Long enough for the fallen level to be cleared away, which must not count as knockouts
        // or segments.
        TickSeconds(8);
        Assert.Equal((0, 0), (Stats.EnemiesKilled.Amount, Stats.SegmentsCleared.Amount));
    }

    [Theory]
    [InlineData(0, "First Day", 3)]
    [InlineData(45, "Fast as Snake", 5)]
    [InlineData(74, "Fighting Guro", 6.67f)]
    [InlineData(100, "Quibbo! X3", 8)]
    [InlineData(600, "Quibbo! X78", 33)]
    public void The_ladder_climbs_to_a_title_and_then_makes_way(int score, string title, float seconds)
    {
        // The climb takes longer the higher it goes. From X3 to X78 is 75 titles and 25 seconds
        // more, a third of a second each.
        Lose(score, coins: 0);
        TickUntil(() => Scene.Find<Ranking>() is not null);
        var (ladder, start, done) = (Scene.Find<Ranking>()!, Clock.Time, 0f);
        // Done stays at 0 until the ladder reports, and the wait below reads that as still
        // climbing.
        ladder.Done += () => done = Clock.Time;
        TickUntil(() => done > 0, withinSeconds: 35);

        Assert.Equal(seconds, done - start, 0.05f);
        // The title in the frame is the row whose height is nearest to the frame's.
        var framed = ladder
            .GetAllInChildren<RankItem>()
            .MinBy(row => Math.Abs(row.Position.Y - ladder._frame.Position.Y));
        Assert.Equal(title, framed!.text.Text);
        TickSeconds(1);
        Assert.NotEqual(0, Scene.Find<ShuffleArea>()!.Owner.LocalPosition.X);
    }

    [Theory]
    [InlineData(Terms.English, 1440)]
    [InlineData(Terms.Chinese, 2520)]
    public void Every_title_at_rest_stands_whole_within_the_ladder_window(string language, int width)
    {
        (Display.Size, Terms.Language) = (new(width, 1080), language);
        Lose(score: 0, coins: 0);
        TickUntil(() => Scene.Find<Ranking>() is not null);
        TickSeconds(1.5f);
        var ladder = Scene.Find<Ranking>()!;
        // The running climb would overwrite the ratio that the loop sets by hand.
        Tweens.Kill(ladder);
        // The ratio runs over the gaps between rows. With 11 rows there are 10, giving 0, 0.1 and
        // so on up to 1.
        var rungs = ladder.GetAllInChildren<RankItem>().Count - 1;
        for (var rung = 0; rung <= rungs; rung++)
        {
            ladder.Ratio = (float)rung / rungs;
            Tick();
            Assert.Equal([], TextAudit.OfScene());
        }
    }

    [Fact]
    public void The_stats_of_the_run_count_up_the_first_time_and_then_stand()
    {
        StartRun();
        Stats.Moves.Amount = 7;
        Rules.OnFailed();
        TickUntil(() => Scene.Find<ShuffleAreaItemAnimation>() is not null);
        var (page, shown) = (Scene.Find<ShuffleAreaItemAnimation>()!, 0);
        // Counts the times the page has finished, so that the second showing can be told from the
        // first.
        page.Done += () => shown++;
        var launches = page.GetAllInChildren<SequenceItemStats>().Single(it => it.stat == Stats.Moves)._counterText;

        TickUntil(() => launches.Text == "7", withinSeconds: 10);
        List<string> since = [];
        // Notes the text on every frame from the first 7 until the page has finished twice, so a
        // count that started over would be caught.
        TickUntil(
            () =>
            {
                since.Add(launches.Text);
                return shown == 2;
            },
            withinSeconds: 20
        );
        Assert.All(since, text => Assert.Equal("7", text));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(9, false)]
    public void Only_a_new_best_is_celebrated(int best, bool isNew)
    {
        // Stored before the run of 5 points: a best of 3 is beaten, one of 9 is not.
        Boards.AllTime.Native.SetUserScore(best);
        Lose(score: 5, coins: 1);
        Tick(5);
        Assert.Equal(isNew, Scene.Find<Notification>() is not null);
        AwaitCoins();
        ClickOn("Claim");
        TickUntil(() => ShowsScoreCard);
        Assert.Equal(isNew, Scene.FindAll<ColorIfHighscore>().TrueForAll(it => it._image.Color == it._color));
        Assert.Equal(isNew, Scene.Find<HideIfHighscore>() is null);
        Assert.Equal($"{Math.Max(best, 5)}", Scene.Find<HighscoreUIText>()!._text.Text);
        TickSeconds(0.7f);
        // Once the card has settled, the score must be one bare digit.
        Assert.Matches(@"^\d$", Scene.Find<PlayerScore>()!._scoreText.Text);
    }

    /// <summary>
    /// Score and coins go in after the start, as they belong to the run, and before the failure,
    /// which leads to the screens that show them.
    /// </summary>
    static void Lose(int score, float coins)
    {
        StartRun();
        Fighter.scoreItem.AddToScore(score);
        Stats.TotalCoins.Amount = coins;
        Rules.OnFailed();
    }

    /// <summary>
    /// The short wait after the screen appears lets its buttons come to rest before a click.
    /// </summary>
    static void AwaitCoins()
    {
        TickUntil(() => GameOver is not null, withinSeconds: 7);
        TickSeconds(0.35f);
    }
}
