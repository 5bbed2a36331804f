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
        if (arguments.Except(names).FirstOrDefault() is { } unknown)
            throw new UsageException($"No figure is called {unknown}. There are: {string.Join(", ", names)}.");

        Dictionary<string, double> results = [];
        foreach (var figure in figures.Where(figure => arguments is [] || arguments.Contains(figure.Name)))
        {
            results[figure.Name] = Math.Round(figure.Measure(), 3);
            Console.WriteLine($"{figure.Name, -24}{results[figure.Name]}");
        }
        Console.WriteLine(JsonSerializer.Serialize(results));
        return 0;
    }
}
