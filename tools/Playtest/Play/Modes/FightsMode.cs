namespace Quibbo.Playtest;

/// <summary>One attempt at each ordinary fight of a world, or at the one segment that is asked for.</summary>
sealed class FightsMode : IslandMode
{
    readonly Queue<LevelSegmentData> _left = [];
    bool _isFinished;

    public override string Name => "fights";

    public override bool IsFinished => _isFinished;

    public override void Prepare(Playthrough game)
    {
        var options = game.Options;
        EnterWorld(options.World, options.EnemyLevel);

        // The count seeds the enemies' kinds and levels, so each seed meets them as on another lap.
        Island.Progress.WorldsCleared = options.World + Worlds.All.GetWorlds().Count() * (options.Seed - 1);
        var fights = options.Segment is { } name
            ? [FindSegment(name)]
            : Worlds.All.GetWorldByIndex(options.World - 1).GetLevels().GetLevels();
        fights.ForEach(_left.Enqueue);
        Scene.Loaded += _ => BeginNext();
    }

    void BeginNext()
    {
        _isFinished = !_left.TryDequeue(out var fight);
        if (GameRules.script is not RulesIsland rules)
            return;
        rules.segmentCreator.levelRandomizer._testSegment = fight;
        rules.OnLevelCompleted += () => Scene.Load(SceneName);
        rules.segmentCreator.SegmentCreated += _ => Fighter?.OnDead += (_, _) => Scene.Load(SceneName);
    }
}
