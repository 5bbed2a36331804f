namespace Quibbo.Game;

/// <summary>What the clip of a boss's intro calls: it presents the boss while the game stands still.</summary>
public sealed class BossIntro : Behaviour
{
    internal ClipPlayer? _bossIntroAnimation;
    internal ClipPlayer? _lineEffectAnimation;

    /// <summary>The banner that carries the intro.</summary>
    internal Breaker breaker = null!;
    internal PauseControls pauseControls = null!;

    public void PlayBossIntro() => _bossIntroAnimation?.Play();

    public void PlayLineEffect() => _lineEffectAnimation?.Play();

    public void AnimationDone()
    {
        pauseControls.Resume();
        breaker.AnimationDone();
        breaker.Owner.Destroy();
    }
}

/// <summary>A boss's likeness on the screen.</summary>
public sealed class BossAnimationUI : Behaviour
{
    internal ClipPlayer? _introAnimation;

    public void PlayIntro() => _introAnimation?.Play();
}
