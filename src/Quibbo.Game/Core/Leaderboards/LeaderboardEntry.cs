/*
 * Pairs a score with its player's profile, and turns it into text through the formatter that the
 * board hands in.
 */
namespace Quenwick.HighscoreV2;

/// <summary>One player's line on a board.</summary>
public sealed class LeaderboardEntry(ScoreFormatter formatter)
{
    public float score;
    public int position = -1;
    public required LeaderboardProfile profile;

    readonly ScoreFormatter _formatter = formatter;

    public string GetWellFormattedScore() => _formatter.GetWellFormatted(score);
}
