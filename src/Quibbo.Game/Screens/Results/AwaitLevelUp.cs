namespace Quibbo.Game;

/// <summary>Shows nothing, and hurries time on until the experience bar has caught up with a new level.</summary>
public sealed class AwaitLevelUp : Behaviour
{
    const float Speed = 3;

    internal Overlay overlay = null!;
    internal ConditionLevelUpAhead ahead = null!;

    protected override void HandleEnable() => Clock.Scale = Speed;

    protected override void HandleDisable() => Clock.Scale = 1;

    protected override void HandleFrame()
    {
        if (ahead.MeetsCondition())
            return;
        Enabled = false;
        overlay.Close();
    }
}

/// <summary>Holds while a level's rewards wait for the experience bar to show the gain.</summary>
public sealed class ConditionLevelUpAhead : OverlayResolverCondition
{
    internal RewardLadder ladder = null!;
    internal XPSystem experience = null!;

    public override bool MeetsCondition() => ladder.HasUnclaimedReward() && XPBar.LastTimeShowedXP < experience.GetXP();
}
