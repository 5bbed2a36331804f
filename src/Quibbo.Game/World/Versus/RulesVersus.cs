/*
 * Runs a versus match from character selection to the final score. When the selector's side
 * animation ends, the players are created and StartNewRound places them on a fresh segment; each
 * death then goes through OnPlayerDead until one player is left, who scores. That leads either to
 * another round after a freeze, or to game over. The list of living players belongs to the current
 * round and is refilled when the next one starts.
 */
namespace Quibbo.Game;

/// <summary>Rounds for two to four players: the last one standing scores, until someone has enough points.</summary>
public sealed class RulesVersus : VenueRules
{
    const float FreezeTime = 0.3f,
        ArrivalTime = 0.7f;

    public event Action? RoundStart;
    public event Action? RoundOver;

    internal CharacterSelector _characterSelector = null!;
    internal LevelCollection _levels = null!;
    internal int _scoreToWin = 5;

    List<Player> _playersAlive = [];

    static Camera2DTargets? CameraTargets => TypeReference<Camera2DTargets>.Reference;

    public int GetScoreToWin() => _scoreToWin;

    public Player GetWinningPlayer() => playerController.GetPlayerWithHighestScore()!;

    protected override void HandleStart()
    {
        base.HandleStart();
        ((LevelRandomizerVersus)segmentCreator.levelRandomizer).SetCollection(_levels);
        _characterSelector.SideAnimationDone += SideAnimationDone;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        playerController.GetPlayers().ForEach(player => player.OnDead -= OnPlayerDead);
        _characterSelector.SideAnimationDone -= SideAnimationDone;
    }

    protected override void OnSegmentCreated(LevelSegment segment)
    {
        base.OnSegmentCreated(segment);
        VenueAssetsManager.script?.SetVenue(segment.data?.GetVenue());
        VenueAssetsManager.script?.SetProgress(0);
    }

    void SideAnimationDone()
    {
        // Unhooked at once, so a repeat of the event cannot create the players twice.
        _characterSelector.SideAnimationDone -= SideAnimationDone;
        playerController.CreatePlayers(
            _characterSelector
                .GetCharacterSelectorItems()
                .Select(item => (item.GetSkin(), (Controls)item.GetControls()))
        );
        playerController.GetPlayers().ForEach(player => player.OnDead += OnPlayerDead);
        // Raised only once the players exist, since ScoreboardVersus reads them from the
        // controller when it hears this.
        DispatchStartGame();
        StartNewRound();
    }

    void StartNewRound()
    {
        segmentCreator.CreateSegment();
        CameraTargets?.FlushTargets();
        segmentCreator.CreateSegment();

        // A copy, so deaths shorten this list and not the controller's.
        _playersAlive = [.. playerController.GetPlayers()];
        // Shuffled by a random key. The Zip below ends with the shorter list, so a player without
        // a start would not be resurrected.
        var starts = segmentCreator.GetCurrentSegment()!.GetStartPositions().OrderBy(_ => Rng.Value);
        foreach (var (player, start) in playerController.GetPlayers().Zip(starts))
        {
            CameraTargets?.SetTarget(player.Owner, false);
            player.Resurect(start.Position, ArrivalTime);
        }
        RoundStart?.Invoke();
    }

    void OnPlayerDead(Creature creature, Vector2 position)
    {
        _playersAlive.Remove((Player)creature);
        // The survivor can still die after the round is decided; the list is then empty and nobody
        // scores again.
        if (_playersAlive.Count == 0)
            return;

        CameraTargets?.RemoveTarget(creature.Owner);
        if (_playersAlive is not [var survivor])
            return;

        survivor.scoreItem.AddToScore(1);
        DispatchRoundOver();
        // With 5 points to win, a best score of 4 starts another round and 5 ends the match.
        if (GetWinningPlayer().scoreItem.GetScore() < _scoreToWin)
        {
            StartRoutine(StartNewRoundSequence());
            return;
        }

        DispatchGameOver();
        StateController.script?.ChangeState(StateController.UIState.SCORE, flushOthers: false);
    }

    void DispatchRoundOver() => RoundOver?.Invoke();

    IEnumerator<Wait> StartNewRoundSequence()
    {
        yield return Wait.For(StartRoutine(this.Freeze(FreezeTime)));
        StartNewRound();
    }
}
