namespace Quibbo.Game;

/// <summary>Shows nothing, and hurries time on until the experience bar has caught up with a new level.</summary>
public sealed class AwaitLevelUp : Behaviour
{
    const float Speed = 3;

    /// <summary>Longer than a bar waits between two passes of its filling.</summary>
    const float LongestPause = 4;

    internal Overlay overlay = null!;
    internal ConditionLevelUpAhead ahead = null!;

    int _shown;
    float _sinceShown;

    protected override void HandleEnable()
    {
        Clock.Scale = Speed;
        (_shown, _sinceShown) = (XPBar.LastTimeShowedXP, 0);
    }

    protected override void HandleDisable() => Clock.Scale = 1;

    protected override void HandleFrame()
    {
        if (!ahead.MeetsCondition())
        {
            Enabled = false;
            overlay.Close();
            return;
        }

        // Experience that came after a bar had caught up, from a knockout after the fall, is shown by no pass of its own:
        // a bar switched off and on again shows it, as at its next showing.
        if (XPBar.LastTimeShowedXP != _shown)
            (_shown, _sinceShown) = (XPBar.LastTimeShowedXP, 0);
        else if ((_sinceShown += Clock.Delta) > LongestPause)
        {
            _sinceShown = 0;
            foreach (var bar in Scene.FindAll<XPBar>())
            {
                bar.Enabled = false;
                bar.Enabled = true;
            }
        }
    }
}

/// <summary>Holds while a level's rewards wait for the experience bar to show the gain.</summary>
public sealed class ConditionLevelUpAhead : OverlayResolverCondition
{
    internal RewardLadder ladder = null!;
    internal XPSystem experience = null!;

    public override bool MeetsCondition() => ladder.HasUnclaimedReward() && XPBar.LastTimeShowedXP < experience.GetXP();
}
