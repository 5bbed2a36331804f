namespace Quibbo.Tests;

/// <summary>A file system of its own, small enough to fill in a moment: a tmpfs mounted on a temporary folder.</summary>
sealed class SmallDisk : IDisposable
{
    const string Size = "16m";
    const int FillerBlock = 64 * 1024;

    readonly TempFolder _mountPoint = new();

    public SmallDisk()
    {
        if (Mount(_mountPoint.Path) is { } failure)
            throw new InvalidOperationException(failure);
    }

    /// <summary>Why no disk can be mounted here, or null when one can.</summary>
    public static string? CannotMount { get; } = OperatingSystem.IsLinux() ? Probe() : "Needs Linux.";

    public string Path => _mountPoint.Path;

    public string this[string name] => _mountPoint[name];

    /// <summary>Takes up all the room that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(
            this["filler"],
            FileMode.Create,
            FileAccess.Write,
            FileShare.None,
            bufferSize: 0
        );
        var block = new byte[FillerBlock];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
    }

    public void Free() => File.Delete(this["filler"]);

    public void Dispose()
    {
        Run("umount", "--lazy", Path);
        _mountPoint.Dispose();
    }

    static string? Probe()
    {
        using var trial = new TempFolder();
        if (Mount(trial.Path) is { } failure)
            return $"No small file system can be mounted here: {failure}";
        Run("umount", trial.Path);
        return null;
    }

    static string? Mount(string folder) => Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "quibbo-test", folder);

    /// <summary>What went wrong, or null.</summary>
    static string? Run(string program, params string[] arguments)
    {
        try
        {
            using var process = new ChildProcess(program, arguments);
            return process.Finish() == 0 ? null : string.Join(' ', process.Errors);
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            return missing.Message;
        }
    }
}

/// <summary>A test of the real program on a data folder of its own file system, which only root can mount.</summary>
sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.CannotMount;
}
