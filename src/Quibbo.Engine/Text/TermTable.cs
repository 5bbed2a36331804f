using System.Collections.Concurrent;

namespace Quibbo.Engine;

/// <summary>One language's terms: lines of "key = text", with \n for a line break and # before a comment.</summary>
public sealed class TermTable
{
    static readonly ConcurrentDictionary<string, TermTable> _bundled = new();

    readonly Dictionary<string, string> _texts = [];
    readonly List<string> _faults = [];

    public TermTable(string source)
    {
        foreach (var line in source.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith('#'))
                continue;
            if (
                line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, { Length: > 0 } escaped]
            )
            {
                _faults.Add($"\"{line}\" is not of the form key = text");
                continue;
            }
            var text = escaped.Replace(@"\n", "\n");
            if (!_texts.TryAdd(key, text) && _texts[key] != text)
                _faults.Add($"\"{key}\" has two different texts");
        }
    }

    public IReadOnlyDictionary<string, string> Texts => _texts;

    /// <summary>The lines that were skipped, and why.</summary>
    public IReadOnlyList<string> Faults => _faults;

    /// <summary>The bundled table for a language code, whose region is overlooked.</summary>
    public static TermTable Of(string language) =>
        _bundled.GetOrAdd(
            language,
            static code =>
                $"Text/{code.Split('-')[0]}.txt" is var path && Bundle.Has(path)
                    ? new(Bundle.ReadText(path))
                    : new(Bundle.ReadText($"Text/{Terms.English}.txt"))
        );
}
