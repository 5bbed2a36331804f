/*
 * Feeds three kinds of label from a leaderboard. The best score and the rank subscribe at their
 * start, write once from what the board already holds, and write again at each reload until they
 * are destroyed; the best score also follows new highscores. The countdown uses no events and asks
 * the board once a second instead.
 */
using Quenwick.HighscoreV2;

namespace Quibbo.Game;

/// <summary>Shows the player's best on a board.</summary>
public sealed class HighscoreUIText : Behaviour
{
    internal Label _text = null!;
    internal NativeLeaderboard _leaderboard = null!;
    internal SceneObject? _preloaderGfx;

    public void UpdateToScore()
    {
        // Readiness decides only about the preloader; the score text is written either way.
        if (_leaderboard.Native.IsReady())
            _preloaderGfx?.Active = false;
        _text.Text = _leaderboard.Native.GetWellFormattedUserScore();
    }

    protected override void HandleStart()
    {
        _leaderboard.Native.NewHighscore += OnNewHighscore;
        _leaderboard.Native.LeaderboardReloaded += OnReloaded;
        UpdateToScore();
    }

    protected override void HandleDestroy()
    {
        _leaderboard.Native.NewHighscore -= OnNewHighscore;
        _leaderboard.Native.LeaderboardReloaded -= OnReloaded;
    }

    void OnNewHighscore() => UpdateToScore();

    void OnReloaded() => UpdateToScore();
}

/// <summary>Shows the player's place on a board, or a dash while there is none.</summary>
public sealed class DailyRankText : Behaviour
{
    internal NativeLeaderboard leaderboard = null!;
    internal Label text = null!;
    internal string templateText = "GLOBAL RANK #[VALUE]";

    /// <summary>
    /// GLOBAL or DAILY in the template picks a translated term, looked up anew at each update, and
    /// GLOBAL wins if both occur. Another template is used as it stands.
    /// </summary>
    string Template =>
        templateText.Contains("GLOBAL") ? Translated.Or("Highscore/GlobalRank", "")
        : templateText.Contains("DAILY") ? Translated.Or("Highscore/DailyRank", "")
        : templateText;

    public void UpdateScore()
    {
        // Without an entry the text keeps what it had, either the dash from HandleStart or an
        // earlier rank. Position 0 is shown as 1.
        if (leaderboard.Native.GetUserEntry() is { } entry)
            text.Text = Template.Replace("[VALUE]", $"{entry.position + 1}");
    }

    protected override void HandleStart()
    {
        text.Text = "-";
        leaderboard.Native.LeaderboardReloaded += OnLeaderboardReloaded;
        UpdateScore();
    }

    protected override void HandleDestroy() => leaderboard.Native.LeaderboardReloaded -= OnLeaderboardReloaded;

    void OnLeaderboardReloaded() => UpdateScore();
}

/// <summary>Counts down to a board's next reset.</summary>
public sealed class HighscoreTimeLeftText : Behaviour
{
    internal NativeLeaderboard leaderboard = null!;
    internal Label text = null!;

    /// <summary>What the text said when it was made.</summary>
    internal string _startText = "";

    protected override void HandleCreate() => _startText = text.Text;

    protected override void HandleEnable()
    {
        text.Text = "-";
        StartRoutine(UpdateTime());
    }

    IEnumerator<Wait> UpdateTime()
    {
        while (IsRunning)
        {
            // Written before the wait, so the dash does not stand for a whole second.
            text.Text = leaderboard.Native.GetTimeToNextReset();
            yield return Wait.Seconds(1);
        }
    }
}
