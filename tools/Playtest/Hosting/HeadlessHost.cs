/*
 * Implements IHost in memory: the caller sets what the game will read, and afterwards inspects
 * what the game asked for, such as opened addresses, vibrations or quitting. Nothing is carried
 * out, only recorded.
 */
namespace Quibbo.Playtest;

/// <summary>A host without a window, whose every input is in the caller's hands.</summary>
public sealed class HeadlessHost : IHost
{
    /// <summary>Stands still unless it is set.</summary>
    public DateTime Now { get; set; } = new(2030, 3, 4, 10, 0, 0);

    public int Seed { get; set; } = 1;

    /// <summary>
    /// Can be given at construction, so that a second host continues from the first one's save.
    /// </summary>
    public MemorySave Save { get; init; } = new();
    public MemoryFiles Files { get; init; } = new();
    public Dictionary<string, string> Settings { get; } = [];
    public DeviceDescription Device { get; set; } = new("Headless", "Test bench", "en-US");
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public List<string> Errors { get; } = [];
    public List<string> OpenedAddresses { get; } = [];
    public List<HapticPattern> Vibrations { get; } = [];
    public bool WasAskedToQuit { get; private set; }

    /// <summary>
    /// The game sees the interfaces, while a caller holding this class gets the concrete types.
    /// </summary>
    ISaveStore IHost.Save => Save;
    IFileStore IHost.Files => Files;
    IReadOnlyDictionary<string, string> IHost.Settings => Settings;

    public event Action<LogLevel, string>? Logged;

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address.AbsoluteUri);

    public void Vibrate(HapticPattern pattern) => Vibrations.Add(pattern);

    public void Quit() => WasAskedToQuit = true;

    public void Log(LogLevel level, string message)
    {
        // Keeps concurrent messages from corrupting the list. Logged handlers run inside the lock,
        // so a slow one holds up other threads that log.
        lock (Errors)
        {
            if (level == LogLevel.Error)
                Errors.Add(message);
            Logged?.Invoke(level, message);
        }
    }
}
