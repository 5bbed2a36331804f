namespace Quibbo.Desktop;

/// <summary>The folder of the save and the log, which one running copy of the game has to itself.</summary>
static class DataFolder
{
    // "Someone else holds the lock" on Linux, macOS and Windows.
    static readonly int[] _lockedCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Under %LOCALAPPDATA%, ~/Library/Application Support or $XDG_DATA_HOME.</summary>
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quibbo"
        );

    /// <summary>Holds the folder until disposed. A folder that cannot be written needs no holding: null.</summary>
    public static IDisposable? Claim(string folder, Action<Exception> unwritable)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(
                Path.Combine(folder, "quibbo.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException error) when (_lockedCodes.Contains(error.HResult))
        {
            throw new CannotStartException($"Quibbo is already running with the data folder {folder}.");
        }
        catch (Exception error) when (Disk.Refused(error))
        {
            unwritable(error);
            return null;
        }
    }
}
