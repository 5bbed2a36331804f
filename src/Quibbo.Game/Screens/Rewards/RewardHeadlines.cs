namespace Quibbo.Game;

/// <summary>Writes the headline of a reward screen, which the screen's clip pops open.</summary>
public abstract class RewardHeadline : Behaviour
{
    internal RewardAnimationNotification _notification = null!;
    internal Label _notifactionText = null!;

    /// <summary>The term of the headline.</summary>
    internal string localizedText = "";

    public string SetNotificationText() => TermText.Of(localizedText);

    public void ShowNotification() => _notification.Show();

    protected override void HandleStart() => _notifactionText.Text = SetNotificationText();
}

public sealed class OverlayBossRewardSetData : RewardHeadline;

public sealed class OverlayMissionRewardSetData : RewardHeadline;

/// <summary>Also writes the level that is left and the one that is reached.</summary>
public sealed class OverlayLevelUpSetData : RewardHeadline
{
    internal Label _levelBefore = null!;
    internal Label _levelAfter = null!;
    internal RewardLadder _rewardLadder = null!;

    protected override void HandleStart()
    {
        _levelBefore.Text = $"{_rewardLadder.OldIndex + 1}";
        _levelAfter.Text = $"{_rewardLadder.OldIndex + 2}";
        base.HandleStart();
    }
}
