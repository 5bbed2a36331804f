namespace Quibbo.Game;

/// <summary>One hand-made level, frozen until the first touch, and won when all its objectives are fulfilled.</summary>
public sealed class RulesAssasin : RulesSinglePlayer
{
    const float FreezeTime = 0.3f;

    internal LevelSegmentAssasin _levelSegment = null!;

    static Camera2DTargets? CameraTargets => TypeReference<Camera2DTargets>.Reference;

    Player Player => playerController.GetPlayer();

    Controls Device => Player.movement.controls;

    protected override void HandleCreate()
    {
        base.HandleCreate();
        _levelSegment.GetAllInChildren<IHaveRules>().ForEach(part => part.SetRules(this));
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        Player.OnDead += OnCharacterDead;
        Player.movement.inputsToIgnore = 1;
        CameraTargets?.FlushTargets();
        Creature.Active = false;
        SetupSegment();
        Device.Down += OnFirstMove;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        // The flag outlasts the scene, and the level may be left before its first touch.
        Creature.Active = true;
        Player.OnDead -= OnCharacterDead;
        Device.Down -= OnFirstMove;
        Device.Up -= OnFirstTouchEnded;
        _levelSegment.Completed -= OnSegmentCompleted;
        _levelSegment.GetCriterias().Failed -= OnFailed;
        _levelSegment.GetCriterias().Fulfilled -= OnFulfilled;
    }

    void SetupSegment()
    {
        Player.Resurect(_levelSegment.GetFirstStartPosition().Position, 0);
        _levelSegment.Completed += OnSegmentCompleted;
        _levelSegment.GetCriterias().Failed += OnFailed;
        _levelSegment.GetCriterias().Fulfilled += OnFulfilled;
    }

    void OnFirstMove()
    {
        CameraTargets?.SetTarget(Player.Owner, true);
        _levelSegment.GetLivingEnemies().ForEach(enemy => CameraTargets?.SetTarget(enemy.Owner, false));
        Creature.Active = true;
        Device.Down -= OnFirstMove;
        Device.Up += OnFirstTouchEnded;
        DispatchStartGame();
    }

    // A tap on the swipe device is no release, and the launcher would swallow the first real swipe in its place.
    void OnFirstTouchEnded()
    {
        Device.Up -= OnFirstTouchEnded;
        Player.movement.Reset();
        Player.movement.inputsToIgnore = 0;
    }

    void OnFailed() => DispatchGameOver();

    void OnCharacterDead(Creature creature, Vector2 position) => DispatchGameOver();

    void OnFulfilled()
    {
        shouldCelebrate = true;
        StartRoutine(PauseSequence());
        DispatchGameOver();
    }

    IEnumerator<Wait> PauseSequence() => this.Freeze(FreezeTime);
}

/// <summary>A segment with objectives.</summary>
public sealed class LevelSegmentAssasin : LevelSegment
{
    internal Criterias _criterias = null!;

    public Criterias GetCriterias() => _criterias;
}

/// <summary>A part of a segment that needs the rules.</summary>
public interface IHaveRules
{
    void SetRules(GameRules rules);
}
