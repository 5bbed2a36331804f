using Quenwick.Utils;

namespace Quibbo.Game;

/// <summary>A reward as a small picture with its amount.</summary>
public class RewardIcon : Behaviour
{
    internal Reward reward = null!;
    internal string preffix = "+";
    internal string suffix = "";
    internal int offsetAmount;
    internal int multiplier = 1;
    internal Label? _text;

    protected override void HandleStart() =>
        _text?.Text = preffix + StringUtils.FormatAsCoins(reward.GetAmount(multiplier) + offsetAmount) + suffix;
}

/// <summary>Shows a rate of offline earnings.</summary>
public sealed class RewardIconOfflineEarning : RewardIcon
{
    protected override void HandleStart() => _text?.Text = $"+{StringUtils.FormatAsCoins(reward.amount)}%";
}

/// <summary>The reward of one day of a streak.</summary>
public sealed class RewardIconRetention : RewardIcon
{
    internal Label dayText = null!;
}
