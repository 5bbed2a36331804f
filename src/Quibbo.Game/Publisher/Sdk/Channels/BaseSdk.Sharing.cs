/*
 * Declines recording and sharing. The recording checks and commands answer false, with a duration
 * of zero, so a caller that tests CanRecord or CanShareRecord first gets no further. Sharing
 * splits in two: operations with a fail callback run it, while the ShareApp family only writes a
 * debug line and leaves its callbacks alone.
 */
namespace Korvo;

// Recordings and sharing.
public abstract partial class BaseSdk
{
    public virtual bool CanRecord() => No();

    public virtual bool StartRecord() => No();

    public virtual bool StopRecord() => No();

    public virtual float GetRecordDuration() => Answer(0, "不支持！返回0");

    public virtual bool CanShareRecord() => No();

    /// <summary>
    /// Of the three callbacks only fail runs; a missing feature is not reported as a cancel.
    /// </summary>
    public virtual void ShareRecord(
        Action? success,
        Action<string>? fail,
        Action? cancel,
        string? title,
        IReadOnlyList<string>? topics
    ) => Refuse(fail, NoSupport, $"title:{title} topics:{Json(topics)}");

    public virtual void ClearRecord() => Skip();

    /// <summary>
    /// The fail callback takes a code and a message, which no Refuse overload offers, so it is
    /// called directly with -1.
    /// </summary>
    public virtual void Share(Dictionary<string, object?>? dictionary, Action? success, Action<int, string>? fail)
    {
        Trace($" 不支持！ dictionary：{Json(dictionary)}");
        fail?.Invoke(-1, "不支持分享");
    }

    /// <summary>
    /// The result callback is not run, so nothing may depend on it.
    /// </summary>
    public virtual void ShareApp(string title, string imageUrl, string? imageUrlId, Action? result) =>
        Skip($"title:{title} imageUrl:{imageUrl} imageUrlId:{imageUrlId}");

    public virtual void SetShareStyle(string title, string imageUrl, string? imageUrlId) =>
        Skip($"title:{title} imageUrl:{imageUrl} imageUrlId:{imageUrlId}");

    public virtual void ShareAppWithQuery(
        string title,
        string imageUrl,
        string? imageUrlId,
        string query,
        Action? success
    ) => Skip($"title:{title} imageUrl:{imageUrl} imageUrlId:{imageUrlId}");

    public virtual void ShareAppWithTask(
        string title,
        string imageUrl,
        string? imageUrlId,
        string taskId,
        string ext,
        Action? success
    ) => Skip($"title:{title} imageUrl:{imageUrl} imageUrlId:{imageUrlId} taskId:{taskId} ext:{ext}");

    /// <summary>
    /// The task operations give the reason NotSupport, while ShareRecord gives NoSupport; code that
    /// compares reasons has to know both texts.
    /// </summary>
    public virtual void UploadShareTask(
        string taskId,
        string fromUid,
        string ext,
        Action? success,
        Action<string>? fail
    ) => Refuse(fail, NotSupport, $"taskId:{taskId} fromUid:{fromUid} ext:{ext}");

    public virtual void GetShareTaskDetail(
        string taskId,
        Action<List<ShareTaskDetailInfo>>? success,
        Action<string>? fail
    ) => Refuse(fail, NotSupport, $"taskId:{taskId}");
}
