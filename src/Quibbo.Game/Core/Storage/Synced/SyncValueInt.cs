using System.Globalization;

namespace Quenwick.CloudPlayerPrefs;

/// <summary>A synced whole number.</summary>
public abstract class SyncValueInt : SyncValue
{
    public int Int
    {
        get => TypeConversion.GetInt(GetValue());
        set => SetValue(TextOf(value));
    }

    protected static string TextOf(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>A number of which the larger side wins.</summary>
public sealed class SyncValueInt_HighOverLow : SyncValueInt
{
    public override string GetResolvedValue(ConflictData data) =>
        TextOf(Math.Max(TypeConversion.GetInt(data.localValue), TypeConversion.GetInt(data.serverValue)));
}

/// <summary>A number on which the server has the last word.</summary>
public sealed class SyncValueInt_UseServer : SyncValueInt
{
    public override string GetResolvedValue(ConflictData data) => data.serverValue;
}
