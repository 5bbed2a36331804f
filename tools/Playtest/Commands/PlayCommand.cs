/*
 * Plays one Playthrough built from the arguments and prints what it gathered. The recording is
 * attached before Play and saved after it, and the tables are made from the finished game.
 * Troubles go to stderr, at most ten different ones, which leaves stdout to the summary, the
 * tables and the JSON report at the end.
 */
using System.Text.Json;

namespace Quibbo.Playtest;

/// <summary>Lets a bot play the real scenes without a window, and prints the outcome as JSON on the last line.</summary>
sealed class PlayCommand : ICommand
{
    public string Name => "play";

    public string Usage =>
        $"[--bot {PlayOptions.Names<Bot>()}] [--mode {PlayOptions.Names<PlayMode>()}] [--minutes N] [--seed S]\n"
        + "      [--world N] [--attack N] [--defence N] [--punch N] [--enemy-level N] [--segment NAME]\n"
        + "      [--controls swipe|tap] [--revive] [--videos] [--bosses N] [--table] [--census MINUTES]\n"
        + "      [--shots DIR] [--every SECONDS] [--size WxH] [--record WAV]";

    public int Run(string[] arguments)
    {
        var options = PlayOptions.Parse(arguments);
        var game = new Playthrough(options);
        var recording = options.Record is null ? null : new Recording(game);
        var report = game.Play();
        recording?.Save(options.Record!);
        foreach (var trouble in game.Troubles.Distinct().Take(10))
            Console.Error.WriteLine(trouble);
        if (options.Mode.Summary is { } summary)
            Console.WriteLine(summary);
        if (options.Table)
            Console.WriteLine(options.Bot.Table(game));
        if (game.Censuses is [_, ..] counts)
            Console.WriteLine(Census.Table(counts));
        // Needs four censuses, as Growing wants a rise at every step: 5, 6, 8, 9 is listed, while
        // 5, 6, 6, 9 is not.
        if (game.Censuses is [.., _, _, _, _])
            foreach (var growing in Census.Growing(game.Censuses[^4..]).Take(20))
                Console.WriteLine($"Still growing: {growing}");
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        // Only errors and stalls fail the run; what still grows is merely printed.
        return report is { Errors: 0, Stalls: 0 } ? 0 : 1;
    }
}
