/*
 * Runs the main mode as a loop over segments. OnSegmentCreated places the player and starts the
 * timing, OnEnemyCleared scores the kills, and OnSegmentCompleted does the counting and leads to
 * the next segment through MoveOnIfCompleted. Once the boss and reward segments are done,
 * AdvanceWorld saves and sets the next world before the loop goes on. _clearedLevelsInWorld starts
 * again with each world and drives the progress, the stage names and the boss retry after a death,
 * while _clearedLevels counts the whole run.
 */
using Quenwick.Placeholder;

namespace Quibbo.Game;

/// <summary>The main mode: world after world, each a run of ordinary segments, a boss and a reward.</summary>
public sealed partial class RulesIsland : RulesSinglePlayerWithHighscore
{
    const float FreezeTime = 0.3f,
        TravelTime = 0.4f,
        ComboWindow = 0.8f,
        MeterPerCombo = 0.08f;

    /// <summary>The enemies grow no stronger while they lead the player's best upgrade by more than this.</summary>
    const int MaxEnemyLead = 6;

    /// <summary>Never raised: a boss segment brings its own intro.</summary>
    public event Action? BossReached
    {
        add { }
        remove { }
    }

    /// <summary>A world's reward is collected; the progress still names that world.</summary>
    public event Action? BossCleared;
    public event Action? EnemyKilled;
    public event Action? WorldProgress;

    internal int _levelBeforeBoss = 10;
    internal int _xpAmount = 10;

    internal Stat _statExperience = null!;
    internal Stat _statLevelsCleared = null!;
    internal Stat _fastestLevel = null!;
    internal Stat _slowestLevel = null!;
    internal VenueProgressData _progressData = null!;
    internal SpawnConditionValue? _diffculty;
    internal WorldCollection _worlds = null!;
    internal CountedObject _enemyLevel = null!;
    internal CharacterUpgrades upgrades = null!;

    int _clearedLevels;
    int _clearedLevelsInWorld;
    float _startTime;
    float _timeSinceLastKill;
    int _killCombo;
    World? _world;
    World? _oldWorld;

    /// <summary>Absent until the rules have started.</summary>
    public World? GetWorld() => _world;

    /// <summary>
    /// Counts from the saved id and not from _world, so AdvanceWorld must ask for it before it
    /// saves the new id.
    /// </summary>
    public World GetNextWorld() => _worlds.GetWorldByIndex(_worlds.GetWorldIndexById(_progressData.SavedVenueId) + 1);

    public World? GetOldWorld() => _oldWorld;

    public int GetLevelsBeforeBoss() => _levelBeforeBoss;

    public float GetWorldProgress() => _progressData.Progress;

    public void SetWorldProgress(float progress)
    {
        _progressData.Progress = progress;
        WorldProgress?.Invoke();
    }

    /// <summary>The seed is the world's number, so a lost world is played again on the same segments.</summary>
    public void SetWorld(World world)
    {
        (_oldWorld, _world) = (_world, world);
        var randomizer = (LevelRandomizerIslandMode)segmentCreator.levelRandomizer;
        randomizer.SetWorld(world, _progressData.WorldsCleared, _levelBeforeBoss);
    }

    public void SetWorldById(string id) => SetWorldByIndex(_worlds.GetWorldIndexById(id));

    public void SetWorldByIndex(int index) => SetWorld(_worlds.GetWorldByIndex(index));

    protected override void HandleCreate()
    {
        // The difficulty starts each run at zero, and AdvanceWorld raises it by one per world
        // cleared.
        _diffculty?.value = 0;
        base.HandleCreate();
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        // AdvanceWorld sets this back to zero, so it counts the runs begun since a world was last
        // cleared.
        _progressData.TriesInCurrentWorld++;
        _progressData.SegmentsInLastRun = 0;
        SetWorldProgress(0);
        SetWorldById(_progressData.SavedVenueId);
        _player.OnDead += OnCharacterDead;
        _player.ResurectDone += OnResurectDone;
        TypeReference<Camera2DTargets>.Reference?.SetTarget(_player.Owner, true);
        DispatchStartGame();
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        // The handlers come off before the overlay closes, so closing it cannot reach
        // OnDontRetryBoss and end the run.
        ForgetBossRetry().IfExists()?.Close();
        _player?.OnDead -= OnCharacterDead;
        _player?.ResurectDone -= OnResurectDone;
    }

    protected override void UpdateWithPause() => _timeSinceLastKill += deltaTime;

    protected override void OnSegmentCreated(LevelSegment segment)
    {
        base.OnSegmentCreated(segment);
        VenueAssetsManager.script?.SetVenue(segment.data?.GetVenue());
        ReportStage("enter");
        VenueAssetsManager.script?.SetProgress(GetWorldProgress());
        _startTime = Clock.RealTime;
        // The first segment of a run places the player with no travel time, and later ones take
        // 0.4 seconds.
        BringPlayerToStart(_clearedLevels == 0 ? 0 : TravelTime);
        segment.EnemyCleared += OnEnemyCleared;
    }

    protected override void OnSegmentDestroyed(LevelSegment segment)
    {
        base.OnSegmentDestroyed(segment);
        segment.EnemyCleared -= OnEnemyCleared;
    }

