namespace Quibbo.Game;

/// <summary>The fanfare and the star for the winner of a match.</summary>
public sealed class VSWinEffect : EndGameHandler
{
    internal WinEffect _effect = null!;
    internal SoundSource _endSound = null!;

    protected override void OnGameOver()
    {
        var winner = ((RulesVersus)rules).GetWinningPlayer();
        _endSound.Play();
        winner.GetInChildren<PlayerAnimation>()?.Celebrate();
        FreezeOn(winner, _effect);
    }
}
