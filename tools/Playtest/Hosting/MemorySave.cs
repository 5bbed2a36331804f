namespace Quibbo.Playtest;

/// <summary>A save that lasts as long as this object: give it to the next host to keep it across a restart.</summary>
public sealed class MemorySave : ISaveStore
{
    public IReadOnlyDictionary<string, object> Values { get; set; } = new Dictionary<string, object>();

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Write(IReadOnlyDictionary<string, object> snapshot) => Values = snapshot;
}
