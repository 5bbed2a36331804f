namespace Quibbo.Game;

/// <summary>The step of a sequence that presents one reward.</summary>
public class RewardAnimation : SequenceItemAnimation
{
    internal Reward reward = null!;
    internal RewardAnimationNotification? notification;
    internal Label? notificationText;

    /// <summary>The term of the notification.</summary>
    internal string localizedText = "";
    internal int multiplier = 1;

    public virtual void SetReward(Reward reward, int multiplier) =>
        (this.reward, this.multiplier) = (reward, multiplier);

    public virtual void ShowNotification() => notification.IfExists()?.Show();

    protected override void HandleEnable() => notificationText?.Text = TermText.Of(localizedText);
}
