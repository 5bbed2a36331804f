namespace Quenwick.CloudPlayerPrefs;

public delegate void SyncValueEvent();

/// <summary>The two sides of a synced value that may disagree.</summary>
public sealed record ConflictData(string? localValue, string serverValue);

/// <summary>A stored text with a rule for when the server's differs.</summary>
public abstract class SyncValue
{
    public event SyncValueEvent? onSync;

    public string id = "sync_value_id";

    public string? GetValue() => CloudPlayerPrefs.native?.GetValue(id);

    public void SetValue(string value) => CloudPlayerPrefs.native?.SetValue(id, value);

    public void ResolveValue(string serverValue)
    {
        var local = GetValue();
        var resolved = GetResolvedValue(new(local, serverValue));
        if (resolved == local)
            return;
        SetValue(resolved);
        DispatchOnSync();
    }

    public void DispatchOnSync() => onSync?.Invoke();

    /// <summary>The text to keep.</summary>
    public abstract string GetResolvedValue(ConflictData data);
}
