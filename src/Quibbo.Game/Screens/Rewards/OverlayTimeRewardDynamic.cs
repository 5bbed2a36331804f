/*
 * Open passes the package to both buttons and listens to them; the first claim disables both,
 * plays the rewards back with that button's multiplier and resets the package. The end of the
 * sequence then calls Close, which unhooks the handlers. Closing without a claim resets the
 * package as well.
 */
namespace Quibbo.Game;

/// <summary>Offers a package once, plain or multiplied for a video, plays it back and closes.</summary>
public sealed class OverlayTimeRewardDynamic : OverlayAnimated
{
    internal ClaimRewardButton claimButton = null!;
    internal ClaimRewardButton claimWithAdsButton = null!;
    internal Rewards rewards = null!;
    internal Label _rewardText = null!;
    internal SceneObject rewardsContainer = null!;

    /// <summary>Hidden until the claim.</summary>
    internal UIButton _dismissButton = null!;
    internal Sequence sequence = null!;

    bool _wasClaimed;

    ClaimRewardButton[] Buttons => [claimButton, claimWithAdsButton];

    public override void Open()
    {
        base.Open();
        ShopEvents.Impression("retention_reward");
        sequence.DestroyItems();
        foreach (var button in Buttons)
        {
            button.SetRewards(rewards);
            button.Claimed += OnClaimed;
        }
        // Only the last reward's amount is shown; an empty package leaves the text as it was.
        if (rewards.GetRewards() is [.., var last])
            _rewardText.Text = $"{last.GetAmount()}";
    }

    public override void Close()
    {
        StopListening();
        ResetRewards();
        base.Close();
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        StopListening();
    }

    void OnClaimed(ClaimRewardButton button)
    {
        // Both buttons share this handler, and the flag is not cleared again, so one instance
        // plays back a single claim.
        if (_wasClaimed)
            return;
        _wasClaimed = true;
        Array.ForEach(Buttons, each => each.Disable());
        sequence.SequenceEnd += Close;
        sequence.Present(rewards.GetRewards(), rewardsContainer, button.multiplier);
        _dismissButton.Owner.Active = true;

        // Not only at the close, or quitting during the playback would leave them to be claimed again.
        ResetRewards();
    }

    void ResetRewards() => rewards.GetRewards().ForEach(reward => reward.Reset());

    /// <summary>
    /// May run at the close and again at destruction; removing a handler that is already gone does
    /// nothing.
    /// </summary>
    void StopListening()
    {
        sequence.SequenceEnd -= Close;
        foreach (var button in Buttons)
            button.Claimed -= OnClaimed;
    }
}
