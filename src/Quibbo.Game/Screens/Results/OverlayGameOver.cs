/*
 * Opens with the coin stat's amount on display and offers either the two claim buttons or, when
 * there are no coins, the continue button. A claim from either button disables both, stops
 * listening and dismisses the screen. Close also stops listening, so the countdown's way out
 * leaves no handler behind.
 */
using Quenwick.Utils;

namespace Quibbo.Game;

/// <summary>Hands over the coins of the run: as they are, or multiplied after a video.</summary>
public sealed class OverlayGameOver : OverlayAnimated
{
    /// <summary>When positive, the screen closes after so many seconds, whether the coins were claimed or not.</summary>
    internal float closeAfterTime;
    internal Sequence sequence = null!;
    internal ClaimRewardButton _claimReward = null!;
    internal ClaimRewardWithAdsButton _claimRewardWithAds = null!;
    internal UIButton _claimContinue = null!;
    internal Label _coinAmountText = null!;
    internal Stat _coinStats = null!;
    internal Rewards _rewardSmall = null!;
    internal Rewards _rewardBig = null!;

    /// <summary>The coins inside the two packages, whose amount this screen sets.</summary>
    internal Reward _coinRewardSmall = null!,
        _coinRewardBig = null!;
    internal GameOverShowNative _nativeAd = null!;

    public override void Open()
    {
        // Zero or less starts no countdown, and the screen then stays until something else closes
        // it.
        if (closeAfterTime > 0)
            StartRoutine(CloseCountdown(closeAfterTime));
        ShowButtons(claims: false, goOn: false);
        BeginSequence();
        SetClaimButtons();
        base.Open();
        _nativeAd.ShowNativeAd();
        TamrikAdManager.Instance.ShowInterstitial();
    }

    public override void Close()
    {
        StopListening();
        base.Close();
    }

    public void BeginSequence() => sequence.NextItem();

    void SetClaimButtons()
    {
        var coins = _coinStats.Amount;
        _coinAmountText.Text = StringUtils.FormatAsCoins(coins);
        if (coins != 0)
        {
            // Both packages receive the same plain amount, so 250 coins put 250 in each; no
            // multiplying happens here. The amounts have to be set before SetRewards hands the
            // packages to the buttons.
            _coinRewardSmall.amount = _coinRewardBig.amount = (int)coins;
            _claimReward.Claimed += OnClaimed;
            _claimRewardWithAds.Claimed += OnClaimed;
            _claimRewardWithAds.SetRewards(_rewardBig);
            _claimReward.SetRewards(_rewardSmall);
        }
        // With no coins nothing was subscribed above, and continue is the only one of the three
        // buttons shown.
        ShowButtons(claims: coins != 0, goOn: coins == 0);
    }

    void ShowButtons(bool claims, bool goOn)
    {
        _claimReward.Owner.Active = _claimRewardWithAds.Owner.Active = claims;
        _claimContinue.Owner.Active = goOn;
    }

    void OnClaimed(ClaimRewardButton button)
    {
        Logger.Info("OverlayGameOver.OnClaimed();");
        _claimReward.Disable();
        _claimRewardWithAds.Disable();
        // Comes before Dismiss so that a claim by the other button can't bring this handler in a
        // second time.
        StopListening();
        Dismiss();
    }

    void StopListening()
    {
        // Removing a handler that was never added does nothing in C#, so this may run without
        // coins and again on Close after a claim.
        _claimReward.Claimed -= OnClaimed;
        _claimRewardWithAds.Claimed -= OnClaimed;
    }

    IEnumerator<Wait> CloseCountdown(float time)
    {
        yield return Wait.Seconds(time);
        Close();
    }
}
