/*
 * Keeps one document per user in Preferences and uploads it whole. Initialize must come first: it
 * sets the delegates, loads the local copy and starts the regular upload. SetData changes the
 * document, writes it locally and raises _modifyFlag; Upload posts it, and a confirmation can
 * lower the flag. Reads and writes wait for the comparison with the server, so their callbacks may
 * come after the call has returned.
 */
using Quibbo.Game;

namespace Korvo;

/// <summary>The archive of the mini-game platforms: one document, kept locally and uploaded whole.</summary>
public sealed partial class JuxSDKCloudArchive : Behaviour
{
    public const string PLAYER_PREF_CLOUD_ARCHIVE_KEY_CACHE_PREFIX = "JuxSDK_PLAYER_PREF_CLOUD_ARCHIVE_KEY_CACHE";
    public const float AUTO_UPLOAD_DELAY = 30;

    string _userId = "";
    double _offsetTime;
    ApiGetDelegate _apiGetDelegate = null!;
    ApiPostDelegate _apiPostDelegate = null!;
    Action? _syncBeginDelegate;
    Action? _syncEndDelegate;
    /// <summary>
    /// True while the document may hold changes that the server has not confirmed.
    /// </summary>
    bool _modifyFlag;

    public static string HOST_URL => App.Setting("miniGameServer")?.TrimEnd('/') ?? "";

    public CloudArchiveData ArchiveData { get; private set; } = new();

    string LocalKey => $"{PLAYER_PREF_CLOUD_ARCHIVE_KEY_CACHE_PREFIX}_{_userId}";

    public static JuxSDKCloudArchive CreateInstance(bool neverDestroy) =>
        neverDestroy
            ? Kept.Spawn<JuxSDKCloudArchive>(nameof(JuxSDKCloudArchive))
            : Scene.Spawn<JuxSDKCloudArchive>(nameof(JuxSDKCloudArchive));

    /// <param name="timeStamp">The server's time, in milliseconds.</param>
    /// <param name="serviceArchiveVersion">The write time of the server's document.</param>
    public void Initialize(
        string userId,
        long timeStamp,
        long serviceArchiveVersion,
        ApiGetDelegate apiGet,
        ApiPostDelegate apiPost,
        Action? syncBegin,
        Action? syncEnd
    )
    {
        (_userId, _apiGetDelegate, _apiPostDelegate) = (userId, apiGet, apiPost);
        (_syncBeginDelegate, _syncEndDelegate) = (syncBegin, syncEnd);
        // Seconds to add to Clock.RealTime to get server time: 1000000 ms at real time 40 gives
        // 960, so a write ten seconds later is stamped 1010000.
        _offsetTime = timeStamp * 0.001 - Clock.RealTime;
        ReadLocalCopy();
        // A local document at least as new as the server's needs no fetch. An older one is
        // compared once an operation or an upload asks for it.
        if (ArchiveData.WriteTime >= serviceArchiveVersion)
        {
            Log($"跳过存档比对 本地版本：{ArchiveData.WriteTime} > 服务器版本:{serviceArchiveVersion}...");
            // The last run may have ended before its changes went up.
            _modifyFlag = ArchiveData.WriteTime > serviceArchiveVersion;
            Settle(null);
        }
        StartRoutine(UploadRegularly());
    }

    public void GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        AfterComparison(() =>
            success?.Invoke(new([.. ArchiveData.Items.Select(item => new ArchiveKeyInfo(item.key, item.version))]))
        );

    /// <summary>A missing item has version -1.</summary>
    public void GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail) =>
        AfterComparison(() =>
            success?.Invoke(
                ArchiveData.Find(key) is { } item ? new(key, item.version, item.content ?? "") : new(key, -1, "")
            )
        );

    public void SetData(string key, long version, string content) =>
        AfterComparison(() =>
        {
            ArchiveData.Put(new(key, version, content));
            // Noted before WriteLocalCopy, which stores these keys; a later comparison uses them
            // to carry the write into the server's document.
            if (!IsCompared)
                _uncomparedKeys.Add(key);
            _modifyFlag = true;
            WriteLocalCopy();
        });

    public void UploadSync()
    {
        _modifyFlag = true;
        // Queued directly, not through AfterComparison: after a failed comparison that would run
        // Upload at once, and Upload does nothing until a comparison has succeeded.
        _comparisonCompleteTaskQueue.Enqueue(Upload);
        RequestComparison();
    }

    static void Log(string line) => Logger.Info($"[JuxSDKCloudArchive] {line}");

    IEnumerator<Wait> UploadRegularly()
    {
        while (true)
        {
            yield return Wait.Seconds(AUTO_UPLOAD_DELAY);
            if (_modifyFlag)
                UploadSync();
            else if (_hasComparisonFailed)
                RequestComparison();
        }
    }

    void Upload()
    {
        if (!IsCompared)
            return;
        _syncBeginDelegate?.Invoke();
        var version = ArchiveData.WriteTime;
        // The document travels as JSON text inside the JSON body, the same form in which Compare
        // reads it back.
        var body = JuxJson.ToJson(new { archive = JuxJson.ToJson(ArchiveData), version });
        _apiPostDelegate(
            HOST_URL + "/api/game_user/sync_game_archive",
            body,
            Confirm,
            error => Log($"Upload failed: {error}")
        );

        // Only a confirmation clears the flag, so an upload that fails or is never answered is made again.
        void Confirm(HttpPostSuccessResult reply)
        {
            if (
                reply.StateCode != 200
                || JuxJson.FromJsonOrNull<SyncGameArchiveRsp>(reply.Data) is not { succeed: true }
            )
                return;
            // If the document went up at 700 and was written again before the reply, its time is
            // at least 701, so the flag stays up and a later round sends the newer content.
            _modifyFlag &= ArchiveData.WriteTime != version;
            Log("触发同步成功!");
            _syncEndDelegate?.Invoke();
        }
    }

    void ReadLocalCopy()
    {
        var text = Preferences.GetText(LocalKey);
        // No text gives a new document with time -1. Unreadable text leads to one too, after being
        // copied aside, so a written server document counts as newer.
        var document = text is "" ? new() : CloudArchiveData.Read(text);
        if (document is null)
        {
            Log($"解析存档到 CloudArchiveData 失败，创建新档  error：unreadable, kept as {LocalKey}_UNREADABLE");
            Preferences.SetText($"{LocalKey}_UNREADABLE", text);
        }
        ArchiveData = document ?? new();
        _uncomparedKeys = JuxJson.FromJsonOrNull<HashSet<string>>(Preferences.GetText(UncomparedKey)) ?? [];
        _modifyFlag = _uncomparedKeys.Count > 0;
    }

    void WriteLocalCopy()
    {
        // A document that has not been compared keeps its old time, or it would pass for newer than the server's.
        if (IsCompared)
        {
            // Rises with each write even if the clock lags: from 700, a clock at 650 gives 701 and
            // one at 900 gives 900. Confirm relies on this to notice changes.
            ArchiveData.WriteTime = Math.Max(ArchiveData.WriteTime + 1, (long)((_offsetTime + Clock.RealTime) * 1000));
            Preferences.Delete(UncomparedKey);
        }
        else
            Preferences.SetText(UncomparedKey, JuxJson.ToJson(_uncomparedKeys));
        Preferences.SetText(LocalKey, JuxJson.ToJson(ArchiveData));
        Preferences.Save();
    }
}
