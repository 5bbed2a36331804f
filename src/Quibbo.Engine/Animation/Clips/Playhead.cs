namespace Quibbo.Engine;

/// <summary>A place in a clip, counted in passes: 2.5 is halfway through the third.</summary>
internal static class Playhead
{
    /// <summary>Lets a moment that falls on a tick count as reached in that tick, however the sums were rounded.</summary>
    public const double Tolerance = 1e-6;

    /// <summary>The fraction of the clip to show. The very end of a pass shows the last frame, not the first.</summary>
    public static float Fraction(double passes, bool loops) =>
        (float)(loops && passes > 1 ? passes % 1 : Math.Clamp(passes, 0, 1));

    public static bool HasReached(double passes, double mark) => passes + Tolerance >= mark;

    /// <summary>Whether a move went over a mark. Leaving the very start goes over a mark at 0.</summary>
    public static bool Crossed(double from, double to, double mark) =>
        to > from && HasReached(to, mark) && (from == 0 || !HasReached(from, mark));

    /// <summary>The number of the pass that a place lies in, from 0.</summary>
    public static long Pass(double passes) => (long)(passes + Tolerance);
}
