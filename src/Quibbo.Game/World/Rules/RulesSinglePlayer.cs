using Quenwick.HighscoreV2;

namespace Quibbo.Game;

/// <summary>Rules for one player, whose game may end in a celebration.</summary>
public class RulesSinglePlayer : VenueRules
{
    protected bool shouldCelebrate;

    public bool ShouldCelebrate() => shouldCelebrate;
}

/// <summary>
/// Announces when the score passes the all-time or the daily best, and submits it at game over, or when the run is
/// left before that: by going home, restarting or quitting.
/// </summary>
public class RulesSinglePlayerWithHighscore : RulesSinglePlayer
{
    public event Action? ScoreWasBeat;
    public event Action? DailyScoreWasBeat;

    internal NativeLeaderboard _leaderboard = null!;
    internal NativeLeaderboard _leaderboardDaily = null!;
    internal Stat _score = null!;

    protected Player _player = null!;

    bool _isNewHighscore;
    bool _isNewDailyHighscore;
    int _oldHighscore;
    int _oldDailyHighscore;
    float _lastScore;

    public bool IsNewHighscore() => _isNewHighscore;

    public bool IsNewDailyHighscore() => _isNewDailyHighscore;

    /// <summary>Stores the score first, so that those who hear of the game over read the new bests.</summary>
    public override void DispatchGameOver()
    {
        Logger.Info("RulesSinglePlayerWithHighscore.DispatchGameOver();");
        shouldCelebrate |= _isNewHighscore || _isNewDailyHighscore;
        var score = Submit(_player.scoreItem.GetScore());
        _score.Amount = score;
        StopWatchingScore();
        base.DispatchGameOver();
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        _oldHighscore = (int)_leaderboard.Native.GetUserScore();
        _oldDailyHighscore = (int)_leaderboardDaily.Native.GetUserScore();
        _player = playerController.GetPlayer();
        _player.scoreItem.ScoreUpdate += OnScoreUpdate;
    }

    /// <summary>A run that ends without a game over keeps its best all the same, as the game has announced it.</summary>
    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        StopWatchingScore();
        if (!IsGameOver() && _lastScore > 0)
            Submit(_lastScore);
    }

    /// <summary>The boards keep only a better score, so a score submitted twice changes nothing.</summary>
    int Submit(float finalScore)
    {
        var score = (int)finalScore;
        _leaderboard.Native.SetUserScore(score);
        _leaderboardDaily.Native.SetUserScore(score);
        return score;
    }

    void StopWatchingScore() => _player?.scoreItem.ScoreUpdate -= OnScoreUpdate;

    void OnScoreUpdate()
    {
        var score = _lastScore = _player.scoreItem.GetScore();
        if (!_isNewHighscore && score > _oldHighscore)
        {
            _isNewHighscore = true;
            ScoreWasBeat?.Invoke();
        }
        else if (!_isNewDailyHighscore && _oldDailyHighscore >= 1 && score > _oldDailyHighscore)
        {
            _isNewDailyHighscore = true;
            DailyScoreWasBeat?.Invoke();
        }
    }
}
