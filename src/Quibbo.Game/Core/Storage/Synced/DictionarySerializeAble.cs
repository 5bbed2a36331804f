namespace Quenwick.CloudPlayerPrefs;

/// <summary>Texts by key, written as <c>a:1;b:t;</c>. Nothing is escaped.</summary>
public sealed class DictionarySerializeAble
{
    readonly OrderedDictionary<string, string> _data = [];

    public void Set(string key, string value) => _data[key] = value;

    public string? Get(string key)
    {
        if (!_data.TryGetValue(key, out var value))
            Logger.Info($"data does not container key '{key}'");
        return value;
    }

    public IDictionary<string, string> GetData() => _data;

    public string GetSerialized() => string.Concat(_data.Select(entry => $"{entry.Key}:{entry.Value};"));

    /// <summary>Adds to the entries; malformed pieces are skipped.</summary>
    public void SetSerialized(string str)
    {
        foreach (var piece in str.Split(';'))
        {
            if (piece.Split(':') is [var key, var value])
                Set(key, value);
        }
    }
}
