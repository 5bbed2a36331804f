/*
 * Keeps each file as a byte array under its key, copying on read and write so that callers never
 * share the stored array.
 */
using System.Collections.Concurrent;

namespace Quibbo.Playtest;

/// <summary>Data files that never touch a disk.</summary>
public sealed class MemoryFiles : IFileStore
{
    readonly ConcurrentDictionary<string, byte[]> _files = [];

    /// <summary>Makes every write fail.</summary>
    public bool IsFull { get; set; }

    public bool Exists(string key) => _files.ContainsKey(key);

    public byte[] Read(string key) => [.. _files[key]];

    /// <summary>
    /// When full, it throws before the assignment, so earlier content under the key survives.
    /// </summary>
    public void Write(string key, byte[] bytes) =>
        _files[key] = IsFull ? throw new IOException("The disk is full.") : [.. bytes];

    public void Delete(string key) => _files.TryRemove(key, out _);

    public IEnumerable<DataFile> List() => _files.Select(file => new DataFile(file.Key, file.Value.Length));
}
