/*
 * A click deals with the ads and then pays the package at once through WasClaimed, which
 * subclasses can also call later, when their own condition is met.
 */
namespace Quibbo.Game;

/// <summary>Claims a package on every allowed click; the screen disables it after the first.</summary>
public class ClaimRewardButton : UIButton
{
    public event Action<ClaimRewardButton>? Claimed;

    internal Rewards rewards = null!;
    internal RewardIcons? rewardIcons;
    internal int multiplier = 1;
    internal Label? multiplierText;
    internal float claimRatio = 1;

    public List<Reward> GetRewards() => rewards.GetRewards();

    public void SetRewards(Rewards newRewards)
    {
        rewards = newRewards;
        rewardIcons?.SetRewards(rewards, multiplier);
    }

    public override void ClickAction()
    {
        TamrikAdManager.Instance.HideNative(false);
        // Only a button without a multiplier label asks for an interstitial, and only on a game
        // over screen. The claim does not wait for it.
        if (multiplierText is null && Tool.Instance.CurrentOverlayName.Contains("GameOver"))
            TamrikAdManager.Instance.ShowInterstitial(null);
        WasClaimed();
    }

    public void WasClaimed()
    {
        rewards.ClaimAll(multiplier, claimRatio);
        // Raised after the payment, so listeners find the rewards already granted.
        Claimed?.Invoke(this);
    }

    protected override void HandleCreate()
    {
        base.HandleCreate();
        multiplierText?.Text = $"X{multiplier}";
    }
}
