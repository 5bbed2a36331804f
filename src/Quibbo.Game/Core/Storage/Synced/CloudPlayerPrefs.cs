using Quibbo.Game;

namespace Quenwick.CloudPlayerPrefs;

/// <summary>Holds the storage system of the synced values.</summary>
public sealed class CloudPlayerPrefs : ManagerNativeInstance<CloudPlayerPrefs, CloudPlayerPrefsSystemAbstract>
{
    internal CloudPlayerPrefsSettings _settings = null!;

    public CloudPlayerPrefsSettings GetSettings() => _settings;
}

/// <summary>The list of all synced values.</summary>
public sealed class CloudPlayerPrefsSettings : DataAsset
{
    internal bool _deleteDataOnStartup;
    public List<SyncValue> syncList = [];

    Dictionary<string, SyncValue>? _syncDict;

    public bool DeleteDataOnStartup() => _deleteDataOnStartup;

    public void AddValue(SyncValue value)
    {
        syncList.Add(value);
        _syncDict = null;
    }

    /// <summary>Of several values with one id, the last.</summary>
    public SyncValue? GetValueById(string id)
    {
        _syncDict ??= syncList.GroupBy(value => value.id).ToDictionary(same => same.Key, same => same.Last());
        if (!_syncDict.TryGetValue(id, out var found))
            CloudPlayerPrefs.script.LogWarning($"'{id}' sync value was not found");
        return found;
    }
}

/// <summary>The save slot and check interval of a storage system that a store backs.</summary>
public sealed class CloudPlayerPrefsSystemGooglePlaySettings : DataAsset
{
    internal string _saveStateId = "state0";
    internal float _syncCheckRate = 30;

    public string GetSaveStateId() => _saveStateId;

    public float GetSyncCheckRate() => _syncCheckRate;
}
