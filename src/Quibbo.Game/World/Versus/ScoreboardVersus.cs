/*
 * Links the versus score boards to the players and the rules. Boards whose corner was chosen are
 * shown after the countdown, receive their player when the game starts, and have their star
 * updated after each round. The first two steps both find the board by the corner in the controls.
 */
namespace Quibbo.Game;

/// <summary>Gives each player the tally board of their area, and marks the leader after every round.</summary>
public sealed class ScoreboardVersus : Behaviour
{
    internal RulesVersus _rules = null!;
    internal PlayerController _playerController = null!;
    internal CharacterSelector _characterSelector = null!;
    internal VersusScoreUpdater[] _scoreUpdaters = [];

    /// <summary>
    /// A board matches if it serves all the bits asked for: one with UpperRight and LowerRight
    /// matches LowerRight, but one with only UpperRight does not.
    /// </summary>
    public VersusScoreUpdater? GetScoreUpdaterByCorner(CornerTouch.Type area) =>
        Array.Find(_scoreUpdaters, board => (board.useWith & area) == area);

    public VersusScoreUpdater? GetScoreUpdaterByPlayer(Player player) =>
        Array.Find(_scoreUpdaters, board => board.GetPlayer() == player);

    protected override void HandleCreate()
    {
        // Given at creation, because each board reads the rules in its own HandleStart to lay out
        // its slots.
        foreach (var board in _scoreUpdaters)
            board.rules = _rules;
    }

    protected override void HandleStart()
    {
        _characterSelector.CountdownDone += CountdownDone;
        _rules.StartGame += OnStartGame;
        _rules.RoundOver += OnRoundOver;
    }

    protected override void HandleDestroy()
    {
        _characterSelector.CountdownDone -= CountdownDone;
        _rules.StartGame -= OnStartGame;
        _rules.RoundOver -= OnRoundOver;
    }

    void CountdownDone()
    {
        var used = _characterSelector
            .GetCharacterSelectorItems()
            .ConvertAll(item => GetScoreUpdaterByCorner(item.GetControls().type));
        foreach (var board in _scoreUpdaters.Where(used.Contains))
            board.Require<UIShowHideAnimation>().Show();
    }

    void OnStartGame()
    {
        foreach (var player in _playerController.GetPlayers())
            GetScoreUpdaterByCorner(((CornerTouch)player.movement.controls).type)?.SetPlayer(player);
    }

    /// <summary>
    /// RulesVersus adds the point before it raises this event, so the leader is picked from the new
    /// scores.
    /// </summary>
    void OnRoundOver() => MarkBestPlayer();

    void MarkBestPlayer()
    {
        var leader = _playerController.GetPlayerInFront();
        foreach (var board in _scoreUpdaters)
            board.SetInFront(board.GetPlayer() == leader);
    }
}
