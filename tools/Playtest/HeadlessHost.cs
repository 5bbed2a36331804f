namespace Quibbo.Playtest;

/// <summary>A host without a window, whose every input is in the caller's hands.</summary>
public sealed class HeadlessHost : IHost
{
    /// <summary>Stands still unless it is set.</summary>
    public DateTime Now { get; set; } = new(2030, 3, 4, 10, 0, 0);

    public int Seed { get; set; } = 1;

    public List<string> Errors { get; } = [];

    public event Action<LogLevel, string>? Logged;

    public void Log(LogLevel level, string message)
    {
        lock (Errors)
        {
            if (level == LogLevel.Error)
                Errors.Add(message);
            Logged?.Invoke(level, message);
        }
    }
}
