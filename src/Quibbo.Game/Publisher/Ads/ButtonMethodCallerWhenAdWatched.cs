/*
 * Locks itself on a click, asks the ad manager for a video, and unlocks on success or failure.
 * SUCCESS goes on to onClick; a failure only shows the player a message.
 */
namespace Quibbo.Game;

/// <summary>Makes an authored call once a rewarded video has been watched, and is locked while one is pending.</summary>
public class ButtonMethodCallerWhenAdWatched : UIButton
{
    const string MissionPlacement = "next_mission";

    internal string placementId = "default";
    internal Action? onClick;

    bool canClick = true;

    public override bool CanClick() => base.CanClick() && canClick;

    public override void ClickAction()
    {
        // Locked before the call, because without a network the callback runs inside ShowVideo;
        // locking afterwards would undo its unlock.
        canClick = false;
        TamrikAdManager.Instance.ShowVideo(OnVideoEnded, new(placementId));
    }

    public void OnAdCompleted()
    {
        // Unlocked first, so a handler that throws can't leave the button locked.
        canClick = true;
        onClick?.Invoke();
    }

    public void OnAdSkipped() => canClick = true;

    public void OnAdFailed() => canClick = true;

    public void RemoveEvents() => canClick = true;

    protected override void HandleEnable()
    {
        if (placementId.Contains(MissionPlacement))
            TamrikAnalyticsManager.Instance.DesignEvent(TamrikLogType.TamrikSdk, "Ad", MissionPlacement, "impression");
    }

    void OnVideoEnded(TamrikVideoStatus status)
    {
        if (status == TamrikVideoStatus.SUCCESS)
            OnAdCompleted();
        else if (TamrikUtils.ShowVideoFailure(status))
            OnAdFailed();
    }
}
