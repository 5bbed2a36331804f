/*
 * Passes native messages on to the result delegates of the current UzoSDKInterface, within the
 * same call. Login and logout also go through RememberLogin, which keeps the preferences and
 * UzoSDKManager.IsLogin in step.
 */
using Quibbo.Game;

namespace UzoSDK;

/// <summary>Receives the messages of the iOS side, which calls these methods by name.</summary>
public sealed class IosHostCallBack : Behaviour
{
    const string LoginKey = "Logo";
    const int LoggedIn = 100;

    static readonly Global<IosHostCallBack?> _instance = new();

    static UzoSDKInterface Results => UzoSDKManager._uzoSDKInterface;

    public static IosHostCallBack InitCallback() =>
        _instance.Value = _instance.Value.IfExists() ?? Kept.Spawn<IosHostCallBack>("OSEvent");

    public void LogoInCallBack(string msg)
    {
        Logger.Info("回调登录成功");
        // Recorded before the handler runs, so that OnLoginSuccess already finds IsLogin true.
        RememberLogin(true);
        Results.OnLoginSuccess?.Invoke(msg);
    }

    public void LogoOutCallBack(string msg)
    {
        RememberLogin(false);
        Logger.Info("回调登出");
    }

    public void ShowVideoCallBack(string msg)
    {
        Results.OnRewardVideo?.Invoke(UzoSDKInterface.Rewarded);
        Logger.Info("播放激励视频回调");
    }

    /// <summary>
    /// Only "0" is logged as a failure; any other text, even an empty one, is logged as a success.
    /// </summary>
    public void GameCenterCallBack(string msg) => Logger.Info(msg == "0" ? "失败" : "成功");

    public void OnAdStatusResult(string msg)
    {
        // A message that cannot be read is dropped. Otherwise the platform is set to "ios" and the
        // error is taken from the message's "msg" member.
        if (UzoSDKCallback.TryRead(() => UzoSDKCallback.ReadAd(msg), out var ad))
            Results.ReportAd(ad with { platform = "ios", error = UzoSDKCallback.Member(msg, "msg") });
    }

    static void RememberLogin(bool isLogin)
    {
        Preferences.SetInt(LoginKey, isLogin ? LoggedIn : 0);
        Preferences.Save();
        UzoSDKManager.Instance.IsLogin = isLogin;
    }
}
