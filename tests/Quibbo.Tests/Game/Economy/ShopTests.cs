/*
 * Checks what buying does to coins, goods, prices and availability. The tests set Coins near a
 * price, call Buy or SpendCurrency, and compare the balance with what was delivered, announced or
 * refused. Purchases change shared skins, packs and upgrades, so later steps of a test build on
 * earlier ones. Restart, ComeBack and Host.Now show what survives a restart and what runs out with
 * time.
 */
namespace Quibbo.Tests;

public sealed class ShopTests : EconomyTest
{
    [Fact]
    public void A_refused_purchase_announces_and_delivers_nothing()
    {
        var fox = Skins.Fox.product!;
        // One counter hears both the product and its price, so a purchase adds 2 and a refusal
        // adds 0.
        var announced = 0;
        fox.Bought += () => announced++;
        fox.purchaseInfo!.OnBuy += () => announced++;

        Coins = Pace.FoxPrice - 1;
        Assert.False(fox.Buy(false));
        // CanBuy stays true with one coin too few, so it does not tell whether the player can
        // afford the price; the result of Buy does.
        Assert.Equal((0, false, true), (announced, Skins.Fox.IsCollected(), fox.purchaseInfo.CanBuy()));

        Coins = Pace.FoxPrice;
        Assert.True(fox.Buy(false));
        Assert.Equal((2, 0), (announced, Coins));
        Assert.Same(Skins.Fox, Skins.All.GetNewPartNotShown());
    }

    [Fact]
    public void The_starter_pack_is_paid_once_and_delivers_all_it_holds()
    {
        Coins = 5000;
        Assert.True(Products.StarterPack.Buy(false));
        // The restart makes the refusals below depend on what was saved, not on state in memory.
        Restart();
        Assert.False(Products.StarterPack.IsAvailable());
        Assert.False(Products.StarterPack.Buy(false));
        // The pack already delivered this fighter, so buying it alone is refused too and the
        // balance drops by a single price.
        Assert.False(Skins.Penguin.product!.Buy(false));
        Assert.Equal(
            (5000 - Pace.StarterPackPrice, Pace.HeartsPerPurchase, true),
            (Coins, Counters.Hearts.Amount, Skins.Penguin.IsCollected())
        );
    }

    [Fact]
    public void The_starter_pack_is_withdrawn_once_its_fighter_is_bought_alone()
    {
        Coins = 5000;
        Assert.True(Products.StarterPack.IsAvailable());
        Assert.True(Skins.Penguin.product!.Buy(false));
        Assert.False(Products.StarterPack.IsAvailable());
        Assert.False(Products.StarterPack.Buy(false));
        Assert.Equal((5000 - Pace.PenguinPrice, 0), (Coins, Counters.Hearts.Amount));
    }

    [Fact]
    public void A_pack_expires_some_hours_after_the_first_look()
    {
        // Three days pass before anyone looks. The pack is still there, because its hours run from
        // the first IsAvailable call.
        Host.Now += TimeSpan.FromDays(3);
        Assert.True(Products.StarterPack.IsAvailable());
        ComeBack(TimeSpan.FromHours(Pace.StarterPackHours) - TimeSpan.FromSeconds(1));
        var text = new Label();
        Spawn(new PackExpireTime { pack = Products.StarterPack, text = text }, text);
        Assert.Equal(("0:0:1", true), (text.Text, Products.StarterPack.IsAvailable()));

        // Two seconds on, the pack is one second past its end. The text must stop at 0:0:0 and not
        // go below zero; the ticks that follow give it time to refresh.
        Host.Now += TimeSpan.FromSeconds(2);
        TickSeconds(1.1f);
        Assert.Equal(("0:0:0", false), (text.Text, Products.StarterPack.IsAvailable()));
    }

    [Fact]
    public void Each_step_of_an_upgrade_costs_more_and_a_locked_one_takes_no_coins()
    {
        var defence = Upgrades.Defence;
        Coins = 1000;
        defence.product!.Buy(false);
        defence.product.Buy(false);
        // The first step costs First and the second First + Rise, together 2 * First + Rise.
        var left = 1000 - 2 * Pace.Defence.First - Pace.Defence.Rise;
        Assert.Equal((left, 200), (Coins, defence.GetValue()));

        (defence.locked, Coins) = (true, 1000);
        Assert.False(defence.product.Buy(false));
        Assert.Equal((1000, 2), (Coins, defence.CurrStep));
    }

