/*
 * Checks how rewards are worked out and paid: multiplied gifts, boss chests, coins that build up
 * while the game is closed, and the ladder of levels. Most tests claim something, use ComeBack or
 * Restart to leave and re-enter the game, and compare balances and ownership afterwards. Claims,
 * resets and returns change saved state, so their order within a test matters. The closing tests
 * check that skins have one source each and that texts have their terms.
 */
namespace Quibbo.Tests;

public sealed class RewardTests : EconomyTest
{
    /// <summary>
    /// Half of 15 is 7.5, which gives 8 coins but 7 hearts. Half of 5 is 2.5, which gives 2 coins,
    /// since a half goes to the even neighbour, and 2 hearts.
    /// </summary>
    [Theory]
    [InlineData(15, 1, 0.5f, 8, 7)]
    [InlineData(5, 1, 0.5f, 2, 2)]
    [InlineData(10, 2, 1, 20, 20)]
    public void Coins_round_to_even_and_counts_round_down(
        int amount,
        int multiplier,
        float ratio,
        int coins,
        int hearts
    )
    {
        new Rewards { _rewards = [Gifts.Coins("Purse", amount), Gifts.Hearts("Hearts", amount)] }.ClaimAll(
            multiplier,
            ratio
        );
        Assert.Equal((coins, hearts), (Coins, Counters.Hearts.Amount));
    }

    [Fact]
    public void A_chest_pays_what_it_showed_and_the_next_one_is_drawn_anew()
    {
        var chest = Packages.BossChest.GetRewards()[0];
        HashSet<int> draws = [];
        for (var opened = 0; opened < 10; opened++)
        {
            // Emptying the balance makes Coins equal to the payment of this one chest.
            Coins = 0;
            // The amount is drawn once and kept until the claim, so two readings agree with each
            // other and with what is paid.
            var (onIcon, inAnimation) = (chest.GetAmount(), chest.GetAmount());
            chest.Claim();
            Assert.Equal((onIcon, onIcon, onIcon), (inAnimation, Coins, chest.amount));
            Assert.InRange(Coins, Pace.BossChestLeast, Pace.BossChestMost);
            draws.Add(Coins);
        }
        // Ten equal payments would mean that a claim does not discard the kept draw.
        Assert.True(draws.Count > 1);
    }

    /// <summary>
    /// The figures fit a cap of 100 coins, changed by the percent and filled in 180 minutes: 5
    /// minutes give 100 * 5 / 180 = 2.8, shown as 3. With 5 percent the cap comes out as 104, not
    /// 105. A clock set back by 600 minutes shows -417 but pays 0. After 4 minutes the reward is
    /// not yet available, though a claim still pays the 2 coins.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 2, 2, false)]
    [InlineData(0, 5, 3, 3, true)]
    [InlineData(0, 179, 99, 99, true)]
    [InlineData(5, 1000, 104, 104, true)]
    [InlineData(25, 1000, 125, 125, true)]
    [InlineData(-50, 1000, 50, 50, true)]
    [InlineData(25, -600, -417, 0, false)]
    public void Timed_coins_fill_up_to_their_cap_while_the_game_is_closed(
        int percent,
        int minutes,
        int shown,
        int paid,
        bool available
    )
    {
        // The percent is claimed before Reset, so the filling that starts there already has its
        // cap.
        Gifts.OfflineEarnings(percent).Claim();
        Gifts.TimedCoins.Reset();
        ComeBack(TimeSpan.FromMinutes(minutes));
        Assert.Equal(available, Gifts.TimedCoins.IsRewardAvailable());
        var amount = Gifts.TimedCoins.GetAmount();
        Gifts.TimedCoins.Claim();
        Gifts.TimedCoins.Reset();
        // A claim straight after a reset finds nothing built up, so the balance stays at one
        // payment.
        Gifts.TimedCoins.Claim();
        Assert.Equal((shown, paid), (amount, Coins));
    }

    [Fact]
    public void The_timed_coins_begin_to_fill_when_they_are_first_asked_about_once_open()
    {
        Assert.False(Gifts.TimedCoins.IsRewardAvailable());
        ComeBack(TimeSpan.FromHours(1));
        Gifts.OfflineEarnings(0).Claim();
        // The hour before the offline earnings were claimed does not count, even though the coins
        // had been asked about. This first question after the claim starts the filling, and five
        // minutes later a reward is ready.
        Assert.Equal((false, 0), (Gifts.TimedCoins.IsRewardAvailable(), Gifts.TimedCoins.GetAmount()));
        ComeBack(TimeSpan.FromMinutes(5));
        Assert.True(Gifts.TimedCoins.IsRewardAvailable());
    }

