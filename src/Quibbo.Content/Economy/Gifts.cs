/*
 * Makes the reward assets that the packages, missions, prizes and ladder hand out. Each maker
 * gives Catalog.Asset a name and a callback that fills the reward in through the chained helpers
 * at the end. InCoins sets the currency and calls Shown for the reveal and icon, while Sets closes
 * the chain of a reward that replaces a counter's value. Makers with a number in the name, such as
 * Belt2, tell their rewards apart by it; the others leave a distinct name to the caller.
 */
namespace Quibbo.Content;

/// <summary>A maker for each kind of reward. A name stands for one reward, so each must be used once.</summary>
public static class Gifts
{
    public static RewardCurrency Coins(string name, int amount) =>
        Catalog.Asset<RewardCurrency>(name, reward => reward.InCoins().amount = amount);

    /// <summary>
    /// Takes the largest payout wanted, not one more: the upper bound is stored one past it, so the
    /// boss chest's 80 and 140 become 80 and 141.
    /// </summary>
    public static RewardCurrencyRandomRange RandomCoins(string name, int least, int most) =>
        Catalog.Asset<RewardCurrencyRandomRange>(
            name,
            reward => (reward.InCoins()._minRandom, reward._maxRandom) = (least, most + 1)
        );

    /// <summary>The coins that fill up while the player is away.</summary>
    public static RewardCurrencyTimer TimedCoins =>
        Catalog.Asset<RewardCurrencyTimer>(
            nameof(TimedCoins),
            reward =>
            {
                // The same counter that the OfflineEarnings reward sets, so a raise won on the
                // ladder reaches this timer through it.
                reward.InCoins().offlineEarning = Counters.OfflineEarnings;
                (reward._maxCoinsBase, reward._rechargeTimeInMinutes) = (Pace.TimedCoins, Pace.TimedCoinsMinutes);
            }
        );

    /// <summary>What a mission pays on a day of a streak, from 1.</summary>
    public static RewardCurrency StreakDay(int day, int coins) =>
        Catalog.Asset<RewardCurrency>(
            $"StreakDay{day}",
            reward => reward.InCoins().Shown(Reveals.MissionCoins, Tokens.StreakDay(coins)).amount = coins
        );

    /// <summary>
    /// Doesn't go through Sets, so additive stays untouched and the amount isn't turned into a
    /// replacement for the hearts owned.
    /// </summary>
    public static RewardCountedObject Hearts(string name, int amount) =>
        Catalog.Asset<RewardCountedObject>(
            name,
            reward =>
                (reward.Shown(Reveals.Hearts, Tokens.Amount(Icons.Heart))._object, reward.amount) = (
                    Counters.Hearts,
                    amount
                )
        );

    /// <summary>
    /// The index counts from 0 and serves as the picture's position, the counter's new value and
    /// part of the name.
    /// </summary>
    public static RewardCountedObject Belt(int index) =>
        Catalog.Asset<RewardCountedObject>(
            $"Belt{index}",
            reward =>
                reward
                    .Shown(Reveals.Belt, Tokens.Picture(Counters.Belt.GetAtIndex(index).image))
                    .Sets(Counters.Belt, index)
        );

    /// <summary>Sets the combo meter's multiplier to 2 plus this.</summary>
    public static RewardCountedObject Multiplier(int bonus) =>
        Catalog.Asset<RewardCountedObject>(
            $"Multiplier{bonus}",
            reward => reward.Shown(Reveals.Multiplier, Tokens.Multiplier()).Sets(Counters.ScoreMultiplier, bonus)
        );

    /// <summary>
    /// Takes the whole percentage, not the increase, because Sets replaces the counter: the second
    /// raise passes 50, not another 25.
    /// </summary>
    public static RewardOfflineEarnings OfflineEarnings(int percent) =>
        Catalog.Asset<RewardOfflineEarnings>(
            $"OfflineEarnings{percent}",
            reward =>
            {
                reward.Shown(Reveals.OfflineEarnings, Tokens.OfflineEarnings()).Sets(Counters.OfflineEarnings, percent);
                reward._rewardCurrency = TimedCoins;
            }
        );

    public static RewardCharacter Skin(QuibboSkin skin) =>
        Catalog.Asset<RewardCharacter>(
            skin.Name,
            reward => (reward.Shown(Reveals.Skin, Tokens.Fighter(skin))._skin, reward.amount) = (skin, 1)
        );

    /// <summary>
    /// The upgrade needs its icon before this runs, as the reward's picture is made from it.
    /// </summary>
    public static RewardUpgradeUnlock Unlock(UpgradeQuibbo upgrade) =>
        Catalog.Asset<RewardUpgradeUnlock>(
            upgrade.Name,
            reward =>
                (reward.Shown(Reveals.Unlock(upgrade), Tokens.Picture(upgrade.icon!))._upgrade, reward.amount) = (
                    upgrade,
                    1
                )
        );

    /// <summary>
    /// Returns the reward's own type, so a caller can go on to fields such as _minRandom. Call it
    /// before any other Shown: StreakDay replaces the reveal and icon set here, and the other way
    /// round its own would be lost.
    /// </summary>
    static T InCoins<T>(this T reward)
        where T : RewardCurrency
    {
        reward._currency = Counters.Coins;
        reward.iconsForMultipliers = [new(Tokens.Amount(Icons.CoinsPile), 2), new(Tokens.Amount(Icons.CoinsSack), 3)];
        return reward.Shown(Reveals.Coins, Tokens.Amount(Icons.CoinsFew));
    }

    static T Shown<T>(this T reward, RewardAnimation step, RewardIcon icon)
        where T : Reward
    {
        (reward.gainAnimation, reward.icon) = (step, icon);
        return reward;
    }

    /// <summary>
    /// Returns nothing, so it must come last in a chain.
    /// </summary>
    static void Sets(this RewardCountedObject reward, CountedObject counter, int value) =>
        (reward._object, reward.amount, reward.additive) = (counter, value, false);
}
