using System.Text;

namespace Quibbo.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    const string IdKey = "device-id";

    static readonly Global<string> _id = new(ReadOrMakeId);

    /// <summary>Such as "Windows", "macOS" or "Linux".</summary>
    public static string PlatformName => Runtime.Host.Device.PlatformName;

    public static string Model => Runtime.Host.Device.Model;

    /// <summary>The system's language as a tag such as "en-US" or "zh-CN"; empty when it names none.</summary>
    public static string Language => Runtime.Host.Device.Language;

    /// <summary>A random text that stays the same for this data folder and says nothing about the machine.</summary>
    public static string Id => _id.Value;

    public static Reachability Reachability => Runtime.Host.Reachability;

    public static void Vibrate(HapticPattern pattern) => Runtime.Host.Vibrate(pattern);

    static string ReadOrMakeId()
    {
        if (DataFiles.Read(IdKey) is { Length: > 0 } stored)
            return Encoding.UTF8.GetString(stored);
        string id = Guid.NewGuid().ToString("N");
        DataFiles.Write(IdKey, Encoding.UTF8.GetBytes(id));
        return id;
    }
}

/// <summary>What a host knows of its machine.</summary>
public sealed record DeviceDescription(string PlatformName, string Model, string Language);

/// <summary>The kind of network the machine is on, which is no promise that a server answers.</summary>
public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}

public enum HapticPattern
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}
