namespace Quibbo.Engine;

/// <summary>A group of sounds that are turned up, down or muffled together.</summary>
public enum Bus
{
    Effects,
    Interface,
    Ambience,
    Music,
}

/// <summary>How loud a bus is, and above how many hertz it is muffled.</summary>
public readonly record struct BusLevel(float Volume, float Cutoff = LowPassFilter.Open)
{
    public static BusLevel Full => new(1);

    /// <summary>The cutoff moves in octaves, as the ear hears it.</summary>
    public BusLevel Toward(BusLevel other, float ratio) =>
        ratio >= 1
            ? other
            : new(float.Lerp(Volume, other.Volume, ratio), Cutoff * MathF.Pow(other.Cutoff / Cutoff, ratio));
}

/// <summary>A named setting of all buses; those left out play in full.</summary>
[Shared]
public sealed class MixerSnapshot(string name)
{
    readonly Dictionary<Bus, BusLevel> _levels = [];

    public string Name => name;

    public BusLevel this[Bus bus]
    {
        get => _levels.GetValueOrDefault(bus, BusLevel.Full);
        init => _levels[bus] = value;
    }
}

/// <summary>The snapshots that a game can ask for by name.</summary>
[Shared]
public sealed class MixerSnapshots(params MixerSnapshot[] snapshots)
{
    public MixerSnapshot? Find(string name) => Array.Find(snapshots, snapshot => snapshot.Name == name);
}
