/*
 * Checks prize brackets and dates, the random shares of a content set, and the displays and
 * trackers that follow a currency. The currency tests write to the shared Counters, let game time
 * pass with Tick or TickSeconds, and then read a label, a fill or a log line. Displays and
 * trackers measure from a balance they have already seen, so the order of spawning, ticking and
 * changing an amount decides the result.
 */
namespace Quibbo.Tests;

public sealed class PrizeAndDisplayTests : GameTest
{
    /// <summary>
    /// Ranks count from 0 while the descriptions count from 1: rank 2 is third place and falls in
    /// "#2-3", rank 3 opens "#4-10", and rank 10 lies past that bracket, so the lookup gives null.
    /// </summary>
    [Theory]
    [InlineData(0, "#1")]
    [InlineData(2, "#2-3")]
    [InlineData(3, "#4-10")]
    [InlineData(10, null)]
    public void A_rank_finds_its_bracket(int rank, string? places) =>
        Assert.Equal(places, Prizes.Brackets.GetRewardsForRank(rank)?.rewards.description);

    /// <summary>
    /// Going back from 1 March 2030, not a leap year, crosses into February and gives the 28th. An
    /// empty date gives an empty text instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("2030-03-01T00:00:00+08:00", Terms.English, "Feb, 28")]
    [InlineData("2030-03-05", Terms.Chinese, "3月 4号")]
    [InlineData("", Terms.English, "")]
    public void A_prize_is_dated_the_day_before(string date, string language, string text)
    {
        Terms.Language = language;
        Assert.Equal(text, PrizeManager.script.GetWellFormattedDate(date));
    }

    [Fact]
    public void A_content_set_shares_out_its_whole_total_and_gives_the_same_each_time()
    {
        var purses = new Purses();
        var set = new ContentSet
        {
            _collectionContent =
            [
                new()
                {
                    // Equal bounds fix the total at 90, so only its division between the two
                    // purses is left to chance.
                    collection = purses,
                    minGiven = 90,
                    maxGiven = 90,
                    minItemSplit = 5,
                    maxItemSplit = 5,
                },
            ],
            _countedObjectContent =
            [
                new()
                {
                    // The later assertion expects no coins after two grants, so the maximum of 1
                    // must stay outside the draw.
                    countedObject = Counters.Coins,
                    minGiven = 0,
                    maxGiven = 1,
                },
            ],
        };

        set.GiveReward();
        // ToList copies the amounts now; a lazy query would read the purses again after the second
        // grant.
        var first = purses.All.Select(purse => purse.Amount).ToList();
        set.GiveReward();

        Assert.Equal((90, 0), (first.Sum(), Counters.Coins.Amount));
        // The second grant must repeat the first division, not merely the total, so each purse
        // ends at exactly twice its first amount.
        Assert.Equal(first.Select(amount => 2 * amount), purses.All.Select(purse => purse.Amount));
    }

    /// <summary>
    /// Whole steps of 30 coins count: 59 / 30 gives 1, and 1000 / 30 gives 33, which is held at 11,
    /// a full hoard.
    /// </summary>
    [Theory]
    [InlineData(29, 0)]
    [InlineData(59, 1)]
    [InlineData(1000, 11)]
    public void The_hoard_grows_by_an_eleventh_for_thirty_coins(int coins, int elevenths)
    {
        var hoard = Scene.Add(Wallet.Hoard().Owner).Require<CoinFill>();
        Counters.Coins.Amount = coins;
        TickSeconds(0.4f);
        Assert.Equal(elevenths / 11f, hoard.Ratio, 0.001f);
    }

    [Fact]
    public void The_pill_ends_on_the_true_amount_however_a_roll_is_interrupted()
    {
        var label = Scene.Add(Wallet.Pill().Owner).Require<CurrencyUIUpdater>().textComponent;
        Tick();
        Counters.Coins.Amount = 900;
        TickSeconds(0.6f);
        // A value strictly between 0 and 900 proves that the roll is still under way when the next
        // change interrupts it.
        Assert.InRange(int.Parse(label.Text), 1, 899);

        Counters.Coins.Amount = 150;
        TickSeconds(1);
        Assert.Equal("150", label.Text);
    }

    [Fact]
    public void A_video_adds_coins_which_a_display_counts_from_the_lowest_balance_it_has_seen()
    {
        (Counters.Coins.Amount, Counters.ScoreMultiplier.Amount) = (200, 1);
        LoadScene("Kit/Counters");
        var gained = Scene.Find<CurrencyUIUpdater>()!.textComponent;
        Assert.Equal(("+0", "3X"), (gained.Text, Scene.Find<CountedObjectText>()!.text.Text));

        Counters.Coins.Remove(20);
        Clicking.ClickOn("Watch");
        TickSeconds(Intermission.Length + 1);
        // The balance goes 200, 180, 680. The display measures from the low of 180 and shows +500;
        // measured from the opening 200 it would show +480.
        Assert.Equal((680, "+500"), (Counters.Coins.Amount, gained.Text));
    }

    [Fact]
    public void The_logger_adds_up_gains_and_the_tracker_takes_the_difference()
    {
        var logger = Spawn(new EconomyLogger { trackedCurrencies = [Counters.Coins] });
        var tracker = Spawn(
            new CurrencyTracker { currencyTypesToTrack = [new(Counters.Coins, Products.Hearts.purchaseInfo)] }
        );
        Tick();
        Counters.Coins.Add(10);
        Counters.Coins.Remove(10);
        // Ten gained and ten spent leave no difference for the tracker, while the logger keeps the
        // ten and reaches 10 + 5 = 15 at the end.
        Assert.Empty(tracker.GetCurrenciesThatGained());

        Counters.Coins.Add(5);
        // The logger's total is looked for only after its owner is destroyed.
        logger.Owner.Destroy();
        Tick();
        var gain = Assert.Single(tracker.GetCurrenciesThatGained());
        Assert.Equal((5, 1), (gain.amountGained, gain.GetPriority()));
        Assert.Contains("In total: 15", LogLines);
    }

    sealed class Purses : CountedObjectCollection
    {
        /// <summary>
        /// One array is kept and handed out, so the content set fills the same purses that the test
        /// reads.
        /// </summary>
        public Currency[] All { get; } = [new() { _isPersistent = false }, new() { _isPersistent = false }];

        public override Currency[] GetCollectionArray() => All;
    }
}
