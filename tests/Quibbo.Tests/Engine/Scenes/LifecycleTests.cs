/*
 * Pins down when objects are created, enabled, started, ticked, disabled and destroyed, and how
 * scenes replace each other. Most tests add `HookProbe` objects, drive the runtime with `Tick` or
 * `LoadScene`, and compare the journal. `Take` empties that journal, so each comparison covers
 * only what happened since the previous one, and an early bare `Take()` drops the set-up's
 * entries. The last tests cover world poses under a parent.
 */
using static Quibbo.Tests.HookProbe;

namespace Quibbo.Tests;

public sealed class LifecycleTests : GameTest
{
    [Fact]
    public void Create_and_enable_run_at_once_and_start_waits_for_the_tick()
    {
        // The lower `RunOrder` puts the child ahead of its parent. Create and enable run as a pair
        // for each component, while in a tick each phase passes over both components before the
        // next begins.
        Scene.Add(Node("a", new HookProbe(), Node("b", new HookProbe { RunOrder = -1 })));
        Assert.Equal("b.create b.enable a.create a.enable", Take());

        Tick();
        Assert.Equal("b.start a.start b.step a.step b.frame a.frame b.late a.late", Take());
    }

    /// <summary>
    /// `still` writes nothing although its inherited `HandleLateFrame` would: the method that hook
    /// passes to is not overridden there. `own` runs because it overrides the hook itself.
    /// </summary>
    [Fact]
    public void A_hook_that_passes_its_tick_on_runs_only_where_the_method_it_calls_is_overridden()
    {
        Scene.Add(Node("still", new Relay()));
        Scene.Add(Node("busy", new BusyRelay()));
        Scene.Add(Node("own", new OwnRelay()));
        Tick();

        Assert.Equal("busy.late busy.passed own.late", Take());
    }

    [Fact]
    public void A_copy_made_in_a_create_hook_is_created_before_the_call_returns()
    {
        var inner = Node("inner", new HookProbe());
        // The bare "inner(Clone)" in the journal is the name written once `Copy` has returned. It
        // follows the copy's create and enable, and `a` is enabled only afterwards.
        Scene.Add(Node("a", Doing("create", _ => Write(inner.Copy().Name))));

        Assert.Equal("a.create inner(Clone).create inner(Clone).enable inner(Clone) a.enable", Take());
    }

    [Fact]
    public void Activation_reaches_descendants_and_creates_only_once()
    {
        var top = Scene.Add(
            Node("top", Node("a", new HookProbe()), Node("off", new HookProbe()).Inactive()).Inactive()
        );
        Assert.Equal("", Take());

        // `off` is inactive in its own right, so activating `top` never creates it, and its
        // destruction is silent too. The second activation of `a` brings only an enable.
        top.Active = true;
        top.Active = false;
        Tick();
        top.Active = true;
        Assert.Equal("a.create a.enable a.disable a.enable", Take());

        top.DestroyNow();
        Assert.Equal("a.disable a.destroy", Take());
    }

