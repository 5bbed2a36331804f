/*
 * Runs the overlay that rewards a player for opening the community link. ButtonOpenLinkRewarded
 * opens the address and at once calls OverlayJoinSocial.Claim, which grants the rewards and
 * presents them in a sequence. When the sequence ends, the overlay closes itself. Open resets the
 * claim flag, so the guard against a second claim lasts for one opening.
 */
namespace Quibbo.Game;

/// <summary>Invites the player to the game's community, and pays its rewards once.</summary>
public sealed class OverlayJoinSocial : OverlayAnimated
{
    internal UIButton joinButtonReward = null!;
    internal Rewards rewards = null!;
    internal SceneObject rewardsContainer = null!;
    internal Sequence sequence = null!;

    /// <summary>Makes way for the rewards.</summary>
    internal SceneObject invitation = null!;

    bool _wasClaimed;

    public override void Open()
    {
        base.Open();
        sequence.DestroyItems();
        (_wasClaimed, invitation.Active) = (false, true);
    }

    public void Claim()
    {
        if (_wasClaimed)
            return;
        // The rewards are granted before they are presented, so closing the overlay halfway
        // through the sequence does not lose them.
        rewards.ClaimAll();
        (_wasClaimed, invitation.Active) = (true, false);
        // Subscribed before Present, so that an end raised during that call is not missed. Close
        // and HandleDestroy both take it off again.
        sequence.SequenceEnd += Close;
        sequence.Present(rewards.GetRewards(), rewardsContainer);
    }

    public override void Close()
    {
        sequence.SequenceEnd -= Close;
        base.Close();
    }

    protected override void HandleDestroy()
    {
        sequence.SequenceEnd -= Close;
        base.HandleDestroy();
    }
}

/// <summary>Opens the community's page, and claims the rewards for that.</summary>
public sealed class ButtonOpenLinkRewarded : UIButton
{
    internal SocialLinks _url = null!;
    internal OverlayJoinSocial _overlayJoinSocial = null!;

    public override void ClickAction()
    {
        Disable();
        Logger.Info($"Button link opened : {_url}");
        App.OpenAddress(_url.link);
        Claim();
    }

    public void Claim() => _overlayJoinSocial.Claim();
}
