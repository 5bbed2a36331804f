using System.Diagnostics;
using System.Runtime;

namespace Quibbo.Playtest;

/// <summary>Timing that holds up on a busy machine.</summary>
static class Stopwatches
{
    const int Rounds = 31;

    // Hot code is in its final form once the runtime has compiled nothing for this long.
    static readonly TimeSpan _warmUp = TimeSpan.FromSeconds(1);

    /// <summary>How many times as long <paramref name="ours"/> takes as <paramref name="bare"/>.</summary>
    public static double Ratio(Action ours, Action bare, int calls) =>
        Ratio(() => Seconds(ours, calls), () => Seconds(bare, calls));

    /// <summary>The median ratio of two timings taken in turns, so that both meet the same load.</summary>
    public static double Ratio(Func<double> ours, Func<double> bare)
    {
        for (var compiled = 0L; compiled < JitInfo.GetCompiledMethodCount(); )
        {
            compiled = JitInfo.GetCompiledMethodCount();
            for (var warming = Stopwatch.StartNew(); warming.Elapsed < _warmUp; )
                _ = ours() + bare();
        }
        return Enumerable.Range(0, Rounds).Select(_ => ours() / bare()).Median();
    }

    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>The mean time of one call.</summary>
    public static double Seconds(Action action, int calls)
    {
        long start = Stopwatch.GetTimestamp();
        for (int call = 0; call < calls; call++)
            action();
        return Stopwatch.GetElapsedTime(start).TotalSeconds / calls;
    }
}
