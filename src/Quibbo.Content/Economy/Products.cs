/*
 * Defines the hearts, the coin booster and the starter pack, each with a preview and a price in
 * coins. Hearts can be bought again and again, while the other two go through Once and are sold a
 * single time. Once and Preview also serve the skins' products, and Preview the upgrades' as well.
 */
namespace Quibbo.Content;

/// <summary>What the shop sells besides skins and upgrades.</summary>
public static class Products
{
    const int SecondsPerHour = 3600;

    /// <summary>The confirmation shows a preview at twice this size.</summary>
    const float PreviewSize = 120;

    /// <summary>
    /// The purchase info reuses the product's name; the two are assets of different types.
    /// </summary>
    public static ProductBooster Hearts =>
        Catalog.Asset<ProductBooster>(
            "ProductHearts",
            hearts =>
            {
                (hearts._booster, hearts._giveAmount) = (Boosters.Hearts, Pace.HeartsPerPurchase);
                // The product itself goes to Counted, so the label takes its number from there and
                // not from a copy of the amount.
                hearts.preview = Preview(hearts.Name, Art.Named("Icons/heart"), picture => Counted(picture, hearts));
                hearts.purchaseInfo = Catalog.Asset<RepeatPurchase>(
                    hearts.Name,
                    info => info._price = new(Counters.Coins, Pace.HeartsPrice)
                );
            }
        );

    public static ProductBooster CoinBooster =>
        Catalog.Asset<ProductBooster>(
            "ProductCoinBooster",
            booster =>
            {
                booster._booster = Boosters.Coins;
                booster.preview = Preview(
                    booster.Name,
                    Art.Named("Icons/coins-sack"),
                    picture => picture.With(Corner().Saying($"x{Pace.CoinBoosterMultiplier}"))
                );
                booster.purchaseInfo = Once("bought_coin_booster", Pace.CoinBoosterPrice);
            }
        );

    public static ProductPack StarterPack =>
        Catalog.Asset<ProductPack>(
            "ProductStarterPack",
            pack =>
            {
                // Only a skin with a price has a product. Penguin has one, but a skin won on the
                // ladder would put a null in the pack here.
                pack.products = [Skins.Penguin.product!, Hearts];
                (pack.id, pack.availableForXSeconds) = ("starter_pack_offer", Pace.StarterPackHours * SecondsPerHour);
                pack.preview = Preview(pack.Name, Art.Named("Icons/gift"));
                pack.purchaseInfo = Once("bought_starter_pack", Pace.StarterPackPrice);
            }
        );

    /// <summary>How many come in one purchase, at the picture's corner, as on the shop's card.</summary>
    static void Counted(Image picture, ProductBooster product) =>
        picture.With(Corner().As(out var amount), new ProductAmountText { product = product, text = amount });

    /// <summary>
    /// Makes a new label at each call, so previews don't share one.
    /// </summary>
    static Label Corner() => Kit.Title(size: 42).Wide(72).At(42, -38);

    /// <summary>A one-time purchase for coins; the id is its key in the save.</summary>
    internal static SinglePurchaseInfo Once(string id, int price) =>
        Catalog.Asset<SinglePurchaseInfo>(
            id,
            info => (info._purchaseId, info._price) = (id, new Price(Counters.Coins, price))
        );

    /// <summary>
    /// Builds the picture as a template named after the product, as in ProductHeartsPreview. The
    /// optional dress adds what lies on top of it.
    /// </summary>
    internal static SceneObject Preview(string product, Sprite picture, Action<Image>? dress = null) =>
        Catalog.Template(
            $"{product}Preview",
            preview =>
            {
                var image = preview.Add(
                    new Image
                    {
                        Sprite = picture,
                        KeepsAspect = true,
                        TakesPointer = false,
                    }
                );
                image.Box.Size = new(PreviewSize);
                // Runs only once the image has been added, since WearingBelt, one of the callers'
                // choices, attaches a component to the image's owner.
                dress?.Invoke(image);
            }
        );
}
