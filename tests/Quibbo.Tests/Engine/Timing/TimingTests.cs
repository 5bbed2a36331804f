/*
 * Checks routines, delayed calls and the clock at different time scales. Most tests start work on
 * `_host`, a behaviour without hooks of its own, and advance the runtime tick by tick. Results are
 * read as frame numbers from `Clock.Frame` or as entries in the `HookProbe` journal, which also
 * shows where in a tick a routine or call runs. `After` is the shared routine that waits once and
 * then acts.
 */
using static Quibbo.Tests.HookProbe;

namespace Quibbo.Tests;

public sealed class TimingTests : GameTest
{
    /// <summary>
    /// xUnit constructs the class anew for every test case, so each one gets a fresh host without
    /// routines or calls left over.
    /// </summary>
    readonly Idle _host;

    public TimingTests() => _host = Spawn(new Idle());

    /// <summary>
    /// The expected ticks follow from 60 ticks a second: 0.1 seconds take 6, or 12 at half speed.
    /// At scale zero, physics steps and scaled seconds stand still, so their rows stay null, while
    /// frames and real seconds go on. A wait of no time still lasts until the next tick.
    /// </summary>
    [Theory]
    [InlineData("frame", 1f, 1)]
    [InlineData("frame", 0f, 1)]
    [InlineData("step", 1f, 1)]
    [InlineData("step", 0f, null)]
    [InlineData("no time", 1f, 1)]
    [InlineData("seconds", 1f, 6)]
    [InlineData("seconds", 0.5f, 12)]
    [InlineData("seconds", 0f, null)]
    [InlineData("real seconds", 0f, 6)]
    public void Waits_end_on_their_own_clock(string kind, float scale, int? ticks)
    {
        Clock.Scale = scale;
        int? ended = null;
        var wait = kind switch
        {
            "frame" => Wait.Frame,
            "step" => Wait.PhysicsStep,
            "no time" => Wait.Seconds(0),
            "seconds" => Wait.Seconds(0.1f),
            _ => Wait.RealSeconds(0.1f),
        };

        _host.StartRoutine(After(wait, () => ended = Clock.Frame));
        Tick(20);

        Assert.Equal(ticks, ended);
    }

    [Fact]
    public void A_frame_wait_begun_in_a_frame_hook_lasts_until_the_next_tick()
    {
        var probe = Doing("frame", probe => probe.StartRoutine(After(Wait.Frame, () => Write("resumed"))));
        Scene.Add(Node("a", probe));

        Tick();
        Assert.DoesNotContain("resumed", Take());
        Tick();
        // Waiting routines resume after the frame hooks and before the late ones. The routine
        // begun by this second frame hook is not resumed yet, so "resumed" appears once.
        Assert.Equal("a.step a.frame resumed a.late", Take());
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_and_runs_their_clean_up()
    {
        static IEnumerator<Wait> Guarded()
        {
            try
            {
                Write("began");
                yield return Wait.Frame;
                Write("went on");
            }
            finally
            {
                Write("cleaned");
            }
        }

        // A routine runs to its first yield inside `StartRoutine`, so "began" is written at once.
        // Deactivation then runs the finally block. The second start, on an inactive object, does
        // not run at all, and activation revives neither.
        _host.StartRoutine(Guarded());
        _host.Owner.Active = false;
        _host.StartRoutine(Guarded());
        _host.Owner.Active = true;
        Tick(3);

        Assert.Equal("began cleaned", Take());
    }

    [Fact]
    public void A_routine_can_stop_itself()
    {
        IEnumerator<Wait> Quitter()
        {
            yield return Wait.Frame;
            // The stop is called from within the routine it ends: the body runs on to its next
            // yield and is not resumed from there.
            _host.StopAllRoutines();
            yield return Wait.Frame;
            Write("went on");
        }

        var routine = _host.StartRoutine(Quitter());
        Tick(3);

        Assert.Equal((true, ""), (routine.IsDone, Take()));
    }

    [Fact]
    public void Delayed_calls_fire_on_inactive_objects_are_cancelled_by_method_and_die_with_the_object()
    {
        static void Once() => Write("once");
        static void Never() => Write("never");

        _host.CallAfter(0, Once);
        _host.CallAfter(0, Never);
        _host.CallRepeatedly(0.1f, 0.2f, () => Write($"{Clock.Frame}"));
        // The call is found by its method, so `Once`, due at the same moment, is left alone.
        _host.CancelCalls(Never);
        _host.Owner.Active = false;
        Assert.Equal("", Take());

        Tick(20);
        _host.Owner.Destroy();
        Tick(60);
        // The repeating call is first due after 0.1 seconds, at frame 6, then 0.2 seconds later,
        // at frame 18. The next would come at frame 30, but the object dies at the end of frame
        // 21.
        Assert.Equal("once 6 18", Take());
    }

    [Fact]
    public void At_time_scale_zero_delayed_calls_wait_while_frames_go_on()
    {
        var probe = Spawn(new HookProbe());
        Clock.Scale = 0;
        probe.CallAfter(0.05f, () => Write("called"));
        Tick(30);
        var stopped = Take();
        Assert.Equal((true, false), (stopped.Contains("HookProbe.frame"), stopped.Contains("called")));

        Clock.Scale = 1;
        // The delay of 0.05 seconds equals 3 ticks. Had the 30 ticks at scale zero counted, the
        // call would have come long before.
        Tick(3);
        Assert.EndsWith("HookProbe.frame called HookProbe.late", Take());
    }

    [Fact]
    public void Random_ranges_take_equal_and_reversed_limits()
    {
        // With 200 draws from at most three values, missing one of them is practically impossible.
        static int[] Draw(int from, int to) =>
            [.. Enumerable.Range(0, 200).Select(_ => Rng.Range(from, to)).Distinct().Order()];

        Assert.Equal([1, 2, 3], Draw(1, 4));
        // The first limit is included and the second is not, in either direction: from 4 towards 1
        // gives 4, 3 and 2.
        Assert.Equal([2, 3, 4], Draw(4, 1));
        Assert.Equal([7], Draw(7, 7));
    }

    static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    sealed class Idle : Behaviour;
}
