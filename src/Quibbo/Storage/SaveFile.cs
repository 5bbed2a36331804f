namespace Quibbo.Desktop;

/// <summary>
/// The preferences on disk, written in the background with the previous copy kept. Disposing waits for the last write.
/// </summary>
sealed class SaveFile(string folder, Action<string> report) : ISaveStore, IDisposable
{
    public const string Name = "preferences.json",
        PreviousName = "preferences.previous.json";

    readonly string _path = Path.Combine(folder, Name),
        _previous = Path.Combine(folder, PreviousName);
    Task _writing = Task.CompletedTask;
    IReadOnlyDictionary<string, object>? _unwritten;
    bool _mustNotWrite,
        _reportedFailure,
        _reportedPreviousInTheWay;

    public IReadOnlyDictionary<string, object> Load()
    {
        if (Read(_path) is { } values)
            return values;
        if (Read(_previous) is not { } older)
            return new Dictionary<string, object>();
        report("Using the previous copy of the save.");
        return older;
    }

    public void Write(IReadOnlyDictionary<string, object> snapshot)
    {
        Volatile.Write(ref _unwritten, snapshot);
        _writing = _writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    /// <summary>Tells the player, once.</summary>
    public void ReportUnwritable(Exception error)
    {
        if (!_reportedFailure)
            report($"Progress cannot be saved: {error.Message}");
        _reportedFailure = true;
    }

    public void Dispose()
    {
        _writing.Wait();
        WriteNewest();
    }

    void WriteNewest()
    {
        if (Interlocked.Exchange(ref _unwritten, null) is not { } snapshot || _mustNotWrite)
            return;
        try
        {
            Disk.Replace(_path, SaveFormat.Encode(snapshot), PreviousOrNone());
        }
        catch (Exception error) when (Disk.Refused(error))
        {
            // Kept for one more try at quit, unless a newer one has come.
            Interlocked.CompareExchange(ref _unwritten, snapshot, null);
            ReportUnwritable(error);
        }
    }

    /// <summary>Where the old save goes; a folder of that name is left alone, and no previous copy is kept.</summary>
    string? PreviousOrNone()
    {
        if (!Directory.Exists(_previous))
            return _previous;
        if (!_reportedPreviousInTheWay)
            report($"A folder is in the way of {PreviousName}, so no previous copy of the save is kept.");
        _reportedPreviousInTheWay = true;
        return null;
    }

    Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            // A FIFO or a device has no length, and reading one could wait for ever; no save is empty either.
            var values = new FileInfo(path).Length > 0 ? SaveFormat.Decode(File.ReadAllBytes(path)) : null;
            if (values is null)
                SetAside(path);
            return values;
        }
        catch (Exception error) when (Disk.Refused(error))
        {
            _mustNotWrite = true;
            report(
                $"{Path.GetFileName(path)} cannot be used and is left alone, so progress will not be saved: {error.Message}"
            );
            return null;
        }
    }

    void SetAside(string path)
    {
        string aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        File.Move(path, aside);
        report($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}.");
    }
}
