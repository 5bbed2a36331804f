namespace Quibbo.Engine;

/// <summary>For hosts: writing a file so that a crash or a full disk leaves the old one whole.</summary>
public static class Disk
{
    /// <summary>Ends the name of a file still being written; no data file's key can.</summary>
    public const string UnfinishedMark = "~";

    /// <summary>Whether the error is the file system's refusal rather than a bug.</summary>
    public static bool Refused(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Replaces the file; its old content moves to <paramref name="previous"/> when that is given.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? previous = null)
    {
        string unfinished = path + UnfinishedMark;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = new FileStream(unfinished, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        if (previous is not null && File.Exists(path))
            File.Replace(unfinished, path, previous);
        else
            File.Move(unfinished, path, overwrite: true);
    }
}
