namespace Quibbo.Game;

/// <summary>Shows the results and rewards of a game that is over, and then the score.</summary>
public sealed class EndGameOverlayResolver : OverlayResolver
{
    internal GameRules _rules = null!;

    protected override void HandleStart()
    {
        base.HandleStart();
        _rules.GameOver += OnGameOver;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _rules.GameOver -= OnGameOver;
    }

    protected override void NothingToShow()
    {
        base.NothingToShow();
        StateController.script?.ChangeState(StateController.UIState.SCORE);
    }

    void OnGameOver() => ExecutionManager.script!.ExecuteWhenReady(Resolve);
}
