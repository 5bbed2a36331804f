namespace Quibbo.Game;

/// <summary>The player's level. While it is on show, it changes only when a level's rewards are claimed.</summary>
public sealed class LadderLevelText : RewardLadderConnection
{
    internal Label text = null!;

    protected override void HandleStart()
    {
        ladder.ClaimedRewards += Refresh;
        Refresh();
    }

    protected override void HandleEnable() => Refresh();

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        ladder.ClaimedRewards -= Refresh;
    }

    void Refresh() => text.Text = $"{QuibboEvent.Instance.level = ladder.Index + 1}";
}

/// <summary>Has the <see cref="RewardIcons"/> beside it show what the next level gives.</summary>
public sealed class NextLadderReward : Behaviour
{
    internal RewardLadder ladder = null!;

    protected override void HandleEnable()
    {
        ladder.ClaimedRewards += Refresh;
        Refresh();
    }

    protected override void HandleDisable() => ladder.ClaimedRewards -= Refresh;

    void Refresh() => Require<RewardIcons>().SetRewards(ladder.GetNextData());
}

/// <summary>Plays its clip when it starts, and at every new level.</summary>
public sealed class XPLevelUpAnimation : RewardLadderConnection
{
    internal ClipPlayer _animation = null!;

    protected override void OnChanged() => _animation.Play(0);
}

/// <summary>Marks the panel round the experience bar.</summary>
public sealed class XPPanel : RewardLadderConnection;
