/*
 * Holds the items in a LocalHostCloudArchive and rewrites the whole set as JSON under one
 * preferences key at each SetData. StartServer has to run before the first write, because it loads
 * the stored items, and an earlier write would replace them with only what is in memory. Reads are
 * answered from memory before the call returns, and do not use fail.
 */
using Quibbo.Game;

namespace Korvo;

/// <summary>The cloud archive of a channel that has none. It lives in the preferences, and saves each write at once.</summary>
public sealed class LocalHostCloudArchiveServer : Behaviour
{
    public const string KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY =
        "KORVO_SDK_KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY";
    public const string UnreadableKey = StoredKey + "_UNREADABLE";
    const string StoredKey = KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY;
    const float ShortSyncTime = 5;

    static readonly Global<LocalHostCloudArchiveServer?> _instance = new();

    public static LocalHostCloudArchiveServer Instance =>
        _instance.Value = _instance.Value.IfExists() ?? Kept.Spawn<LocalHostCloudArchiveServer>("本地云存档模拟");

    public LocalHostCloudArchive Cloud { get; } = new();
    public float AutoSyncTime { get; private set; } = 30;

    public void StartServer(float autoSyncTime)
    {
        // Anything below 1 becomes 5: 0.5 gives 5, while 1 stays 1.
        AutoSyncTime = autoSyncTime < 1 ? ShortSyncTime : autoSyncTime;
        var stored = Preferences.GetText(StoredKey);
        if (Cloud.FromJson(stored))
            return;
        Logger.Warning($"The local cloud archive is unreadable and starts empty. Its text is kept as {UnreadableKey}.");
        // The next SetData overwrites StoredKey, so the unreadable text would be lost without this
        // copy.
        Preferences.SetText(UnreadableKey, stored);
    }

    public void SetData(string key, long version, string content)
    {
        Cloud.Data[key] = new(key, version, content);
        UploadSync();
        Preferences.Save();
    }

    public void GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    {
        // An unknown key gives the default item, whose version is 0 and whose content is null, and
        // so it succeeds with version 0 and empty text.
        var item = Cloud.Data.GetValueOrDefault(key);
        success?.Invoke(new(key, item.Version, item.Content ?? ""));
    }

    public void GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        success?.Invoke(new([.. Cloud.Data.Select(item => new ArchiveKeyInfo(item.Key, item.Value.Version))]));

    /// <summary>Whether writes wait for an upload. Here each write is stored at once, so none ever waits.</summary>
    public bool Modify => false;

    public void UploadSync() => Preferences.SetText(StoredKey, Cloud.ToJson());

    public void TryAutoUploadSync()
    {
        if (Modify)
            UploadSync();
    }
}
