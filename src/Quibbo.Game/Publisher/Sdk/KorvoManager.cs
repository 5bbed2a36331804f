/*
 * Drives the SDK from start to login and wraps its ad calls with logging. HandleCreate claims the
 * single instance and calls InitSdk, which goes on to Login; a failure in either goes to Retry,
 * which waits in InitLater and begins again at InitSdk. The ad methods do not check that this
 * sequence has finished.
 */
using Korvo;

namespace Quibbo.Game;

/// <summary>Starts the publisher's SDK and logs in, trying until both work; shows an ad only when one is ready.</summary>
public sealed class KorvoManager : Behaviour
{
    public const string Path = "Korvo/Manager";
    const float RetryDelay = 3;

    static readonly Global<KorvoManager?> _instance = new();

    /// <summary>Set by the scene; nothing reads it.</summary>
    internal bool IsOpenDebug = true;

    Routine? _co;

    public static KorvoManager? Instance => _instance.Value.IfExists();

    /// <summary>
    /// The success action waits for the login, not just for initialization. A failure leads to
    /// another attempt and not to the fail action, which is only passed along.
    /// </summary>
    public void InitSdk(Action? success, Action? fail) =>
        KorvoSdk.Instance.InitSdk(
            Logging("KorvoSdk初始化成功", () => Login(success, fail)),
            Logging("KorvoSdk初始化失败", () => Retry(success, fail))
        );

    public void Login(Action? success, Action? fail) =>
        KorvoSdk.Instance.Login(Logging("登录成功", success), Logging("登录失败", () => Retry(success, fail)));

    public void ShowBanner()
    {
        Logger.Info("显示横幅");
        KorvoSdk.Instance.ShowBanner(BannerType.Bottom);
    }

    public void HideBanner()
    {
        Logger.Info("隐藏横幅");
        KorvoSdk.Instance.HideBanner();
    }

    public void TryShowInter()
    {
        var isReady = KorvoSdk.Instance.GetIntersFlag();
        Logger.Info(isReady ? "显示插屏" : "插屏尚未准备");
        if (isReady)
            KorvoSdk.Instance.ShowInters("", null);
    }

    /// <summary>
    /// Runs fail at once when no video is ready, so the caller hears back in that case too.
    /// </summary>
    public void TryShowVideo(string name, Action? success, Action? fail)
    {
        if (KorvoSdk.Instance.GetVideoFlag())
        {
            KorvoSdk.Instance.ShowVideo(name, Logging("播放视频广告成功", success), Logging("播放视频广告失败", fail));
            return;
        }
        Logger.Info("视频广告尚未准备");
        fail?.Invoke();
    }

    protected override void HandleCreate()
    {
        Owner.KeptAcrossScenes = true;
        // A second manager stops here, so initialization is not started twice.
        if (Instance is not null)
            return;
        _instance.Value = this;
        InitSdk(null, null);
    }

    static Action Logging(string line, Action? then) =>
        () =>
        {
            Logger.Info(line);
            then?.Invoke();
        };

    void Retry(Action? success, Action? fail)
    {
        // Stops a wait still pending, so repeated failures leave one retry scheduled rather than
        // several.
        _co?.Stop();
        _co = StartRoutine(InitLater(success, fail));
    }

    IEnumerator<Wait> InitLater(Action? success, Action? fail)
    {
        yield return Wait.Seconds(RetryDelay);
        InitSdk(success, fail);
    }
}
