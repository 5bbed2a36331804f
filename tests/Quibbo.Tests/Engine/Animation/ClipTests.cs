/*
 * Drives clips through ClipPlayer and StateMachine and checks poses and events tick by tick, at
 * sixty ticks a second. Most tests move _limb with the Reach clip and read its place through X,
 * while Note records events with the frame they fired on. Poses are offsets from the rest pose, so
 * with a rest of 10 Reach takes the limb from 10 to 14.
 */
namespace Quibbo.Tests;

public sealed class ClipTests : GameTest
{
    readonly SceneObject _limb = Node("Limb").At(10, 0);
    readonly List<string> _events = [];

    float X => _limb.LocalPosition.X;

    [Fact]
    public void Events_fire_once_a_pass_on_their_tick_from_first_frame_to_last()
    {
        // The end event is added first, yet fires by its time in the clip. A pass of 0.1 s is six
        // ticks, so the middle falls on tick 3. On tick 6 the old pass ends before the new one
        // starts.
        var clip = Clip.Loop("Run", 0.1f).AtEnd(Note("end")).At(0, Note("start")).At(0.05f, Note("middle"));
        Spawn(new ClipPlayer(clip)).Play();
        Assert.Empty(_events);
        Tick(12);
        Assert.Equal("start1 middle3 end6 start6 middle9 end12 start12", string.Join(' ', _events));
    }

    [Fact]
    public void The_last_event_may_deactivate_the_object_which_keeps_its_last_pose()
    {
        var player = new ClipPlayer { PlayOnEnable = true };
        // The first end action deactivates the object, and the second must still run on the same
        // tick.
        player.Clips.Add(Reach().AtEnd(() => player.Owner.Active = false).AtEnd(Note("also")));
        Spawn(player, _limb);
        TickSeconds(2);
        Assert.Equal(["also60"], _events);
        Assert.Equal((14, false), (X, player.IsPlaying));

        // Activation starts the clip again and poses its first frame at once, so X is 10 before
        // any tick.
        player.Owner.Active = true;
        Assert.Equal((10, true), (X, player.IsPlaying));
    }

    [Fact]
    public void Playing_again_does_not_rewind_and_another_clip_leaves_no_limb_stuck()
    {
        var player = Spawn(new ClipPlayer(Reach(), Clip.Once("Rest", 1)), _limb);
        player.Play();
        Tick(15);
        // Had this rewound the clip, X would be 11 after the next fifteen ticks; thirty in all
        // make half of Reach, so it is 12.
        player.Play("Reach");
        Tick(15);
        Assert.Equal(12, X, 1e-3f);
        player.Play("Rest");
        Assert.Equal((10, 0), (X, player.State("Reach")!.NormalizedTime));
    }

    /// <summary>
    /// Reach moves evenly by 4, so a quarter gives 11. A negative time wraps: -0.25 poses like
    /// 0.75, which is 13.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 11)]
    [InlineData(1, 14)]
    [InlineData(-0.25f, 13)]
    public void At_speed_zero_a_written_time_poses_and_the_clip_stays_playing(float time, float x)
    {
        var player = Spawn(new ClipPlayer(Reach().AtEnd(Note("end"))), _limb);
        player.Play();
        player.States[0].Speed = 0;
        player.States[0].NormalizedTime = time;
        Tick(5);
        Assert.Equal((x, true, 0), (X, player.IsPlaying, _events.Count));
    }

    [Fact]
    public void A_copy_made_in_mid_motion_moves_its_own_parts_from_the_true_rest()
    {
        // The end action captures this local, and the copy must rename its own limb through it,
        // not the one captured here.
        var limb = _limb;
        var player = Spawn(new ClipPlayer(Reach().AtEnd(() => limb.Name = "Done")), limb);
        player.Play();
        Tick(30);
        // The limb stands at 12 now. A copy that took this for its rest would end at 16 instead of
        // 14.
        var copy = player.Copy();
        player.Stop();
        copy.Play();
        TickSeconds(1);
        var twin = copy.Owner.Children[0];
        Assert.Equal(("Limb", 10, "Done", 14), (limb.Name, X, twin.Name, twin.LocalPosition.X));
    }

    [Fact]
    public void A_moving_box_keeps_to_its_anchor_and_every_track_returns_to_rest()
    {
        var image = new Image { Sprite = Sprite.Square }.On("Icon");
        image.Box.AnchorMin = image.Box.AnchorMax = Vector2.One;
        var clip = Clip.Loop("Wave", 1)
            .Move(image.Owner, (0, 5, 0))
            .Fade(image, (0, 0.5f))
            .Frames(image, (0, Sprite.Disc));
        var player = Spawn(new ClipPlayer(clip) { PlayOnEnable = true }, new Box(), image);
        // The clip already plays, so its offset of 5 is taken off to get the rest. The anchor is
        // the parent's corner, which lies 200 from the centre once the parent is 400 wide.
        var rest = image.Box.AnchoredPosition.X - 5;
        player.Owner.Box.Size = new(400);
        Tick();
        Assert.Equal((rest + 205, 0.5f, Sprite.Disc), (image.Owner.LocalPosition.X, image.Alpha, image.Sprite));
        player.Stop();
        Assert.Equal((rest + 200, 1, Sprite.Square), (image.Owner.LocalPosition.X, image.Alpha, image.Sprite));
    }

