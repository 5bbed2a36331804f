using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quibbo.Playtest;

/// <summary>A process whose output is collected, and which does not outlive this object.</summary>
sealed class ChildProcess : IDisposable
{
    readonly Process _process;

    /// <summary>A variable set to null is taken out of the environment.</summary>
    public ChildProcess(
        string program,
        IEnumerable<string> arguments,
        params (string Name, string? Value)[] environment
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        Collect(_process.StandardOutput, Output);
        Collect(_process.StandardError, Errors);
    }

    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];
    public bool HasExited => _process.HasExited;

    List<Thread> Readers { get; } = [];

    /// <summary>Runs an assembly that lies beside this one.</summary>
    public static ChildProcess Dotnet(
        string assembly,
        IEnumerable<string> arguments,
        params (string, string?)[] environment
    ) => new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments], environment);

    /// <summary>What a launcher that starts programs with <c>2&gt;&amp;-</c> gives them: no stderr at all.</summary>
    public const string NoErrorStream = "&-";

    /// <summary>
    /// Starts the program with its stderr in the file named, or closed for <see cref="NoErrorStream"/>, rather than
    /// collected.
    /// </summary>
    public static ChildProcess WithErrorsIn(
        string errors,
        string program,
        IEnumerable<string> arguments,
        params (string, string?)[] environment
    ) =>
        errors == NoErrorStream
            ? new("sh", ["-c", "exec \"$@\" 2>&-", "sh", program, .. arguments], environment)
            : new(
                "sh",
                ["-c", "errors=$1; shift; exec \"$@\" 2>>\"$errors\"", "sh", errors, program, .. arguments],
                environment
            );

    public string FirstLine()
    {
        Patience.Until(() => !Output.IsEmpty || !Readers[0].IsAlive, "a line of output");
        return Output.FirstOrDefault() ?? throw new InvalidOperationException(string.Join('\n', Errors));
    }

    /// <summary>Waits for the end and returns the exit code.</summary>
    public int Finish(TimeSpan? limit = null)
    {
        Patience.Until(() => HasExited && !Readers.Exists(reader => reader.IsAlive), "the process to end", limit);
        return _process.ExitCode;
    }

    /// <summary>Asks it to end, with SIGTERM or the signal named, and returns the exit code.</summary>
    public int Terminate(string signal = "TERM")
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{signal} {_process.Id}"]);
        kill.Finish();
        return Finish();
    }

    public void Dispose()
    {
        _process.Kill();
        Finish();
        _process.Dispose();
    }

    void Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        Readers.Add(
            new(() =>
            {
                while (stream.ReadLine() is { } line)
                    lines.Enqueue(line);
            })
            {
                IsBackground = true,
            }
        );
        Readers[^1].Start();
    }
}
