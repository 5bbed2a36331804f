/*
 * Forwards screen recording and sharing to the channel SDK. While none is bound, the recording
 * queries report that nothing can be recorded, the share calls return without running a callback,
 * and the two share-task calls run fail with BaseSdk.NotSupport. The short overloads at the end
 * only fill in a null argument and go through the full ones.
 */
namespace Korvo;

// Recordings and sharing.
public sealed partial class KorvoSdk
{
    public bool CanRecord() => _sdk?.CanRecord() ?? false;

    public bool StartRecord() => _sdk?.StartRecord() ?? false;

    /// <summary>
    /// Answers true without an SDK, unlike StartRecord: with no recording running, stopping counts
    /// as done.
    /// </summary>
    public bool StopRecord() => _sdk?.StopRecord() ?? true;

    public float GetRecordDuration() => _sdk?.GetRecordDuration() ?? 0;

    public bool CanShareRecord() => _sdk?.CanShareRecord() ?? false;

    /// <summary>
    /// Without an SDK none of the three callbacks runs, so ask CanShareRecord first, which is false
    /// in that case.
    /// </summary>
    public void ShareRecord(
        Action? success,
        Action<string>? fail,
        Action? cancel,
        string? title,
        IReadOnlyList<string>? topics
    ) => _sdk?.ShareRecord(success, fail, cancel, title, topics);

    public void ClearRecord() => _sdk?.ClearRecord();

    public void Share(Dictionary<string, object?>? dictionary, Action? success, Action<int, string>? fail) =>
        _sdk?.Share(dictionary, success, fail);

    public void ShareApp(string title, string imageUrl, string? imageUrlId, Action? result) =>
        _sdk?.ShareApp(title, imageUrl, imageUrlId, result);

    public void SetShareStyle(string title, string imageUrl, string? imageUrlId) =>
        _sdk?.SetShareStyle(title, imageUrl, imageUrlId);

    public void ShareAppWithQuery(string title, string imageUrl, string? imageUrlId, string query, Action? success) =>
        _sdk?.ShareAppWithQuery(title, imageUrl, imageUrlId, query, success);

    public void ShareAppWithTask(
        string title,
        string imageUrl,
        string? imageUrlId,
        string taskId,
        string ext,
        Action? success
    ) => _sdk?.ShareAppWithTask(title, imageUrl, imageUrlId, taskId, ext, success);

    public void UploadShareTask(string taskId, string fromUid, string ext, Action? success, Action<string>? fail)
    {
        if (_sdk is null)
            fail?.Invoke(BaseSdk.NotSupport);
        else
            _sdk.UploadShareTask(taskId, fromUid, ext, success, fail);
    }

    public void GetShareTaskDetail(string taskId, Action<List<ShareTaskDetailInfo>>? success, Action<string>? fail)
    {
        if (_sdk is null)
            fail?.Invoke(BaseSdk.NotSupport);
        else
            _sdk.GetShareTaskDetail(taskId, success, fail);
    }

    public void Share(Action? success, Action<int, string>? fail) => Share(null, success, fail);

    /// <summary>
    /// The success action arrives in the longer overload as its result callback, so the channel
    /// decides when it runs.
    /// </summary>
    public void ShareApp(string title, string imageUrl, Action? success) => ShareApp(title, imageUrl, null, success);
}
