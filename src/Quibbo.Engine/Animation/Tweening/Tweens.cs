namespace Quibbo.Engine;

/// <summary>
/// Starts and kills tweens. A tween's target is what it is killed by, and it ends quietly when that is destroyed.
/// </summary>
public static class Tweens
{
    static readonly Global<List<Tween>> _running = new(() => []);

    internal static int Count => _running.Value.Count;

    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        To(target, get, set, end, seconds, float.Lerp);

    public static Tween To(object? target, Func<int> get, Action<int> set, int end, float seconds) =>
        To(target, get, set, end, seconds, static (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        To(target, get, set, end, seconds, Vector2.Lerp);

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        To(target, get, set, end, seconds, Color.Lerp);

    /// <summary>Kills every tween of a target; those that their callbacks start meanwhile live on.</summary>
    public static void Kill(object? target, bool complete = false)
    {
        if (target is null)
            return;
        var running = _running.Value;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (ReferenceEquals(running[i].Target, Identity(target)))
                running[i].Kill(complete);
        }
    }

    /// <summary>Whether a box is on its way to another size, as a window that unfolds; one that pulses for ever is not.</summary>
    internal static bool IsResizing(Box box)
    {
        foreach (var tween in _running.Value)
            if (tween is { IsActive: true, IsEndless: false } && ReferenceEquals(tween.Resizes, box))
                return true;
        return false;
    }

    /// <summary>Starts a tween that calls <paramref name="apply"/> with the start value and the eased fraction.</summary>
    internal static Tween Start<T>(object? target, float seconds, Func<T> get, Action<T, float> apply)
    {
        var tween = new Tween(
            Identity(target),
            seconds,
            () =>
            {
                var start = get();
                return fraction => apply(start, fraction);
            }
        );
        _running.Value.Add(tween);
        return tween;
    }

    internal static void Tick()
    {
        var seconds = Clock.Delta;
        var running = _running.Value;
        for (int i = 0, count = seconds > 0 ? running.Count : 0; i < count; i++)
        {
            try
            {
                running[i].Advance(seconds);
            }
            catch (Exception error)
            {
                running[i].Kill();
                Logger.Error(error, running[i].Target);
            }
        }
        running.RemoveAll(static tween => !tween.IsActive);
    }

    static object? Identity(object? target) => target is Box box ? box.Owner : target;

    static Tween To<T>(object? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> mix) =>
        Start(target, seconds, get, (start, fraction) => set(fraction == 1 ? end : mix(start, end, fraction)));
}
