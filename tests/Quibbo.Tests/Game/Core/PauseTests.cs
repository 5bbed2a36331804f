/*
 * Checks that pausing works by layer: the manager pauses and resumes layers, and the Pauseable
 * behaviours on them stop and restart their own clocks. Each test gets a fresh manager from the
 * constructor, spawns Counters, pauses in some order and then compares their times and the number
 * of HandlePause calls.
 */
namespace Quibbo.Tests;

public sealed class PauseTests : GameTest
{
    readonly PauseManager _manager;

    public PauseTests() => _manager = Scene.Add(Pausing.Manager()).Require<PauseManager>();

    [Fact]
    public void A_pause_stops_the_clocks_of_its_layer_only()
    {
        var frozen = Spawn(new Counter());
        var running = Spawn(new Counter { layer = Pausing.Direction });
        TickSeconds(1);

        _manager.Pause(Pausing.Gameplay);
        TickSeconds(2);
        Assert.Equal((0, 0), (frozen.deltaTime, frozen.deltaTimeFixed));
        _manager.Resume(Pausing.Gameplay);
        TickSeconds(1);

        // The frozen counter has 1 second before the pause and 1 after it, while the other layer
        // also counts the 2 seconds between.
        Assert.Equal(2, frozen.totalTime, 3);
        Assert.Equal(2, frozen.totalTimeFixed, 3);
        Assert.Equal(4, running.totalTime, 3);
    }

    [Fact]
    public void A_behaviour_that_joins_a_paused_layer_starts_paused()
    {
        _manager.PauseAll();
        var late = Spawn(new Counter());
        Tick(5);

        // The counter was spawned after PauseAll, so its single HandlePause call comes from
        // joining the layer.
        Assert.Equal((1, 0f), (late.Pauses, late.totalTime));
    }

    [Fact]
    public void Repeated_pauses_count_once_and_the_layer_resumes_a_direct_pause_too()
    {
        var counter = Spawn(new Counter());
        var announced = 0;
        _manager.Paused += _ => announced++;
        Tick();

        counter.Pause();
        _manager.Pause(Pausing.Gameplay);
        _manager.Pause(Pausing.Gameplay);
        Assert.False(_manager.IsAllPaused());
        _manager.TooglePause(Pausing.Gameplay);

        // One direct and two layer pauses lead to a single HandlePause call and a single
        // announcement, and the toggle lifts them all.
        Assert.Equal((1, 1, false), (counter.Pauses, announced, counter.IsPaused()));
    }

    [Fact]
    public void Leaving_a_full_pause_resumes_every_layer_whoever_paused_it()
    {
        var fighter = Spawn(new Counter());
        var freeze = Spawn(new PauseControls { layers = [Pausing.Gameplay] });
        Tick();

        freeze.Pause();
        _manager.PauseAll();
        _manager.ResumeAll();
        // The tick lets the fighter measure a new deltaTime, which is checked below.
        Tick();

        Assert.False(_manager.IsPaused(Pausing.Gameplay));
        Assert.False(fighter.IsPaused());
        Assert.True(fighter.deltaTime > 0);
    }

    sealed class Counter : Pauseable
    {
        public int Pauses { get; private set; }

        protected override void HandlePause() => Pauses++;
    }
}
