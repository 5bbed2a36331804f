namespace Quibbo.Engine;

/// <summary>Everything outside the engine. The desktop program is one host; tests and tools use a headless one.</summary>
public interface IHost
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>Where <see cref="Rng"/> begins.</summary>
    int Seed { get; }

    ISaveStore Save { get; }
    IFileStore Files { get; }
    IReadOnlyDictionary<string, string> Settings { get; }
    DeviceDescription Device { get; }
    Reachability Reachability { get; }

    /// <summary>Only ever given an http, https or mailto address.</summary>
    void OpenAddress(Uri address);

    void Vibrate(HapticPattern pattern);

    /// <summary>Asks the host to stop the runtime once this tick is over.</summary>
    void Quit();

    /// <summary>May be called from any thread.</summary>
    void Log(LogLevel level, string message);
}
