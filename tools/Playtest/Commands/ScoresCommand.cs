namespace Quibbo.Playtest;

/// <summary>Prints how the bots' final scores are distributed, as the death screen reads it.</summary>
sealed class ScoresCommand : ICommand
{
    /// <summary>
    /// A beginner, a decent player, one who has bought the first upgrades, and one who is hours in and plays longer,
    /// without whom every long run would be better than all.
    /// </summary>
    static readonly string[] _players =
    [
        "--bot random",
        "--bot skilled",
        "--bot skilled --attack 1 --defence 1",
        "--bot skilled --attack 20 --defence 16 --punch 10 --world 4 --minutes 20",
    ];

    public string Name => "scores";

    public string Usage => "[--runs N] > src/Quibbo.Content/Data/bot-scores.csv";

    public int Run(string[] arguments)
    {
        var runs = 40;
        for (var line = new Arguments(arguments); line.Next(); )
            runs = line.Word == "--runs" ? line.Whole(1, 100_000) : throw line.Unknown();

        foreach (var line in Distribution([.. _players.SelectMany(player => Scores(player).Take(runs))]))
            Console.WriteLine(line);
        return 0;
    }

    /// <summary>
    /// The reader credits a line as large as all before it to a lower score, which would flatter the player. So such a
    /// line is cut, and its rest goes to the next: the percentage is then too low there, and never too high.
    /// </summary>
    internal static IEnumerable<string> Distribution(List<int> scores)
    {
        var written = 0.0;
        for (var score = 0; score <= scores.Max(); score++)
        {
            var due = scores.Count(other => other <= score) - written;
            var runs = score == 0 ? due : Math.Min(due, written * 0.99);
            written += runs;
            if (runs > 0 || score == 0 || scores.Contains(score + 1))
                yield return FormattableString.Invariant($"\"{score} points\",{runs / scores.Count:0.######}");
        }
    }

    /// <summary>
    /// Short sittings from a new save, so that most runs are in the first worlds, unless the player says otherwise.
    /// </summary>
    static IEnumerable<int> Scores(string player)
    {
        for (var seed = 1; ; seed++)
        {
            var game = new Playthrough(
                PlayOptions.Parse(["--minutes", "6", "--seed", $"{seed}", .. player.Split(' ')])
            );
            game.Play();
            if (game.Tally.FinalScores is [] && game.Troubles.FirstOrDefault() is { } trouble)
                throw new InvalidOperationException(trouble);
            foreach (var score in game.Tally.FinalScores)
                yield return score;
        }
    }
}
