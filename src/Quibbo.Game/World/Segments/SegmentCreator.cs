/*
 * Takes segment choices from the randomizer, has their templates loaded ahead and swaps the live
 * segment for the next on request. Flush fills the queue, CreateSegment takes its head, and
 * AddNextSegment puts the copy into the scene and queues one more choice. The queue therefore
 * keeps its length until the randomizer has nothing left to give.
 */
namespace Quibbo.Game;

/// <summary>Keeps one segment live and the next two loading. It must start after the rules, which prime its randomizer.</summary>
public sealed class SegmentCreator : Behaviour
{
    const int QueueLength = 2;

    public event Action<LevelSegment>? SegmentCreated;

    internal LevelRandomizer levelRandomizer = null!;

    readonly Queue<LevelSegmentData> _nextSegments = [];
    LevelSegment? _currentSegment;
    LevelCacher _levelCacher = null!;

    public LevelSegment? GetCurrentSegment() => _currentSegment.IfExists();

    public void CreateSegment()
    {
        if (_nextSegments.TryDequeue(out var data))
            AddNextSegment(data);
        else
            Logger.Error("There is no segment left to create");
    }

    public void AddNextSegment(LevelSegmentData data)
    {
        // Does nothing if the background load has finished; otherwise it loads on the spot, so the
        // lookup below has a definite answer.
        _levelCacher.Cache(data.levelPath);
        if (_levelCacher.GetSegment(data.levelPath) is not { } template)
        {
            Logger.Error($"There is no segment at {data.levelPath}");
            return;
        }

        var segment = template.Copy();
        (segment.rules, segment.data) = (GameRules.script, data);
        // Must come before _currentSegment is reassigned, or the new segment would be the one
        // destroyed.
        GetCurrentSegment()?.Owner.Destroy();
        segment.Owner.SetParent(Owner, keepWorldPose: true);
        segment.Owner.Active = true;
        _currentSegment = segment;
        LoadOneToCache();
        SegmentCreated?.Invoke(segment);
    }

    /// <summary>Replaces the queued choices with fresh ones; the live segment stays.</summary>
    public void Flush()
    {
        // Dropped choices do not go back to the randomizer; the fresh ones are its next draws.
        _nextSegments.Clear();
        for (var i = 0; i < QueueLength; i++)
            LoadOneToCache();
    }

    public void LoadOneToCache()
    {
        // Null means that the randomizer has run out. The queue then shrinks with each segment
        // until CreateSegment finds it empty.
        if (levelRandomizer.GetNextSegment() is not { } data)
            return;
        _nextSegments.Enqueue(data);
        _levelCacher.CacheAsync(data.levelPath);
    }

    protected override void HandleCreate() => _levelCacher = Require<LevelCacher>();

    protected override void HandleStart()
    {
        // The queue must be filled first, since CreateSegment takes the first segment from it.
        Flush();
        CreateSegment();
    }
}
