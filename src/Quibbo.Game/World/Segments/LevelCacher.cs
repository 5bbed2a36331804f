/*
 * Loads segment templates by path into one dictionary that all instances share, either at once
 * through Cache or in the background through CacheAsync. Background requests wait in a queue that
 * a single routine works off, each finished load starting the next. GetSegment only looks up and
 * loads nothing, so a caller has to cache a path first.
 */
namespace Quibbo.Game;

/// <summary>Loads segment templates ahead of need, one at a time, and keeps them across scenes.</summary>
public sealed class LevelCacher : Behaviour
{
    // A path that names nothing maps to null, and is not tried again.
    static readonly Global<Dictionary<string, LevelSegment?>> _loadedPrefabSegments = new(() => []);

    readonly Queue<string> _queue = [];
    bool _isLoadingToCache;

    static Dictionary<string, LevelSegment?> Loaded => _loadedPrefabSegments.Value;

    /// <summary>
    /// Turns a full asset path into one relative to the resources folder:
    /// "Assets/Resources/Islands/A.prefab" gives "Islands/A". The dictionary and the queue keep the
    /// unconverted path as their key.
    /// </summary>
    public static string ConvertPath(string path) => path.Split("Resources/")[^1].Replace(".prefab", "");

    /// <summary>
    /// Null means either that the path has not been loaded yet or that nothing was found there.
    /// </summary>
    public LevelSegment? GetSegment(string path) => Loaded.GetValueOrDefault(path);

    public void Cache(string path)
    {
        if (!Loaded.ContainsKey(path))
            Loaded[path] = Resources.Load<LevelSegment>(ConvertPath(path));
    }

    public void CacheAsync(string path)
    {
        if (!Loaded.ContainsKey(path) && !_queue.Contains(path))
            _queue.Enqueue(path);
        LoadNextSegmentToCacheAsync();
    }

    public void LoadNextSegmentToCacheAsync()
    {
        if (!_isLoadingToCache && _queue.TryPeek(out var path))
            StartRoutine(Load(path));
    }

    IEnumerator<Wait> Load(string path)
    {
        _isLoadingToCache = true;
        var request = Resources.LoadAsync<LevelSegment>(ConvertPath(path));
        yield return Wait.For(request);
        if (request.Result is null)
            Logger.Error($"Asset was not found at {path}");
        Loaded[path] = request.Result;
        // The path stays at the head until its result is stored, so that CacheAsync finds it in
        // the queue or the dictionary at every moment and does not queue it twice.
        _queue.Dequeue();
        _isLoadingToCache = false;
        LoadNextSegmentToCacheAsync();
    }
}
