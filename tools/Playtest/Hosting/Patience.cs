using System.Diagnostics;

namespace Quibbo.Playtest;

/// <summary>Waiting for another thread or process. The limit only ends a hang, so it suits the slowest machine.</summary>
static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    public static void Until(Func<bool> condition, string what, TimeSpan? limit = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
            if (waited.Elapsed > (limit ?? Limit))
                throw new TimeoutException($"Gave up waiting for {what}.");
    }

    /// <summary>Ticks the game until something that another thread brings about has happened.</summary>
    public static void TickUntil(Func<bool> condition) =>
        Until(
            () =>
            {
                Runtime.Tick();
                return condition();
            },
            "background work"
        );
}
