namespace Quibbo.Playtest;

/// <summary>The outcome of one attempt per seed at each fight of a world.</summary>
sealed class Survey
{
    /// <param name="options">As for a playthrough; the first seed is the one they name.</param>
    public Survey(int seeds, params string[] options)
    {
        foreach (var seed in Enumerable.Range(PlayOptions.Parse(options).Seed, seeds))
        {
            var game = new Playthrough(
                PlayOptions.Parse(["--mode", "fights", "--minutes", "60", .. options, "--seed", $"{seed}"])
            );
            var report = game.Play();
            (Errors, Stalls) = (Errors + report.Errors, Stalls + report.Stalls);
            Troubles.AddRange(game.Troubles.Select(trouble => $"Seed {seed}: {trouble}"));
            Tally.Include(game.Tally);
        }
    }

    public Tally Tally { get; } = new();
    public List<string> Troubles { get; } = [];
    public int Errors { get; }
    public int Stalls { get; }
}
