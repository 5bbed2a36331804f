/*
 * Owns the single facade object and binds it to a channel SDK. The first read of Instance runs
 * Create, which spawns and stores the object and then calls Init; Init starts the local archive
 * server if needed, looks for the debug marker, builds the SDK into _sdk and calls its OnCreate.
 * The other parts of the class forward to _sdk, or to Bound where there is no fallback. The
 * instance, the switches and the event handlers are held in static Global fields, apart from the
 * object itself.
 */
using Quibbo.Game;
using UzoSDK;

namespace Korvo;

/// <summary>The publisher's facade: binds this build's channel SDK once, and forwards every operation to it.</summary>
public sealed partial class KorvoSdk : Behaviour
{
    const string LogTag = "[KORVO] ";
    const string DebugMarker = "korvosdk_debug.bin";
    const int MarkerHeight = 4;
    const float ArchiveSyncTime = 30;

    static readonly Lock _lock = new();
    static readonly Global<KorvoSdk?> _instance = new();
    static readonly Global<bool> _logMode = new();
    static readonly Global<bool> _userProperties = new(true);
    static readonly Global<Action?> _videoRewarded = new();
    static readonly Global<Action<bool>?> _paused = new();
    static readonly Global<Action?> _syncBegun = new();
    static readonly Global<Action?> _syncEnded = new();

    /// <summary>
    /// Null until BuildSdkInstance returns, so a facade call made during that step gets the
    /// fallback answers.
    /// </summary>
    BaseSdk? _sdk;
    LocalHostCloudArchiveServer? _localHostCloudArchiveServer;
    JuxHttpClient? _httpClient;
    Action? _videoSuccess;
    Action? _videoFail;
    Action? _intersClose;

    /// <summary>
    /// Handlers are kept apart from the instance: subscribing does not create the facade, and
    /// SetInstanceNull does not drop them.
    /// </summary>
    public static event Action OnVideoRewardSuccessEvent
    {
        add => _videoRewarded.Value += value;
        remove => _videoRewarded.Value -= value;
    }
    public static event Action<bool> OnIOSPauseGameEvent
    {
        add => _paused.Value += value;
        remove => _paused.Value -= value;
    }
    public static event Action OnCloudArchiveSyncBeginEvent
    {
        add => _syncBegun.Value += value;
        remove => _syncBegun.Value -= value;
    }
    public static event Action OnCloudArchiveSyncEndEvent
    {
        add => _syncEnded.Value += value;
        remove => _syncEnded.Value -= value;
    }

    public static KorvoSdk Instance => _instance.Value.IfExists() ?? Create();
    public static bool HasInstance => _instance.Value.Exists();
    public static AppChannel Channel => AppConfig.CHANNEL;
    /// <summary>
    /// Returned by reference, so callers can assign it as well as read it, as TryOpenDebugMode
    /// does.
    /// </summary>
    public static ref bool LOG_MODE => ref _logMode.Value;
    public static ref bool UserPropertyIsEnable => ref _userProperties.Value;

    public bool IsDevelopment => false;

    /// <summary>
    /// For operations without a sensible default: it throws, where a use of _sdk with a null check
    /// would pass silently.
    /// </summary>
    BaseSdk Bound => _sdk ?? throw new InvalidOperationException($"No channel SDK is bound for {Channel}.");

    /// <summary>
    /// Only forgets the object and does not destroy it; the next read of Instance spawns and binds
    /// a new one.
    /// </summary>
    public static void SetInstanceNull() => _instance.Value = null;

    /// <summary>Writes a line in debug mode only.</summary>
    public static void Log(string text)
    {
        if (LOG_MODE)
            Logger.Info(LogTag + text);
    }

    public static void InvokeIOSPauseEvent(bool isPause) => _paused.Value?.Invoke(isPause);

    public static void InvokeOnCloudArchiveSyncBegin() => _syncBegun.Value?.Invoke();

    public static void InvokeOnCloudArchiveSyncEnd() => _syncEnded.Value?.Invoke();

    public void WaitTo(float time, Action? callback) => CallAfter(time, () => callback?.Invoke());

    /// <summary>
    /// A null callback is logged, in debug mode, and nothing is scheduled, whereas WaitTo would
    /// start the wait anyway.
    /// </summary>
    public void StartDelayedCallback(float delay, Action? callback)
    {
        if (callback is null)
            Log("Callback is null. No action will be executed.");
        else
            WaitTo(delay, callback);
    }

    static KorvoSdk Create()
    {
        // HasInstance is tested again inside the lock, so a thread that waited here takes the
        // object made meanwhile instead of spawning a second.
        lock (_lock)
        {
            // Stored first, as the channel SDK may ask for the facade while it is being bound.
            if (!HasInstance)
                (_instance.Value = Kept.Spawn<KorvoSdk>(nameof(KorvoSdk))).Init();
            return _instance.Value!;
        }
    }

    /// <summary>
    /// Android only: either place holding the marker is enough. It can turn LOG_MODE on but does
    /// not turn it off.
    /// </summary>
    static void TryOpenDebugMode()
    {
        if (CommonTool.DeviceType != DeviceType.Android)
            return;
        if (!DataFiles.Exists(DebugMarker) && !PlatformActivity.Current.HasFileAbove(MarkerHeight, DebugMarker))
            return;
        Logger.Info("发现korvosdk_debug.bin or korvosdk_debug.txt 开启动态调试模式");
        LOG_MODE = true;
    }

    void Init()
    {
        if (UseLocalHostCloudArchiveServer())
        {
            Log($"[KorvoSdk] 渠道：{Channel} 不支持云存档功能改用本地云存档服务器");
            _localHostCloudArchiveServer = LocalHostCloudArchiveServer.Instance;
            _localHostCloudArchiveServer.StartServer(ArchiveSyncTime);
        }
        Logger.Info($"[KorvoSdk] Channel:{Channel}");
        // Comes before the SDK is built, so that Log lines written while building and in OnCreate
        // already appear.
        TryOpenDebugMode();
        _sdk = BuildSdkInstance();
        // Runs after _sdk is assigned, so calls back into the facade from OnCreate reach the bound
        // SDK.
        _sdk.OnCreate();
    }
}
