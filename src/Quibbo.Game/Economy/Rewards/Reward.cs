namespace Quibbo.Game;

/// <summary>Something that is granted when claimed, with the templates that show it.</summary>
public abstract class Reward : DataAsset
{
    /// <summary>The step that presents it in a sequence.</summary>
    internal RewardAnimation? gainAnimation;
    internal RewardIcon? icon;
    internal List<IconForMultiplier> iconsForMultipliers = [];
    internal int amount = 10;

    public abstract void Claim(int multiplier = 1, float claimRatio = 1);

    /// <summary>Whether the ladder grants it again at every start; claiming it twice must then do no harm.</summary>
    public virtual bool ShouldAlwaysOwn() => false;

    public virtual int GetAmount(int multiplier = 1) => Saturating.Product(multiplier, amount);

    public virtual void Reset() { }

    public RewardIcon? GetIconForMultiplier(int multiplier) =>
        iconsForMultipliers.FindLast(entry => entry.multiplier == multiplier)?.icon ?? icon;

    public sealed record IconForMultiplier(RewardIcon icon, int multiplier);
}

/// <summary>The rewards that one event gives.</summary>
public sealed class Rewards : DataAsset
{
    internal List<Reward> _rewards = [];

    /// <summary>The package's own opening step, for the prize screen.</summary>
    internal SequenceItemAnimation? gainAnimation;

    /// <summary>Its trophy in prize lists.</summary>
    internal Sprite? icon;
    internal string description = "";

    public List<Reward> GetRewards() => _rewards;

    public void ClaimAll(int multiplier = 1, float claimRatio = 1) =>
        _rewards.ForEach(reward => reward.Claim(multiplier, claimRatio));
}
