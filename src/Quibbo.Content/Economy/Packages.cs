namespace Quibbo.Content;

/// <summary>What each occasion gives, level-ups and missions apart.</summary>
public static class Packages
{
    /// <summary>Random, so it must be shown before it is claimed.</summary>
    public static Rewards BossChest =>
        Of(nameof(BossChest), name => Gifts.RandomCoins(name, Pace.BossChestLeast, Pace.BossChestMost));

    public static Rewards Tutorial => Of(nameof(Tutorial), name => Gifts.Coins(name, Pace.TutorialCoins));

    /// <summary>A thank-you, as for a referral.</summary>
    public static Rewards Gift => Of(nameof(Gift), name => Gifts.Coins(name, Pace.GiftCoins));

    public static Rewards FreeGift => Of(nameof(FreeGift), name => Gifts.Coins(name, Pace.FreeGiftCoins));

    public static Rewards TimedCoins => Of(nameof(TimedCoins), _ => Gifts.TimedCoins);

    /// <summary>For the game-over screen's plain button. The screen writes the run's coins into its one reward.</summary>
    public static Rewards RunCoins => Of(nameof(RunCoins), name => Gifts.Coins(name, 0));

    /// <summary>The same for its video button.</summary>
    public static Rewards RunCoinsWithVideo => Of(nameof(RunCoinsWithVideo), name => Gifts.Coins(name, 0));

    static Rewards Of(string name, Func<string, Reward> reward) =>
        Catalog.Asset<Rewards>(name, package => package._rewards = [reward(name)]);
}
