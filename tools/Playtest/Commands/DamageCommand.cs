/*
 * Runs numbered trials one after another, prints a JSON summary on standard output and describes
 * failures on standard error. The exit code is 0 only if no save failed. A hang is not counted as
 * a failure but ends the whole run.
 */
using System.Text.Json;

namespace Quibbo.Playtest;

/// <summary>Plays a round of the game on each of many damaged saves, and names those that cause trouble.</summary>
sealed class DamageCommand : ICommand
{
    const int MinutesOfPlay = 6;

    public string Name => "damage";

    public string Usage => "[--saves N] [--first NUMBER]";

    public int Run(string[] arguments)
    {
        var (saves, first) = (1000, 0);
        for (var line = new Arguments(arguments); line.Next(); )
            _ = line.Word switch
            {
                "--saves" => saves = line.Whole(1, 100_000),
                "--first" => first = line.Whole(0, 100_000),
                _ => throw line.Unknown(),
            };

        var trial = new DamageTrial(MinutesOfPlay);
        // The range starts at first and holds as many numbers as there are saves: "--first 40
        // --saves 3" tries 40, 41 and 42. One failed number can thus be tried again alone.
        var failed = Enumerable.Range(first, saves).Count(number => !Passes(trial, number));
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    saves,
                    keys = trial.Save.Count,
                    failed,
                }
            )
        );
        return failed == 0 ? 0 : 1;
    }

    static bool Passes(DamageTrial trial, int number)
    {
        // The round runs on another thread so that the wait can give up on it. A hung round cannot
        // be stopped from here, and the trial is shared, so going on to the next number would run
        // two rounds at once.
        var round = Task.Run(() => trial.Try(number));
        if (!round.Wait(Patience.Limit))
            throw new TimeoutException($"Save {number} hangs the game: {trial.Describe(number)}");
        if (round.Result is [])
            return true;
        Console.Error.WriteLine($"Save {number}: {trial.Describe(number)}\n{string.Join('\n', round.Result.Take(3))}");
        return false;
    }
}
