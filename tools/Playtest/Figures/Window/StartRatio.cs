/*
 * Launches the real program and a bare window in turns, seven times, and returns the median of
 * each round's ratio. SecondsUntil times a child process from launch until a condition holds: a
 * line in the log for the program, any output for the bare window.
 */
using System.Diagnostics;
using Quibbo.Desktop;

namespace Quibbo.Playtest;

/// <summary>From the start of the real program to the menu's first frame, against a bare window's first frame.</summary>
sealed class StartRatio : IFigure
{
    const int Rounds = 7;

    public string Name => "startRatio";
    public bool NeedsDisplay => true;

    public double Measure()
    {
        using var data = new TempFolder();
        // ToList launches everything once, here; left lazy, each later query would launch it all
        // again.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Ours: Ours(data), Bare: Bare())).ToList();
        Console.WriteLine(
            $"  start: {rounds.Select(round => round.Ours).Median():F2} s, the first ever {rounds[0].Ours:F2} s; bare: {rounds.Select(round => round.Bare).Median():F2} s"
        );
        return rounds.Select(round => round.Ours / round.Bare).Median();
    }

    static double Ours(TempFolder data)
    {
        var log = data[LogFile.Name];
        // Without this the line from the previous round would end the wait at once, and the first
        // read might find no file.
        File.WriteAllText(log, "");
        return SecondsUntil(
            _ => File.ReadAllText(log).Contains($"Showing {Startup.FirstScene}"),
            "Quibbo.dll",
            "--data-dir",
            data.Path
        );
    }

    static double Bare() => SecondsUntil(program => !program.Output.IsEmpty, "BareWindow.dll");

    static double SecondsUntil(Func<ChildProcess, bool> isShowing, string assembly, params string[] arguments)
    {
        var stopwatch = Stopwatch.StartNew();
        using var program = ChildProcess.Dotnet(assembly, arguments);
        Patience.Until(() => isShowing(program), $"the first frame of {assembly}");
        stopwatch.Stop();
        program.Terminate();
        return stopwatch.Elapsed.TotalSeconds;
    }
}
