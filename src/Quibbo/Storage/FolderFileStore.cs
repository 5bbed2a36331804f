/*
 * Maps each key to a path under the folder, and lists the files there as keys again.
 */
namespace Quibbo.Desktop;

/// <summary>Data files as real files under one folder.</summary>
sealed class FolderFileStore(string folder) : IFileStore
{
    /// <summary>
    /// Lets one replacement run at a time.
    /// </summary>
    readonly Lock _writing = new();

    public bool Exists(string key) => File.Exists(PathOf(key));

    public byte[] Read(string key) => File.ReadAllBytes(PathOf(key));

    public void Write(string key, byte[] bytes)
    {
        lock (_writing)
            Disk.Replace(PathOf(key), bytes);
    }

    public void Delete(string key)
    {
        // File.Delete throws when the directory itself is missing, so an absent key is skipped
        // here.
        if (Exists(key))
            File.Delete(PathOf(key));
    }

    /// <summary>
    /// Unfinished writes are left out, and separators become slashes: maps\one.json on Windows is
    /// listed as maps/one.json.
    /// </summary>
    public IEnumerable<DataFile> List() =>
        Directory.Exists(folder)
            ? new DirectoryInfo(folder)
                .EnumerateFiles("*", SearchOption.AllDirectories)
                .Where(file => !file.Name.EndsWith(Disk.UnfinishedMark, StringComparison.Ordinal))
                .Select(file => new DataFile(
                    Path.GetRelativePath(folder, file.FullName).Replace('\\', '/'),
                    file.Length
                ))
            : [];

    string PathOf(string key) => Path.Combine(folder, key);
}
