/*
 * Builds the shop, the nudge for the starter pack and the parts that other buying screens reuse.
 * Overlay fills a row with Offer cards, and each card joins a PriceButton, a picture and a text
 * for when the product is gone. A ProductOffer holds the two alternatives, while small components
 * such as ProductAmountText and PackExpireTime are given the labels they serve. Priced and
 * ForAVideo dress the buttons that the confirmation dialog and the upgrade rows use.
 */
namespace Quibbo.Content;

/// <summary>The shop, and the pieces and dialogs that all buying shares.</summary>
public static partial class Shop
{
    /// <summary>
    /// Three cards with two gaps of 22 take 1244 of the panel's 1330, so a fourth would not fit at
    /// this width.
    /// </summary>
    const float CardWidth = 400,
        CardHeight = 590;

    /// <summary>
    /// Hearts alone has a video placement and a held count. The other two offers leave these null,
    /// which turns buying by video off and shows just a text once they are gone.
    /// </summary>
    public static OverlayAnimated Overlay =>
        Overlays.Dialog<OverlayAnimated>(
            "OverlayShop",
            "Menu/Shop",
            1330,
            880,
            (_, panel) =>
                panel.With(
                    Kit.Row(22)
                        .AlongTop(CardHeight, 92)
                        .With(
                            Offer(
                                Products.Hearts,
                                "Hearts",
                                Palette.Coral,
                                Hearts(),
                                videoPlacement: "extra_lives",
                                held: (Counters.Hearts, Icons.Heart)
                            ),
                            Offer(
                                Products.CoinBooster,
                                "CoinBooster",
                                Palette.Teal,
                                Kit.Icon(Icons.CoinsSack, 220).With(Tag($"x{Pace.CoinBoosterMultiplier}"))
                            ),
                            Offer(Products.StarterPack, "StarterPack", Palette.Violet, Pack())
                        ),
                    Wallet.Pill().Anchored(Anchor.BottomLeft, 56, 74).Pivoted(),
                    Buttons
                        .Opening(FighterSelector.Overlay)
                        .Captioned(Looks.Teal, "Menu/Fighters", 400, 116, Icons.Fighter)
                        .Named("MoreFighters")
                        .Anchored(Anchor.BottomRight, -44, 56)
                )
        );

    public static OverlayStarterPackNudge StarterPackNudge =>
        Overlays.Dialog<OverlayStarterPackNudge>(
            "OverlayStarterPackNudge",
            "Shop/StarterPack",
            820,
            720,
            (overlay, panel) =>
            {
                // The overlay, the price button and the pack's clock each get the product
                // separately, so a change of product has to reach all of them.
                overlay.product = Products.StarterPack;
                panel.With(
                    Fireworks.Sunburst(Palette.Gold, 440).At(0, 110),
                    Pack().At(0, 120).Scaled(1.15f),
                    Kit.Text("Shop/StarterPackHelp", 42).Wrapped().AlongBottom(110, 190, 60),
                    PriceButton(Products.StarterPack).Anchored(Anchor.Bottom, 0, 56).Shining()
                );
            }
        );

    /// <summary>The worn fighter under the player's coins, for the side of a screen.</summary>
    public static Box Podium(float width, float height) =>
        Kit.Group("Podium")
            .Sized(width, height)
            .With(
                Kit.Group("View")
                    .Stretched(4)
                    .With(new Mask { CornerRadius = 28 }, Kit.Picture(Art.Named("Kit/podium")).Anchored(Anchor.Bottom)),
                Kit.Picture(Shapes.Frame).Tinted(Palette.Ink).Stretched(),
                LivingFighter.Of(0.84f).Anchored(Anchor.Bottom, 0, 166),
                Wallet.Pill().Anchored(Anchor.Top, 6, -28).Pivoted()
            );

    /// <summary>Gives a purchase button a gold face with a coin and the price.</summary>
    public static T Priced<T>(this T button, float width, float height)
        where T : QuibboPurchaseButton
    {
        // The caption is null because the label is to show the price. This must precede the next
        // line, which takes the label from the parts made here.
        button.Captioned(Looks.Gold, null, width, height, Icons.Coin).Named("Buy");
        (button._text, button._shakeContainer) = (button.Parts().Label, button.Body());
        // Returned as T, so that a derived button such as the one for upgrades keeps its type
        // through the chain.
        return button;
    }

    public static QuibboPurchaseWithAdButton ForAVideo(string placement, float width, float height)
    {
        // The face starts blank, so its icon and label are assigned by hand as they are added.
        // Wearing then puts the finished face on the button.
        var face = Kit.BlankButton(Looks.Leaf, width, height);
        face.Face.With(
            face.Icon = Kit.Icon(Icons.Video, 60).At(0, 16),
            face.Label = Kit.Title("Shop/Free", 32).AlongBottom(40, 8, 12)
        );
        return new QuibboPurchaseWithAdButton { placementId = placement }
            .Wearing(face)
            .Named("Free");
    }

