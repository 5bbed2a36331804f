/*
 * Ties a display to one player's ScoreUpdate event. Follow is the one place that changes the
 * player and moves the subscription, and UpdateToScore is the hook that a derived display
 * overrides. TextScoreUpdater fills it with the label and its clip, and takes its colours from the
 * events of the rules.
 */
namespace Quibbo.Game;

/// <summary>The base of the displays that follow one player's score.</summary>
public class ScoreUpdater : Behaviour
{
    internal Player? player;

    public Player? GetPlayer() => player;

    public virtual void SetPlayer(Player? newPlayer)
    {
        // A null or destroyed player is ignored, and the display stays with the one it has.
        if (newPlayer.Exists())
            Follow(newPlayer);
    }

    protected override void HandleStart() => Follow(player);

    protected override void HandleDestroy() => Follow(null);

    protected virtual void UpdateToScore() { }

    void Follow(Player? next)
    {
        // Unsubscribing first keeps a single subscription when the same player is followed again,
        // as when HandleStart repeats what SetPlayer did at creation. Otherwise UpdateToScore
        // would run twice for each change.
        player?.scoreItem.ScoreUpdate -= UpdateToScore;
        player = next;
        player?.scoreItem.ScoreUpdate += UpdateToScore;
    }
}

/// <summary>The running score, which changes colour when it passes a best.</summary>
public sealed class TextScoreUpdater : ScoreUpdater
{
    public const string IncreaseClip = "ScoreIncrease";

    internal Label _text = null!;
    internal ClipPlayer? _animation;
    internal RulesSinglePlayerWithHighscore _rules = null!;
    internal Color colorHighscore;
    internal Color colorDailyHighscore;
    internal PlayerController _playerController = null!;

    protected override void HandleCreate() => SetPlayer(_playerController.GetPlayer());

    protected override void HandleStart()
    {
        base.HandleStart();
        _rules.ScoreWasBeat += OnSetHighscoreColor;
        _rules.DailyScoreWasBeat += OnSetDailyHighscoreColor;
        _text.Text = "0";
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _rules.ScoreWasBeat -= OnSetHighscoreColor;
        _rules.DailyScoreWasBeat -= OnSetDailyHighscoreColor;
    }

    protected override void UpdateToScore()
    {
        // A tween cut short can leave the label at an odd size, so the scale goes back to 1 before
        // the clip restarts.
        _text.Owner.KillTweens();
        _text.Owner.LocalScale = Vector2.One;
        _text.Text = $"{player!.scoreItem.GetScore()}";
        _animation?.Stop();
        _animation?.Play(IncreaseClip);
    }

    void OnSetHighscoreColor() => _text.Color = colorHighscore;

    // One kill can pass both bests, and the lesser is then announced last.
    void OnSetDailyHighscoreColor()
    {
        if (!_rules.IsNewHighscore())
            _text.Color = colorDailyHighscore;
    }
}
