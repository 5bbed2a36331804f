namespace Quibbo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. Under test, an error fails the test.</summary>
public static class Logger
{
    static readonly Global<bool> _enabled = new(true);

    public static ref bool Enabled => ref _enabled.Value;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports what a hook, routine or callback threw, so that the tick can go on.</summary>
    public static void Error(Exception fault, object? source) =>
        Error($"{source ?? "A callback"} in scene \"{Scene.Name}\" threw {fault}");

    static void Write(LogLevel level, string message)
    {
        if (Enabled)
            Runtime.Host.Log(level, message);
    }
}
