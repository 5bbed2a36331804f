namespace Quibbo.Engine;

/// <summary>The game's texts by key, from one table per language: Text/en.txt and Text/zh.txt.</summary>
public static class Terms
{
    public const string English = "en";
    public const string Chinese = "zh-CN";

    const string LanguageKey = "Language";

    static readonly Global<string> _language = new(() => Preferences.GetText(LanguageKey, Nearest(Device.Language)));
    static readonly Global<Action?> _changed = new();
    static readonly Global<SortedSet<string>> _missing = new(() => new(StringComparer.Ordinal));

    /// <summary>The language has changed.</summary>
    public static event Action Changed
    {
        add => _changed.Value += value;
        remove => _changed.Value -= value;
    }

    /// <summary>A code such as "en" or "zh-CN", remembered between runs. One without a table reads as English.</summary>
    public static string Language
    {
        get => _language.Value;
        set
        {
            Preferences.SetText(LanguageKey, value);
            if (_language.Value == value)
                return;
            _language.Value = value;
            foreach (var listener in Delegate.EnumerateInvocationList(_changed.Value))
                Runtime.Guard(listener, listener.Target);
        }
    }

    /// <summary>The table for a system's language until the player picks one: Chinese for any Chinese, else English.</summary>
    static string Nearest(string systemLanguage) =>
        systemLanguage.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? Chinese : English;

    /// <summary>The keys that were asked for in vain during this run.</summary>
    public static IReadOnlyCollection<string> Missing => _missing.Value;

    public static bool Has(string key) => TermTable.Of(Language).Texts.ContainsKey(key);

    /// <summary>A missing term is the empty text.</summary>
    public static string Translate(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (TermTable.Of(Language).Texts.TryGetValue(key, out var text))
            return text;
        _missing.Value.Add(key);
        return "";
    }
}
