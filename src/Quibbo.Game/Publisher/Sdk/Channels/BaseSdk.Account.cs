/*
 * Gives the default answers for login, user identity and cloud saves. Both logins only log, the
 * two user ids are the device id, and the snapshot operations go straight to their fail callback.
 * Cloud archive reads are refused too, while writes and uploads are only logged.
 */
namespace Korvo;

// Logging in, and what is stored under the account.
public abstract partial class BaseSdk
{
    public virtual void LoginGoogle(Action<string, string>? success, Action? fail) => Skip();

    /// <summary>
    /// Neither callback runs, so a caller must not wait for one before going on.
    /// </summary>
    public virtual void Login(Action? success, Action? fail) => Skip();

    public virtual string? GetSDKUserID() => DeviceId();

    public virtual string? GetSdkUID() => DeviceId();

    public virtual string? GetSDKUserPicUrl() => NoText();

    public virtual void StartSnapshot(Action<SnapshotPlayerInfo>? success, Action<string>? fail) => Refuse(fail, "");

    public virtual void LoadSnapshot(Action<string>? success, Action<string>? fail) => Refuse(fail, "");

    public virtual void SaveSnapshot(string data, Action? success, Action<string>? fail) => Refuse(fail, "");

    /// <summary>
    /// Success here says nothing about storage: GetKeys and GetData still refuse by default.
    /// </summary>
    public virtual void CloudArchive_Initialize(Action? success, Action<string>? fail)
    {
        Trace(" 默认初始化成功！");
        success?.Invoke();
    }

    public virtual void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        Refuse(fail, NoSupport);

    public virtual void CloudArchive_GetData(
        string key,
        Action<CloudArchiveGetDateResult>? success,
        Action<string>? fail
    ) => Refuse(fail, NoSupport, $"key:{key}");

    public virtual void CloudArchive_SetData(string key, long version, string content) =>
        Skip($"key:{key} version:{version}");

    public virtual void CloudArchive_UploadSync() => Skip();
}
