using Korvo;

namespace Quibbo.Game;

/// <summary>How a rewarded video went. The adapter reports <c>NONET</c>, <c>SUCCESS</c> or <c>FAIL</c>.</summary>
public enum TamrikVideoStatus
{
    NONET,
    NOREADY,
    SUCCESS,
    FAIL,
    CANCEL,
    SHOW,
    CLOSE,
}

/// <summary>How an interstitial went. No channel reports it.</summary>
public enum TamrikIntersitialStatus
{
    SHOW,
    FAIL,
    CLOSE,
}

/// <summary>Names the place in the game that offers a video. Only <see cref="ClickPlace"/> is sent.</summary>
public readonly record struct TamrikVideoPlace(string ClickPlace, string ShowPlace, string RewardPlace)
{
    public TamrikVideoPlace(string place)
        : this(place, place, place) { }
}

/// <summary>The game's only way to advertisements.</summary>
public sealed partial class TamrikAdManager : Behaviour
{
    const float NoNetworkToastTime = 1.5f;

    static readonly Global<TamrikAdManager?> s_instance = new();

    internal bool logFlg = true;

    public static TamrikAdManager Instance => s_instance.Value = s_instance.Value.IfExists() ?? FindOrCreate();

    public bool IsReadyVideo => KorvoSdk.Instance.GetVideoFlag();
    public bool IsReadyIntersitial => KorvoSdk.Instance.GetIntersFlag();
    public bool IsReadyNative => KorvoSdk.Instance.GetNativeFlag();

    static KorvoManager Sdk => KorvoManager.Instance ?? Kept.Copy<KorvoManager>(KorvoManager.Path);

    /// <summary>Calls back exactly once: at once if there can be no video, else when it has closed.</summary>
    public void ShowVideo(Action<TamrikVideoStatus>? callback, TamrikVideoPlace place)
    {
        if (Device.Reachability == Reachability.None)
        {
            SdkToast.Toast(Terms.Translate("Help/NoNetwork"), blocksRaycasts: false, NoNetworkToastTime);
            callback?.Invoke(TamrikVideoStatus.NONET);
            return;
        }
        Sdk.TryShowVideo(
            place.ClickPlace,
            () => callback?.Invoke(TamrikVideoStatus.SUCCESS),
            () => callback?.Invoke(TamrikVideoStatus.FAIL)
        );
    }

    /// <summary>Shows one if one is ready. The callback is never called, so nothing may wait for it.</summary>
    public void ShowInterstitial(Action<TamrikIntersitialStatus>? callback = null) => Sdk.TryShowInter();

    public void ShowBanner() => KorvoManager.Instance?.ShowBanner();

    public void HideBanner(bool clean = false) => KorvoManager.Instance?.HideBanner();

    /// <summary>Offers an area, in pixels from the upper left, for a native ad. No channel takes it up.</summary>
    public bool ShowNative(float x, float y, float w, float h) => true;

    public void HideNative(bool clean) { }

    public void DebugLog(string text)
    {
        if (logFlg)
            Logger.Info($"[{nameof(TamrikAdManager)}]{text}");
    }

    static TamrikAdManager FindOrCreate()
    {
        if (Scene.Find<TamrikAdManager>() is not { } placed)
            return Kept.Spawn<TamrikAdManager>("");
        Logger.Error(
            "A [TamrikAdManager] object already exists in this scene - you should never have more than one per scene!"
        );
        return placed;
    }
}
