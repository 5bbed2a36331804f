namespace Quibbo.Engine;

/// <summary>Where a host keeps data files. Keys arrive checked; any thread may call; a disk's errors are thrown.</summary>
public interface IFileStore
{
    bool Exists(string key);

    byte[] Read(string key);

    /// <summary>Replaces the file whole or not at all.</summary>
    void Write(string key, byte[] bytes);

    void Delete(string key);

    IEnumerable<DataFile> List();
}

/// <summary>A stored file's key and its size in bytes.</summary>
public readonly record struct DataFile(string Key, long Size);
