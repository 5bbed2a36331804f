/*
 * Listens to the rules of an island run and turns their events into analytics calls. A cleared
 * level reports the segment survived, a cleared boss reports the world as progress, and a game
 * over reports the score, the segment died in and the coins gained. Names and amounts are not
 * stored here but read from the rules, the stats and the scene at the moment of sending.
 */
namespace Quibbo.Game;

/// <summary>Reports an island run to the analytics.</summary>
public sealed class LevelTracking : Behaviour, ITrack
{
    internal RulesIsland _gameRules = null!;
    internal VenueProgressData _progressData = null!;
    internal Stat totalCoins = null!;
    internal Stat levelCoins = null!;
    internal Stat enemyCoins = null!;

    static AnalyticsManagerV2 Analytics => AnalyticsManagerV2.script;

    /// <summary>
    /// Drops the suffix that copying adds, so "Segment_A(Clone)" gives "Segment_A". It is empty
    /// when no segment is live.
    /// </summary>
    string SegmentName => _gameRules.segmentCreator.GetCurrentSegment()?.Owner.Name.Replace("(Clone)", "") ?? "";

    public string[] GetTrackingId() =>
        [
            "[SCENE_NAME]:score",
            "[SCENE_NAME]:died:[SEGMENT_NAME]",
            "[SCENE_NAME]:survived:[SEGMENT_NAME]",
            "GAProgressionStatus.Complete:[WORLDNUMBER],[ATTEMPTS]",
        ];

    protected override void HandleStart()
    {
        _gameRules.GameOver += OnGameOver;
        _gameRules.OnLevelCompleted += OnLevelCompleted;
        _gameRules.BossCleared += OnWorldCompleted;
    }

    protected override void HandleDestroy()
    {
        _gameRules.GameOver -= OnGameOver;
        _gameRules.OnLevelCompleted -= OnLevelCompleted;
        _gameRules.BossCleared -= OnWorldCompleted;
    }

    static void LogSegmentCompleted(string segmentName) => Analytics.TrackEvent($"{Scene.Name}:survived:{segmentName}");

    /// <summary>
    /// A stat at zero sends nothing, so a run without coins leaves no resource events.
    /// </summary>
    static void LogCoins(Stat coins, string id)
    {
        if (coins.Amount > 0)
            Analytics.TrackResourceGained("Coins", coins.Amount, "LevelLooting", id);
    }

    /// <summary>
    /// The report is handed to the execution manager, and without one nothing is sent. Score and
    /// segment name are read when TrackGameover runs, not here.
    /// </summary>
    void OnGameOver() => ExecutionManager.script?.ExecuteWhenReady(TrackGameover);

    /// <summary>
    /// The name is that of the segment live at this moment, so the event has to come before the
    /// next segment replaces it.
    /// </summary>
    void OnLevelCompleted() => LogSegmentCompleted(SegmentName);

    void OnWorldCompleted() =>
        Analytics.TrackProgressComplete($"{_progressData.WorldsCleared}", _progressData.TriesInCurrentWorld);

    void TrackGameover()
    {
        Analytics.TrackEvent($"{Scene.Name}:score", _gameRules.playerController.GetPlayer().scoreItem.GetScore());
        Analytics.TrackEvent($"{Scene.Name}:died:{SegmentName}");
        LogGameOverCoinsResource();
    }

    void LogGameOverCoinsResource()
    {
        LogCoins(totalCoins, "LevelTotalCoins");
        LogCoins(levelCoins, "LevelCoins");
        LogCoins(enemyCoins, "EnemyCoins");
    }
}
