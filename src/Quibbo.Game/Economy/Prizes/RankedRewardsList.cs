/*
 * Copies a template row for each prize bracket, in the authored order, when the list starts. The
 * template is hidden on creation, and each copy is filled before it is switched on, so no row
 * shows the template's content.
 */
namespace Quibbo.Game;

/// <summary>Lists every prize bracket.</summary>
public sealed class RankedRewardsList : Behaviour
{
    internal RankedRewardsListItem itemPrefab = null!;
    internal RankedRewards rankedRewards = null!;

    protected override void HandleCreate() => itemPrefab.Owner.Active = false;

    protected override void HandleStart()
    {
        foreach (var (index, bracket) in rankedRewards.items.Index())
        {
            var row = itemPrefab.Copy(Owner);
            row.SetContent(bracket, index);
            row.Owner.Active = true;
        }
    }
}

/// <summary>The row of one prize bracket.</summary>
public sealed class RankedRewardsListItem : Behaviour
{
    internal RewardIcons rewardIcons = null!;
    internal Label text = null!;
    internal Image trophy = null!;
    internal Image background = null!;

    /// <summary>Rows count from 1 here, so index 0 is odd.</summary>
    internal Color colorEven,
        colorOdd;

    public void SetContent(RankedRewards.Item item, int index)
    {
        // A package without a trophy leaves the image as the template has it.
        if (item.rewards.icon is { } icon)
        {
            trophy.Sprite = icon;
            trophy.SetNativeSize();
        }
        // Index 0 takes the odd colour, index 1 the even one, and so on in turn.
        background.Color = index % 2 == 0 ? colorOdd : colorEven;
        text.Text = item.rewards.description;
        rewardIcons.rewards = item.rewards;
    }
}
