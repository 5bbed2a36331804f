/*
 * Shows a synced value's stored text in a label and keeps it current. A subclass hands its value
 * to RegisterSyncValue in HandleCreate, which must come before HandleStart, where the base
 * subscribes to onSync and fills the label. After that the label is refreshed from two sides: by
 * onSync when a server value changes the stored text, and by the subclass itself after a local
 * change.
 */
using Quenwick.CloudPlayerPrefs;

namespace Quibbo.Game;

/// <summary>Shows the raw text of a synced value, for trying out a storage system.</summary>
public abstract class SyncDemoTemplate : Behaviour
{
    internal Label _status = null!;

    SyncValue _syncValue = null!;

    protected void RegisterSyncValue(SyncValue value)
    {
        _syncValue = value;
        CloudPlayerPrefs.native?.GetGlobalSettings().AddValue(value);
    }

    /// <summary>
    /// A value with no stored text, or no native store to ask, shows as an empty label.
    /// </summary>
    protected void UpdateTexToLocalValue() => _status.Text = _syncValue.GetValue() ?? "";

    protected override void HandleStart()
    {
        _syncValue.onSync += OnSynced;
        UpdateTexToLocalValue();
    }

    protected override void HandleDestroy() => _syncValue.onSync -= OnSynced;

    void OnSynced()
    {
        Logger.Info($"Controls.OnSynced(); {_syncValue.id}");
        UpdateTexToLocalValue();
    }
}

/// <summary>A synced flag to flip.</summary>
public sealed class SyncDemoBool : SyncDemoTemplate
{
    internal SyncValueBoolean_UseServer _value = new();

    public void Flip()
    {
        _value.IsTrue = !_value.IsTrue;
        // Setting a value does not raise onSync, so without this call the label would keep the old
        // text.
        UpdateTexToLocalValue();
    }

    protected override void HandleCreate() => RegisterSyncValue(_value);
}

/// <summary>A synced number to count up and down.</summary>
public sealed class SyncDemoInt : SyncDemoTemplate
{
    internal SyncValueInt_UseServer _value = new();

    public void ClickUp() => Count(1);

    public void ClickDown() => Count(-1);

    protected override void HandleCreate() => RegisterSyncValue(_value);

    void Count(int step)
    {
        // Reads the stored text as a number and writes the sum back. Missing or unreadable text
        // counts as 0, so a first ClickDown stores "-1".
        _value.Int += step;
        UpdateTexToLocalValue();
    }
}
