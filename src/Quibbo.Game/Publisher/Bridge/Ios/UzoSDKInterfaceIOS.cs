/*
 * Forwards to IOSSDKManager, whose Call and IsReady take the operation's name from the calling
 * method through CallerMemberName. Renaming a method here, or calling through a helper, therefore
 * changes what the native side is asked for. Without a host, calls do nothing and flags are false.
 * Operations that are not overridden keep the behaviour of LocalInterface.
 */
namespace UzoSDK;

/// <summary>The bridge's interface on iOS. Each operation goes to the native one of the same name.</summary>
public sealed class UzoSDKInterfaceIOS : LocalInterface
{
    static IOSSDKManager Native => IOSSDKManager.Instance;

    /// <summary>
    /// Sends "getIntersFlag" and counts only a boolean true as ready; null or another type gives
    /// false.
    /// </summary>
    public override bool getIntersFlag() => Native.IsReady();

    public override bool getVideoFlag() => Native.IsReady();

    public override bool getHiddenVideoFlag() => Native.IsReady();

    public override bool getBigNativeFlag() => Native.IsReady();

    public override bool isSupportExit() => false;

    /// <summary>
    /// Unlike the base method, this leaves IsLogin alone; the flag changes when IosHostCallBack
    /// hears the result.
    /// </summary>
    public override void Login() => Native.Call([]);

    public override void Logout() => Native.Call([]);

    public override void switchAccount() => Native.Call([]);

    public override void ShowBanner(string msg) => Native.Call([msg]);

    public override void HideBanner() => Native.Call([]);

    public override void ShowInters() => Native.Call([]);

    public override void ShowReward() => Native.Call([]);

    public override void ShowHiddenVideo() => Native.Call([]);

    public override void showBigNative() => Native.Call([]);

    public override void hideBigNative() => Native.Call([]);

    public override void Rate() => Native.Call([]);

    public override void CopyCommentContent(string content) => Native.Call([content]);

    public override void GameCenter() => Native.Call([]);

    public override void ShowAchievementUI() => Native.Call([]);

    public override void SetAchievementProgress(string achievementId, float progress) =>
        Native.Call([achievementId, progress]);

    public override void UmCustomEvent(string eventId, string? eventData) => Native.Call([eventId, eventData]);

    public override void setGameArchive(string version, string data)
    {
        // The version serves as the storage key. The value is read back straight after the write,
        // so a save also raises OnGameArchiveResult.
        Native.WriteToCloud(version, data);
        getGameArchive(version);
    }

    /// <summary>
    /// Answers before returning. If the native side gives no text, gameArchive is an empty string.
    /// </summary>
    public override void getGameArchive(string version) =>
        OnGameArchiveResult?.Invoke(Korvo.JuxJson.ToJson(new { gameArchive = Native.ReadFromCloud(version) }));

    /// <summary>
    /// Stores empty text under the key instead of removing it, and so raises OnGameArchiveResult as
    /// well.
    /// </summary>
    public override void ClearGameArchive(string version) => setGameArchive(version, "");

    public override void OpenMoreGame() => Logger.Info("ios端SDK未实现更多游戏接口");

    public override void setVibrator(long milliseconds) => Logger.Info("ios端SDK未实现振动功能：vibratorTime");

    public override void HideFloatIcon() => Logger.Info("关闭图标/Hide Float Icon");

    public override void HideNativeLucency() => Logger.Info("关闭透明原生/Hide Native Lucency");
}