    [Fact]
    public void Several_levels_at_once_are_claimed_one_by_one_across_a_restart()
    {
        var announced = 0;
        Progression.Experience.ChangeLevel += () => announced++;
        ReachLevel(4);
        // A jump over several levels raises ChangeLevel once. Index counts from 0, so level 4 is
        // index 3.
        Assert.Equal((1, 3), (announced, Ladder.Index));
        Ladder.ClaimRewards();
        // One call pays one level: the coins of level 2 arrive, and the upgrade further up stays
        // closed.
        Assert.Equal((Pace.CoinsAtLevel(2), false), (Coins, Upgrades.PowerPunch.Available));

        ComeBack();
        // Coming back opens the upgrade and the skin before the remaining levels have been
        // claimed.
        Assert.True(Upgrades.PowerPunch.Available && Skins.Bunny.IsCollected());
        for (var claims = 0; claims < 5; claims++)
            Ladder.ClaimRewards();
        // Five calls meet only two unclaimed levels, so the spare ones must pay nothing. The sum
        // covers levels 2, 3 and 4 once each.
        Assert.Equal((Enumerable.Range(2, 3).Sum(Pace.CoinsAtLevel), 3), (Coins, Ladder.OldIndex));
    }

    /// <summary>
    /// The needed experience is a running total, while progress is measured within the level: at
    /// 100 it is (100 - 50) / (150 - 50) = 0.5. At the last index, 29, progress stays 0 and the
    /// total no longer rises.
    /// </summary>
    [Theory]
    [InlineData(49, 0, 0.98f, 50)]
    [InlineData(50, 1, 0, 150)]
    [InlineData(100, 1, 0.5f, 150)]
    [InlineData(int.MaxValue, 29, 0, 21750)]
    public void Experience_falls_into_levels_up_to_the_last(int xp, int index, float progress, int needed)
    {
        var experience = Progression.Experience;
        experience.GiveXP(xp);
        Assert.Equal(
            (index, progress, needed),
            (Ladder.Index, experience.GetCurrentProgress(), experience.GetNeededXP())
        );
    }

    [Fact]
    public void The_regrant_changes_nothing_that_is_owned_and_restores_what_was_lost()
    {
        ReachLevel(Pace.Levels);
        ClaimLevels();
        // A skin no longer new and a heart already used would both show if the regrant collected
        // or paid a second time.
        Skins.Dragon.IsNew = false;
        Counters.EnemyLevel.Amount = Pace.FirstEnemyLevel;
        Boosters.Hearts.Use();
        Manager.ForceInstanceCreation();
        Restart();
        var before = Host.Save.Values;
        ComeBack();
        Restart();
        Assert.Equal(before, Host.Save.Values);
        Assert.Equal(
            (8, 100, Pace.HeartLevels.Length - 1, false),
            (Counters.Belt.Amount, Counters.OfflineEarnings.Amount, Counters.Hearts.Amount, Skins.Dragon.IsNew)
        );

        // Only this skin's saved entry is removed, so ComeBack has to restore it from the progress
        // that remains.
        Preferences.Delete(Skins.Panda.GetId());
        ComeBack();
        Assert.True(Skins.Panda.IsCollected());
    }

    [Fact]
    public void Every_skin_can_be_had_in_exactly_one_way()
    {
        Assert.Equal(12, Skins.All.GetCollectionSize());
        Assert.All(
            Skins.All.GetAllSkins().Cast<QuibboSkin>(),
            skin =>
                Assert.Single(
                    new[]
                    {
                        skin.alwaysAvailable,
                        skin.product is not null,
                        Ladder.GetIndexThatUnlocksCharacter(skin) >= 0,
                    },
                    way => way
                )
        );
    }

    [Theory]
    [InlineData(Terms.English)]
    [InlineData(Terms.Chinese)]
    public void Skins_upgrades_and_objectives_are_named_in_each_language(string language)
    {
        Terms.Language = language;
        string[] terms =
        [
            .. Skins.All.GetAllSkins().Cast<QuibboSkin>().Select(skin => skin.title),
            .. Upgrades
                .Tree.upgrades.Cast<UpgradeQuibbo>()
                .SelectMany(upgrade => new[] { upgrade.title, upgrade.description }),
            .. Missions
                .Data._missions.SelectMany(mission => mission._objectives)
                .Select(objective => objective.objectiveText),
        ];
        Assert.All(terms, term => Assert.True(Terms.Has(term)));
    }
}
