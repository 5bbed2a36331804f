/*
 * Gives the game one object, reached through Instance, that checks login requests against IsLogin
 * and forwards them to the platform chosen from the settings. Creating it also creates the
 * UzoSDKCallback that receives results. IsLogin changes when a login or logout result arrives
 * there, not when the request is made.
 */
using Korvo;
using Quibbo.Game;

namespace UzoSDK;

/// <summary>The game's end of the bridge to the platform's SDK: the login state, and the callbacks of each request.</summary>
public sealed partial class UzoSDKManager : Behaviour
{
    static readonly Global<UzoSDKManager?> _instance = new();
    static readonly Global<UzoSDKInterface?> _interface = new();

    bool _isQuitting;

    public static UzoSDKManager Instance =>
        _instance.Value = _instance.Value.IfExists() ?? Kept.Spawn<UzoSDKManager>(nameof(UzoSDKManager));

    public static UzoSDKInterface _uzoSDKInterface
    {
        get
        {
            // Chosen on first use and then kept, so later changes to the settings do not switch
            // the platform.
            var chosen = _interface.Value ??= ChooseInterface();
            Logger.Info($"UzoSDKInterface:{chosen.GetType().Name}");
            return chosen;
        }
    }

    [Transient]
    public bool IsLogin { get; set; }

    public void Login()
    {
        Logger.Info($"[UzoSDK] Bridge {App.Version}");
        if (IsLogin)
            Logger.Info("玩家已经登录");
        else
            _uzoSDKInterface.Login();
    }

    public void LogOut()
    {
        if (IsLogin)
            _uzoSDKInterface.Logout();
    }

    public void SwitchAccount()
    {
        if (IsLogin)
            _uzoSDKInterface.switchAccount();
        else
            Logger.Info("玩家未登录，请直接登录账号，无需切换账号");
    }

    public void submitExtraData(UZOUserExtraData record) => _uzoSDKInterface.submitExtraData(record);

    public void Exit() => _uzoSDKInterface.Exit();

    protected override void HandleCreate() => UzoSDKCallback.InitCallback();

    protected override void HandleFrame()
    {
        if (CommonTool.DeviceType == DeviceType.Android && (Input.WentDown(Key.Escape) || Input.WentDown(Key.Home)))
            Exit();
    }

    protected override void HandleAppQuit() => _isQuitting = true;

    protected override void HandleDestroy()
    {
        // Losing this object in any way but an app quit closes the game.
        if (!_isQuitting)
            App.Quit();
    }

    /// <summary>
    /// The order matters: the setting without ads wins over the second, and Android is the
    /// fallback.
    /// </summary>
    static UzoSDKInterface ChooseInterface() =>
        GameSetting.Current.IsNoAd() ? new UzoSDKInterfaceNoAd()
        : GameSetting.Current.IsTiKTok() ? new MiniGameManager()
        : new UzoSDKInterfaceAndroid();
}
