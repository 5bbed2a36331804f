/*
 * Reads go straight to the server as HTTP posts, while writes gather in Modifies and leave in
 * batches from the frame loop. Initialize must come first, since a call that needs a user is
 * otherwise refused with a toast. SetArchiveData fills the buffer, HandleFrame runs the timer, and
 * StartUpload hands copies to a KRNArchiveSyncWork, whose outcome is settled in OnWorkDone or
 * OnWorkFailed. The work id ties an upload to the state of the buffer that it copied, so that a
 * write made in the meantime is not lost.
 */
using Quibbo.Game;

namespace Korvo;

/// <summary>The archive of the publisher's own platform. It reads from the server, and uploads changed keys now and then.</summary>
public sealed class KRNCloudArchive : Behaviour
{
    const float FirstSyncTime = 5;
    const float SyncInterval = 20;
    const float RetryDelay = 3;
    const int TimeOut = 60;

    long _userid;
    string _userToken = "";
    Action? _onSyncBegin;
    Action? _onSyncEnd;
    KRNArchiveSyncWork? _syncWork;

    /// <summary>The running upload's id, for as long as that upload holds every change.</summary>
    string _cacheWorkId = "";

    public static string SERVER_URL => $"{App.Setting("archiveServer")?.TrimEnd('/')}/krn_archive/";

    /// <summary>Whether it has been given a user.</summary>
    public new bool IsRunning { get; private set; }
    /// <summary>
    /// Starts at 5 and becomes 20 once the first period has run out, whether or not there was
    /// anything to upload.
    /// </summary>
    public float AUTO_SYNC_TIME { get; private set; } = FirstSyncTime;
    public float CurrentSyncTime { get; private set; }
    public Dictionary<string, KRNArchiveKeyData> Modifies { get; } = [];

    public static KRNCloudArchive CreateInstance() => Kept.Spawn<KRNCloudArchive>(nameof(KRNCloudArchive));

    public void Initialize(long userid, string userToken, Action? onSyncBegin, Action? onSyncEnd) =>
        (_userid, _userToken, _onSyncBegin, _onSyncEnd, IsRunning) = (userid, userToken, onSyncBegin, onSyncEnd, true);

    /// <summary>
    /// A reply without data or keys still counts as a success and gives an empty array.
    /// </summary>
    public void GetArchiveKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        Api<KRNArchiveReqAllKeyData>(
            "/user/archive/req_allkey",
            new { },
            all => success?.Invoke(new(all?.keys ?? [])),
            fail
        );

    /// <summary>
    /// A missing item, or one whose version is not above 0, succeeds with version 0 and empty
    /// content, so callers tell absence by the version and not by a failure.
    /// </summary>
    public void GetArchiveData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail) =>
        Api<KRNArchiveReq64KData>(
            "/user/archive/req_64k",
            new { key },
            item =>
                success?.Invoke(
                    item is { version: > 0 } ? new(key, item.version, item.content ?? "") : new(key, 0, "")
                ),
            fail
        );

    public void SetArchiveData(string key, long version, string content)
    {
        if (!RequireLogin())
            return;
        // A running upload copied the buffer before this write. Dropping the id makes OnWorkDone
        // keep the buffer, so the next period sends it again with this change in it.
        _cacheWorkId = "";
        // A key that already waits keeps its one entry, which then takes the newer version and
        // content.
        Modifies.TryAdd(key, new(key));
        Modifies[key].Set(version, content);
    }

    /// <summary>Does nothing: this archive keeps to its own schedule.</summary>
    public void UploadSyncArchive() { }

    /// <summary>
    /// Posts at once and leaves Modifies alone. Only OnWorkDone clears the buffer, after the whole
    /// work rather than after one item.
    /// </summary>
    public void Save64KWork(
        string key,
        long version,
        string content,
        bool isEnd,
        string workId,
        Action? success,
        Action<string>? fail
    ) =>
        Api<object>(
            "/user/archive/save_64k_work",
            new
            {
                key,
                version,
                content,
                work = isEnd ? "end" : "do",
                work_id = workId,
            },
            _ => success?.Invoke(),
            fail
        );

    internal void OnWorkDone(string workId)
    {
        // If work "A" started and no write followed, the ids match and the buffer is cleared. A
        // write in between left the id empty, so every buffered item stays for the next upload.
        if (workId == _cacheWorkId)
            Modifies.Clear();
        _syncWork = null;
        _onSyncEnd?.Invoke();
    }

    /// <summary>
    /// With an interval of 20 and a delay of 3, the timer moves up to 17, so the next try comes
    /// about 3 seconds later. Max keeps a timer that is already past that point from being set
    /// back.
    /// </summary>
    internal void OnWorkFailed() => CurrentSyncTime = Math.Max(CurrentSyncTime, AUTO_SYNC_TIME - RetryDelay);

    protected override void HandleFrame()
    {
        // Time is counted only once there is a user, because the first test cuts the addition
        // short.
        if (!IsRunning || (CurrentSyncTime += Clock.TickLength) <= AUTO_SYNC_TIME)
            return;
        (CurrentSyncTime, AUTO_SYNC_TIME) = (0, SyncInterval);
        if (Modifies.Count > 0)
            StartUpload();
    }

    void StartUpload()
    {
        _syncWork?.Stop();
        _cacheWorkId = $"{new DateTimeOffset(Clock.Now).ToUnixTimeMilliseconds()}_{Rng.Range(1, 50000)}";
        // Clones keep the upload's items apart from the buffered ones, which later writes change.
        // The field is set before Start, so that work finishing inside Start can still reset it to
        // null through OnWorkDone.
        _syncWork = new(this, _cacheWorkId, Modifies.Values.Select(item => item.Clone()));
        _onSyncBegin?.Invoke();
        _syncWork.Start();
    }

    bool RequireLogin()
    {
        if (!IsRunning)
            SdkToast.Toast("unlogin,retry after login", blocksRaycasts: false, 1.5f);
        return IsRunning;
    }

    /// <summary>
    /// Wraps the data with the user's id and token. Success needs both status 200 and a "ret" of
    /// "ok"; a missing user, a transport error, another status or any other body goes to fail with
    /// its own text.
    /// </summary>
    void Api<T>(string url, object data, Action<T?> success, Action<string>? fail)
    {
        if (!RequireLogin())
        {
            fail?.Invoke("userUnLogin");
            return;
        }
        var body = JuxJson.ToJson(
            new
            {
                user_id = _userid,
                user_token = _userToken,
                data,
            }
        );
        KorvoSdk.Instance.HttpPost(
            SERVER_URL + url,
            body,
            Read,
            error => fail?.Invoke($"ajaxError {error}"),
            null,
            TimeOut
        );

        void Read(HttpPostSuccessResult reply)
        {
            // The server writes an empty list as an empty object.
            var text = reply.Data.Replace("\"keys\":{}", "\"keys\":[]");
            if (reply.StateCode != 200)
                fail?.Invoke($"httpStatusError:{reply.StateCode}");
            else if (JuxJson.FromJsonOrNull<KRNArchiveModel<T>>(text) is { ret: "ok" } model)
                success(model.data);
            else
                fail?.Invoke(reply.Data);
        }
    }
}
