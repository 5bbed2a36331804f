/*
 * Claim only starts the playback of the package; ClaimAll, the referral report and the delayed
 * dismissal wait for the sequence to end.
 */
namespace Quibbo.Game;

/// <summary>Thanks the player for bringing a friend, with a package to claim once.</summary>
public sealed class OverlayReferralReward : Overlay
{
    const float DismissDelay = 0.75f;

    internal UIButton claimButton = null!;
    internal Rewards rewards = null!;
    internal Sequence _sequence = null!;

    bool _wasClaimed;

    public void Claim()
    {
        if (_wasClaimed)
            return;
        // Set before the playback starts and not cleared again, so a second press cannot subscribe
        // the end handler twice.
        _wasClaimed = true;
        _sequence.SequenceEnd += OnSequenceEnd;
        _sequence.Present(rewards.GetRewards(), _sequence.Owner);
        claimButton.Owner.Active = false;
    }

    protected override void HandleDestroy()
    {
        _sequence.SequenceEnd -= OnSequenceEnd;
        base.HandleDestroy();
    }

    void OnSequenceEnd()
    {
        rewards.ClaimAll();
        MegaCoolManager.script.ReferralWasRewarded();
        CallAfter(DismissDelay, Dismiss);
    }
}
