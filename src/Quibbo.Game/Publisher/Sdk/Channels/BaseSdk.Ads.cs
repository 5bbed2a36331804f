/*
 * Stands for a channel without advertisements. The availability checks answer false, and showing
 * or hiding a placement that takes no callbacks only writes a debug line. Operations with
 * callbacks still run them, so that a game waiting for an ad to end can go on: rewarded ones
 * report failure, and interstitials report that they closed. These callbacks run before the method
 * returns.
 */
namespace Korvo;

// Advertisements of every kind.
public abstract partial class BaseSdk
{
    /// <summary>
    /// The fail callback runs inside this call, so a caller must have its own state ready
    /// beforehand. The success callback is not touched, and no reward is given.
    /// </summary>
    public virtual void ShowVideo(string sceneName, Action? success, Action? fail)
    {
        Trace($"空实现！sceneName：{sceneName} 触发失败回调");
        fail?.Invoke();
    }

    public virtual bool HasVideo() => No();

    public virtual bool IsClickTriggerVideo() => No();

    public virtual bool HasInters() => No();

    /// <summary>
    /// Nothing is shown, yet onClose runs, because callers may resume the game from it.
    /// </summary>
    public virtual void ShowInters(string scene, Action? onClose)
    {
        Trace($" 空实现！ sceneName：{scene}");
        Trace(" 触发onclose");
        onClose?.Invoke();
    }

    /// <summary>
    /// Keeps the order of a real ad, onShow and then onClose, so that what a caller does on show,
    /// such as muting, is undone on close.
    /// </summary>
    public virtual void ShowInterstitial(string sceneName, Action? onShow, Action? onClose)
    {
        Trace($"空实现！sceneName：{sceneName}");
        Trace(" onShow");
        onShow?.Invoke();
        Trace(" onClose");
        onClose?.Invoke();
    }

    public virtual bool HasRewardInters() => No();

    /// <summary>
    /// Follows ShowVideo: a reward that cannot be earned is a failure, not a close.
    /// </summary>
    public virtual void ShowRewardInters(string sceneName, Action? success, Action? fail) =>
        Refuse(fail, $"sceneName:{sceneName}");

    public virtual void ShowBanner(BannerType bannerType) => Skip($"bannerType:{bannerType}");

    public virtual void HideBanner() => Skip();

    public virtual bool HasBigNative() => No();

    public virtual void ShowBigNative(string scene) => Skip($"scene:{scene}");

    public virtual void HideBigNative() => Skip();

    public virtual bool HasNative() => No();

    public virtual void ShowNativeAd(string scene) => Skip($"scene:{scene}");

    public virtual void HideNative() => Skip();

    public virtual void ShowFloatIconAd(float posX, float posY) => Skip($"posX:{posX} posY:{posY}");

    public virtual void HideFloatIcon() => Skip();

    public virtual bool GetTemplateAdFlag() => No();

    public virtual void ShowTemplateAd(string scene) => Skip($"scene:{scene}");

    public virtual void HideTemplateAd() => Skip();

    public virtual bool GetNativeIconFlag() => No();

    public virtual void ShowNativeIcon(string scene, float spx, float spy) =>
        Skip($"scene:{scene} spx:{spx} spy:{spy}");

    public virtual void HideNativeIcon() => Skip();

    public virtual bool GetNativeIcon2Flag() => No();

    public virtual void ShowNativeIcon2(string scene, float spx, float spy) =>
        Skip($"scene:{scene} spx:{spx} spy:{spy}");

    public virtual void HideNativeIcon2() => Skip();

    public virtual bool GetBlockFlag() => No();

    public virtual void ShowBlock(string scene) => Skip($"scene:{scene}");

    public virtual void HideBlock() => Skip();

    public virtual bool GetPatchAdFlag() => No();

    public virtual void ShowPatchAd(
        string scene,
        PatchAdType type,
        float xNormalize,
        float yNormalize,
        float widthNormalize,
        float heightNormalize
    ) =>
        Skip(
            $"scene:{scene} type:{type} xNormalize:{xNormalize} yNormalize:{yNormalize} widthNormalize:{widthNormalize} heightNormalize:{heightNormalize}"
        );

    public virtual void HidePatchAd() => Skip();
}
