namespace Quibbo.Engine;

/// <summary>
/// Files that outlast the run, by key: names of letters, digits, '_', '-' and '.', joined by '/', such as
/// "cache/tune.wav". Nothing else is a key, so none leads out of the data folder.
/// </summary>
public static class DataFiles
{
    static IFileStore Store => Runtime.Host.Files;

    public static bool Exists(string key) => IsKey(key) && Store.Exists(key);

    /// <summary>The file's bytes, or null when it is missing or cannot be read.</summary>
    public static byte[]? Read(string key)
    {
        byte[]? bytes = null;
        Attempt(key, () => bytes = Store.Exists(key) ? Store.Read(key) : null);
        return bytes;
    }

    /// <summary>Replaces the file whole or not at all, and tells which.</summary>
    public static bool Write(string key, byte[] bytes) => Write(Store, key, bytes);

    /// <summary>Writes off the main thread; <paramref name="done"/> learns in a later tick whether it worked.</summary>
    public static void WriteInBackground(string key, byte[] bytes, Action<bool>? done = null)
    {
        var store = Store;
        Runtime.InBackground(() => Task.FromResult(Write(store, key, bytes)), written => done?.Invoke(written));
    }

    public static bool Delete(string key) => Attempt(key, () => Store.Delete(key));

    /// <summary>The files under a folder, at any depth, in the order of their keys.</summary>
    public static IReadOnlyList<DataFile> List(string folder)
    {
        List<DataFile> files = [];
        Attempt(
            folder,
            () =>
                files.AddRange(Store.List().Where(file => file.Key.StartsWith(folder + "/", StringComparison.Ordinal)))
        );
        return [.. files.OrderBy(file => file.Key, StringComparer.Ordinal)];
    }

    internal static bool Write(IFileStore store, string key, byte[] bytes) =>
        Attempt(key, () => store.Write(key, bytes));

    static bool IsKey(string key) =>
        key.Split('/')
            .All(name => name is [.., not '.'] && name.All(c => char.IsLetterOrDigit(c) || c is '_' or '-' or '.'));

    static bool Attempt(string key, Action access)
    {
        if (!IsKey(key))
            return false;
        try
        {
            access();
            return true;
        }
        catch (Exception error) when (Disk.Refused(error))
        {
            return false;
        }
    }
}