    /// <summary>
    /// A disable follows only where an enable came before, so the "create" row ends after one
    /// entry. In the "frame" row the late hook of the same tick is already skipped, and the second
    /// tick adds nothing.
    /// </summary>
    [Theory]
    [InlineData("create", "a.create")]
    [InlineData("enable", "a.create a.enable a.disable")]
    [InlineData("start", "a.create a.enable a.start a.disable")]
    [InlineData("frame", "a.create a.enable a.start a.step a.frame a.disable")]
    public void An_object_may_deactivate_itself_in_any_hook(string hook, string expected)
    {
        Scene.Add(Node("a", Doing(hook, probe => probe.Owner.Active = false)));
        Tick(2);

        Assert.Equal(expected, Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_tick_and_disables_the_whole_tree_first()
    {
        var top = Scene.Add(Node("a", new HookProbe(), Node("b", new HookProbe().As(out var child))));
        Tick();
        top.Destroy();
        // Asking twice must still give one disable and one destroy per component.
        top.Destroy();
        Assert.True(child.Exists());

        Tick();
        Assert.EndsWith("b.late a.disable b.disable a.destroy b.destroy", Take());
        // The cast hides the static type, so the answer has to come from the object itself at run
        // time.
        Assert.False(((object)child).Exists());
        Assert.Null(Scene.Find<HookProbe>(includeInactive: true));
    }

    [Fact]
    public void One_component_can_go_alone_and_only_what_was_created_hears_of_its_destruction()
    {
        var top = Scene.Add(Node("a", new HookProbe().As(out var probe), Node("off", new HookProbe()).Inactive()));
        Take();

        // The component is only marked here and goes at the end of the tick. Destroying `top`
        // afterwards adds no entry: `a` has already gone, and the probe under `off` was never
        // created.
        probe.DestroyComponent();
        Assert.True(probe.Exists());
        Tick();
        top.DestroyNow();

        Assert.EndsWith("a.disable a.destroy", Take());
        Assert.False(probe.Exists());
    }

    [Fact]
    public void A_destroyed_behaviour_is_absent_behind_an_interface_yet_its_fields_and_events_still_work()
    {
        var bell = new Bell { pitch = 3 };
        // Holding the bell as `IBell` checks that `Exists` sees the destruction through an
        // interface that knows nothing of components.
        IBell seen = bell;
        Scene.Add(bell.On("bell").Owner);
        var heard = 0;
        void Listen() => heard++;
        bell.Rang += Listen;

        bell.Owner.DestroyNow();
        bell.Ring();
        bell.Rang -= Listen;
        bell.Ring();

        // Only the first `Ring` is heard, since `Listen` is removed before the second; both happen
        // after the destruction.
        Assert.Equal((false, 1, 3), (seen.Exists(), heard, bell.pitch));
    }

    /// <summary>
    /// Starts follow the order of the enables: the copy made inside `a`'s create hook is enabled
    /// before `a`, so it also starts before `a`.
    /// </summary>
    [Fact]
    public void Start_waits_for_every_create_hook_of_the_scene_also_of_copies_made_in_one()
    {
        var made = Node("made", new HookProbe());
        Scene.Define(
            "Next",
            scene => scene.With(Node("a", Doing("create", _ => made.Copy())), Node("b", new HookProbe()))
        );

        LoadScene("Next");

        Assert.Equal(
            "a.create made(Clone).create made(Clone).enable a.enable b.create b.enable made(Clone).start a.start b.start",
            Take()
        );
    }

    [Fact]
    public void Immediate_destruction_works_inside_a_create_hook()
    {
        // `a` is gone before it was enabled, hence no disable, and before `b` had its turn, hence
        // no entry for `b` at all.
        Scene.Add(Node("a", Doing("create", probe => probe.Owner.DestroyNow()), Node("b", new HookProbe())));
        Tick();

        Assert.Equal("a.create a.destroy", Take());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void Enable_waits_until_the_create_hook_has_returned()
    {
        // The interpolated assignment yields "True" and is written inside the create hook. Its
        // place before "a.enable" shows that setting `Enabled` there does not run the enable hook
        // early.
        var probe = Doing("create", probe => Write($"{probe.Enabled = true}"));
        Scene.Add(Node("a", probe));

        Assert.Equal("a.create True a.enable", Take());
    }

    /// <summary>
    /// The whole tree is disabled before the first destroy hook, so `puff` has had its disable when
    /// it is moved to the root. It is then enabled again instead of being destroyed.
    /// </summary>
    [Fact]
    public void A_child_that_a_destroy_hook_takes_away_lives_on_whole()
    {
        var puff = Node("puff", new HookProbe());
        var top = Scene.Add(Node("a", Doing("destroy", _ => puff.SetParent(null)), puff));
        Take();

        top.DestroyNow();

        Assert.Equal("a.disable puff.disable a.destroy puff.enable", Take());
        // A component added to a destroyed object counts as destroyed from the outset.
        Assert.False(top.Add<HookProbe>().Exists());
    }

    [Fact]
    public void What_a_new_scene_destroys_at_once_never_gets_a_frame()
    {
        // Destruction requested in the start hook is carried out before any step or frame, so the
        // journal has neither.
        Scene.Define("Next", scene => scene.With(Node("spare", Doing("start", probe => probe.Owner.Destroy()))));

        LoadScene("Next");

        Assert.Equal("spare.create spare.enable spare.start spare.disable spare.destroy", Take());
    }

    [Fact]
    public void Everyone_hears_of_a_new_scene_although_a_listener_throws()
    {
        Scene.Define("Next", _ => { });
        // The failing listener sits on `Changed`, the recording one on `Loaded`; an exception in
        // the first event must not keep the second from being raised.
        Scene.Changed += (_, _) => throw new InvalidOperationException("deaf");
        Scene.Loaded += Write;

        LoadScene("Next");

        Assert.Equal("Next", Take());
        ExpectError("deaf");
    }

    [Fact]
    public void The_last_load_of_a_tick_wins_and_a_faulty_one_leaves_the_old_scene()
    {
        foreach (var name in (string[])["A", "B", "Extra"])
            Scene.Define(name, scene => scene.With(Node(name)));
        Scene.Define("Faulty", _ => throw new InvalidOperationException("unbuilt"));

        // `B` replaces the pending `A`, while the additive `Extra` joins whichever scene wins.
        Scene.Load("A");
        Scene.Load("B");
        Scene.Load("Extra", additive: true);
        Tick();
        var faulty = Scene.LoadAsync("Faulty");
        Tick();

        Assert.Equal(["B", "Extra"], Scene.Roots.Select(root => root.Name));
        // A load that failed still counts as done, so code that waits for `IsDone` does not wait
        // for ever.
        Assert.Equal(("B", true), (Scene.Name, faulty.IsDone));
        ExpectError("unbuilt");
    }

    [Fact]
    public void A_hook_that_throws_is_logged_with_its_object_and_the_tick_goes_on()
    {
        Scene.Add(Node("a", Doing("frame", _ => throw new InvalidOperationException()), Node("b", new HookProbe())));
        Tick();

        Assert.Contains("b.frame", Take());
        // The log entry must name both the component's type and its object, so that the culprit
        // can be found among many.
        ExpectError("HookProbe on \"a\" in scene");
    }

    /// <summary>
    /// The old scene is destroyed before the new one is created. `Loaded` comes after the new
    /// objects' enable and before their start, so listeners find created objects that have not
    /// begun to run.
    /// </summary>
    [Fact]
    public void A_scene_switches_at_the_end_of_the_tick_and_is_announced_between_create_and_start()
    {
        Scene.Define("Next", scene => scene.With(Node("new", new HookProbe())));
        Scene.Add(Node("old", new HookProbe()));
        var kept = Scene.Add(new SceneObject("kept") { KeptAcrossScenes = true });
        Scene.Loaded += Write;

        LoadScene("Next");

        Assert.EndsWith("old.late old.disable old.destroy new.create new.enable Next new.start", Take());
        Assert.True(kept.Exists());
    }

    [Fact]
    public void The_quit_notice_reaches_everyone_before_teardown()
    {
        Scene.Add(Node("a", new HookProbe()));
        // `b` was created before it was switched off, so it hears the quit and the destroy. It
        // gets no second disable, since its first one was dropped with the `Take` below.
        Scene.Add(Node("b", new HookProbe())).Active = false;
        Take();

        Runtime.Stop();
        Assert.Equal("a.quit b.quit a.disable a.destroy b.destroy", Take());
    }

    /// <summary>
    /// The child's local values must cancel the parent's turn and scale: under a scale of 2 its
    /// local scale becomes 0.5. The second row mirrors the parent. A rotation of -30 reads back as
    /// 330.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(-1f, 1f)]
    public void Parenting_can_keep_the_world_pose(float scaleX, float scaleY)
    {
        var parent = Scene.Add(Node("parent").At(3, 1).Turned(90).Scaled(scaleX, scaleY));
        var child = Scene.Add(Node("child").At(5, 5).Turned(-30));

        child.SetParent(parent, keepWorldPose: true);

        Assert.True(Vector2.Distance(new Vector2(5, 5), child.Position) < 1e-4f);
        Assert.Equal(330, child.Rotation, 3);
        Assert.Equal(Vector2.One, child.Scale);
    }

    /// <summary>
    /// No local x can restore the world x of 5 under a parent flattened to zero width, so the child
    /// collapses to x = 0. Its local scale stays at 1 instead of becoming infinite or NaN.
    /// </summary>
    [Fact]
    public void A_scale_of_zero_breaks_no_arithmetic()
    {
        var child = Scene.Add(Node("child").At(5, 5));
        child.SetParent(Scene.Add(Node("flat").Scaled(0, 1)), keepWorldPose: true);

        Assert.Equal(new Vector2(0, 5), child.Position);
        Assert.Equal(Vector2.One, child.LocalScale);
    }

    class Relay : Behaviour
    {
        /// <summary>
        /// The attribute names the method this hook forwards to, which lets the runtime leave the
        /// hook out for classes that do not override that method. A hook marked this way must not
        /// do work that such classes rely on.
        /// </summary>
        [PassesTickTo(nameof(HandlePassedTick))]
        protected override void HandleLateFrame()
        {
            Write($"{Owner.Name}.late");
            HandlePassedTick();
        }

        protected virtual void HandlePassedTick() { }
    }

    sealed class BusyRelay : Relay
    {
        protected override void HandlePassedTick() => Write($"{Owner.Name}.passed");
    }

    sealed class OwnRelay : Relay
    {
        protected override void HandleLateFrame() => Write($"{Owner.Name}.late");
    }

    interface IBell;

    sealed class Bell : Behaviour, IBell
    {
        public event Action? Rang;

        internal int pitch;

        public void Ring() => Rang?.Invoke();
    }
}
