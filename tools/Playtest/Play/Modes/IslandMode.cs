/*
 * Sets the save to a chosen world and, if a segment is named, makes every island scene play that
 * segment. Prepare does this before the first scene loads, and the handler it leaves on
 * Scene.Loaded does the rest. The static helpers also serve the modes that derive from this one.
 */
namespace Quibbo.Playtest;

/// <summary>One island run after another, with nothing bought in between.</summary>
class IslandMode : PlayMode
{
    public override string Name => "island";

    public override string SceneName => "Island";

    public override void Prepare(Playthrough game)
    {
        EnterWorld(game.Options.World, game.Options.EnemyLevel);
        // EnterWorld has to come first, since the enemy level it sets is read here and held for
        // all repeats.
        if (game.Options.Segment is { } name)
            Repeat(FindSegment(name), Counters.EnemyLevel.Amount);
    }

    public static void EnterWorld(int world, int? enemyLevel = null)
    {
        // World 1 leaves the save's progress alone. World 3 sets 3 worlds cleared, the venue at
        // index 2 and, unless a level is given, enemies at FirstEnemyLevel + 2.
        if (world > 1)
        {
            Island.Progress.WorldsCleared = world;
            Island.Progress.SavedVenueId = Worlds.All.GetWorldByIndex(world - 1).id;
        }
        Counters.EnemyLevel.Amount = enemyLevel ?? Pace.FirstEnemyLevel + world - 1;
    }

    static void Repeat(LevelSegmentData segment, int enemyLevel) =>
        Scene.Loaded += _ =>
        {
            if (GameRules.script is not RulesIsland rules)
                return;
            rules.segmentCreator.levelRandomizer._testSegment = segment;

            // The rules still count their way through the worlds.
            rules.OnLevelCompleted += () => (Counters.EnemyLevel.Amount, Worlds.Difficulty.value) = (enemyLevel, 0);
        };

    protected static LevelSegmentData FindSegment(string name)
    {
        var all = Worlds
            .All.GetWorlds()
            .SelectMany(world => new[] { world.GetLevels(), world.GetBosses(), world.GetRewards() })
            .SelectMany(collection => collection.GetLevels())
            .ToList();
        // Ignores case and takes the first match, in the order of the worlds.
        return all.Find(segment => segment.GetSegmentId().Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new UsageException(
                $"No segment is called {name}. There are: {string.Join(", ", all.Select(segment => segment.GetSegmentId()))}."
            );
    }
}
