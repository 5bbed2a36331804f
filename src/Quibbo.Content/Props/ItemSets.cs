/*
 * Defines the weighted sets of templates that placeholders pick from. A set is either written out
 * with its own weights or made by Of, which shares the weight evenly; both ways end in Weighted,
 * which fills a named asset through the Catalog. The weights within each set add up to 1, so
 * raising one means lowering another to keep that.
 */
using Quenwick.Placeholder;

namespace Quibbo.Content;

/// <summary>What the segments' placeholders draw from.</summary>
public static class ItemSets
{
    public static PlaceholderItemSet Coins => Of("Coins", Pickups.Coin);

    /// <summary>
    /// A big coin is worth 5 and a gem 10, so at three to one a pick is worth 0.75 * 5 + 0.25 * 10
    /// = 6.25 on average.
    /// </summary>
    public static PlaceholderItemSet Treasure =>
        Weighted("Treasure", new(Pickups.BigCoin.Owner, 0.75f), new(Pickups.Gem.Owner, 0.25f));

    public static PlaceholderItemSet PowerUps =>
        Of("PowerUps", Pickups.CantBePushed, Pickups.LowGravity, Pickups.Push, Pickups.SuperPunch);

    public static PlaceholderItemSet Boxes =>
        Weighted(
            "Boxes",
            new(Props.Crate.Owner, 0.5f),
            new(Props.LootBox.Owner, 0.2f),
            new(Props.Barrel, 0.1f),
            new(Props.MelonStand, 0.1f),
            new(Props.Melon, 0.1f)
        );

    /// <summary>For a placeholder on the ground, as a balloon's pivot is its peg.</summary>
    public static PlaceholderItemSet Balloons => Of("Balloons", Props.Balloon, Props.HighBalloon);

    /// <summary>A set in which these templates are equally likely.</summary>
    public static PlaceholderItemSet Of(string name, params SceneElement[] templates) =>
        Weighted(
            name,
            [
                .. templates.Select(item => new WeightedPlaceholderItem(
                    item as SceneObject ?? ((Component)item).Owner,
                    1f / templates.Length
                )),
            ]
        );

    static PlaceholderWeightedItemSet Weighted(string name, params WeightedPlaceholderItem[] items) =>
        Catalog.Asset<PlaceholderWeightedItemSet>(name, set => set._items = items);
}
