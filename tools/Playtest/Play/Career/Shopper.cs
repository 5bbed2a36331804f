namespace Quibbo.Playtest;

/// <summary>Saves up for the cheapest thing that it lacks, so fighters are bought as the upgrades grow dearer than they.</summary>
static class Shopper
{
    /// <summary>The next purchase, once the coins are there.</summary>
    public static Product? Wish =>
        Lacking.MinBy(product => product.GetCost()) is { } next && Counters.Coins.CanAfford(next.GetCost())
            ? next
            : null;

    /// <summary>Videos buy steps without limit, but a player's patience lasts for about one step a world.</summary>
    public static bool HopesForAFreeStep =>
        Upgrades.Attack.CurrStep + Upgrades.Defence.CurrStep + Upgrades.PowerPunch.CurrStep
            < Island.Progress.WorldsCleared
        && Steps.Any(step => !Counters.Coins.CanAfford(step.GetCost()));

    static IEnumerable<Product> Steps =>
        new UpgradeIntEndless[] { Upgrades.Attack, Upgrades.Defence, Upgrades.PowerPunch }
            .Where(upgrade => upgrade.Available)
            .Select(upgrade => upgrade.product!);

    static IEnumerable<Product> Lacking =>
        Steps
            .Concat(
                Skins
                    .All.GetAllSkins()
                    .Cast<QuibboSkin>()
                    .Where(skin => !skin.IsCollected())
                    .Select(skin => skin.product)
            )
            .Append(Boosters.Coins.IsInUse() ? null : Products.CoinBooster)
            .OfType<Product>();

    public static bool Wants(Product? product) => product is not null && product == Wish;
}
