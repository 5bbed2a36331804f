using System.Text.Json.Serialization;

namespace Korvo;

/// <summary>A mini-game's whole archive, as it is stored and sent.</summary>
public sealed class CloudArchiveData
{
    /// <summary>Server time in milliseconds; -1 while nothing has been written.</summary>
    [JsonRequired]
    public long WriteTime = -1;
    public List<ArchiveDataItem> Items = [];

    /// <summary>Null for text that is no such document.</summary>
    public static CloudArchiveData? Read(string json) =>
        JuxJson.FromJsonOrNull<CloudArchiveData>(json) is { Items: { } items } document
        && items.TrueForAll(item => item?.key is not null)
            ? document
            : null;

    public ArchiveDataItem? Find(string key) => Items.Find(item => item.key == key);

    public void Put(ArchiveDataItem item)
    {
        if (Items.FindIndex(other => other.key == item.key) is >= 0 and var index)
            Items[index] = item;
        else
            Items.Add(item);
    }
}

/// <summary>One stored value.</summary>
public sealed record ArchiveDataItem(string key, long version, string? content);

sealed record GetGameArchiveRsp(bool succeed, long code, string? codeMsg, GetGameArchiveRsp.Data? data)
{
    public sealed record Data(string? archive, bool hasArchive);
}

sealed record SyncGameArchiveRsp(bool succeed, long code, string? codeMsg, object? data);