    protected override void OnSegmentCompleted()
    {
        // Reported before the counts go up, so the end of a stage carries the same name as its
        // "enter".
        if (!failFlg)
            ReportStageEnd("success");
        _clearedLevels++;
        _clearedLevelsInWorld++;
        _progressData.SegmentsInLastRun++;

        // With 10 segments before the boss, the boss is the 11th and the reward the 12th, so the
        // world is cleared at 12.
        var isWorldCleared = _clearedLevelsInWorld >= _levelBeforeBoss + 2;
        if (isWorldCleared)
            AdvanceWorld();
        // Five of ten segments give 0.5, and the boss and reward stay at 1. After AdvanceWorld the
        // count is zero, so the new world starts at 0. The cast keeps the division from rounding
        // down to whole numbers.
        SetWorldProgress(MathF.Min((float)_clearedLevelsInWorld / _levelBeforeBoss, 1));
        ReCaluclateCompleteStats();
        DispatchLevelCompleted();

        // A player who died while completing the segment gets no routine here; OnResurectDone
        // moves on once the revive is over.
        if (!_player.HasDied())
            StartRoutine(CreateNewSegmentAfterPause(isWorldCleared ? 0 : FreezeTime));
    }

    void OnEnemyCleared(Creature creature)
    {
        // The score has been submitted by then.
        if (IsGameOver())
            return;
        var isCombo = _timeSinceLastKill < ComboWindow;
        _killCombo = isCombo ? _killCombo + 1 : 1;
        if (isCombo && LevelHitFeedback.script is { } feedback)
            feedback.Add(feedback.gfxSpecialMeter, creature.Position);
        // Three kills, each within 0.8 seconds of the last, add 0.08, 0.16 and 0.24 when the combo
        // starts at one.
        SpecialMeter.script?.Add(_killCombo * MeterPerCombo);
        _timeSinceLastKill = 0;
        // The meter switches on in its own frame update, so the kill that fills it is still scored
        // with the multiplier from before.
        _player.scoreItem.AddToScore(SpecialMeter.script?.GetMultiplier() ?? 1);
        Logger.Info($"Knocked out {creature.Owner.Name}, the score is {_player.scoreItem.GetScore()}");
        EnemyKilled?.Invoke();
        _statExperience.Add(_xpAmount);
    }

    void AdvanceWorld()
    {
        // The name comes first, because the banners announce it.
        var next = GetNextWorld();
        next.SetNewRandomName();
        BossCleared?.Invoke();
        _progressData.WorldsCleared++;
        _progressData.TriesInCurrentWorld = 0;
        // Comes after WorldsCleared has gone up, because SetWorld hands that count to the
        // randomizer.
        SetWorld(next);
        // With the better upgrade at step 3 the limit is 9: a level of 9 still rises to 10, and 10
        // stays until an upgrade catches up.
        if (_enemyLevel.Amount <= Math.Max(upgrades.attack.CurrStep, upgrades.defence.CurrStep) + MaxEnemyLead)
            _enemyLevel.Add(1);
        _progressData.SavedVenueId = next.id;
        _diffculty?.value += 1;
        _clearedLevelsInWorld = 0;
        segmentCreator.Flush();
    }

    void ReCaluclateCompleteStats()
    {
        _statLevelsCleared.Add(1);
        // _startTime is set only when a segment is created, so deaths and revives within the
        // segment count towards its time.
        var seconds = Clock.RealTime - _startTime;
        if (seconds < _fastestLevel.Amount)
            _fastestLevel.Amount = seconds;
        if (seconds > _slowestLevel.Amount)
            _slowestLevel.Amount = seconds;
    }

    IEnumerator<Wait> CreateNewSegmentAfterPause(float pauseTime)
    {
        // After a cleared world the pause is 0, and the routine goes on without freezing.
        if (pauseTime > 0)
            yield return Wait.For(StartRoutine(this.Freeze(pauseTime)));
        MoveOnIfCompleted();
    }

    void OnResurectDone() => MoveOnIfCompleted();

    // Both the end of the freeze and the end of a revive come here, and only the first finds the completed segment.
    void MoveOnIfCompleted()
    {
        if (!_player.HasDied() && segmentCreator.GetCurrentSegment()?.WasCompleted() == true)
            segmentCreator.CreateSegment();
    }

    /// <summary>
    /// Serves both the start of a segment and a revive. It needs a current segment, as there is no
    /// fallback position.
    /// </summary>
    void BringPlayerToStart(float seconds) =>
        _player.Resurect(segmentCreator.GetCurrentSegment()!.GetFirstStartPosition().Owner.LocalPosition, seconds);

    void ReportStageEnd(string outcome)
    {
        ReportStage(outcome);
        ReportStage("finish");
    }

    /// <summary>
    /// Segments are numbered from one: with no world cleared yet, the first is "level_0_1".
    /// </summary>
    void ReportStage(string moment) =>
        TamrikAnalyticsManager.Instance.DesignEvent(
            TamrikLogType.TamrikSdk,
            "Stage",
            $"level_{_progressData.WorldsCleared}_{_clearedLevelsInWorld + 1}",
            moment
        );
}
