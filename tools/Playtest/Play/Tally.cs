/*
 * Gathers the results of play as the game raises its events, keyed by level segment, and prints
 * them as a table. WatchScene hooks the loaded scene's rules and players, and each segment the
 * rules create then passes through WatchSegment, which restarts the segment clock. Clears, deaths
 * and timeouts all go through Record, which writes to the current segment and to the total alike.
 * Include merges the records of several tallies.
 */
namespace Quibbo.Playtest;

/// <summary>How a segment went, over all attempts.</summary>
sealed class SegmentRecord
{
    /// <summary>How long each clear took.</summary>
    public List<float> Seconds { get; } = [];
    public int Deaths { get; set; }
    public int Timeouts { get; set; }

    /// <summary>
    /// With an even count this takes the upper of the middle two: clears of 10, 20, 30 and 40
    /// seconds give index 2, so 30. With no clears it is 0.
    /// </summary>
    public float MedianSeconds => Seconds.Order().ElementAtOrDefault(Seconds.Count / 2);

    public void Include(SegmentRecord other)
    {
        Seconds.AddRange(other.Seconds);
        (Deaths, Timeouts) = (Deaths + other.Deaths, Timeouts + other.Timeouts);
    }
}

/// <summary>Counts runs, clears and deaths in whatever game scene is loaded.</summary>
sealed class Tally
{
    LevelSegment? _segment;
    float _segmentStart;
    float _lastProgress;

    public SortedDictionary<string, SegmentRecord> Segments { get; } = [];
    public SegmentRecord Total { get; } = new();
    public int Runs { get; private set; }
    public List<int> FinalScores { get; } = [];
    public int BossesBeaten { get; private set; }
    public int BestScore { get; private set; }

    /// <summary>
    /// Falls back to the scene's name when no segment exists or it has no id, so a death there
    /// still gets a row.
    /// </summary>
    public string SegmentName => _segment.IfExists()?.data?.GetSegmentId() ?? Scene.Name;
    public float SecondsWithoutProgress => Clock.RealTime - _lastProgress;

    /// <summary>0 while no fight is on.</summary>
    public float SecondsInSegment => _segment.Exists() && IsPlaying ? Clock.RealTime - _segmentStart : 0;

    public bool IsAtChest => _segment is ChestSegment;

    /// <summary>
    /// Without game rules the comparison is null == false, so this is false.
    /// </summary>
    static bool IsPlaying => GameRules.script?.IsGameOver() == false;

    /// <summary>For a mode to call when it gets on in a way of its own, such as a lesson learnt.</summary>
    public void NoteProgress() => _lastProgress = Clock.RealTime;

    public void CountTimeout() => Record(record => record.Timeouts++);

    /// <summary>
    /// Call once per loaded scene, as each call subscribes again and a second would count
    /// everything twice. A scene without game rules only resets the progress clock.
    /// </summary>
    public void WatchScene()
    {
        NoteProgress();
        if (GameRules.script is not { } rules)
            return;
        Runs++;
        rules.GameOver += () => FinalScores.Add((int)Stats.Score.Amount);
        rules.segmentCreator?.SegmentCreated += WatchSegment;
        rules.playerController.GetPlayers().ForEach(WatchPlayer);
        rules.playerController.Create += WatchPlayer;
    }

    /// <summary>Adds the segments of another sitting.</summary>
    public void Include(Tally other)
    {
        foreach (var (name, record) in other.Segments)
        {
            Segments.TryAdd(name, new());
            Segments[name].Include(record);
        }
        Total.Include(other.Total);
    }

    public string ToTable() =>
        string.Join(
            '\n',
            Segments
                .Append(new("all", Total))
                .Select(row =>
                    Row(row.Key, row.Value.Seconds.Count, row.Value.Deaths, row.Value.Timeouts, row.Value.MedianSeconds)
                )
                .Prepend(Row("segment", "clears", "deaths", "timeouts", "median s"))
        );

    /// <summary>
    /// The cells are objects so that the header's words and the numbers share one layout; F1 rounds
    /// a median and leaves text alone.
    /// </summary>
    static string Row(string name, object clears, object deaths, object timeouts, object median) =>
        $"{name, -32}{clears, 8}{deaths, 8}{timeouts, 10}{median, 10:F1}";

    void WatchPlayer(Player player)
    {
        player.OnDead += (_, _) => Record(record => record.Deaths++);
        player.scoreItem.ScoreUpdate += () => BestScore = Math.Max(BestScore, (int)player.scoreItem.GetScore());
    }

    void WatchSegment(LevelSegment segment)
    {
        (_segment, _segmentStart) = (segment, Clock.RealTime);
        NoteProgress();
        segment.Completed += OnCompleted;
        foreach (var enemy in segment.GetAllInChildren<AITemplate>())
        {
            enemy.pushForce.ForceReceived += (_, _, _, _, _) => NoteProgress();
            enemy.OnDead += (_, _) => NoteProgress();
        }

        void OnCompleted()
        {
            // SecondsInSegment reads 0 once the game is over, which would enter a false clear
            // time.
            if (!IsPlaying)
                return;
            Record(record => record.Seconds.Add(SecondsInSegment));
            if (Worlds.All.GetWorlds().Any(world => world.GetBosses().GetLevels().Contains(segment.data!)))
                BossesBeaten++;
        }
    }

    /// <summary>
    /// Runs the change twice, on the segment's record and on the total, so it must touch only the
    /// record it is given.
    /// </summary>
    void Record(Action<SegmentRecord> change)
    {
        NoteProgress();
        Segments.TryAdd(SegmentName, new());
        change(Segments[SegmentName]);
        change(Total);
    }
}
