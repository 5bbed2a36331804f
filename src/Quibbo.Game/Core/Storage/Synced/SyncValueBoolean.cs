namespace Quenwick.CloudPlayerPrefs;

/// <summary>A synced flag.</summary>
public abstract class SyncValueBoolean : SyncValue
{
    public bool IsTrue
    {
        get => TypeConversion.GetBool(GetValue());
        set => SetValue(TextOf(value));
    }

    protected static string TextOf(bool value) => value ? "t" : "f";
}

/// <summary>A flag that stays set once either side has set it.</summary>
public sealed class SyncValueBoolean_TrueOverFalse : SyncValueBoolean
{
    public override string GetResolvedValue(ConflictData data) =>
        TextOf(TypeConversion.GetBool(data.localValue) || TypeConversion.GetBool(data.serverValue));
}

/// <summary>A flag on which the server has the last word.</summary>
public sealed class SyncValueBoolean_UseServer : SyncValueBoolean
{
    public override string GetResolvedValue(ConflictData data) => data.serverValue;
}
