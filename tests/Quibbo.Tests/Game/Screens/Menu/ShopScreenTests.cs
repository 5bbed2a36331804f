/*
 * Works the shop and fighter screens of the real menu by clicks, and checks what was paid, what is
 * owned and what is shown. A test sets its balance first, through EnterMenu or directly on the
 * counter, then opens a screen with Press and answers the price dialog through Confirmation.
 * Confirmation searches the scene afresh at each use and fails unless exactly one dialog is there,
 * so it can be read only while the dialog exists. Offer and Names find buttons and labels by what
 * they hold, not by where they stand.
 */
namespace Quibbo.Tests;

public sealed class ShopScreenTests : MenuTest
{
    /// <summary>
    /// Seconds to wait after a purchase, 1.6 against the 0.7 of Settle, before open screens are
    /// counted or the next offer is clicked.
    /// </summary>
    const float Celebration = 1.6f;

    static OverlayConfirmPrice Confirmation => Shown<OverlayConfirmPrice>();

    [Fact]
    public void A_skin_is_refused_a_coin_short_then_bought_once_worn_and_kept()
    {
        // One coin short is the closest case that must still be refused.
        EnterMenu(coins: Pace.FoxPrice - 1);
        Press("Fighters");
        Press("Fox");
        Assert.False(Confirmation.purchaseWithAdButton.Owner.Active);
        Press(Confirmation.purchaseButton);
        Assert.False(Skins.Fox.IsCollected());
        SaysNotEnoughOver(Confirmation);

        // Twice the price lets a double charge show: one purchase leaves FoxPrice, two would leave
        // 0.
        Counters.Coins.Amount = 2 * Pace.FoxPrice;
        // Clicked without the wait that Press adds, so that the second click comes while the
        // dialog is still closing.
        Clicking.ClickOn(Confirmation.purchaseButton);
        Press(Confirmation.purchaseButton, Celebration);
        Assert.Equal((1, Pace.FoxPrice, false), (OpenScreens, Counters.Coins.Amount, Skins.Fox.IsNew));
        // Buying alone does not change what is worn: the bear stays on until the fox's cell is
        // clicked.
        Assert.Same(Skins.Bear, Skins.All.ActiveSkin);

        Press("Fox");
        Assert.Same(Skins.Fox, Assert.Single(Scene.FindAll<ButtonCharacter>(), cell => cell.IsSelected()).skin);
        // A click on the cell that is already selected closes the screen, which the count of 0
        // below relies on.
        Press("Fox");
        Assert.Equal(0, OpenScreens);
        Assert.StartsWith("ModelFox", Shown<Equipment>().Owner.Name);

        Restart();
        Assert.Same(Skins.Fox, Skins.All.ActiveSkin);
    }

    [Fact]
    public void The_fighters_on_sale_wear_the_players_belt_and_change_it_with_him()
    {
        EnterMenu();
        Gifts.Belt(2).Claim();
        Press("Fighters");
        // One portrait for each skin in the collection. After the click on the fox below there is
        // one more, in the price dialog.
        WearEverywhere(2, fighters: Skins.All.GetCollectionSize());

        // Claimed while the screen is open, so the portraits already on show have to follow the
        // change.
        Gifts.Belt(5).Claim();
        Press("Fox");
        WearEverywhere(5, fighters: Skins.All.GetCollectionSize() + 1);
    }

    /// <summary>
    /// Checks the number of portraits first, because a check over an empty list would pass. The
    /// sprites are compared by reference, so Skins.Portrait has to return the same instance for the
    /// same skin and belt.
    /// </summary>
    static void WearEverywhere(int belt, int fighters)
    {
        var pictures = Scene.FindAll<BeltedPortrait>().Where(picture => picture.Owner.IsActive).ToList();
        Assert.Equal(fighters, pictures.Count);
        Assert.All(
            pictures,
            picture => Assert.Same(Skins.Portrait(picture.skin, Counters.Belt.GetAtIndex(belt)), picture.image.Sprite)
        );
    }

