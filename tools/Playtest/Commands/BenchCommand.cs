/*
 * Runs benchmark figures and prints a table row for each, then a JSON object with them all. A
 * single figure that can run here is measured in this process. Otherwise each gets a child process
 * running this same command with its name alone, and the parent reads the result from the child's
 * last line.
 */
using System.Text.Json;

namespace Quibbo.Playtest;

/// <summary>Measures the named figures, or all, and prints them as one JSON object on the last line.</summary>
sealed class BenchCommand : ICommand
{
    public string Name => "bench";
    public string Usage => "[FIGURE...]";

    public int Run(string[] arguments)
    {
        var figures = Program.Every<IFigure>().OrderBy(figure => figure.Name).ToList();
        var names = figures.ConvertAll(figure => figure.Name);
        // Names are checked before anything is measured, so a misspelt one does not surface after
        // minutes of work.
        if (arguments.Except(names).FirstOrDefault() is { } unknown)
            throw new UsageException($"No figure is called {unknown}. There are: {string.Join(", ", names)}.");

        var chosen = figures.FindAll(figure => arguments is [] || arguments.Contains(figure.Name));
        Dictionary<string, double> results = [];
        foreach (var figure in chosen)
        {
            // The child is given one name and a display, so it takes the first branch, which keeps
            // the processes from starting each other without end.
            results[figure.Name] =
                chosen.Count == 1 && CanMeasureHere(figure) ? Math.Round(figure.Measure(), 3) : MeasureApart(figure);
            Console.WriteLine($"{figure.Name, -24}{results[figure.Name]}");
        }
        Console.WriteLine(JsonSerializer.Serialize(results));
        return 0;
    }

    /// <summary>
    /// Only on Linux does a figure that needs a display depend on DISPLAY, which must be set and
    /// not empty.
    /// </summary>
    static bool CanMeasureHere(IFigure figure) =>
        !figure.NeedsDisplay || !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is [_, ..];

    /// <summary>In a process of its own, a figure finds no memory taken and no code compiled by the one before.</summary>
    static double MeasureApart(IFigure figure)
    {
        using var display = CanMeasureHere(figure) ? null : new VirtualDisplay();
        using var bench = ChildProcess.Dotnet(
            "Playtest.dll",
            ["bench", figure.Name],
            ("DISPLAY", display?.Name ?? Environment.GetEnvironmentVariable("DISPLAY")),
            ("SDL_AUDIO_DRIVER", "dummy")
        );
        if (bench.Finish(limit: TimeSpan.FromMinutes(15)) != 0)
            throw new InvalidOperationException(string.Join('\n', bench.Errors));
        // The child's last two lines are its own table row and the JSON. The parent prints a row
        // itself, so it passes on only what came before them.
        foreach (var remark in bench.Output.SkipLast(2))
            Console.WriteLine(remark);
        return JsonSerializer.Deserialize<Dictionary<string, double>>(bench.Output.Last())![figure.Name];
    }
}