    [Fact]
    public void An_unknown_clip_is_an_error_and_stops_nothing()
    {
        var player = Spawn(new ClipPlayer(Reach()) { PlayOnEnable = true }, _limb);
        player.Play("Typo");
        ExpectError("Typo");
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void A_loop_is_left_at_its_end_without_the_opening_event_of_another_pass()
    {
        var brain = new StateMachine();
        var idle = brain.State(Clip.Loop("Idle", 5));
        var attack = brain.State(Clip.Loop("Attack", 0.1f).At(0, Note("ready")).AtEnd(Note("done")));
        idle.To(attack).When("Near");
        attack.To(idle).Unless("Near").AtEnd();
        Spawn(brain).SetBool("Near", true);
        Tick(8);
        brain.SetBool("Near", false);
        Tick(30);
        // Near is cleared on tick 8, but the attack runs on to the end of its pass on tick 12. The
        // move to Idle comes before a third "ready" could fire.
        Assert.Equal("ready1 done6 ready6 done12", string.Join(' ', _events));
        Assert.Equal("Idle", brain.StateName);
    }

    [Fact]
    public void A_trigger_holds_until_it_is_used_and_death_stops_the_next_blow()
    {
        var brain = new StateMachine();
        var waking = brain.State(Clip.Once("Waking", 1));
        var idle = brain.State(Clip.Loop("Idle", 1));
        var attack = brain.State(Clip.Once("Attack", 1).At(0.5f, Note("blow")));
        waking.To(idle);
        idle.To(attack).On("Attack");
        attack.To(idle);
        brain.AnyTo(brain.State(Clip.Once("Dead", 1)).Uninterruptible()).On("Dead");
        brain.AnyTo(idle).On("Calm");
        // Waking lasts 60 ticks, so the trigger has to wait for Idle to use it. The attack then
        // strikes half a second in, on tick 90.
        Spawn(brain).SetTrigger("Attack");
        TickSeconds(5);
        Assert.Equal(["blow90"], _events);

        brain.SetTrigger("Attack");
        // The blow is due on the thirtieth tick, so death comes just one tick ahead of it. Calm
        // cannot leave Dead, which is uninterruptible.
        Tick(29);
        brain.SetTrigger("Dead");
        brain.SetTrigger("Calm");
        TickSeconds(2);
        Assert.Equal((1, "Dead"), (_events.Count, brain.StateName));
    }

    [Fact]
    public void Blends_posed_states_layers_and_fades_add_up_from_the_rest_pose()
    {
        var template = new StateMachine();
        var lean = template.Blend("Lean", (0, Hold(0)), (2, Hold(8)));
        lean.To(template.State(Clip.Loop("Still", 1))).Above("Lean", 5).Fading(1);
        template.AddLayer().PosedBy("Look", Reach());
        var brain = template.On("Brain").With(_limb).Copy();
        var limb = brain.Owner.Children[0];

        // A Lean of 0.5 is a quarter of the way from 0 to 2, which gives 2 of the 8; a Look of
        // 0.25 poses Reach at a quarter, which adds 1.
        brain.SetFloat("Lean", 0.5f);
        brain.SetFloat("Look", 0.25f);
        Tick();
        Assert.Equal(10 + 2 + 1, limb.LocalPosition.X, 1e-3f);
        // Beyond the last key the blend holds at 8, and above 5 the fade to Still begins. Halfway
        // through it 4 is left, while the layer keeps its 1.
        brain.SetFloat("Lean", 6);
        TickSeconds(0.5f);
        Assert.Equal(10 + 4 + 1, limb.LocalPosition.X, 1e-3f);

        Clip Hold(float x) => Clip.Loop("Hold", 1).Move(_limb, (0, x, 0));
    }

    [Fact]
    public void Running_tweens_clips_and_machines_allocate_nothing()
    {
        var brain = new StateMachine();
        var state = brain.State(Reach().Scale(_limb, (0, 1), (1, 2)).Scale(_limb, (0, 1, 1), (1, 2, 1, Ease.OutBack)));
        // The state re-enters itself at each end, so the measured seconds include transitions as
        // well as plain playing.
        state.To(state).Unless("Never").AtEnd();
        var player = new ClipPlayer(Clip.Loop("Blink", 0.2f).Hide(_limb, 0.1f).AtEnd(() => { }))
        {
            PlayOnEnable = true,
        };
        Spawn(brain, player, _limb).Owner.TweenX(1, 1).Looping();
        // The first seconds take up whatever is allocated once, before the count begins.
        TickSeconds(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        TickSeconds(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    Clip Reach() => Clip.Once("Reach", 1).Move(_limb, (0, 0, 0), (1, 4, 0, Ease.Linear));

    /// <summary>
    /// The frame is read when the event fires, not when the action is made.
    /// </summary>
    Action Note(string name) => () => _events.Add($"{name}{Clock.Frame}");
}
