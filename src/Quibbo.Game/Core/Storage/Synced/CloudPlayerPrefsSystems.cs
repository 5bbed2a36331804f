/*
 * Defines the storage behind synced values, with one version that uses plain preferences and a
 * base for those that gather everything into one serializer. InitManager fetches the shared
 * settings and must run before DispatchOnSynced, which reads them. A system calls DispatchOnSynced
 * to tell subscribers that its values are in sync.
 */
using Quenwick.Utils;
using Quibbo.Game;

namespace Quenwick.CloudPlayerPrefs;

public delegate void CloudPlayerSystemEvent();

/// <summary>Where synced values are stored.</summary>
public abstract class CloudPlayerPrefsSystemAbstract : Manager
{
    public event CloudPlayerSystemEvent? onSync;

    protected CloudPlayerPrefsSettings globalSettings = null!;
    bool _deleteAllDataWasRun;

    public static string MakeGameCenterSafe(string target) => StringUtils.MakeGameCenterSafe(target);

    public override void InitManager()
    {
        base.InitManager();
        globalSettings = CloudPlayerPrefs.script.GetSettings();
    }

    public CloudPlayerPrefsSettings GetGlobalSettings() => globalSettings;

    public void DispatchOnSynced()
    {
        // Subscribers run before the startup deletion, so they can still read the old values.
        onSync?.Invoke();
        if (!globalSettings.DeleteDataOnStartup() || _deleteAllDataWasRun)
            return;
        // Set before deleting, so a further sync, even one raised by the deletion, does not delete
        // again.
        _deleteAllDataWasRun = true;
        DeleteAllData();
    }

    public virtual void DeleteAllData() { }

    public abstract void SetValue(string id, string value);

    public abstract string? GetValue(string id);
}

/// <summary>Keeps synced values as plain preferences, and so is always in sync.</summary>
public sealed class CloudPlayerPrefsSystemDekstop : CloudPlayerPrefsSystemAbstract
{
    public override void InitManager()
    {
        base.InitManager();
        // Raised during initialisation, so a later subscriber misses it.
        DispatchOnSynced();
    }

    /// <summary>
    /// Clears every preference, not just the synced ones.
    /// </summary>
    public override void DeleteAllData() => Preferences.DeleteAll();

    public override void SetValue(string id, string value) => Preferences.SetText(id, value);

    public override string GetValue(string id) => Preferences.GetText(id);
}

/// <summary>The base of systems that move all values as one text.</summary>
public abstract class CloudPlayerPrefsSystemSerialized : CloudPlayerPrefsSystemAbstract
{
    protected readonly DictionarySerializeAble serializer = new();

    public void SetSyncDataToLocalState()
    {
        foreach (var value in globalSettings.syncList)
        {
            // A null value is skipped, which leaves any earlier text for that id in the
            // serializer.
            if (value.GetValue() is { } text)
                serializer.Set(value.id, text);
        }
    }
}
