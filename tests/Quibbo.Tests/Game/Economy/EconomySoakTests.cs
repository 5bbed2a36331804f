/*
 * Plays the economy at random and with a ruined save, and checks that its numbers stay sound. The
 * random test keeps its own sum of expected coins beside the game and compares the two after each
 * turn, with ClaimAsShown and TryToBuy returning what a turn should have moved. The other test
 * uses PlayThrough to fill the save, overwrites it, and plays again.
 */
namespace Quibbo.Tests;

public sealed class EconomySoakTests : EconomyTest
{
    /// <summary>
    /// Built anew on each call, so it follows a restart. Skins without a product are left out.
    /// </summary>
    static Product[] Shop =>
        [
            Products.Hearts,
            Products.CoinBooster,
            Products.StarterPack,
            .. Upgrades.Tree.upgrades.Cast<UpgradeIntEndless>().Select(upgrade => upgrade.product!),
            .. Skins.All.GetAllSkins().Cast<QuibboSkin>().Select(skin => skin.product).OfType<Product>(),
        ];

    /// <summary>A number that rises with anything that the shop delivers.</summary>
    static int Goods =>
        Counters.Hearts.Amount
        + Counters.CoinBoosters.Amount
        + Upgrades.Tree.upgrades.Sum(upgrade => upgrade.CurrStep)
        + Skins.All.GetCollectedAmount();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_keeps_the_books_balanced(int seed)
    {
        // The seed fixes the order of the turns, so a failure can be repeated.
        var dice = new Random(seed);
        HashSet<string> owned = [];
        // Level 1 counts as claimed from the start, so the first claim pays for level 2. The empty
        // pair matches no real mission, so the first completion is expected to pay.
        var (expected, claimedLevel, paidMission) = (0, 1, (Id: "", Start: ""));
        ComeBack();
        for (var turn = 0; turn < 400; turn++)
        {
            switch (dice.Next(10))
            {
                case 0:
                    var earned = dice.Next(-50, 400);
                    // Amounts below 0 must add nothing, which is why the expected sum takes 0 for
                    // them.
                    Counters.Coins.Add(earned);
                    expected += Math.Max(earned, 0);
                    break;
                case 1:
                    Progression.Experience.GiveXP(dice.Next(600));
                    break;
                case 2:
                    Ladder.ClaimRewards();
                    // The index counts from 0: at index 1 the player has level 2, claimedLevel is
                    // 1, and the coins for level 2 are due. One claim pays for one level, even
                    // when several are waiting.
                    if (claimedLevel <= Progression.Experience.GetCurrentItemIndex())
                        expected += Pace.CoinsAtLevel(++claimedLevel);
                    break;
                case 3:
                    var today = (Data.SavedMissionId, Data.MissionStartDate);
                    // The reward is read before the mission is completed, because completing it
                    // moves the streak on. The same mission with the same start date pays once.
                    expected += today == paidMission ? 0 : Data.GetRewardForCurrentDay().amount;
                    paidMission = today;
                    MeetObjectives();
                    Manager.CompleteMission(1);
                    break;
                case 4:
                    // From 12 hours back to 29 forward, so the clock also runs backwards and can
                    // skip a day.
                    ComeBack(TimeSpan.FromHours(dice.Next(-12, 30)));
                    break;
                case 5:
                    expected += ClaimAsShown(Packages.BossChest);
                    break;
                case 6:
                    expected += ClaimAsShown(Packages.TimedCoins);
                    break;
                // Covers 7 to 9, so about three turns in ten try to buy something.
                default:
                    expected -= TryToBuy(Shop[dice.Next(Shop.Length)], owned);
                    break;
            }
            Assert.Equal(expected, Coins);
            Assert.True(Coins >= 0);
        }
        // Guards against a run in which no single purchase went through and the buying rules were
        // hardly tested.
        Assert.NotEmpty(owned);
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("9999-12-31T23:59:59")]
    [InlineData(float.NaN)]
    [InlineData(-7)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void A_save_full_of_nonsense_reads_as_something_sane(object nonsense)
    {
        PlayThrough();
        Restart();
        Runtime.Stop();
        // Keeps each key and replaces its value. The game has to be stopped first and started
        // afterwards, so that it loads the nonsense instead of what it held in memory.
        Host.Save.Values = Host.Save.Values.ToDictionary(entry => entry.Key, _ => nonsense);
        ComeBack();
        // Whole numbers are also set directly, to test the belt and the offline earnings with them
        // after loading.
        if (nonsense is int count)
            Counters.Belt.Amount = Counters.OfflineEarnings.Amount = count;

        Assert.InRange(Ladder.Index, 0, Pace.Levels - 1);
        Assert.InRange(Progression.Experience.GetCurrentProgress(), 0, 1);
        Assert.InRange(Manager.GetActiveMission().GetObjectiveAtIndex(0).GetObjectiveProgress(), 0, 1);
        Assert.True(Upgrades.Defence.GetValue() >= Pace.BaseStrength);
        Assert.True(Upgrades.Attack.GetPrice()!.GetCostAmount() >= Pace.Attack.First);
        Assert.Equal(0, Stats.BossesKilled.Amount);
        Assert.Same(Skins.Bear, Skins.All.ActiveSkin);
        Assert.NotNull(Counters.Belt.GetCurrentBelt());
        Assert.DoesNotContain('-', Data.GetTimeToExpire());
        // Reading sane values is not enough: the economy must also still work, and adding coins
        // must not wrap below 0.
        PlayThrough();
        Assert.True(Coins >= 0);
    }

    /// <summary>Claims as a reward screen does, and returns what the screen showed, which pays nothing below 0.</summary>
    static int ClaimAsShown(Rewards package)
    {
        // A clock set back before the timed coins began shows them below 0.
        var shown = package.GetRewards().Sum(reward => Math.Max(reward.GetAmount(), 0));
        package.ClaimAll();
        package.GetRewards().ForEach(reward => reward.Reset());
        // The sum is taken before the claim, since claiming and resetting may change the amounts.
        return shown;
    }

    /// <summary>Returns what it should have cost.</summary>
    static int TryToBuy(Product product, HashSet<string> owned)
    {
        var (price, goods) = (product.purchaseInfo!.GetPrice().GetCostAmount(), Goods);
        // The names in owned outlast restarts. An owned product must be refused even when there
        // are coins for it.
        var sells = price <= Coins && !owned.Contains(product.Name);
        Assert.Equal(sells, product.Buy(false));
        // Goods must rise exactly when the sale went through, so neither a paid purchase without
        // goods nor free goods can pass.
        Assert.Equal(sells, Goods > goods);
        if (!sells)
            return 0;
        // A pack also delivers its products, so those sold once count as owned and cannot be
        // bought singly later.
        Product[] delivered = [product, .. (product as ProductPack)?.products ?? []];
        owned.UnionWith(delivered.Where(item => item.purchaseInfo is SinglePurchaseInfo).Select(item => item.Name));
        return price;
    }

    /// <summary>Touches everything that the economy stores.</summary>
    static void PlayThrough()
    {
        // Coins and levels come first, so that the purchases below can be paid for.
        Counters.Coins.Add(20000);
        ReachLevel(Pace.Levels);
        ClaimLevels();
        Products.StarterPack.IsAvailable();
        Array.ForEach(Shop, product => product.Buy(false));
        Skins.All.ActiveSkin = Skins.Fox;
        Stats.BossesKilled.Add(1);
        Gifts.TimedCoins.Claim();
        MeetObjectives();
        Manager.CompleteMission(1);
    }
}
