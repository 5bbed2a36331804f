/*
 * Passes ad requests and availability questions to the channel's SDK; without one, calls through
 * _sdk do nothing and flags read false. Video and interstitial callbacks are both handed to the
 * channel and remembered here, because some channels call them directly while others report the
 * end through OnRewardVideoCallBack or OnExtraCallBack. The remembered callbacks belong to the
 * latest request.
 */
namespace Korvo;

// Advertisements of every kind.
public sealed partial class KorvoSdk
{
    public bool GetVideoFlag() => _sdk?.HasVideo() ?? false;

    /// <summary>
    /// The older flag names log advice and then give the same answer as the new ones.
    /// </summary>
    public bool HasVideo() => Outdated("HasVideo 已过时 请改用 GetVideoFlag", GetVideoFlag);

    /// <summary>
    /// The callbacks are stored before the channel is called, since it may report the end before
    /// ShowVideo returns. A channel must use one route only: calling success itself and also
    /// reporting to the facade would run the callback twice.
    /// </summary>
    public void ShowVideo(string sceneName, Action? success, Action? fail)
    {
        (_videoSuccess, _videoFail) = (success, fail);
        _sdk?.ShowVideo(sceneName, success, fail);
    }

    /// <summary>For channels that report a video's end to the facade instead of calling back themselves.</summary>
    public void OnRewardVideoCallBack(bool success)
    {
        if (success)
            InvokeVideoSuccess();
        else
            InvokeVideoFail();
    }

    /// <summary>
    /// The request's own callback runs before the general _videoRewarded one. If the first throws,
    /// the second does not run.
    /// </summary>
    public void InvokeVideoSuccess()
    {
        _videoSuccess?.Invoke();
        _videoRewarded.Value?.Invoke();
    }

    public void InvokeVideoFail() => _videoFail?.Invoke();

    public bool GetIntersFlag() => _sdk?.HasInters() ?? false;

    public bool HasInters() => Outdated("HasInters 已过时 请改用 GetIntersFlag", GetIntersFlag);

    /// <summary>
    /// Shares _intersClose with ShowInterstitial, so whichever was called last owns the close
    /// event.
    /// </summary>
    public void ShowInters(string sceneName, Action? onClose)
    {
        _intersClose = onClose;
        _sdk?.ShowInters(sceneName, onClose);
    }

    /// <summary>
    /// Only onClose is remembered; onShow can be called only by the channel itself.
    /// </summary>
    public void ShowInterstitial(string sceneName, Action? onShow, Action? onClose)
    {
        _intersClose = onClose;
        _sdk?.ShowInterstitial(sceneName, onShow, onClose);
    }

    /// <summary>
    /// Codes other than IntersOnClose are ignored, and data is not read.
    /// </summary>
    public void OnExtraCallBack(ExtraCode code, string? data)
    {
        if (code == ExtraCode.IntersOnClose)
            _intersClose?.Invoke();
    }

    /// <summary>
    /// Goes through Bound by way of HasRewardInters, so it lacks the fallback to false that the
    /// other flags have.
    /// </summary>
    public bool GetRewardIntersFlag() => HasRewardInters();

    public bool GetNativeFlag() => _sdk?.HasNative() ?? false;

    public bool GetBigNativeFlag() => _sdk?.HasBigNative() ?? false;

    public bool HasBigNative() => Outdated("HasBigNative 已过时,请改用GetBigNativeFlag", GetBigNativeFlag);

    /// <summary>
    /// Callers that give no scene are recorded under "unknown".
    /// </summary>
    public void ShowBigNative() => ShowBigNative("unknown");

    public bool IsClickTriggerVideo() => _sdk?.IsClickTriggerVideo() ?? false;

    public bool HasRewardInters() => Bound.HasRewardInters();

    public void ShowRewardInters(string sceneName, Action? success, Action? fail) =>
        Bound.ShowRewardInters(sceneName, success, fail);

    public void ShowBanner(BannerType bannerType) => _sdk?.ShowBanner(bannerType);

    public void HideBanner() => _sdk?.HideBanner();

    public void ShowBigNative(string scene) => _sdk?.ShowBigNative(scene);

    public void HideBigNative() => _sdk?.HideBigNative();

    public void ShowNativeAd(string scene) => _sdk?.ShowNativeAd(scene);

    public void HideNative() => _sdk?.HideNative();

    public void ShowFloatIconAd(float posX, float posY) => _sdk?.ShowFloatIconAd(posX, posY);

    public void HideFloatIcon() => _sdk?.HideFloatIcon();

    public bool GetTemplateAdFlag() => _sdk?.GetTemplateAdFlag() ?? false;

    public void ShowTemplateAd(string scene) => _sdk?.ShowTemplateAd(scene);

    public void HideTemplateAd() => _sdk?.HideTemplateAd();

    public bool GetNativeIconFlag() => _sdk?.GetNativeIconFlag() ?? false;

    public void ShowNativeIcon(string scene, float spx, float spy) => _sdk?.ShowNativeIcon(scene, spx, spy);

    public void HideNativeIcon() => _sdk?.HideNativeIcon();

    public bool GetNativeIcon2Flag() => _sdk?.GetNativeIcon2Flag() ?? false;

    public void ShowNativeIcon2(string scene, float spx, float spy) => _sdk?.ShowNativeIcon2(scene, spx, spy);

    public void HideNativeIcon2() => _sdk?.HideNativeIcon2();

    public bool GetBlockFlag() => _sdk?.GetBlockFlag() ?? false;

    public void ShowBlock(string scene) => _sdk?.ShowBlock(scene);

    public void HideBlock() => _sdk?.HideBlock();

    public bool GetPatchAdFlag() => _sdk?.GetPatchAdFlag() ?? false;

    /// <summary>
    /// The position and size are passed on unchanged, with no check of their range.
    /// </summary>
    public void ShowPatchAd(
        string scene,
        PatchAdType type,
        float xNormalize,
        float yNormalize,
        float widthNormalize,
        float heightNormalize
    ) => _sdk?.ShowPatchAd(scene, type, xNormalize, yNormalize, widthNormalize, heightNormalize);

    public void HidePatchAd() => _sdk?.HidePatchAd();

    /// <summary>
    /// Takes the flag as a function so that the advice is logged before the channel is asked.
    /// </summary>
    static bool Outdated(string advice, Func<bool> flag)
    {
        Logger.Info($"[SDK调用成功] {advice}");
        return flag();
    }
}
