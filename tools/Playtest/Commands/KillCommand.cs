/*
 * Runs a series of kills against one KillTrial and turns its totals into a JSON line and an exit
 * code. Every round works on the same trial, so the save left by one kill is what the next one
 * starts from. StartAndQuit comes after the last round, and the totals are read only then, so its
 * troubles count too.
 */
using System.Text.Json;

namespace Quibbo.Playtest;

/// <summary>Kills the real program at random moments, and measures how much progress that costs. Needs Xvfb and xdotool.</summary>
sealed class KillCommand : ICommand
{
    /// <summary>One kill in so many strikes while the program starts.</summary>
    const int EarlyKillEvery = 5;

    static readonly TimeSpan _allowedLoss = TimeSpan.FromSeconds(1);

    public string Name => "kill";

    public string Usage => "[--kills N] [--seed S]";

    public int Run(string[] arguments)
    {
        var (kills, seed) = (200, 1);
        for (var line = new Arguments(arguments); line.Next(); )
            _ = line.Word switch
            {
                "--kills" => kills = line.Whole(1, 500),
                "--seed" => seed = line.Whole(0, 1_000_000),
                _ => throw line.Unknown(),
            };

        using var trial = new KillTrial(seed);
        for (var kill = 1; kill <= kills; kill++)
        {
            try
            {
                // With the default 200 kills, rounds 5, 10 and so on to 200 strike during the
                // start, 40 in all, and the other 160 during buying.
                if (kill % EarlyKillEvery == 0)
                    trial.KillWhileStarting();
                else
                    trial.KillWhileBuying();
            }
            catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
            {
                // A round that fails in one of these two ways is noted and the series goes on, but
                // the exit code will be 1.
                trial.Troubles.Add($"Start {kill}: {failure.Message}");
            }
        }
        trial.StartAndQuit();

        trial.Troubles.ForEach(Console.Error.WriteLine);
        var (purchases, troubles, longestLossSeconds) = (
            trial.Purchases,
            trial.Troubles.Count,
            Math.Round(trial.LongestLoss.TotalSeconds, 2)
        );
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    kills,
                    purchases,
                    troubles,
                    longestLossSeconds,
                }
            )
        );
        // Compares the unrounded loss, so 1.004 seconds is printed as 1 and still fails.
        return troubles == 0 && trial.LongestLoss <= _allowedLoss ? 0 : 1;
    }
}
