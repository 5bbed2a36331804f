namespace Quibbo.Game;

/// <summary>A banner that warns of a boss, with a rumble.</summary>
public abstract class BossWarningBreaker : Breaker
{
    internal ClipPlayer _animation = null!;
    internal SoundSource _soundRumble = null!;

    /// <summary>Play goes on under a warning, so its clip's pause does nothing.</summary>
    public void Pause() { }

    public void Resume()
    {
        Camera2DShake.ShakeScene();
        _soundRumble.Play();
    }
}

/// <summary>The warning that waits for the island's rules to call for it.</summary>
public sealed class BossBreaker : BossWarningBreaker
{
    internal RulesIsland _rules = null!;

    public void OnBossReached()
    {
        Owner.Active = true;
        _animation.Play("Show");
    }

    protected override void HandleStart()
    {
        Owner.Active = false;
        _rules.BossReached += OnBossReached;
    }

    protected override void HandleDestroy() => _rules.BossReached -= OnBossReached;
}

/// <summary>The warning that plays as soon as it starts.</summary>
public sealed class BossBreakerTutorial : BossWarningBreaker
{
    protected override void HandleStart() => _animation.Play("Show");
}

/// <summary>The banner of a boss's intro, which muffles the music while it lasts.</summary>
public sealed class BossBreakerAdvanced : Breaker
{
    public override void AnimationDone()
    {
        SoundManager.script.SetSnapshot("LevelStart", 0);
        base.AnimationDone();
    }

    protected override void HandleStart() => SoundManager.script.SetSnapshot("BossIntro", 0);
}