    /// <param name="held">What the offer gives, to be counted while it is not on offer.</param>
    static Image Offer(
        Product product,
        string name,
        Color color,
        Component picture,
        string? videoPlacement = null,
        (CountedObject Counted, Sprite Icon)? held = null
    )
    {
        // Button and gone text share the foot of the card, and ProductOffer receives both as
        // alternatives.
        var buy = PriceButton(product, videoPlacement).Anchored(Anchor.Bottom, 0, 36);
        Component gone = Kit.Title($"Shop/{name}Gone", 44).AlongBottom(116, 36, 24);
        // A counted product needs room for two lines. A group takes over the text's place, the
        // text moves to its top and the count goes below. The variable now means the group, so
        // ProductOffer handles both lines as one.
        if (held is not null)
            gone = Kit.Group("Held")
                .AlongBottom(116, 36, 24)
                .With(gone.AlongTop(52), Count(held.Value.Counted, held.Value.Icon).Anchored(Anchor.Bottom, 0, 2));
        // The name also forms the text keys: "Hearts" needs Shop/Hearts, Shop/HeartsHelp and
        // Shop/HeartsGone. A new offer must have all three.
        return Kit.Card(color, CardWidth, CardHeight)
            .Named(name)
            .With(
                Kit.Picture(Shapes.Glow).Tinted(Color.White.WithAlpha(0.6f)).Sized(360).At(0, 86),
                Kit.Title($"Shop/{name}", 50).AlongTop(64, 22, 20),
                picture.At(0, 92),
                Kit.Title($"Shop/{name}Help", 34).Wrapped().AlongBottom(92, 166, 34),
                buy,
                gone,
                new ProductOffer
                {
                    product = product,
                    onOffer = buy.Owner,
                    gone = gone.Owner,
                }
            );
    }

    /// <summary>
    /// Without a placement, buying by video is off and the id falls back to "default". The label is
    /// stored last, because Captioned creates it.
    /// </summary>
    static OpenPurchaseButton PriceButton(Product product, string? videoPlacement = null) =>
        new OpenPurchaseButton
        {
            product = product,
            _prefabOverlayConfirmPrice = ConfirmPrice,
            canPurchaseWithAd = videoPlacement is not null,
            adPlacementId = videoPlacement ?? "default",
        }
            .Captioned(Looks.Gold, null, 320, 116, Icons.Coin)
            .Named("Price")
            .Set(button => button._text = button.Parts().Label);

    /// <summary>How many there are, beside the icon in its colour.</summary>
    static RowLayout Count(CountedObject counted, Sprite icon)
    {
        // The label carries the component that updates it, and is at the same time that
        // component's target.
        var amount = Kit.Title(size: 52).Fitted();
        return Kit.Row(10)
            .Fitted()
            .With(
                Kit.Icon(icon, 56).With(new CountedObjectIconColor { countedObject = counted }),
                amount.With(new CountedObjectText { countedObject = counted, text = amount })
            );
    }

    /// <summary>
    /// The tag starts blank, and ProductAmountText gets it as the label for the product's amount.
    /// Each call builds a new picture, so the shop card and the pack do not share one.
    /// </summary>
    static Image Hearts() =>
        Kit.Icon(Icons.Heart, 220)
            .With(Tag("").As(out var amount), new ProductAmountText { product = Products.Hearts, text = amount });

    static Box Pack()
    {
        // PackExpireTime gets this label for the time left. The pack's ProductOffer controls the
        // clock row alone and sits on the group outside it, so it is not switched off together
        // with the row.
        var left = Kit.Title(size: 34).Fitted();
        return Kit.Group("Pack")
            .With(
                Skins.WornPortrait(Skins.Penguin, 190).At(-56, 20),
                Hearts().Scaled(0.6f).At(92, 0),
                Kit.Row(8)
                    .Fitted()
                    .At(0, -100)
                    .With(
                        Kit.Icon(Icons.Clock, 42),
                        left,
                        new PackExpireTime { pack = Products.StarterPack, text = left }
                    )
                    .As(out var clock),
                new ProductOffer { product = Products.StarterPack, onOffer = clock.Owner }
            );
    }

    /// <summary>
    /// Placed right of and below the centre of its parent, over the corner of a picture about 220
    /// wide.
    /// </summary>
    static Label Tag(string text) => Kit.Title(size: 76).Saying(text).Wide(130).At(76, -70);
}
