/*
 * Makes the manager's ad requests and sees that each video request ends once. A Show method first
 * puts its callbacks in the platform's receiver for that type of ad, then asks for the ad, in some
 * cases only if the platform says it is ready. Videos of both kinds share one pending slot, which
 * BeginVideo fills and EndVideo empties. A reward message, a failed show, an unreadable message or
 * the next video request can end a video, and the first of these wins.
 */
using Quibbo.Game;
using static UzoSDK.AdParams;

namespace UzoSDK;

// Only the latest request of a kind hears that kind's results.
public sealed partial class UzoSDKManager
{
    /// <summary>
    /// Null while no video is pending. Otherwise it holds what to do with the outcome, and it is
    /// run only through EndVideo.
    /// </summary>
    Action<bool>? _endVideo;

    public bool IsInterFlag() => _uzoSDKInterface.getIntersFlag();

    public bool IsVideoFlag() => _uzoSDKInterface.getVideoFlag();

    public bool IsHiddenVideoFlag() => _uzoSDKInterface.getHiddenVideoFlag();

    public bool IsBigNativeFlag() => _uzoSDKInterface.getBigNativeFlag();

    public bool getFloatIconFlag() => _uzoSDKInterface.getFloatIconFlag();

    public bool getNativeLucencyFlag() => _uzoSDKInterface.getNativeLucencyFlag();

    public void ShowSplash(AdCallbacks callbacks = default)
    {
        _uzoSDKInterface.OnSplashResult = callbacks.For(AD_TYPE_SPLASH);
        _uzoSDKInterface.ShowSplash();
    }

    public void ShowBanner(string msg, AdCallbacks callbacks = default)
    {
        _uzoSDKInterface.OnBannerResult = callbacks.For(AD_TYPE_BANNER);
        _uzoSDKInterface.ShowBanner(msg);
    }

    public void HidenBanner() => _uzoSDKInterface.HideBanner();

    public void ShowInters(AdCallbacks callbacks = default)
    {
        _uzoSDKInterface.OnIntersResult = callbacks.For(AD_TYPE_INTERSTITIAL);
        // The receiver above is replaced even if the ad is not ready. IfReady then reports the
        // failure and gives null, which skips the show.
        IfReady(IsInterFlag(), callbacks)?.ShowInters();
    }

    public void ShowBigNative(AdCallbacks callbacks = default)
    {
        _uzoSDKInterface.OnNativeResult = callbacks.For(AD_TYPE_NATIVEBIG);
        IfReady(IsBigNativeFlag(), callbacks)?.showBigNative();
    }

    public void HidenBigNative() => _uzoSDKInterface.hideBigNative();

    public void ShowFloatIcon(float x, float y, AdCallbacks callbacks = default)
    {
        _uzoSDKInterface.OnFloatIconResult = callbacks.For(AD_TYPE_FLOAT_ICON);
        IfReady(getFloatIconFlag(), callbacks)?.ShowFloatIcon(x, y);
    }

    public void HidenFloatIcon() => _uzoSDKInterface.HideFloatIcon();

    public void ShowNativeLucency(float x, float y, AdCallbacks callbacks = default)
    {
        _uzoSDKInterface.OnNativeLucencyResult = callbacks.For(AD_TYPE_NATIVE_LUCENCY);
        IfReady(getNativeLucencyFlag(), callbacks)?.ShowNativeLucency(x, y);
    }

    public void HideNativeLucency() => _uzoSDKInterface.HideNativeLucency();

    /// <summary>Stops game time for a rewarded video. However that ends, time runs on and one callback is called, once.</summary>
    public void ShowReward(Action? success, Action? fail, AdCallbacks callbacks = default)
    {
        if (!BeginVideo(IsVideoFlag(), success, fail, callbacks))
            return;
        // Put in front, so that time runs again before the caller's callback does, even if that
        // callback throws. This line and the stop below must precede ShowReward: a command that
        // fails ends the video inside that call, and stopping the clock afterwards would leave the
        // game frozen.
        _endVideo = (_ => Clock.Scale = 1) + _endVideo;
        Clock.Scale = 0;
        _uzoSDKInterface.ShowReward();
    }

    /// <summary>A rewarded video during which game time runs on.</summary>
    public void ShowHidenVideo(Action? success, Action? fail, AdCallbacks callbacks = default)
    {
        if (BeginVideo(IsHiddenVideoFlag(), success, fail, callbacks))
            _uzoSDKInterface.ShowHiddenVideo();
    }

    internal void FailPendingVideo() => EndVideo(isRewarded: false);

    static UzoSDKInterface? IfReady(bool isReady, AdCallbacks callbacks)
    {
        if (isReady)
            return _uzoSDKInterface;
        callbacks.onAdShowFailed?.Invoke();
        return null;
    }

    bool BeginVideo(bool isReady, Action? success, Action? fail, AdCallbacks callbacks)
    {
        // An earlier request would never hear of its video again, and its button would stay locked.
        FailPendingVideo();
        var results = _uzoSDKInterface;
        // Adds the end of the video after the caller's own failure callback, so a video that fails
        // to show also calls fail and frees the slot.
        results.OnVideoResult = (callbacks with { onAdShowFailed = callbacks.onAdShowFailed + FailPendingVideo }).For(
            AD_TYPE_VIDEO
        );
        results.OnRewardVideo = message => EndVideo(message == UzoSDKInterface.Rewarded);
        if (isReady)
        {
            // Filled only for a video that is ready, so a stray result after a refused request
            // finds nothing to end.
            _endVideo = isRewarded => (isRewarded ? success : fail)?.Invoke();
            return true;
        }
        callbacks.onAdShowFailed?.Invoke();
        Kept.FindOrLoad<ToastMgr>(ToastMgr.Path).Show("暂时没有广告！", null);
        fail?.Invoke();
        return false;
    }

    void EndVideo(bool isRewarded)
    {
        var end = _endVideo;
        // Emptied before the call, so that a callback may begin another video without having its
        // slot wiped, and a second result for the same video does nothing.
        _endVideo = null;
        end?.Invoke(isRewarded);
    }
}
