/*
 * Forwards the facade's operations to UzoSDKManager and turns the platform's account events into
 * login results. OnCreate must run first: it installs the event handlers and creates the Java
 * player that Track needs. Login stores the caller's callbacks, starts the platform login and
 * reports success without waiting. Results, whether from Login or from a platform event, all pass
 * through OnLoginResult, which settles the stored callbacks.
 */
using UzoSDK;

namespace Korvo;

/// <summary>The default channel, which turns the facade's operations into calls on the bridge.</summary>
public sealed partial class UzoSdk : BaseSdk
{
    /// <summary>
    /// Both stay null until the first Login, so OnLoginResult has to allow for a platform event
    /// that comes earlier.
    /// </summary>
    ActionHandler? _loginSuccess;
    ActionHandler? _loginFail;
    AndroidPlayerInstance _playerJava = null!;

    static UzoSDKManager Bridge => UzoSDKManager.Instance;

    public override void OnCreate()
    {
        Logger.Info("[UzoSdk] OnCreate...");
        _playerJava = new();
        // This object is shared through a static field, and plain assignment replaces whatever
        // handlers it held before.
        var results = UzoSDKManager._uzoSDKInterface;
        results.OnLoginSuccess = _ =>
        {
            Say(Logger.Info, "登录成功,进入游戏...", "Login successful, enter the game...");
            OnLoginResult(true);
        };
        results.OnLoginFail = () =>
        {
            Say(Logger.Error, "登录失败！", "Login failed!");
            OnLoginResult(false);
        };
        results.OnInitSDKSuccessful = () =>
            Say(Logger.Info, "初始化成功，登录游戏", "SDK Initialization succeeded. Login to the game");
        results.OnInitSDKFail = () => Say(Logger.Error, "SDK初始化失败！", "SDK initialization failed!");
        // A switched account counts as a successful login, so the player data is submitted again.
        results.OnSwitchAccount = () =>
        {
            Say(Logger.Error, "切换账号成功！", "Account switching succeeded");
            OnLoginResult(true);
        };
        results.OnLoginOut = () =>
        {
            Say(Logger.Error, "登出账号成功！", "Account logout succeeded");
            OnLoginOut();
        };
        Logger.Info("[UzoSdk] OnCreate Done!");
    }

    public override void InitSdk(Action? success, Action? fail)
    {
        Log("InitSdk 成功");
        success?.Invoke();
    }

    /// <summary>Succeeds at once: the game needs no account, so it does not wait for the platform's answer.</summary>
    public override void Login(Action? success, Action? fail)
    {
        // The callbacks are stored before the bridge is called, so that an answer arriving during
        // Bridge.Login finds them. The direct OnLoginResult(true) then settles the login, so the
        // caller's fail runs only if the platform reports failure during that call.
        Log("Login...");
        (_loginSuccess, _loginFail) = (new(success), new(fail));
        Bridge.Login();
        OnLoginResult(true);
    }

    public override bool IsSupportExitRetention() => Logged("isSupportExit flag:", Bridge.isSupportExit());

    /// <summary>
    /// Makes the same bridge call as Exit; only the log line differs.
    /// </summary>
    public override void PopUpExitRetention() => Logging("PopUpExitRetention").Exit();

    public override bool HasExit()
    {
        Log("HasExit 返回true");
        return true;
    }

    public override void Exit() => Logging("Exit").Exit();

    /// <summary>
    /// The bridge's number is cast without a check, so a value that ChannelName does not define
    /// passes through as an unnamed one.
    /// </summary>
    public override ChannelName GetChannelName() =>
        Logged("GetChannelName result:", (ChannelName)Bridge.RequestChannelValue());

    /// <summary>
    /// Asks the bridge anew and logs the result, as does each use of GetChannelName.
    /// </summary>
    public override bool HasGameCounsel() => GetChannelName() is not (ChannelName.HuaWei_Sea or ChannelName.Honor_Sea);

    public override bool HasMoreGame() => Logged("HasMoreGame flag:", GetChannelName() == ChannelName.Oppo, " ");

    public override void OpenMoreGame() => Logging("OpenMoreGame").OpenMoreGame();

    public override bool GetSpecialGameSwitch() => Logged("GetSpecialGameSwitch result：", Bridge.getCustomSwitch());

    public override void Track(string eventName, KVItems? items, EventLevel level)
    {
        // The event goes to Java as one JSON string with the fields eventName, data and level. The
        // anonymous type's member names become those JSON keys, so renaming one changes what the
        // Java side receives.
        Log($"Track eventName：{eventName} items:{items.ToJuxJson()} level:{level}");
        _playerJava.Call(
            "ReportEvent",
            JuxJson.ToJson(
                new
                {
                    eventName,
                    data = items.ToTrackDictionaryData(),
                    level,
                }
            )
        );
    }

    public override void TrackUserProperty(KVItems? items)
    {
        Log($"TrackUserProperty items:{items.ToJuxJson()}");
        UzoSDKManager._uzoSDKInterface.setUserProperty(JuxJson.ToJson(items.ToTrackDictionaryData()));
    }

    static void Log(string line) => KorvoSdk.Log($"[UzoSdk] {line}");

    /// <summary>
    /// Logs first and then returns the bridge, so that a caller can log and call in one expression.
    /// </summary>
    static UzoSDKManager Logging(string line)
    {
        Log(line);
        return Bridge;
    }

    /// <summary>
    /// Passes the value through unchanged, so that it can be logged on the way to being returned.
    /// </summary>
    static T Logged<T>(string label, T value, string end = "")
    {
        Log(label + value + end);
        return value;
    }

    static void Say(Action<string> log, string chinese, string english)
    {
        log(chinese);
        log(english);
    }

    void OnLoginResult(bool result)
    {
        (result ? _loginSuccess : _loginFail)?.Invoke(clear: true);
        // Only a success submits player data, with the device id as the role id.
        if (result)
            Bridge.submitExtraData(UZOUserExtraDataBuilder.Placeholder(roleID: Device.Id).builder());
        // Both are cleared whatever the result, so the callback that was not chosen cannot run on
        // a later event.
        _loginSuccess?.Clear();
        _loginFail?.Clear();
    }

    void OnLoginOut()
    {
        Log("OnLoginOut");
        // On other channels a logout is only logged and the game goes on.
        if (GetChannelName() is not (ChannelName._4399 or ChannelName._4399_AD))
            return;
        Log("_4399,_4399_AD 特殊处理，登出时杀掉游戏进程");
        // The platform's exit is requested before the process quits, and only where the bridge
        // supports it.
        if (IsSupportExitRetention())
            Exit();
        App.Quit();
    }
}
