/*
 * Ad requests go through Simulate, which logs a line and dispatches the client event that opens or
 * hides a canvas. A canvas registers for its events when it is created, so without one in the
 * scene only the log line appears. Results come from the canvas and not from here. Login and the
 * ready flags are inherited from LocalInterface, and the remaining requests just log, apart from
 * two that throw.
 */
using static UzoSDK.ClientEventType;

namespace UzoSDK;

/// <summary>Logs each request, and asks the scene's <see cref="SimulatedAd"/> canvases to stand in for the ads.</summary>
public sealed class UzoSDKInterfaceDefault : LocalInterface
{
    public override void ShowSplash() => Logger.Info("显示闪屏");

    public override void ShowBanner(string msg) => Simulate($"显示Banner:{msg}", OpenBanner);

    public override void HideBanner() => Simulate("隐藏 HideBanner", HiddenBanner);

    /// <summary>
    /// There is no matching hide event; the canvas goes away through its own close button.
    /// </summary>
    public override void ShowInters() => Simulate("显示插屏视频", OpenInters);

    /// <summary>
    /// The reward does not come from this call: UiCanvas_RewardVideo raises OnRewardVideo when it
    /// is closed.
    /// </summary>
    public override void ShowReward() => Simulate("显示激励视频", OpenRewardVideo);

    /// <summary>
    /// Shares its event with ShowReward, so it opens the same canvas and gives the same reward on
    /// closing.
    /// </summary>
    public override void ShowHiddenVideo() => Simulate("显示隐藏激励视频", OpenRewardVideo);

    public override void showBigNative() => Simulate("显示原生大图 showBigNative", OpenBigNative);

    public override void hideBigNative() => Simulate("关闭原生大图", HidenBigNative);

    /// <summary>
    /// UiCanvas_Icon moves only if it gets exactly two floats, as fractions of the screen. On a
    /// canvas 1000 wide, a posx of 0.75 puts the icon at (0.75 - 0.5) * 1000 = 250 right of the
    /// centre.
    /// </summary>
    public override void ShowFloatIcon(float posx, float posy) => Simulate("显示悬浮窗", OpenIcon, posx, posy);

    public override void HideFloatIcon() => Simulate("隐藏悬浮窗", HiddenIcon);

    public override void ShowNativeLucency(float posx, float posy) =>
        Simulate("显示透明原生广告", ClientEventType.ShowNativeLucency, posx, posy);

    public override void HideNativeLucency() => Simulate("隐藏透明广告", ClientEventType.HideNativeLucency);

    public override void Exit() => Logger.Info("退出");

    public override void switchAccount() => Logger.Info("切换账号");

    public override void Openforum() => Logger.Info("打开论坛");

    public override void OpenMoreGame() => Logger.Info("打开更多游戏");

    /// <summary>
    /// Nothing is stored, and OnGameArchiveResult is not raised.
    /// </summary>
    public override void setGameArchive(string version, string data) => Logger.Info($"设置游戏数据：{version} {data}");

    public override void getGameArchive(string version) => Logger.Info($"获取游戏存档：{version}");

    public override void ClearGameArchive(string version) => Logger.Info($"ClearGameArchive{version}");

    public override void getGameObbRes(string version) => Logger.Info($"查询游戏数据：{version}");

    public override void getBlockedWords(string words) => Logger.Info($"getBlockedWords:{words}");

    public override void UmCustomEvent(string eventId, string? eventData) =>
        Logger.Info($"打点事件：{eventId} {eventData}");

    public override void UmRegisterEvent(string eventName) => Logger.Info($"注册事件：{eventName}");

    public override void setUserProperty(string param) => Logger.Info($"设置第三方统计用户属性{param}");

    public override void setVibrator(long milliseconds) => Logger.Info($"震动：{milliseconds}");

    public override void CentermutualPush(int valueType) => Logger.Info($"CentermutualPush{valueType}");

    /// <summary>
    /// Throws where the inherited method would give 0, so code that asks for the time cannot run
    /// against the simulation unguarded.
    /// </summary>
    public override long getNewTime() => throw new NotImplementedException("The simulation has no server time.");

    public override void CrossPushAction(int type) =>
        throw new NotImplementedException("The simulation has no cross-promotion.");

    static void Simulate(string line, ClientEventType type, params object[] parameters)
    {
        Logger.Info(line);
        // Listeners run inside this call, so the canvas has already changed when the request
        // returns. The array is passed on as it is, not nested in another, which lets listeners
        // match its elements directly.
        EventManager.Instance.DispatchClientEvent(type, parameters);
    }
}
