/*
 * Lets a video take the place of payment. ClickAction closes the button and starts the video, and
 * OnVideoEnded either gives the product or opens the button again.
 */
namespace Quibbo.Game;

/// <summary>Gives its product for a rewarded video, and refuses clicks while one is pending.</summary>
public sealed class QuibboPurchaseWithAdButton : QuibboPurchaseButton
{
    internal string placementId = "default";

    bool _canClick = true;

    /// <summary>
    /// The video pays, so the balance must not block the click.
    /// </summary>
    public override bool CanAfford() => true;

    public override bool CanClick() => base.CanClick() && _canClick && !GameBlockingLogic.IsSceneBlocked;

    public override void ClickAction()
    {
        // Set before the video is requested, so that an answer arriving during the call is not
        // overwritten.
        _canClick = false;
        Tool.DebugLog($"[{GetType().Name}]ClickAction() {placementId}  复活心广告位被点击");
        // An upgrade reports under its own placement, so the third one uses SkillUpgrade3.
        if (placementId == "upgrade" && UpgradeIndex is >= 0 and var index)
            placementId = UpgradePlacement(index);
        TamrikAdManager.Instance.ShowVideo(OnVideoEnded, new(placementId, placementId, placementId));
    }

    public void OnAdCompleted()
    {
        _canClick = true;
        // A free purchase skips the checks for funds and for whether the product can deliver.
        MakePurchase(giveForFree: true);
    }

    public void OnAdSkipped() => RemoveEvents();

    public void OnAdFailed() => RemoveEvents();

    public void RemoveEvents() => _canClick = true;

    void OnVideoEnded(TamrikVideoStatus status)
    {
        if (status == TamrikVideoStatus.SUCCESS)
            OnAdCompleted();
        else if (TamrikUtils.ShowVideoFailure(status))
            OnAdFailed();
    }
}
