/*
 * Swaps the worlds of the Island scene for two small ones and gives derived tests the means to
 * play through them. StartRun hooks UseSmallWorlds to the scene's loading, and Small builds each
 * world from one fight, one boss and one reward, which Only defines as flat segments. The
 * properties look up the rules at each use, so they follow a reloaded scene but need StartRun
 * first.
 */
namespace Quibbo.Tests;

/// <summary>The real island scene, on two small worlds of flat ground and enemies that do nothing.</summary>
public abstract class IslandTest : GameTest
{
    protected const int Fights = 2,
        EnemiesInAFight = 6;

    protected static RulesIsland Rules => (RulesIsland)GameRules.script!;
    protected static Player Fighter => Rules.playerController.GetPlayer();
    protected static LevelSegment Segment => Rules.segmentCreator.GetCurrentSegment()!;
    protected static string SegmentId => Segment.data!.GetSegmentId();

    protected static void StartRun()
    {
        // Removed before it is added, so that repeated runs in one test leave a single
        // subscription; removing an absent handler does nothing.
        Scene.Loaded -= UseSmallWorlds;
        Scene.Loaded += UseSmallWorlds;
        LoadScene("Island");
        Tick(2);
    }

    protected static void Kill(int enemies = 1) =>
        Segment.GetLivingEnemies().Take(enemies).ToList().ForEach(enemy => enemy.Die());

    /// <summary>Clears segments, and waits until the fighter has arrived on the next.</summary>
    protected static void Clear(int segments = 1)
    {
        for (var i = 0; i < segments; i++)
        {
            var segment = Segment;
            // Boss and reward segments hold the same six dummies, so this empties any of them.
            Kill(EnemiesInAFight);
            TickUntil(() => Segment != segment);
            TickSeconds(0.5f);
        }
    }

    static void UseSmallWorlds(string scene)
    {
        // The handler stays hooked while other scenes load, and those must be left alone.
        if (scene != "Island")
            return;
        Rules._levelBeforeBoss = Fights;
        Rules._worlds = Catalog.Asset<WorldCollection>("Small", all => all.worlds = [Small("first"), Small("second")]);
    }

    static World Small(string id) =>
        new()
        {
            id = id,
            nameGenerator = Worlds.Blossom.nameGenerator,
            _levels = Only($"{id}_fight"),
            _bosses = Only($"{id}_boss"),
            _rewards = Only($"{id}_reward"),
        };

    static LevelCollection Only(string name)
    {
        Resources.Define(name, () => Catalog.Template<LevelSegment>(name, Flat));
        return new() { _levels = [new() { Name = name, levelPath = name }] };
    }

    static void Flat(LevelSegment segment) =>
        segment
            .With(Node("Ground", new BoxCollider { Size = new(44, 2) }).At(0, -1).OnLayer(Layers.Ground))
            .With(new SegmentStartPosition().On("Start").At(-8, 1.5f).Set(segment._startPositions.Add))
            .With(Enumerable.Range(0, EnemiesInAFight).Select(i => Animals.Dummy.Instance().At(3 * i, 1.5f)));
}
