namespace Quibbo.Engine;

/// <summary>Everything outside the engine. The desktop program is one host; tests and tools use a headless one.</summary>
public interface IHost
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>Where <see cref="Rng"/> begins.</summary>
    int Seed { get; }

    /// <summary>May be called from any thread.</summary>
    void Log(LogLevel level, string message);
}
