/*
 * Turns the command line into an immutable record, where null means the caller picks the default.
 */
namespace Quibbo.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options(string? DataDir = null, string? Scene = null, bool Help = false)
{
    public const string Usage = """
        Usage: Quibbo [options]
          --data-dir DIR   keep the save and the log in DIR
          --scene NAME     start in the scene NAME
          --help           show this text
        """;

    /// <summary>
    /// The rest is parsed first and then overwritten, so the first of two equal options wins:
    /// "--scene A --scene B" gives A. An empty folder fails the length pattern and counts as a
    /// missing value.
    /// </summary>
    public static Options Parse(ReadOnlySpan<string> arguments) =>
        arguments switch
        {
            [] => new(),
            ["--help", .. var rest] => Parse(rest) with { Help = true },
            ["--data-dir", [_, ..] folder, .. var rest] => Parse(rest) with { DataDir = folder },
            ["--scene", var name, .. var rest] => Parse(rest) with { Scene = name },
            ["--data-dir" or "--scene", ..] => throw new CannotStartException(
                $"{arguments[0]} needs a value.\n{Usage}"
            ),
            [var unknown, ..] => throw new CannotStartException($"Unknown option {unknown}.\n{Usage}"),
        };
}
