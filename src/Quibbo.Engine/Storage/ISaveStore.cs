namespace Quibbo.Engine;

/// <summary>Where a host keeps the preferences between runs. Every value is an int, a float or a string.</summary>
public interface ISaveStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes a snapshot that nobody will change, and returns without waiting for a disk.</summary>
    void Write(IReadOnlyDictionary<string, object> snapshot);
}
