namespace Quibbo.Game;

/// <summary>Chooses the next segment. By itself it knows only the one that it is given.</summary>
public class LevelRandomizer : Behaviour
{
    /// <summary>When set, the answer to every request.</summary>
    internal LevelSegmentData? _testSegment;
    internal GameData? gameData;

    public static int GetMaxAppearances(LevelCollection collection) =>
        collection.GetLevels().Select(segment => segment.appearances).DefaultIfEmpty().Max();

    public virtual LevelSegmentData? GetNextSegment() => _testSegment;

    /// <summary>An unseeded lottery among the rewards, then a seeded draw that favours what has been seen least.</summary>
    public LevelSegmentData? GetRndSegmentByChance(LevelCollection collection)
    {
        var winner = collection.GetLevels().Find(WinsLottery) ?? DrawByWeight(collection);
        winner?.Picked();
        return winner;
    }

    static bool WinsLottery(LevelSegmentData segment) =>
        segment.GetType() == LevelSegmentData.Types.REWARD && Rng.Value <= segment.GetRarity();

    LevelSegmentData? DrawByWeight(LevelCollection collection)
    {
        var max = GetMaxAppearances(collection);
        var total = 0f;
        List<LevelSegmentData> candidates = [];
        foreach (var segment in collection.GetLevels())
        {
            var weight = segment.GetChance(max, gameData);
            if (weight == 0)
                continue;
            candidates.Add(segment);
            segment.SetChanceSettings(total, total + weight);
            total += weight;
        }

        var draw = SeededRandom.Range(0, total);
        return candidates.Find(segment => segment.GetChanceStart() <= draw && draw <= segment.GetChanceEnd());
    }
}

/// <summary>Lays out a world's whole run from a seed: its ordinary segments, its boss and its reward.</summary>
public sealed class LevelRandomizerIslandMode : LevelRandomizer
{
    readonly List<LevelSegmentData?> _levels = [];
    World _world = null!;
    int _returnedSegments;

    public void SetWorld(World world, int seed, int numberOfLevelsBeforeBoss)
    {
        _world = world;
        SeededRandom.Seed = seed;
        _levels.Clear();
        _returnedSegments = 0;
        world.GetLevels().ResetAppearances();
        world.GetBosses().ResetAppearances();
        world.GetRewards().ResetAppearances();
        PreCalculateLevels(numberOfLevelsBeforeBoss);
    }

    public override LevelSegmentData? GetNextSegment() =>
        _testSegment ?? (_returnedSegments < _levels.Count ? _levels[_returnedSegments++] : null);

    void PreCalculateLevels(int numberOfLevelsBeforeBoss)
    {
        for (var i = 0; i < numberOfLevelsBeforeBoss; i++)
            _levels.Add(GetRndSegmentByChance(_world.GetLevels()));
        _levels.Add(GetRndSegmentByChance(_world.GetBosses()));
        _levels.Add(GetRndSegmentByChance(_world.GetRewards()));
    }
}

/// <summary>Draws from one collection without end, differently in every game.</summary>
public sealed class LevelRandomizerVersus : LevelRandomizer
{
    LevelCollection? _collection;

    public LevelCollection? GetCollection() => _collection;

    public void SetCollection(LevelCollection collection)
    {
        SeededRandom.SetNewRandomSeed();
        _collection = collection;
        collection.ResetAppearances();
    }

    public override LevelSegmentData? GetNextSegment() =>
        _testSegment ?? (_collection is null ? null : GetRndSegmentByChance(_collection));
}
