/*
 * Presents the result of a run. PlayerScore tweens its Score property from 0 to the final score,
 * its setter refreshes label and sound at each step, and CountComplete closes with a punch.
 * ScoreOverlay works apart from that, and puts off its entry by a call that Hide can cancel.
 */
using Quenwick.HighscoreV2;

namespace Quibbo.Game;

/// <summary>Counts the final score up, and celebrates a new best.</summary>
public sealed class PlayerScore : StateControllerConnection
{
    const float Delay = 0.5f,
        TimePerPoint = 0.2f,
        MaxTime = 3;

    internal Label _scoreText = null!;
    internal PlayerController _playerController = null!;
    internal ScoreFormatter _formatter = null!;
    internal SoundSource? _count;
    internal RulesSinglePlayerWithHighscore _rules = null!;
    internal ParticleEmitter _celebrationEffect = null!;

    Tween? _tweener;
    float _score;

    public float Score
    {
        get => _score;
        set
        {
            // Compares whole numbers before _score is overwritten: 3.2 to 3.9 is silent, 3.9 to
            // 4.1 plays.
            if ((int)value != (int)_score)
                _count?.Play();
            _score = value;
            _scoreText.Text = _formatter.GetWellFormatted(value);
        }
    }

    public override void Show()
    {
        Score = 0;
        var final = _playerController.GetPlayer().scoreItem.GetScore();
        // The time grows with the score up to a cap: 5 points take 1 second, 15 or more take 3.
        _tweener = Tweens
            .To(this, () => Score, value => Score = value, final, MathF.Min(final * TimePerPoint, MaxTime))
            .WithEase(Ease.OutCubic)
            .WithDelay(Delay)
            .OnComplete(CountComplete);
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        // The punch runs on the label's object, apart from the count, so each is stopped by
        // itself.
        _scoreText.Owner.KillTweens();
        _tweener?.Kill();
    }

    void CountComplete()
    {
        if (_rules.IsNewHighscore())
            _celebrationEffect.Play();
        _scoreText.Owner.PunchScale(new(0.2f), 0.5f, vibrato: 8, elasticity: 1);
    }
}

/// <summary>A panel that flies in with its UI state.</summary>
public sealed class ScoreOverlay : StateControllerConnection
{
    internal ClipPlayer _animation = null!;
    internal ClipPlayer _flyAnimation = null!;

    public override void Show() => CallAfter(0, ShowOverlay);

    public override void Hide()
    {
        // Without this, a call still pending from Show would bring the panel back after it was
        // hidden.
        CancelCalls(ShowOverlay);
        Owner.Active = false;
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        Owner.Active = false;
    }

    void ShowOverlay()
    {
        Owner.Active = true;
        _animation.Play(0);
        _flyAnimation.Play(0);
    }
}
