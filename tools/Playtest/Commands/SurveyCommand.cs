/*
 * Takes the number of seeds from the first argument, hands the others to a Survey, and prints its
 * tally as a table followed by a JSON summary of the totals.
 */
using System.Text.Json;

namespace Quibbo.Playtest;

/// <summary>Has a bot try every fight of a world once per seed, and prints how each fight went.</summary>
sealed class SurveyCommand : ICommand
{
    public string Name => "survey";

    public string Usage => "SEEDS [the options of play]";

    public int Run(string[] arguments)
    {
        var seeds = new Arguments(arguments).Whole(1, 10_000);
        // The slice drops the seed count, which is not an option of play.
        var survey = new Survey(seeds, arguments[1..]);
        foreach (var trouble in survey.Troubles.Distinct().Take(10))
            Console.Error.WriteLine(trouble);
        Console.WriteLine(survey.Tally.ToTable());
        var total = survey.Tally.Total;
        var summary = new
        {
            survey.Errors,
            survey.Stalls,
            total.Timeouts,
            SegmentsCleared = total.Seconds.Count,
            total.Deaths,
        };
        Console.WriteLine(JsonSerializer.Serialize(summary, JsonSerializerOptions.Web));
        // Deaths and timeouts are results of the fights, so they are reported without changing the
        // exit code.
        return survey is { Errors: 0, Stalls: 0 } ? 0 : 1;
    }
}
