/*
 * Defines three booster assets, each fetched from the Catalog by name and tied there to the
 * counter of the same purpose in Counters.
 */
namespace Quibbo.Content;

/// <summary>The consumables.</summary>
public static class Boosters
{
    /// <summary>Revives the fighter after the first fall of a run.</summary>
    public static Booster Hearts =>
        Catalog.Asset<Booster>(nameof(Hearts), hearts => hearts._countedObject = Counters.Hearts);

    /// <summary>
    /// Needs its own type for the multiplier, which comes from Pace.
    /// </summary>
    public static BoosterCoins Coins =>
        Catalog.Asset<BoosterCoins>(
            nameof(Coins),
            coins => (coins._countedObject, coins.multiplier) = (Counters.CoinBoosters, Pace.CoinBoosterMultiplier)
        );

    public static Booster OfflineEarnings =>
        Catalog.Asset<Booster>(nameof(OfflineEarnings), earnings => earnings._countedObject = Counters.OfflineEarnings);
}
