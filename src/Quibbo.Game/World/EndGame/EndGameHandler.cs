namespace Quibbo.Game;

/// <summary>A reaction to the game over. One that freezes the game belongs in a pause layer other than the default.</summary>
public class EndGameHandler : Pauseable
{
    const float FreezeTime = 0.3f;

    internal GameRules rules = null!;
    internal PlayerController playerController = null!;

    protected override void HandleStart()
    {
        base.HandleStart();
        rules.GameOver += OnGameOver;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        rules.GameOver -= OnGameOver;
    }

    protected virtual void OnGameOver() { }

    /// <summary>Stops the action for a moment while a star in the winner's colour bursts behind them.</summary>
    protected void FreezeOn(Player winner, WinEffect template)
    {
        StartRoutine(this.Freeze(FreezeTime));
        var effect = template.Copy(winner.Position);
        effect.starEffect.color = winner.skin.GetContrastColor();
        effect.target = winner.Owner;
    }
}

/// <summary>Lets the fighter celebrate if the game has ended well.</summary>
public class EndGameHandlerSinglePlayer : EndGameHandler
{
    protected override void OnGameOver()
    {
        if (rules is not RulesSinglePlayer single || !single.ShouldCelebrate())
            return;
        playerController.GetPlayer().GetInChildren<PlayerAnimation>()?.Celebrate();
        OnCelebrate();
    }

    protected virtual void OnCelebrate() { }
}

/// <summary>The star and the fanfare for a new best.</summary>
public sealed class HighscoreEffect : EndGameHandlerSinglePlayer
{
    internal WinEffect _effect = null!;
    internal SoundSource _endSound = null!;

    protected override void OnCelebrate()
    {
        FreezeOn(playerController.GetPlayer(), _effect);
        _endSound.Play();
    }
}

/// <summary>A star burst that stays with its winner.</summary>
public sealed class WinEffect : Behaviour
{
    internal ClipPlayer _animation = null!;
    internal StarEffect starEffect = null!;
    internal SceneObject? target;

    protected override void HandleStart() => _animation.Play(0);

    protected override void HandleLateFrame()
    {
        if (target.Exists())
            Position = target.Position;
    }
}
