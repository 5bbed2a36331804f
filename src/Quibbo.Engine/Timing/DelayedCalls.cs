/*
 * Keeps a list of calls due at points of game time and runs those whose time has come when FireDue
 * is called. Cancel only marks entries as over; FireDue skips these and removes them after its
 * loop, along with those of destroyed owners. A called method may therefore add or cancel calls
 * while the list is being walked.
 */
namespace Quibbo.Engine;

/// <summary>Calls that wait for game time. They fire on inactive objects too, and die with their owner.</summary>
static class DelayedCalls
{
    static readonly Global<List<Entry>> _entries = new(() => []);

    public static int Count => _entries.Value.Count;

    public static void Add(SceneElement owner, Action method, float delay, float? interval = null) =>
        _entries.Value.Add(new Entry(owner, method, interval) { Due = Clock.PreciseTime + delay });

    /// <summary>Cancels the owner's calls of one method, or with null all of them.</summary>
    public static void Cancel(SceneElement owner, Action? method)
    {
        foreach (var entry in _entries.Value)
            entry.IsOver |= entry.Matches(owner, method);
    }

    public static void FireDue()
    {
        var entries = _entries.Value;
        // The count is taken beforehand, so calls added by a fired method wait for the next
        // FireDue, even with no delay. While game time stands still it is 0 and nothing fires.
        for (int i = 0, count = Clock.Delta > 0 ? entries.Count : 0; i < count; i++)
        {
            var entry = entries[i];
            if (entry.IsOver || entry.Owner.IsDestroyed || !Clock.HasReached(Clock.PreciseTime, entry.Due))
                continue;
            // Settled before the method runs, so that a repeating call can cancel itself from
            // inside. The next time counts from the last due time, not from now: due at 1 with
            // interval 0.5 gives 1.5, however late it fired.
            entry.IsOver = entry.Interval is null;
            entry.Due += entry.Interval ?? 0;
            Runtime.Guard(entry.Method, entry.Owner);
        }
        entries.RemoveAll(static entry => entry.IsOver || entry.Owner.IsDestroyed);
    }

    sealed record Entry(SceneElement Owner, Action Method, float? Interval)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(SceneElement owner, Action? method) =>
            Owner == owner && (method is null || method == Method);
    }
}
