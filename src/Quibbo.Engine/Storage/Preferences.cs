namespace Quibbo.Engine;

/// <summary>
/// The player's save: ints, floats and texts by key. A value of another type reads as the fallback. Changes are saved
/// by themselves, always between two ticks, so a save never holds half of a purchase.
/// </summary>
public static class Preferences
{
    const int TicksBeforeSave = 30;

    static readonly Global<Store> _store = new(() => new(Runtime.Host.Save));

    static Dictionary<string, object> Values => _store.Value.Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Find(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Find(key) is float value ? value : fallback;

    public static string GetText(string key, string fallback = "") => Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetText(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            MarkChanged();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        MarkChanged();
    }

    /// <summary>Saves what has changed at the end of this tick instead of a moment later.</summary>
    public static void Save()
    {
        if (_store.Value.TicksLeft > 0)
            _store.Value.TicksLeft = 1;
    }

    /// <summary>For hosts, between ticks: hands over what has changed now, as no tick may follow for a while.</summary>
    public static void Flush()
    {
        Save();
        EndTick();
    }

    internal static void EndTick()
    {
        var store = _store.Value;
        if (store.TicksLeft > 0 && --store.TicksLeft == 0)
            Runtime.Host.Save.Write(new Dictionary<string, object>(store.Values));
    }

    static object? Find(string key) => Values.TryGetValue(key, out var value) ? value : null;

    static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (Find(key) is T stored && stored.Equals(value))
            return;
        Values[key] = value;
        MarkChanged();
    }

    static void MarkChanged()
    {
        if (_store.Value.TicksLeft == 0)
            _store.Value.TicksLeft = TicksBeforeSave;
    }

    sealed class Store(ISaveStore save)
    {
        public readonly Dictionary<string, object> Values = new(save.Load());

        /// <summary>Until the next save; 0 while nothing has changed.</summary>
        public int TicksLeft;
    }
}