    [Fact]
    public void A_stepping_price_rises_only_when_paid_and_counts_its_step_in_what_is_missing()
    {
        var price = new SteppingPrice("spin", Counters.Coins, amount: 100, stepRate: 50);
        Coins = 140;
        Assert.True(price.SpendCurrency());
        Assert.False(price.SpendCurrency());
        // Paying 100 leaves 40 coins and raises the price to 150, so 110 are missing. The refused
        // second attempt leaves the saved step at 1.
        Assert.Equal(
            (150, 110, 1),
            (price.GetCostAmount(), price.AmountRemainingToBuy(), Preferences.GetInt("spin_co_coins_step"))
        );
    }

    [Fact]
    public void A_product_takes_the_payment_then_announces_itself_and_then_delivers()
    {
        var exchange = new ProductCurrency
        {
            _currency = Counters.Coins,
            _giveAmount = 250,
            purchaseInfo = new StepPurchaseInfo { _price = new("exchange", Counters.Coins, 100, stepRate: 50) },
        };
        List<int> announcedAt = [];
        exchange.Bought += () => announcedAt.Add(Coins);
        Coins = 100;

        Assert.True(exchange.Buy(false) && exchange.Buy(false));
        // The first purchase takes 100 and announces at 0, then delivers 250. The second costs 150
        // and announces at 100, before its own 250 bring the balance to 350. Announcing after
        // delivery would record 250 and 350.
        Assert.Equal([0, 100], announcedAt);
        Assert.Equal(350, Coins);
    }

    [Fact]
    public void The_tree_counts_only_available_upgrades_and_its_totals_do_not_overflow()
    {
        Upgrades.Attack.CurrStep = Upgrades.Defence.CurrStep = 5;
        // These coins pay for the first PowerPunch step only, so the tree's answer turns on
        // whether that upgrade is available.
        Coins = Pace.PowerPunch.First;
        Assert.False(Upgrades.Tree.IsUpgradeable());
        Upgrades.PowerPunch.Available = true;
        Assert.True(Upgrades.Tree.IsUpgradeable());

        // The total stops at int.MaxValue where plain addition would wrap round to a negative
        // number. The current steps are 5 + 5 = 10.
        Assert.Equal((int.MaxValue, 10), (Upgrades.Tree.GetTotalAmountOfSteps(), Upgrades.Tree.GetCurrentTotalSteps()));
        Assert.InRange(Upgrades.Tree.GetTotalProgressOfSteps(), 0, 0.001f);
    }

    /// <summary>
    /// Five steps have indexes 0 to 4, so a stored 7 reads as 4, fully upgraded, and -3 reads as 0.
    /// </summary>
    [Theory]
    [InlineData(7, 4)]
    [InlineData(-3, 0)]
    public void A_finite_upgrade_reads_a_stored_step_within_its_list(int stored, int step)
    {
        var luck = new UpgradeGetLucky { Name = "Luck", steps = [new(), new(), new(), new(), new()] };
        // The value is stored after the upgrade is created, so it has to be picked up when
        // CurrStep is read.
        Preferences.SetInt("luck", stored);
        Assert.Equal((step, step == 4), (luck.CurrStep, luck.IsFullyUpgraded()));
    }

    [Fact]
    public void A_collected_skin_shows_its_views_and_a_badge_until_it_is_no_longer_new()
    {
        var badge = Scene.Spawn("Badge");
        Spawn(new ShowIfHaveNewCharacter { skins = Skins.All, target = badge });
        var view = Spawn(new HideIfNotCollected { skin = Skins.Panda }).Owner;
        Assert.Equal((false, false), (view.Active, badge.Active));
        Skins.Panda.Collect();
        Assert.Equal((true, true), (view.Active, badge.Active));
        Skins.Panda.IsNew = false;
        // Collecting an owned skin returns false and must not mark it as new again, or the badge
        // would come back.
        Assert.False(Skins.Panda.Collect());
        Assert.Equal((true, false), (view.Active, badge.Active));
    }
}
