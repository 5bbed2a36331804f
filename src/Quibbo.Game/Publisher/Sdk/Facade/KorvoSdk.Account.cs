/*
 * Passes login, identity, snapshot and cloud archive calls to the channel's SDK. The archive has
 * two possible backends: the read, write and upload calls use the local server whenever
 * _localHostCloudArchiveServer is set, and the channel otherwise. Where there is no SDK, calls
 * made through _sdk do nothing and call neither callback.
 */
namespace Korvo;

// Logging in, and what is stored under the account.
public sealed partial class KorvoSdk
{
    public void InitSdk(Action? success, Action? fail) => _sdk?.InitSdk(success, fail);

    public void LoginGoogle(Action<string, string>? success, Action? fail) => _sdk?.LoginGoogle(success, fail);

    public void Login(Action? success, Action? fail) => _sdk?.Login(success, fail);

    public string? GetSDKUserPicUrl() => _sdk?.GetSDKUserPicUrl();

    /// <summary>
    /// The snapshot calls go through Bound, not the null-tolerant _sdk used above.
    /// </summary>
    public void StartSnapshot(Action<SnapshotPlayerInfo>? success, Action<string>? fail) =>
        Bound.StartSnapshot(success, fail);

    public void LoadSnapshot(Action<string>? success, Action<string>? fail) => Bound.LoadSnapshot(success, fail);

    public void SaveSnapshot(string data, Action? success, Action<string>? fail) =>
        Bound.SaveSnapshot(data, success, fail);

    /// <summary>
    /// Only null falls back to the device id; an empty id from the channel is returned as it is.
    /// </summary>
    public string GetSDKUserID() => OrDeviceId(_sdk?.GetSDKUserID());

    public string GetSdkUID() => OrDeviceId(_sdk?.GetSdkUID());

    /// <summary>
    /// Decides by the channel's binding, not by the local server field that the other archive calls
    /// test. A channel without its own archive succeeds at once, with nothing to initialise.
    /// </summary>
    public void CloudArchive_Initialize(Action? success, Action<string>? fail)
    {
        if (UseLocalHostCloudArchiveServer())
            success?.Invoke();
        else
            _sdk?.CloudArchive_Initialize(success, fail);
    }

    public void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail)
    {
        if (_localHostCloudArchiveServer is { } local)
            local.GetKeys(success, fail);
        else
            _sdk?.CloudArchive_GetKeys(success, fail);
    }

    public void CloudArchive_GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    {
        if (_localHostCloudArchiveServer is { } local)
            local.GetData(key, success, fail);
        else
            _sdk?.CloudArchive_GetData(key, success, fail);
    }

    /// <summary>
    /// There is no callback on either path, so the caller does not learn whether the write worked.
    /// </summary>
    public void CloudArchive_SetData(string key, long version, string content)
    {
        if (_localHostCloudArchiveServer is { } local)
            local.SetData(key, version, content);
        else
            _sdk?.CloudArchive_SetData(key, version, content);
    }

    public void CloudArchive_UploadSync()
    {
        if (_localHostCloudArchiveServer is { } local)
            local.UploadSync();
        else
            _sdk?.CloudArchive_UploadSync();
    }

    static string OrDeviceId(string? id) => id ?? Device.Id;
}
