/*
 * Turns the score events of the running game's rules into effects, handing each one to
 * ExecutionManager to run when it is ready. The base effect subscribes at its start and
 * unsubscribes at its destruction, so a subclass supplies only the reaction. The scoreboard
 * subclass plays a clip, while the banner class stands apart and listens to both the all-time and
 * the daily event. Without an ExecutionManager an event passes with no effect.
 */
namespace Quibbo.Game;

/// <summary>Reacts when the running game passes the all-time best.</summary>
public class HighscoreBeatEffect : Behaviour
{
    internal RulesSinglePlayerWithHighscore rules = null!;

    protected override void HandleStart() => rules.ScoreWasBeat += OnHighscoreBeat;

    protected override void HandleDestroy() => rules.ScoreWasBeat -= OnHighscoreBeat;

    protected virtual void HighscoreBeat() { }

    void OnHighscoreBeat() => ExecutionManager.script?.ExecuteWhenReady(HighscoreBeat);
}

/// <summary>Plays a clip at the score, which calls <see cref="PlayParticles"/>.</summary>
public sealed class HighscoreBeatEffectScoreboardSingplayer : HighscoreBeatEffect
{
    internal ClipPlayer _animation = null!;
    internal ParticleEmitter[] particlesSystems = [];

    public void StartEffect() => _animation.Play();

    public void PlayParticles() => Array.ForEach(particlesSystems, particles => particles.Play());

    /// <summary>
    /// Runs inside one ExecuteWhenReady callback and queues another, so the clip waits for the
    /// manager a second time.
    /// </summary>
    protected override void HighscoreBeat() => ExecutionManager.script?.ExecuteWhenReady(StartEffect);
}

/// <summary>Shows a banner when the running game passes the all-time or the daily best.</summary>
public sealed class HighscoreCelebrationParticles : Behaviour
{
    internal RulesSinglePlayerWithHighscore _rules = null!;
    internal Notification? _notification;
    internal Sprite? icon;
    internal Color colorHighscore,
        colorDailyHighscore;
    internal float showTime = 1.5f;

    protected override void HandleStart()
    {
        _rules.ScoreWasBeat += OnHighscoreBeat;
        _rules.DailyScoreWasBeat += OnDailyHighscoreBeat;
    }

    protected override void HandleDestroy()
    {
        _rules.ScoreWasBeat -= OnHighscoreBeat;
        _rules.DailyScoreWasBeat -= OnDailyHighscoreBeat;
    }

    void OnHighscoreBeat() => ExecutionManager.script?.ExecuteWhenReady(HighscoreBeat);

    void OnDailyHighscoreBeat() => ExecutionManager.script?.ExecuteWhenReady(DailyHighscoreBeat);

    void HighscoreBeat() => Announce("Highscore/NewHighscore", colorHighscore);

    void DailyHighscoreBeat() => Announce("Highscore/NewDailyHighscore", colorDailyHighscore);

    /// <summary>
    /// Both bests share this path and differ only in term and colour; without a NotificationManager
    /// nothing is shown.
    /// </summary>
    void Announce(string term, Color color) =>
        NotificationManager.script?.Show(Translated.Or(term, "NULL"), icon, color, color, showTime, _notification);
}
