/*
 * Supplies defaults that the iOS, simulated and ad-free interfaces override where they differ.
 * Login and Logout only change UzoSDKManager.IsLogin, queries give fixed answers, and the empty
 * requests raise no result. ShowReward and ShowHiddenVideo have no default here, and each of those
 * three classes brings its own.
 */
using Korvo;

namespace UzoSDK;

/// <summary>An interface with no platform behind it: logging in always works, and the main kinds of ad are ready.</summary>
public abstract class LocalInterface : UzoSDKInterface
{
    /// <summary>
    /// The flag is set before the call returns and OnLoginSuccess is not raised, so the outcome
    /// shows only in IsLogin.
    /// </summary>
    public override void Login()
    {
        Logger.Info("登录");
        UzoSDKManager.Instance.IsLogin = true;
    }

    public override void Logout()
    {
        Logger.Info("登出");
        UzoSDKManager.Instance.IsLogin = false;
    }

    /// <summary>
    /// The data goes no further than the log, as JSON.
    /// </summary>
    public override void submitExtraData(UZOUserExtraData userExtraData) =>
        Logger.Info($"提交游戏中角色数据：{JuxJson.ToJson(userExtraData)}");

    public override bool isSupportExit() => true;

    /// <summary>
    /// A fixed answer that does not depend on ShowInters. UzoSDKInterfaceNoAd inherits both, so
    /// there an interstitial counts as ready while showing it does nothing.
    /// </summary>
    public override bool getIntersFlag() => true;

    public override bool getVideoFlag() => true;

    public override bool getHiddenVideoFlag() => true;

    public override bool getBigNativeFlag() => true;

    /// <summary>
    /// False here and for the transparent native ad below, although UzoSDKInterfaceDefault still
    /// simulates both when asked to show them.
    /// </summary>
    public override bool getFloatIconFlag() => false;

    public override bool getNativeLucencyFlag() => false;

    public override int requestChannelValue() => 0;

    public override bool isSingleGame() => true;

    public override bool getCustomSwitch() => false;

    /// <summary>
    /// Gives 0 instead of a time; UzoSDKInterfaceDefault throws instead.
    /// </summary>
    public override long getNewTime() => 0;

    public override void switchAccount() { }

    public override void Exit() { }

    public override void ShowSplash() { }

    public override void ShowBanner(string msg) { }

    public override void HideBanner() { }

    public override void ShowInters() { }

    public override void showBigNative() { }

    public override void hideBigNative() { }

    public override void ShowFloatIcon(float posx, float posy) { }

    public override void HideFloatIcon() { }

    public override void ShowNativeLucency(float posx, float posy) { }

    public override void HideNativeLucency() { }

    public override void CentermutualPush(int valueType) { }

    public override void CrossPushAction(int type) { }

    public override void setGameArchive(string version, string data) { }

    /// <summary>
    /// Raises no OnGameArchiveResult, so a class with real storage has to override this, as the iOS
    /// one does.
    /// </summary>
    public override void getGameArchive(string version) { }

    public override void ClearGameArchive(string version) { }

    public override void UmCustomEvent(string eventId, string? eventData) { }

    public override void UmRegisterEvent(string eventName) { }

    public override void setUserProperty(string param) { }

    public override void showProtocol() { }

    public override void showUserAgreement() { }

    public override void getGameObbRes(string version) { }

    public override void getBlockedWords(string words) { }

    public override void Openforum() { }
}
