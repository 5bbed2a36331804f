/*
 * AfterComparison queues tasks while the server's document is fetched. Compare hands a usable
 * reply to Settle, which merges and then runs them. An error, an unusable reply, the timeout or
 * quitting leads to ServeLocalCopy, which runs them on the local document and puts the status back
 * to None, so that a comparison can be tried again.
 */
namespace Korvo;

// Operations wait until the local document has been compared with the server's. When the server cannot be read they use
// the local one, and nothing is uploaded until a later comparison has merged their writes.
public sealed partial class JuxSDKCloudArchive
{
    /// <summary>Real seconds for which operations wait on a server that does not answer.</summary>
    public const float ComparisonPatience = 15;

    readonly Queue<Action> _comparisonCompleteTaskQueue = [];
    HashSet<string> _uncomparedKeys = [];
    ComparisonStatus _comparisonStatus;
    /// <summary>
    /// Stays set after one failure, so later tasks run at once, even while another comparison is
    /// under way.
    /// </summary>
    bool _hasComparisonFailed;
    Routine? _patience;

    enum ComparisonStatus
    {
        None,
        InComparison,
        Success,
    }

    bool IsCompared => _comparisonStatus == ComparisonStatus.Success;
    string UncomparedKey => $"{LocalKey}_UNCOMPARED";

    /// <summary>Writes that are still waiting would be lost.</summary>
    protected override void HandleAppQuit() => ServeLocalCopy();

    void AfterComparison(Action task)
    {
        if (_hasComparisonFailed)
        {
            task();
            return;
        }
        _comparisonCompleteTaskQueue.Enqueue(task);
        RequestComparison();
    }

    void RequestComparison()
    {
        if (IsCompared)
            RunTasks();
        if (_comparisonStatus != ComparisonStatus.None)
            return;
        _comparisonStatus = ComparisonStatus.InComparison;
        _patience = StartRoutine(LosePatience());
        Log("拉取云存档...");
        _apiGetDelegate(HOST_URL + "/api/game_user/get_game_archive", Compare, _ => ServeLocalCopy());
    }

    IEnumerator<Wait> LosePatience()
    {
        yield return Wait.RealSeconds(ComparisonPatience);
        ServeLocalCopy();
    }

    void Compare(HttpGetSuccessResult reply)
    {
        var answer = reply.StatusCode == 200 ? JuxJson.FromJsonOrNull<GetGameArchiveRsp>(reply.Data) : null;
        // A server without an archive counts as a new document with time -1, older than any
        // written one; null means that the reply is unusable.
        var server = answer switch
        {
            { succeed: true, data.hasArchive: false } => new(),
            { succeed: true, data.archive: { } text } => CloudArchiveData.Read(text),
            _ => null,
        };
        if (server is null)
            ServeLocalCopy();
        else if (!IsCompared)
        {
            // With a local time of 700, a server time of 500 keeps the local document and marks it
            // for upload, while 900 adopts the server's. A reply that comes after the timeout is
            // still merged.
            _modifyFlag |= server.WriteTime < ArchiveData.WriteTime;
            Settle(server.WriteTime > ArchiveData.WriteTime ? server : null);
        }
    }

    void Settle(CloudArchiveData? newer)
    {
        _patience?.Stop();
        // Set before WriteLocalCopy, which gives a new time only to a compared document.
        _comparisonStatus = ComparisonStatus.Success;
        if (newer is not null)
        {
            // A write made before the comparison survives unless the server's item has a higher
            // version: 3 against 3 keeps the local one, 3 against 4 the server's.
            foreach (var item in ArchiveData.Items)
                if (_uncomparedKeys.Contains(item.key) && !(newer.Find(item.key)?.version > item.version))
                    newer.Put(item);
            ArchiveData = newer;
        }
        _modifyFlag |= _uncomparedKeys.Count > 0;
        if (newer is not null || _uncomparedKeys.Count > 0)
            WriteLocalCopy();
        _uncomparedKeys.Clear();
        RunTasks();
    }

    void ServeLocalCopy()
    {
        if (IsCompared)
            return;
        _patience?.Stop();
        (_comparisonStatus, _hasComparisonFailed) = (ComparisonStatus.None, true);
        RunTasks();
    }

    void RunTasks()
    {
        // A task leaves the queue before it runs, so one that re-enters here is not run twice.
        while (_comparisonCompleteTaskQueue.TryDequeue(out var task))
            task();
    }
}
