namespace Quibbo.Engine;

/// <summary>A component that sizes its own box or places its children, and does so only when something has changed.</summary>
interface ILaidOut
{
    bool IsRunning { get; }
    bool FitsWidth { get; }
    bool FitsHeight { get; }

    void Rebuild();
}

/// <summary>The layouts that are out of date. They catch up before the tick ends, or as soon as any box is read.</summary>
public static class Layouts
{
    // Nested layouts settle by passing sizes to and fro. Only ones that contradict each other get anywhere near this.
    const int MostRebuilds = 20_000;

    static readonly Global<List<ILaidOut>> _stale = new(() => []);
    static readonly Global<ILaidOut?> _rebuilding = new();

    /// <summary>Brings every running layout up to date now.</summary>
    public static void Update()
    {
        var stale = _stale.Value;
        if (stale.Count == 0 || _rebuilding.Value is not null)
            return;
        for (var rebuilds = 0; stale.Count > 0; rebuilds++)
        {
            var next = stale[^1];
            stale.RemoveAt(stale.Count - 1);
            if (rebuilds == MostRebuilds)
            {
                stale.Clear();
                Logger.Error($"The layout around {next} does not settle.");
            }
            else if (next.IsRunning)
                Rebuild(next);
        }
    }

    internal static void Invalidate(ILaidOut? part)
    {
        if (part is { IsRunning: true } && part != _rebuilding.Value && !_stale.Value.Contains(part))
            _stale.Value.Add(part);
    }

    static void Rebuild(ILaidOut part)
    {
        _rebuilding.Value = part;
        try
        {
            part.Rebuild();
        }
        finally
        {
            _rebuilding.Value = null;
        }
    }
}
