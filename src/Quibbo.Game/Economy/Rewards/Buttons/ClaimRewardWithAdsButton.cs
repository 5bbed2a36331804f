/*
 * A click starts a video instead of paying, and the result decides whether the inherited
 * WasClaimed runs. Further clicks are refused from that moment until the wait ends, so one video
 * cannot be asked for twice.
 */
namespace Quibbo.Game;

/// <summary>Claims its package once a video was watched to the end.</summary>
public sealed class ClaimRewardWithAdsButton : ClaimRewardButton
{
    const string CountedPlacement = "double_coins";
    const float LeastImpressionTime = 1;

    internal string placementId = "default";

    bool _canClick = true;
    float oldTime;

    public override bool CanClick() => base.CanClick() && _canClick;

    public override void ClickAction()
    {
        // Locked before the video is requested, so that a result which comes back at once can
        // still unlock it.
        _canClick = false;
        TamrikAdManager.Instance.HideNative(false);
        TamrikAdManager.Instance.ShowVideo(OnVideoResult, new(placementId));
    }

    public void RemoveEvents() => _canClick = true;

    public void OnAdSkipped() => EndWait("OnAdSkipped");

    protected override void HandleEnable() => oldTime = Clock.Time;

    protected override void HandleDisable()
    {
        // Only one placement is counted, and only if the button was enabled for at least a second:
        // 0.4 seconds report nothing.
        if (placementId == CountedPlacement && Clock.Time - oldTime >= LeastImpressionTime)
            ShopEvents.Impression(placementId);
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        RemoveEvents();
    }

    /// <summary>
    /// Success unlocks the button and then pays. Any other status pays nothing, and unlocks it only
    /// if ShowVideoFailure returns true.
    /// </summary>
    void OnVideoResult(TamrikVideoStatus status)
    {
        if (status == TamrikVideoStatus.SUCCESS)
        {
            EndWait("OnAdCompleted");
            // Disabled meanwhile means that the screen's other button has paid.
            if (_isButtonEnabled)
                WasClaimed();
        }
        else if (TamrikUtils.ShowVideoFailure(status))
            EndWait("OnAdFailed");
    }

    void EndWait(string outcome)
    {
        Logger.Info($"ad:~~~~~~~~~{outcome}");
        _canClick = true;
    }
}
