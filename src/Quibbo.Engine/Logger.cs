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
    public static void Info(string message) => Runtime.Host.Log(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Host.Log(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Host.Log(LogLevel.Error, message);

    /// <summary>Reports what a hook, routine or callback threw, so that the tick can go on.</summary>
    public static void Error(Exception fault, object? source) =>
        Error($"{source ?? "A callback"} in scene \"{Scene.Name}\" threw {fault}");
}
