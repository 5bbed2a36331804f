/*
 * Holds the dialogs that stand between a wish to buy and the purchase: a confirmation with a
 * price, a plain confirmation and a notice of too few coins. The two confirmations are not
 * closable by default, so they add their own buttons that call Cancelled. Both also contain a
 * Celebration, which animates the goods and reports its end through AnimationDone.
 */
namespace Quibbo.Content;

public static partial class Shop
{
    public static OverlayConfirmPrice ConfirmPrice =>
        Overlays.Dialog<OverlayConfirmPrice>(
            "OverlayConfirmPrice",
            "Shop/ConfirmTitle",
            760,
            700,
            (overlay, panel) =>
            {
                // Starts empty and goes to the overlay as its preview area. The same group is
                // later bounced by Celebration, so whatever is put in it moves too. The message
                // goes into the dialog's title label.
                var preview = Kit.Group("Preview").At(0, 100);
                (overlay._previewArea, overlay._textMessage) = (preview.Owner, Overlays.TitleOf(panel));
                // Priced must run before the price label is read below, since it is what sets
                // _text.
                overlay.purchaseButton = new QuibboPurchaseButton()
                    .Priced(320, 124)
                    .Excusing("Shop/NotEnoughTitle")
                    .With(new ButtonAnalytics());
                overlay._price = overlay.purchaseButton._text!;
                overlay.purchaseWithAdButton = ForAVideo("default", 190, 124);
                panel.With(
                    Fireworks.Sunburst(Palette.Gold, 440).At(0, 90),
                    preview,
                    Kit.Row(28).AlongBottom(90, 196).With(Kit.Text("Shop/YouHave", 40).Fitted(), Wallet.Pill()),
                    Kit.Row(24).AlongBottom(124, 52).With(overlay.purchaseButton, overlay.purchaseWithAdButton),
                    Celebration(preview),
                    Buttons.Calling(overlay.Cancelled).Wearing(Kit.CloseButton())
                );
            },
            closable: false
        );

    /// <summary>
    /// The mark is captured while the arguments are evaluated from left to right, so it has to come
    /// before Celebration(mark). The back key belongs to Cancel, so leaving that way does not
    /// confirm.
    /// </summary>
    public static OverlayConfirm Confirm =>
        Overlays.Dialog<OverlayConfirm>(
            "OverlayConfirm",
            "Shop/SureTitle",
            820,
            560,
            (overlay, panel) =>
                panel.With(
                    Kit.Group("Mark").At(0, 110).With(Kit.Icon(Icons.Question, 150)).As(out var mark),
                    overlay._textMessage = Kit.Text("Shop/Sure", 42).Wrapped().AlongBottom(110, 190, 60),
                    Kit.Row(24)
                        .AlongBottom(120, 52)
                        .With(
                            Buttons
                                .Calling(overlay.Cancelled)
                                .Captioned(Looks.Violet, "Common/Cancel")
                                .With(new ButtonBackKey())
                                .Named("Cancel"),
                            Buttons.Calling(overlay.Confirmed).Captioned(Looks.Coral, "Common/OK").Named("Confirm")
                        ),
                    Celebration(mark)
                ),
            closable: false
        );

    public static OverlayNotEnoughCoins NotEnoughCoins =>
        Dialogs.Notice<OverlayNotEnoughCoins>(
            "OverlayNotEnoughCoins",
            "Shop/NotEnough",
            Kit.Icon(Icons.CoinsPile, 230)
        );

    /// <summary>Bounces what was bought, stamps a tick on it and throws confetti.</summary>
    static PurchaseAnimation Celebration(Box goods)
    {
        var animation = new PurchaseAnimation
        {
            _sound1 = Sfx.Source(Sounds.Purchase),
            _sound2 = Sfx.Source(Sounds.Stamp),
        };
        // Copies the position of the goods once, so they must be placed before this call. With
        // goods at (0, 100), the tick lies at (110, 20).
        var box = animation.On("Celebration").Sized(100).At(goods.AnchoredPosition).Owner.Box;
        var tick = Kit.Medal(Palette.Cream, 120).With(Kit.Icon(Icons.Check, 76)).At(110, -80).Inactive();
        // The goods dip to 0.8 and grow to 1.2 by 0.35 s, and keep that size. The tick appears at
        // 0.25 s at 2.4 times its size and lands at 0.4 s, together with the stamp sound. AtEnd
        // reports completion after 1.1 s.
        var clip = Clip.Once("Bought", 1.1f)
            .At(0, animation.PlaySound1)
            .At(0.4f, animation.PlaySound2)
            .Scale(goods.Owner, (0, 1), (0.1f, 0.8f), (0.35f, 1.2f, Ease.OutBack))
            .Show(tick.Owner, 0.25f)
            .Scale(tick.Owner, (0.25f, 2.4f), (0.4f, 1, Ease.InQuad))
            .Confetti(box, 0.05f)
            .AtEnd(animation.AnimationDone);
        return animation.With(tick, new ClipPlayer(clip), animation._sound1, animation._sound2);
    }
}