    [Fact]
    public void A_skin_from_the_ladder_is_neither_sold_nor_worn_before_it_is_won()
    {
        // Plenty of coins, so that a refusal cannot come from the price.
        EnterMenu(coins: 9999);
        Press("Fighters");
        Press("Bunny");
        // One open screen means that no price dialog came up over the fighters.
        Assert.Equal((1, Skins.Bear, false), (OpenScreens, Skins.All.ActiveSkin, Names(Skins.Bunny)));

        // Its name takes the place of the level lock once it is won.
        Skins.Bunny.Collect();
        Assert.True(Names(Skins.Bunny));
        Press("Bunny");
        Assert.Same(Skins.Bunny, Skins.All.ActiveSkin);
    }

    [Fact]
    public void The_shop_sells_each_offer_with_its_count_and_then_withdraws_it()
    {
        // Exactly enough for the booster and the pack, since the hearts are paid for with a video.
        // The balance must therefore end at 0.
        EnterMenu(coins: Pace.CoinBoosterPrice + Pace.StarterPackPrice);
        Press("Shop");

        Press(Offer(Products.Hearts));
        Assert.Equal($"x{Pace.HeartsPerPurchase}", Confirmation._previewArea.GetInChildren<Label>()?.Text);
        Press(Confirmation.purchaseWithAdButton);
        WatchVideo();
        TickSeconds(Celebration);
        foreach (var product in new Product[] { Products.CoinBooster, Products.StarterPack })
        {
            Press(Offer(product));
            if (product == Products.CoinBooster)
                Assert.Equal($"x{Pace.CoinBoosterMultiplier}", Confirmation._previewArea.GetInChildren<Label>()?.Text);
            Press(Confirmation.purchaseButton, Celebration);
        }

        // The hearts come in two lots, one from the video and one from the purchases in the loop.
        Assert.Equal((0, 2 * Pace.HeartsPerPurchase), (Counters.Coins.Amount, Counters.Hearts.Amount));
        Assert.True(Boosters.Coins.IsInUse() && Skins.Penguin.IsCollected());
        Assert.Empty(Scene.FindAll<OpenPurchaseButton>());

        // The hearts' card counts those in the pocket, and follows them as they are spent.
        var held = Assert.Single(Scene.FindAll<CountedObjectText>()).text;
        Assert.Equal($"{2 * Pace.HeartsPerPurchase}", held.Text);
        // No frame passes between the use and the check, so the text has to change at once.
        Boosters.Hearts.Use();
        Assert.Equal($"{2 * Pace.HeartsPerPurchase - 1}", held.Text);
    }

    [Fact]
    public void Clicks_on_a_dialog_that_is_leaving_go_nowhere()
    {
        // Enough for one purchase only. A second click that got through would find no coins and
        // raise the toast checked at the end.
        EnterMenu(coins: Pace.HeartsPrice);
        Press("Shop");
        Press(Offer(Products.Hearts));
        // The position is kept as a pixel, so the clicks go on landing there while the button
        // moves or disappears.
        var buy = Confirmation.purchaseButton.Owner.Pixel();
        Hands.Click(buy);
        // Clicks on every sixth frame until the shop is the only screen left.
        for (var tick = 0; OpenScreens > 1; tick++)
        {
            Tick();
            if (tick % 6 == 0)
                Hands.Click(buy);
        }

        Assert.Equal((0, Pace.HeartsPerPurchase), (Counters.Coins.Amount, Counters.Hearts.Amount));
        Assert.DoesNotContain(Scene.FindAll<BasicToast>(), toast => toast.Owner.IsActive);
    }

