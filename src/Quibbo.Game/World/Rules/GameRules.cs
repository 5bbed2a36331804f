namespace Quibbo.Game;

/// <summary>
/// The base of every game mode: it starts the game, ends it once, and tells the UI and whoever listens. It times the
/// short freezes, so it belongs in a pause layer other than the default one.
/// </summary>
public class GameRules : Pauseable
{
    static readonly Global<GameRules?> _script = new(() => null);

    public event Action? RestartGame;
    public event Action? GameOver;
    public event Action? StartGame;
    public event Action? TerminateGame;

    internal PlayerController playerController = null!;
    internal SegmentCreator segmentCreator = null!;
    internal GameData? _gameData;
    internal StateController.UIState _gameOverState = StateController.UIState.END_GAME;

    bool _isGameOver;

    /// <summary>The rules of the current scene; null in a scene without any.</summary>
    public static GameRules? script => _script.Value.IfExists();

    public bool IsGameOver() => _isGameOver;

    public void DispatchStartGame()
    {
        StateController.script?.ChangeState(StateController.UIState.IN_GAME);
        StartGame?.Invoke();
    }

    public virtual void DispatchGameOver()
    {
        if (_isGameOver)
            return;
        _isGameOver = true;
        StateController.script?.ChangeState(_gameOverState);
        GameOver?.Invoke();
    }

    /// <summary>Clears the scene away, once a screen covers it for good.</summary>
    public virtual void DispatchTerminateGame() => TerminateGame?.Invoke();

    public void Restart()
    {
        Logger.Info($"Restarting {Scene.Name}");
        RestartGame?.Invoke();
        CameraShaderTransition.DO_IN_TRANSITION = true;
        Scene.Load(Scene.Name);
    }

    protected override void HandleCreate() => _script.Value = this;

    protected override void HandleStart()
    {
        base.HandleStart();
        StateController.script?.ChangeState(StateController.UIState.BEFORE_IN_GAME);
        _gameData?.SessionId += 1;
    }
}
