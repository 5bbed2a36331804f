/*
 * Defines the game's saved counters as Catalog assets, each given its save id in the callback that
 * sets it up. Simple ones go through Counter, while coins and the belt need further fields and set
 * themselves up. Other code reads these properties afresh each time: BeltedPortrait subscribes and
 * unsubscribes through separate reads of Belt, which works only if both return the same object.
 */
namespace Quibbo.Content;

/// <summary>The stored whole numbers. Their save ids must never change.</summary>
public static class Counters
{
    public static Currency Coins =>
        Catalog.Asset<Currency>(
            nameof(Coins),
            coins => (coins.saveId, coins.overlayIfCantAfford) = ("coins", Shop.NotEnoughCoins)
        );

    /// <summary>Rises by one with each world cleared.</summary>
    public static CountedObject EnemyLevel => Counter<CountedObject>(nameof(EnemyLevel), "enemy_level");

    /// <summary>What the ladder has added to the combo meter's multiplier of 2.</summary>
    public static CountedObject ScoreMultiplier => Counter<CountedObject>(nameof(ScoreMultiplier), "score_multiplier");

    /// <summary>In per cent, on top of the timed coins.</summary>
    public static CountedObject OfflineEarnings => Counter<CountedObject>(nameof(OfflineEarnings), "offline_earnings");

    /// <summary>
    /// Created as a spendable counter but exposed as the base type, so code that spends hearts
    /// needs a cast.
    /// </summary>
    public static CountedObject Hearts => Counter<SpendableCountedObject>(nameof(Hearts), "hearts");

    public static CountedObject CoinBoosters => Counter<SpendableCountedObject>(nameof(CoinBoosters), "coin_booster");

    public static Belt Belt =>
        Catalog.Asset<Belt>(
            nameof(Belt),
            belt =>
            {
                belt.saveId = "belt";
                // The list runs in rank order from White to Black, so moving an entry changes
                // which belt a step stands for.
                belt.beltStep =
                [
                    BeltOf("White", 0xfffdf7),
                    BeltOf("Yellow", 0xffd83d),
                    BeltOf("Orange", 0xff8a3c),
                    BeltOf("Green", 0x6cc84a),
                    BeltOf("Teal", 0x1fb5a8),
                    BeltOf("Blue", 0x3f86ec),
                    BeltOf("Violet", 0xa06ae8),
                    BeltOf("Red", 0xf2434f),
                    BeltOf("Black", 0x4a4063),
                ];
            }
        );

    static T Counter<T>(string name, string saveId)
        where T : CountedObject, new() => Catalog.Asset<T>(name, counter => counter.saveId = saveId);

    /// <summary>
    /// The name doubles as a folder name, so White needs the pictures icon, worn and knot under
    /// Fighters/Belts/White.
    /// </summary>
    static BeltStep BeltOf(string name, uint color)
    {
        var folder = $"Fighters/Belts/{name}";
        return new(
            Art.Named($"{folder}/icon"),
            Art.Named($"{folder}/worn"),
            Art.Named($"{folder}/knot"),
            Color.Hex(color)
        );
    }
}
