using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvo;

/// <summary>One item of a cloud archive. A missing one has version 0 and no content.</summary>
public readonly record struct CloudArchiveGetDateResult(string Key, long Version, string Content);

/// <summary>An item's key and version.</summary>
public readonly record struct ArchiveKeyInfo(
    [property: JsonPropertyName("key")] string Key,
    [property: JsonPropertyName("version")] long Version
);

/// <summary>What a cloud archive holds.</summary>
public readonly record struct CloudArchiveGetKeysResult(ArchiveKeyInfo[] KeyVersion);

/// <summary>An archive's items by key, and their stored form.</summary>
public sealed class LocalHostCloudArchive
{
    public Dictionary<string, DataItem> Data { get; private set; } = [];

    public string ToJson() => JuxJson.ToJson(Data);

    /// <summary>Replaces the items. Blank text gives none; so does unreadable text, for which this is false.</summary>
    public bool FromJson(string content)
    {
        Data = [];
        try
        {
            if (!string.IsNullOrWhiteSpace(content))
                Data = JuxJson.FromJson<Dictionary<string, DataItem>>(content) ?? [];
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>One stored value.</summary>
    public readonly record struct DataItem(string Key, long Version, string? Content);
}
