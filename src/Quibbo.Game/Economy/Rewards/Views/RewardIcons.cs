namespace Quibbo.Game;

/// <summary>A row with an icon for each reward of a package.</summary>
public sealed class RewardIcons : Behaviour
{
    internal Rewards? rewards;
    internal SceneObject _container = null!;
    internal int multiplier = 1;

    readonly List<RewardIcon> _icons = [];

    /// <summary>Without a package, the row stays as it is.</summary>
    public void SetRewards(Rewards? rewards, int multiplier = 1)
    {
        if (rewards is null)
            return;
        (this.rewards, this.multiplier) = (rewards, multiplier);
        _icons.ForEach(icon => icon.Owner.Destroy());
        _icons.Clear();
        rewards.GetRewards().ForEach(AddIcon);
    }

    protected override void HandleStart() => SetRewards(rewards, multiplier);

    void AddIcon(Reward reward)
    {
        if (reward.GetIconForMultiplier(multiplier)?.Copy(_container) is not { } icon)
        {
            Logger.Error($"{reward.Name} is missing icon");
            return;
        }
        (icon.reward, icon.multiplier) = (reward, multiplier);
        _icons.Add(icon);
    }
}
