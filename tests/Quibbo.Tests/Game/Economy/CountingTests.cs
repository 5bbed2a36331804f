/*
 * Checks the counters behind the economy: coins, stats and boosters. Each test changes a counter
 * and then reads what depends on it, such as the overlay for a lack of coins, the spending event,
 * the saved value after Restart, or the views that show a booster.
 */
namespace Quibbo.Tests;

public sealed class CountingTests : EconomyTest
{
    /// <summary>
    /// With 10 coins a cost of 11 is refused whole and opens the overlay. A negative cost counts as
    /// paid but must not add coins.
    /// </summary>
    [Theory]
    [InlineData(10, true, 0)]
    [InlineData(11, false, 10)]
    [InlineData(-3, true, 10)]
    public void A_currency_refuses_what_it_cannot_pay_and_says_so(int cost, bool paid, int left)
    {
        Counters.Coins.overlayIfCantAfford = Node("Broke").Add<Overlay>();
        Coins = 10;
        Assert.Equal(paid, Counters.Coins.Remove(cost));
        Assert.Equal(left, Coins);
        Assert.Equal(paid ? 0 : 1, OverlayManager.script.GetNumberOfVisibleOverlays());
    }

    [Fact]
    public void Coins_are_kept_reported_and_never_wrap_round()
    {
        var track = new CurrencyTrack();
        track.Init(Counters.Coins);
        Counters.Coins.Add(50);
        // A negative amount is ignored, so the total is 50 - 30 = 20 and the earned sum stays at
        // 50.
        Counters.Coins.Add(-5);
        Counters.Coins.Remove(30);
        Assert.Equal(
            (20, 30, 50),
            (ResourceEvent.Instance.Last.total, ResourceEvent.Instance.Last.amount, track.earned)
        );

        Restart();
        Assert.Equal(20, Coins);
        // Added to the 20 coins already there, this would overflow an int, so the count has to
        // stop at the maximum.
        Counters.Coins.Add(int.MaxValue);
        Assert.Equal(int.MaxValue, Coins);
    }

    [Fact]
    public void A_stat_is_showable_once_something_is_recorded_also_after_a_restart()
    {
        // A function and not a stored array, so that the stats are looked up again after the
        // restart.
        Stat[] Watched() => [Stats.BossesKilled, Stats.FastestSegment, Stats.LongestAirTime, Stats.Score];
        Assert.DoesNotContain(Watched(), stat => stat.IsShowAble());
        Array.ForEach(Watched(), stat => stat.Amount = 3);
        Assert.All(Watched(), stat => Assert.True(stat.IsShowAble()));

        Restart();
        Assert.Equal([Stats.BossesKilled], Watched().Where(stat => stat.IsShowAble()));
    }

    [Fact]
    public void Booster_views_follow_the_count_while_hidden_and_a_spent_heart_plays_its_flourish()
    {
        var (text, flourish) = (new Label(), new ClipPlayer(Clip.Once("Use", 1)));
        var hearts = Spawn(
            new BoosterVisualHearts
            {
                upgrade = Boosters.Hearts,
                _text = text,
                _useAnimation = flourish,
            },
            text
        );
        // Spawned apart from the hearts view, so it can go on playing when that view is hidden.
        Spawn(flourish);
        var offer = Spawn(new HideIfHaveBooster { _upgrade = Boosters.Hearts });
        Tick();
        Assert.Equal((false, true), (hearts.Owner.Active, offer.Owner.Active));

        Boosters.Hearts.Give(2);
        Boosters.Hearts.Use();
        // No tick comes before this check: the hidden view must react to the change itself.
        Assert.Equal(
            (true, false, "1", true),
            (hearts.Owner.Active, offer.Owner.Active, text.Text, flourish.IsPlaying)
        );
        TickSeconds(1.1f);

        // The last heart goes at once, and only the flourish stays for its length.
        Boosters.Hearts.Use();
        // One use more than there are hearts; the count has to stay at 0.
        Boosters.Hearts.Use();
        Assert.Equal(
            (false, true, 0, "0", true),
            (hearts.Owner.Active, offer.Owner.Active, Counters.Hearts.Amount, text.Text, flourish.IsPlaying)
        );
    }
}
