/*
 * Describes what a routine waits for as a value: a kind, the frame or step count when it was made,
 * and a due time or a subject. Routines checks one of the three Ends properties at each of its
 * resuming points, and each kind can answer to only one of them. Counts and times run from the
 * creation of the value, so a wait should be made when it is yielded.
 */
namespace Quibbo.Engine;

/// <summary>Something under way that a routine can wait for.</summary>
public interface IRequest
{
    bool IsDone { get; }
}

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    readonly Kind _kind;
    readonly int _begun;
    readonly double _due;
    readonly object? _subject;

    Wait(Kind kind, double due = 0, object? subject = null) =>
        (_kind, _begun, _due, _subject) = (kind, kind == Kind.Step ? Clock.Steps : Clock.Frame, due, subject);

    enum Kind
    {
        /// <summary>
        /// Being the first kind, this is also that of a default Wait, which ends in any frame after
        /// 0.
        /// </summary>
        Frame,
        Step,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Request,
        Condition,
    }

    public static Wait Frame => new(Kind.Frame);
    public static Wait PhysicsStep => new(Kind.Step);
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    /// <summary>
    /// Steps are compared with steps, as a frame may not match one step; a wait made during a step
    /// needs a later count.
    /// </summary>
    internal bool EndsAfterStep => _kind == Kind.Step && Clock.Steps > _begun;
    internal bool EndsAtEndOfFrame => _kind == Kind.EndOfFrame;

    /// <summary>
    /// The frame test comes first, so a wait made in frame 10 ends in 11 at the earliest, even for
    /// zero seconds or a finished request, and a condition is not called before then.
    /// </summary>
    internal bool EndsAfterFrame =>
        Clock.Frame > _begun
        && _kind switch
        {
            Kind.Frame => true,
            Kind.Seconds => Clock.HasReached(Clock.PreciseTime, _due),
            Kind.RealSeconds => Clock.HasReached(Clock.PreciseRealTime, _due),
            Kind.Request => ((IRequest)_subject!).IsDone,
            Kind.Condition => ((Func<bool>)_subject!)(),
            _ => false,
        };

    /// <summary>Game time, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, Clock.PreciseTime + seconds);

    /// <summary>
    /// Counts frames whatever the scale: half a second is 30 of them, even while game time stands
    /// still.
    /// </summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, Clock.PreciseRealTime + seconds);

    /// <summary>A load, a web request or another routine.</summary>
    public static Wait For(IRequest request) => new(Kind.Request, subject: request);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);
}
