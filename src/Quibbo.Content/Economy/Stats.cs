namespace Quibbo.Content;

/// <summary>What the game counts, for the results and the daily missions.</summary>
public static class Stats
{
    public static Stat Score => OfRun<Stat>(nameof(Score));
    public static Stat Experience => OfRun<Stat>(nameof(Experience));
    public static Stat EnemiesKilled => OfRun<Stat>(nameof(EnemiesKilled));
    public static Stat SegmentsCleared => OfRun<Stat>(nameof(SegmentsCleared));
    public static Stat Moves => OfRun<Stat>(nameof(Moves));
    public static Stat Deaths => OfRun<Stat>(nameof(Deaths));
    public static Stat ReviveOffers => OfRun<Stat>(nameof(ReviveOffers));
    public static Stat BalloonsPopped => OfRun<Stat>(nameof(BalloonsPopped));
    public static Stat BombsArmed => OfRun<Stat>(nameof(BombsArmed));

    /// <summary>Every coin picked up, which is also counted as one of the next two.</summary>
    public static Stat TotalCoins => OfRun<Stat>(nameof(TotalCoins));

    /// <summary>The coins that lay on the islands.</summary>
    public static Stat LevelCoins => OfRun<Stat>(nameof(LevelCoins));

    /// <summary>The coins that enemies dropped.</summary>
    public static Stat EnemyCoins => OfRun<Stat>(nameof(EnemyCoins));

    /// <summary>The coins from bosses' chests, which are paid at once and are no part of the total.</summary>
    public static Stat ChestCoins => OfRun<Stat>(nameof(ChestCoins));

    public static Stat LongestAirTime => OfRun<StatHighNumber>(nameof(LongestAirTime));
    public static Stat FastestSegment => OfRun<StatLowNumber>(nameof(FastestSegment));
    public static Stat SlowestSegment => OfRun<StatHighNumber>(nameof(SlowestSegment));

    public static Stat BossesKilled => OfAllTime("bosses_killed");

    /// <summary>The stats that start afresh with each run.</summary>
    public static List<Stat> PerRun =>
        [
            Score,
            Experience,
            EnemiesKilled,
            SegmentsCleared,
            Moves,
            Deaths,
            ReviveOffers,
            BalloonsPopped,
            BombsArmed,
            TotalCoins,
            LevelCoins,
            EnemyCoins,
            ChestCoins,
            LongestAirTime,
            FastestSegment,
            SlowestSegment,
        ];

    /// <summary>How often the boss of a world, 1 to 5, was beaten; 0 is the tutorial's.</summary>
    public static Stat BossKills(int world) => OfAllTime($"boss_{world}_kills");

    /// <summary>How often the player has died to that boss.</summary>
    public static Stat BossDefeats(int world) => OfAllTime($"boss_{world}_defeats");

    static T OfRun<T>(string name)
        where T : Stat, new() => Catalog.Asset<T>(name, stat => stat.id = name.ToLowerInvariant());

    static Stat OfAllTime(string id) => Catalog.Asset<Stat>(id, stat => (stat.id, stat.persistent) = (id, true));
}
