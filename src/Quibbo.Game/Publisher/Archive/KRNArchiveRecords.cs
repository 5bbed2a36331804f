namespace Korvo;

/// <summary>An item of the platform archive that is waiting to go up.</summary>
public sealed class KRNArchiveKeyData(string key)
{
    public string key { get; } = key;
    public long version { get; private set; }
    public string content { get; private set; } = "";

    public void Set(long version, string content) => (this.version, this.content) = (version, content);

    public KRNArchiveKeyData Clone() => (KRNArchiveKeyData)MemberwiseClone();
}

/// <summary>The envelope of every reply of the platform archive.</summary>
sealed record KRNArchiveModel<T>(string? ret, T? data);

sealed record KRNArchiveReq64KData(long version, string? key, string? content);

sealed record KRNArchiveReqAllKeyData(ArchiveKeyInfo[]? keys, int count);

/// <summary>One upload: saves its items in order, each after the reply to the one before.</summary>
sealed class KRNArchiveSyncWork(KRNCloudArchive archive, string workId, IEnumerable<KRNArchiveKeyData> items)
{
    readonly Queue<KRNArchiveKeyData> _queue = new(items);
    bool _isStopped;

    public void Start() => SaveNext();

    public void Stop() => _isStopped = true;

    void SaveNext()
    {
        if (_isStopped)
            return;
        if (_queue.TryDequeue(out var item))
            archive.Save64KWork(item.key, item.version, item.content, _queue.Count == 0, workId, SaveNext, Fail);
        else
            archive.OnWorkDone(workId);
    }

    void Fail(string error)
    {
        if (!_isStopped)
            archive.OnWorkFailed();
    }
}
