/*
 * On creation, puts its handlers on the shared UzoSDKInterface, then asks for the splash unless a
 * user is already logged in. A successful login leads to EnterGame, which submits placeholder role
 * data.
 */
namespace UzoSDK;

/// <summary>Starts the bridge in a scene that has no facade: logs its account results, and asks for the splash ad.</summary>
public sealed class FirstIn : Behaviour
{
    static readonly Global<FirstIn?> _instance = new();

    public static FirstIn? Instance => _instance.Value.IfExists();

    protected override void HandleCreate()
    {
        // The first instance stays across scenes, and a later one destroys its owner. The handlers
        // below use no instance state, so they do not depend on which instance set them.
        if (Instance is null)
            (_instance.Value, Owner.KeptAcrossScenes) = (this, true);
        else
            Owner.DestroyNow();

        var results = UzoSDKManager._uzoSDKInterface;
        // Plain assignment replaces whatever handlers were there before.
        results.OnLoginSuccess = _ => EnterGame();
        results.OnLoginFail = () => Logger.Error("登录失败！");
        results.OnLoginOut = () => Logger.Info("用户账号登出！");
        results.OnInitSDKSuccessful = () => Logger.Info("初始化成功，登录游戏");
        results.OnInitSDKFail = () => Logger.Info("SDK初始化失败！");
        if (!UzoSDKManager.Instance.IsLogin)
            UzoSDKManager.Instance.ShowSplash();
        results.OnSwitchAccount = () =>
        {
            Logger.Error("切换账号成功！");
            Logger.Error("Account switching succeeded");
        };
    }

    static void EnterGame()
    {
        Logger.Info("登录成功,进入游戏...");
        UzoSDKManager.Instance.submitExtraData(UZOUserExtraDataBuilder.Placeholder("角色_ID").builder());
    }
}