    [Fact]
    public void The_nudge_leaves_when_its_pack_is_bought_and_stays_when_that_is_cancelled()
    {
        // Set directly, as this scene is not entered through EnterMenu.
        Counters.Coins.Amount = Pace.StarterPackPrice;
        LoadScene("Kit/Dialogs");
        Press("Nudge");
        Press("Price");
        CloseScreen<OverlayConfirmPrice>();
        // The screen left is the nudge. After the purchase below it has to go along with the price
        // dialog.
        Assert.Equal(1, OpenScreens);

        Press("Price");
        Press(Confirmation.purchaseButton, Celebration);
        Assert.Equal(0, OpenScreens);
    }

    /// <summary>The refusal is read over the dialog, and leaves its buttons in sight.</summary>
    static void SaysNotEnoughOver(Overlay dialog)
    {
        var toast = Shown<BasicToast>();
        Assert.Equal(Terms.Translate("Shop/NotEnoughTitle"), toast.GetText());
        // Compared with the highest canvas in the dialog, so the toast is above all of its layers.
        Assert.True(
            toast.Get<Canvas>()!.SortingOrder > dialog.GetAllInChildren<Canvas>().Max(canvas => canvas.SortingOrder)
        );
        foreach (var button in dialog.GetAllInChildren<UIButton>())
            Assert.False(toast._container.Owner.PixelRect().Overlaps(button.Owner.PixelRect()), button.Owner.Name);
    }

    [Fact]
    public void A_product_without_a_purchase_info_is_free()
    {
        // Changed before the menu loads and with no coins in hand, so any price above zero would
        // be refused.
        Products.Hearts.purchaseInfo = null;
        EnterMenu();
        Press("Shop");
        Press(Offer(Products.Hearts));
        Assert.Equal("0", Confirmation._price.Text);
        Press(Confirmation.purchaseButton);
        Assert.Equal(Pace.HeartsPerPurchase, Counters.Hearts.Amount);
    }

    [Fact]
    public void The_coins_dialog_does_not_follow_into_the_next_scene()
    {
        EnterMenu();
        // Taking a coin from an empty balance brings up the dialog, which Shown confirms before
        // the scene changes.
        Counters.Coins.Remove(1);
        Shown<OverlayNotEnoughCoins>();
        LoadScene("Kit/Dialogs");
        TickSeconds(Settle);
        Assert.Equal(0, OpenScreens);
    }

    [Fact]
    public void A_placeholder_display_keeps_one_model_under_its_own_name_with_the_equipment_on_it()
    {
        // The hat starts directly under Hero, and its path sends it to Body, hence
        // Holder/Hero/Body/Hat at the end.
        var item = new EquipmentItem { path = "Body" }.On("Hat");
        var display = new SpawnActiveCharacterGfx
        {
            _collection = Skins.All,
            isPlaceholder = true,
            _equipmentItems = [item],
        };
        Scene.Add(Node("Holder", display.On("Hero").With(item)));

        // A change of skin, a switch off and on, and another change each give cause to spawn a
        // model. Shown at the end fails if more than one remains.
        Skins.All.ActiveSkin = Skins.Fox;
        display.Owner.Active = false;
        display.Owner.Active = true;
        Skins.All.ActiveSkin = Skins.Panda;
        Tick();

        Assert.Equal(("Hero_Spawner", "Holder/Hero/Body/Hat"), (display.Owner.Name, item.Owner.Path));
        Shown<Equipment>();
    }

    /// <summary>
    /// Only running labels count, so a title that is present but hidden is not taken as shown. The
    /// skin must be a QuibboSkin, or the cast throws.
    /// </summary>
    static bool Names(Skin skin) =>
        Scene.FindAll<Label>().Any(label => label.IsRunning && label.Text == Terms.Translate(((QuibboSkin)skin).title));

    /// <summary>
    /// Throws when the product has no button or several, so it can be called only before the offer
    /// is withdrawn.
    /// </summary>
    static OpenPurchaseButton Offer(Product product) =>
        Scene.FindAll<OpenPurchaseButton>().Single(button => button.product == product);
}
