namespace Quibbo.Content;

/// <summary>A maker for each kind of reward. A name stands for one reward, so each must be used once.</summary>
public static class Gifts
{
    public static RewardCurrency Coins(string name, int amount) =>
        Catalog.Asset<RewardCurrency>(name, reward => (reward._currency, reward.amount) = (Counters.Coins, amount));

    public static RewardCurrencyRandomRange RandomCoins(string name, int least, int most) =>
        Catalog.Asset<RewardCurrencyRandomRange>(
            name,
            reward => (reward._currency, reward._minRandom, reward._maxRandom) = (Counters.Coins, least, most + 1)
        );

    /// <summary>The coins that fill up while the player is away.</summary>
    public static RewardCurrencyTimer TimedCoins =>
        Catalog.Asset<RewardCurrencyTimer>(
            nameof(TimedCoins),
            reward =>
            {
                (reward._currency, reward.offlineEarning) = (Counters.Coins, Counters.OfflineEarnings);
                (reward._maxCoinsBase, reward._rechargeTimeInMinutes) = (Pace.TimedCoins, Pace.TimedCoinsMinutes);
            }
        );

    public static RewardCountedObject Hearts(string name, int amount) =>
        Catalog.Asset<RewardCountedObject>(name, reward => (reward._object, reward.amount) = (Counters.Hearts, amount));

    public static RewardCountedObject Belt(int index) =>
        Catalog.Asset<RewardCountedObject>($"Belt{index}", reward => reward.Sets(Counters.Belt, index));

    /// <summary>Sets the combo meter's multiplier to 2 plus this.</summary>
    public static RewardCountedObject Multiplier(int bonus) =>
        Catalog.Asset<RewardCountedObject>(
            $"Multiplier{bonus}",
            reward => reward.Sets(Counters.ScoreMultiplier, bonus)
        );

    public static RewardOfflineEarnings OfflineEarnings(int percent) =>
        Catalog.Asset<RewardOfflineEarnings>(
            $"OfflineEarnings{percent}",
            reward =>
            {
                reward.Sets(Counters.OfflineEarnings, percent);
                reward._rewardCurrency = TimedCoins;
            }
        );

    public static RewardCharacter Skin(QuibboSkin skin) =>
        Catalog.Asset<RewardCharacter>(skin.Name, reward => (reward._skin, reward.amount) = (skin, 1));

    public static RewardUpgradeUnlock Unlock(UpgradeQuibbo upgrade) =>
        Catalog.Asset<RewardUpgradeUnlock>(upgrade.Name, reward => (reward._upgrade, reward.amount) = (upgrade, 1));

    static void Sets(this RewardCountedObject reward, CountedObject counter, int value) =>
        (reward._object, reward.amount, reward.additive) = (counter, value, false);
}
