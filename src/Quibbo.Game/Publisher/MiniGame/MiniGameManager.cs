/*
 * Gives a mini-game build one bridge object, which settles at construction which implementation
 * carries its calls. Analytics, the channel, the online flag, the custom switch and the time are
 * answered here from AnalyticsManager, MiniSDKConfig and VykControl, whatever the platform. The
 * other calls pass unchanged to the platform's class, or to UzoSDKInterfaceDefault if none can be
 * made.
 */
using Korvo;
using Quibbo.Game;

namespace UzoSDK;

/// <summary>The bridge's interface in a mini-game build. It hands on to the platform's class, or else to the simulation.</summary>
public sealed class MiniGameManager : UzoSDKInterface
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the platform's class is made before
    /// analytics starts. The choice holds for the life of this object.
    /// </summary>
    readonly UzoSDKInterface _interface = OfThePlatform() ?? new UzoSDKInterfaceDefault();

    public MiniGameManager()
    {
        Logger.Info("MiniGameManager.........1.0.4");
        // Chooses the analytics service early. AnalyticsManager repeats this before each report,
        // and its ??= keeps a service that is already set.
        AnalyticsManager.Instance.Init();
    }

    public override void UmCustomEvent(string eventId, string? eventData) =>
        AnalyticsManager.Instance.CustomEvent(eventId, eventData);

    public override void UmRegisterEvent(string eventName) => AnalyticsManager.Instance.RegisterEvent(eventName);

    public override void setUserProperty(string param) => AnalyticsManager.Instance.SetUserProperty(param);

    /// <summary>
    /// Gives 0 until a channel has been set.
    /// </summary>
    public override int requestChannelValue() => MiniSDKConfig.channelId;

    /// <summary>
    /// The online flag starts as false, so a build that sets nothing counts as a single-player
    /// game.
    /// </summary>
    public override bool isSingleGame() => !MiniSDKConfig.onlineGame;

    /// <summary>
    /// Stays false until a configuration with ads switched on has been parsed, since VykControl
    /// puts no other in force.
    /// </summary>
    public override bool getCustomSwitch() => VykControl.Instance.customSwitch;

    public override long getNewTime() => VykControl.getTimeLong();

    public override void Login() => _interface.Login();

    public override void Logout() => _interface.Logout();

    public override void switchAccount() => _interface.switchAccount();

    public override void submitExtraData(UZOUserExtraData userExtraData) => _interface.submitExtraData(userExtraData);

    public override void Exit() => _interface.Exit();

    public override void ShowSplash() => _interface.ShowSplash();

    public override void ShowBanner(string msg) => _interface.ShowBanner(msg);

    public override void HideBanner() => _interface.HideBanner();

    public override bool getIntersFlag() => _interface.getIntersFlag();

    public override void ShowInters() => _interface.ShowInters();

    public override bool getVideoFlag() => _interface.getVideoFlag();

    public override void ShowReward() => _interface.ShowReward();

    public override bool getHiddenVideoFlag() => _interface.getHiddenVideoFlag();

    public override void ShowHiddenVideo() => _interface.ShowHiddenVideo();

    public override bool getBigNativeFlag() => _interface.getBigNativeFlag();

    public override void showBigNative() => _interface.showBigNative();

    public override void hideBigNative() => _interface.hideBigNative();

    public override bool getFloatIconFlag() => _interface.getFloatIconFlag();

    public override void ShowFloatIcon(float posx, float posy) => _interface.ShowFloatIcon(posx, posy);

    public override void HideFloatIcon() => _interface.HideFloatIcon();

    public override bool getNativeLucencyFlag() => _interface.getNativeLucencyFlag();

    public override void ShowNativeLucency(float posx, float posy) => _interface.ShowNativeLucency(posx, posy);

    public override void HideNativeLucency() => _interface.HideNativeLucency();

    public override void CentermutualPush(int valueType) => _interface.CentermutualPush(valueType);

    public override void CrossPushAction(int type) => _interface.CrossPushAction(type);

    public override void setGameArchive(string version, string data) => _interface.setGameArchive(version, data);

    public override void getGameArchive(string version) => _interface.getGameArchive(version);

    public override void ClearGameArchive(string version) => _interface.ClearGameArchive(version);

    public override void showProtocol() => _interface.showProtocol();

    public override void showUserAgreement() => _interface.showUserAgreement();

    public override void getGameObbRes(string version) => _interface.getGameObbRes(version);

    public override void getBlockedWords(string words) => _interface.getBlockedWords(words);

    public override void Openforum() => _interface.Openforum();

    /// <summary>
    /// WeiXin is asked first and wins if both tests hold. Null, on any other platform or for a
    /// class that can't be used, makes the field fall back to the simulation.
    /// </summary>
    static UzoSDKInterface? OfThePlatform() =>
        GameSetting.Current.IsWeiXin() ? Named("WXInterfaceMini")
        : GameSetting.Current.IsTiKTok() ? Named("TiTokInterfaceMini")
        : null;

    /// <summary>
    /// The class is found by its name at run time, so renaming it gives no compile error, only null
    /// here. A type that isn't a UzoSDKInterface also gives null, but one without a public
    /// parameterless constructor makes CreateInstance throw, and the manager's construction fails
    /// with it.
    /// </summary>
    static UzoSDKInterface? Named(string className) =>
        KorvoSdk.GetTypeByFullName(className) is { } type ? Activator.CreateInstance(type) as UzoSDKInterface : null;
}
