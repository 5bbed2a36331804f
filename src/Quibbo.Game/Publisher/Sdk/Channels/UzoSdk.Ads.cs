/*
 * Shows, hides and queries ads through the bridge, logging each request or answer. A show call
 * hands the bridge a set of callbacks made by ReportingTo, which forwards the ad's events to the
 * static handler for that kind of ad in KorvoADListener. The caller's own callbacks travel beside
 * that set for videos and are joined to it for interstitials.
 */
using UzoSDK;
using static Korvo.KorvoADListener;

namespace Korvo;

// Every ad also reports to the listener of its kind.
public sealed partial class UzoSdk
{
    public override bool HasVideo() => Logged("HasVideo flag：", Bridge.IsVideoFlag());

    public override void ShowVideo(string sceneName, Action? success, Action? fail) =>
        Logging($"ShowVideo sceneName：{sceneName}").ShowReward(success, fail, ReportingTo(VideoHandler));

    public override bool HasInters() => Logged("HasInters flag:", Bridge.IsInterFlag());

    public override void ShowInters(string scene, Action? onClose)
    {
        // The caller's onClose is chained after the listener's close event, so the listener hears
        // first. A null onClose leaves only the listener.
        var callbacks = ReportingTo(InterHandler);
        Logging($"ShowInters scene:{scene}").ShowInters(callbacks with { OnAdClosed = callbacks.OnAdClosed + onClose });
    }

    /// <summary>
    /// Format "D" sends the enum's number as text, not its name.
    /// </summary>
    public override void ShowBanner(BannerType bannerType) =>
        Logging($"ShowBanner arg：{bannerType}").ShowBanner(bannerType.ToString("D"), ReportingTo(BannerHandler));

    public override void HideBanner() => Logging("HideBanner").HidenBanner();

    public override bool HasBigNative() => Logged("HasBigNative flag:", Bridge.IsBigNativeFlag());

    public override void ShowBigNative(string scene) =>
        Logging($"ShowBigNative scene:{scene}").ShowBigNative(ReportingTo(BigNativeHandler));

    public override void HideBigNative() => Logging("HideBigNative").HidenBigNative();

    public override void ShowFloatIconAd(float posX, float posY) =>
        Logging($"ShowFloatIconAd posX：{posX} posY:{posY}").ShowFloatIcon(posX, posY, ReportingTo(FloatIconHandler));

    public override void HideFloatIcon() => Logging("HideFloatIcon").HidenFloatIcon();

    static AdCallbacks ReportingTo(IADResultHandler handler)
    {
        // The event-raising methods are reached through the invoker interface, so a handler that
        // does not implement it fails here with an InvalidCastException.
        var to = (IADResultHandlerInvoker)handler;
        return new(to.InvokeOnShowSuccess, to.InvokeOnShowFail, to.InvokeOnAdClicked, to.InvokeOnAdClosed);
    }
}
