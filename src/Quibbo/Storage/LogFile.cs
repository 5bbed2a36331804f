using System.Text;

namespace Quibbo.Desktop;

/// <summary>The log beside the save. When it is full, its older half is dropped.</summary>
sealed class LogFile(string folder)
{
    public const string Name = "quibbo.log";
    public const int MaxBytes = 512 * 1024;
    const int MaxEntryLength = 8 * 1024;

    readonly string _path = Path.Combine(folder, Name);
    readonly Lock _writing = new();

    public void Append(string entry)
    {
        byte[] line = Encoding.UTF8.GetBytes(
            $"{DateTime.UtcNow:O} {entry[..Math.Min(entry.Length, MaxEntryLength)]}\n"
        );
        try
        {
            lock (_writing)
            {
                if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
                    DropOlderHalf();
                File.AppendAllBytes(_path, line);
            }
        }
        catch (Exception error) when (Disk.Refused(error))
        {
            // The game plays on without a log; errors still reach stderr.
        }
    }

    void DropOlderHalf()
    {
        var newer = File.ReadAllBytes(_path).AsSpan()[^(MaxBytes / 2)..];
        File.WriteAllBytes(_path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
