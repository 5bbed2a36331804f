using System.Globalization;
using System.Runtime.InteropServices;

namespace Quibbo.Desktop;

/// <summary>The player's computer: its clock, its disk, its network and its browser.</summary>
sealed class DesktopHost : IHost, IDisposable
{
    readonly IDisposable? _claim;
    readonly LogFile _log;
    readonly SaveFile _save;
    readonly NetworkWatch _network = new();
    volatile bool _shouldQuit;

    public DesktopHost(string dataFolder)
    {
        _log = new(dataFolder);
        _save = new(dataFolder, Report);
        _claim = DataFolder.Claim(dataFolder, _save.ReportUnwritable);
        Files = new FolderFileStore(Path.Combine(dataFolder, "files"));
        Settings = SettingsFile.Read([AppContext.BaseDirectory, dataFolder], Report);
    }

    public DateTime Now => DateTime.Now;
    public int Seed { get; } = Random.Shared.Next();
    public ISaveStore Save => _save;
    public IFileStore Files { get; }
    public IReadOnlyDictionary<string, string> Settings { get; }
    public Reachability Reachability => IsOnline ? Reachability.LocalNetwork : Reachability.None;
    public bool ShouldQuit => _shouldQuit;

    public DeviceDescription Device { get; } =
        new(
            OperatingSystem.IsWindows() ? "Windows"
                : OperatingSystem.IsMacOS() ? "macOS"
                : "Linux",
            $"{RuntimeInformation.OSArchitecture} desktop",
            CultureInfo.CurrentUICulture.Name
        );

    bool IsOnline => bool.TryParse(Settings.GetValueOrDefault("online"), out bool forced) ? forced : _network.IsUp;

    public void OpenAddress(Uri address)
    {
        if (!SDL.SDL3.SDL_OpenURL(address.AbsoluteUri))
            Log(LogLevel.Warning, $"An address could not be opened: {SDL.SDL3.SDL_GetError()}");
    }

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate(HapticPattern pattern) { }

    public void Quit() => _shouldQuit = true;

    public void Log(LogLevel level, string message)
    {
        _log.Append($"{level}: {message}");
        if (level == LogLevel.Error)
            WriteError(message);
    }

    /// <summary>
    /// Writes a line to stderr, which a launcher may have closed or put on a full disk: the game goes on all the same.
    /// </summary>
    public static void WriteError(string message)
    {
        try
        {
            Console.Error.WriteLine(message);
        }
        catch (Exception error) when (Disk.Refused(error))
        {
            // The log beside the save still has it.
        }
    }

    public void Dispose()
    {
        _network.Dispose();
        _save.Dispose();
        _claim?.Dispose();
    }

    void Report(string problem) => Log(LogLevel.Error, problem);
}
