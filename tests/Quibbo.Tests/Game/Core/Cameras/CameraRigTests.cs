/*
 * Checks the 2D camera on two kinds of rig: a bare one that Build assembles from chosen plugins,
 * for exact numbers, and the game's own, set up with Ring or Cameras.Game, for what players must
 * see. Follow adds scene objects to the rig's targets, ticks let the view settle or chase, and the
 * tests then read its position, size and bounds. In the arena tests two demands compete: the
 * fighter stays at least one unit inside the view, and the view's corners stay within the round
 * rim where that is possible.
 */
namespace Quibbo.Tests;

public sealed class CameraRigTests : GameTest
{
    /// <summary>
    /// Reads the static reference on each use, so a camera must have been built or added before
    /// Follow or any check touches it.
    /// </summary>
    static Camera2D Rig => Camera2D.script;

    /// <summary>
    /// Rate 10 over 0.02 seconds is a step of 0.2. Treating the target as moving evenly from 0 to
    /// 10 during the step gives 10 - 50 + 50 * e^-0.2 = 0.937. An ease towards a target already
    /// standing at 10 would give 1.813.
    /// </summary>
    [Fact]
    public void The_ease_trails_a_target_that_jumped() =>
        Assert.Equal(0.937f, Camera2DMover.SmoothApproach(0, 0, 10, 10, 0.02f), 0.001f);

    [Fact]
    public void The_damped_zoom_decays_by_the_cubic_of_its_step()
    {
        // The divisor is 1 + x + 0.48x² + 0.235x³ at x = 0.5. The value starts 1 short of its goal
        // and the step adds 0.5 to that, hence 1.5 in the numerator; the result is about 0.091,
        // with a speed of about 0.303 left over.
        var velocity = 0f;
        // Over half a second of a two-second lag the step is 0.5, whose decay is 1 / 1.649375.
        Assert.Equal(1 - 1.5f / 1.649375f, Maths.Smooth(0, 1, ref velocity, 2, 0.5f), 0.000_01f);
        Assert.Equal(0.5f / 1.649375f, velocity, 0.000_01f);
    }

    [Fact]
    public void A_far_target_pulls_and_widens_the_view_only_so_far_and_a_destroyed_one_not_at_all()
    {
        Build(new Camera2DFitAllIn());
        Follow(0, 0);
        var far = Follow(30, 0);
        TickSeconds(3);
        // The midpoint of the two targets would be 15, but the pull ends at 6.5. The size grows by
        // the 1.1 by which 6.5 exceeds 5.4.
        AssertView(6.5f, 0, size: 5 + 6.5f - 5.4f);

        // Destroyed without being removed from the targets first, so the list has to drop it by
        // itself.
        far.Destroy();
        TickSeconds(3);
        AssertView(0, 0, size: 5);
        Assert.Single(Rig.targets.GetAlternateTargets());
    }

    [Fact]
    public void Enabled_plugins_add_up_and_markers_out_of_reach_dilute_a_pull()
    {
        Build(
            new Camera2DOffset { offset = new(0, 3) },
            new Camera2DOffset { offset = new(9, 9), Enabled = false },
            new Camera2DOffsetZoom { offset = -1 },
            new Camera2DModifiers()
        );
        // No target is followed here; the view comes from the plugins and markers alone. Of the
        // expected size, -1 is the zoom offset and +4 the work of the zoom markers. The expected x
        // of 2 is half of the near position marker's 4, as the one at 99 does not pull but still
        // counts.
        Spawn(new Camera2DZoomModifier { smooth = false }).Position = new(19, 0);
        Spawn(new Camera2DZoomModifier { smooth = false }).Position = new(20, 0);
        Spawn(new Camera2DPositionModifier { smooth = false }).Position = new(4, 0);
        Spawn(new Camera2DPositionModifier()).Position = new(99, 0);
        TickSeconds(6);
        AssertView(2, 3, size: 5 - 1 + 4);
    }

    [Fact]
    public void A_moving_camera_looks_ahead_and_widens()
    {
        Build(new Camera2DForwardFocus(), new Camera2DVelocityZoom { _zoomInTime = 0.2f, _zoomOutTime = 0.2f });
        var runner = Follow(0, 0);
        // Each move is followed by a tick, for three seconds in all, long enough for both effects
        // to level off. The look-ahead points the way the runner goes, so it is negative.
        for (var i = 0; i < 180; i++, Tick())
            runner.Position += new Vector2(-17.5f * Clock.TickLength, 0);
        Assert.Equal(-2, Rig.GetInfo().offsetPostMover.X, 0.01f);
        Assert.Equal(6, Rig.GetCamera().Size, 0.01f);
    }

    [Fact]
    public void A_shake_and_a_punch_wait_out_a_pause_and_then_die_away()
    {
        Scene.Add(Pausing.Manager());
        Camera2DShake shake = new() { shakeTime = 0.3f, shakeIntensity = 2 };
        Camera2DPunchRotation punch = new();
        Build(shake, punch);
        shake.Shake();
        punch.Punch(10);
        // Nine ticks are 0.15 seconds, half of the shake. The pause then lasts far longer than the
        // whole shake, so an effect that ran on through it would have died away before the checks.
        Tick(9);
        PauseManager.script!.PauseAll();
        TickSeconds(1);
        Assert.Equal(10, Rig.Owner.Rotation, 0.01f);
        Assert.InRange(Rig.Position.Length(), 1e-4f, 0.3f);

        PauseManager.script.ResumeAll();
        // More than the 0.15 seconds still to go. Position and rotation must then be back at
        // exactly zero, with no remainder.
        TickSeconds(0.2f);
        Assert.Equal(
            (Vector2.Zero, 0f, false, false),
            (Rig.Position, Rig.Owner.Rotation, shake.IsShaking(), punch.IsShaking())
        );
    }

    [Theory]
    [InlineData(1440, -5, 1, 5, 1)]
    [InlineData(1440, -11, 1, 11, 1)]
    [InlineData(2520, -11, 1, 11, 1)]
    [InlineData(1920, 0, 1, 4, 18)]
    [InlineData(1920, 0, 18, 4, 1)]
    [InlineData(1920, -12, -4.5f, 0, 1)]
    public void The_game_camera_shows_both_fighters_large_and_little_of_the_water(
        int width,
        float x1,
        float y1,
        float x2,
        float y2
    )
    {
        Display.Size = new(width, 1080);
        Scene.Add(Cameras.Game());
        SceneObject[] fighters = [Follow(x1, y1), Follow(x2, y2)];
        TickSeconds(5);
        var view = Rig.GetCamera().Bounds;
        // Grown(-1) shrinks the view by one unit on each side, so a fighter on the very edge does
        // not pass.
        Assert.All(fighters, fighter => Assert.True(view.Grown(-1).Contains(fighter.Position), $"{view}"));
        Assert.InRange(view.Height / 2, Cameras.CloseSize, 14);
        // The difference is the height of the strip of water in view, which has to stay below a
        // quarter of the picture.
        Assert.True(Cameras.WaterLine - view.Min.Y < view.Height / 4, $"{view}");
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1080)]
    public void Near_the_rim_the_view_keeps_the_frame_out_of_its_lower_corners_and_the_fighter_in_sight(
        int width,
        int height
    )
    {
        var arena = Ring(width, height, Cameras.Game());
        var runner = Follow(0, 1);
        // At 20 the corner can and must stay within the rim; at 26.5 keeping the fighter in sight
        // comes first, and the corner has to pass it. The runner goes on from where the first
        // stage left it.
        foreach (var (end, framed) in ((float, bool)[])[(20, false), (26.5f, true)])
        {
            var farthest = 0f;
            // The tick comes after the body, so the view that is checked has not yet answered the
            // runner's latest step. The margin of one unit has to cover that lag.
            for (var i = 0; i < 240; i++, Tick())
            {
                runner.Position = new(MathF.Min(end, runner.Position.X + 20 * Clock.TickLength), 1);
                var view = Rig.GetCamera().Bounds;
                Assert.True(view.Grown(-1).Contains(runner.Position), $"{view}");
                Assert.True(view.Max.X < arena.Position.X + Arena.Radius + 0.01f, $"{view}");
                farthest = MathF.Max(farthest, Vector2.Distance(new(view.Max.X, view.Min.Y), arena.Position));
            }
            // A step behind the zoom, the corner may reach a hair, about a pixel, past the rim.
            Assert.True(framed == farthest > Arena.Radius + 0.05f, $"{farthest}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Fighters_far_apart_widen_the_view_only_until_its_corners_meet_the_rim_unless_they_need_more(
        int width,
        int height
    )
    {
        var arena = Ring(width, height, Cameras.Game(everyoneAlike: true));
        SceneObject[] fighters = [Follow(-13, 1), Follow(-9, 1), Follow(9, 1), Follow(13, 1)];
        // Only the outer pair moves; the inner two stay at 9 on either side. Spread to 13 all four
        // fit within the rim, while at 24 the corners have to go past it.
        foreach (var (apart, framed) in ((float, bool)[])[(13, false), (24, true)])
        {
            fighters[0].Position = new(-apart, 1);
            fighters[^1].Position = new(apart, 1);
            TickSeconds(4);
            var view = Rig.GetCamera().Bounds;
            Assert.All(fighters, fighter => Assert.True(view.Grown(-1).Contains(fighter.Position), $"{view}"));
            var farthest = FarthestCorner(view, arena.Position);
            Assert.True(framed == farthest > Arena.Radius + 0.05f, $"{farthest}");
        }
    }

    [Theory]
    [InlineData(1600, 720)]
    [InlineData(2560, 1080)]
    public void A_fighter_leaping_high_near_the_rim_does_not_close_the_view_in(int width, int height)
    {
        Ring(width, height, Cameras.Game());
        var fighter = Follow(-6, 1);
        TickSeconds(4);
        var onTheGround = Rig.GetCamera().Size;
        // The leap is a single jump in position, and four seconds let the view settle again, so
        // two resting sizes are compared. The view may grow but not shrink by more than 0.01.
        fighter.Position = new(-6, 16);
        TickSeconds(4);
        var view = Rig.GetCamera().Bounds;
        Assert.True(view.Grown(-1).Contains(fighter.Position), $"{view}");
        Assert.True(Rig.GetCamera().Size >= onTheGround - 0.01f, $"{Rig.GetCamera().Size} < {onTheGround}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 700)]
    [InlineData(2560, 1080)]
    [InlineData(800, 1000)]
    public void Neither_an_enemy_flung_to_the_rim_nor_a_leap_near_it_or_high_up_takes_the_view_past_it(
        int width,
        int height
    )
    {
        var arena = Ring(width, height, Cameras.Game());
        var fighter = Follow(10, 1);
        var enemy = Follow(12, 1);
        TickSeconds(2);
        // The enemy flies out at 30 units a second and stops at 27.5. The view may not follow it
        // past the rim, nor lose the fighter, who stays at 10.
        Watch(() => enemy.Position = new(MathF.Min(27.5f, enemy.Position.X + 30 * Clock.TickLength), 3));

        // Without the enemy, the two leaps that follow test the fighter alone. The second starts
        // at the height where the first ended.
        Rig.targets.RemoveTarget(enemy);
        Watch(() => fighter.Position = new(12, MathF.Min(10, fighter.Position.Y + 20 * Clock.TickLength)));
        Watch(() => fighter.Position = new(2, MathF.Min(19, fighter.Position.Y + 20 * Clock.TickLength)));

        // Runs a movement for three seconds and checks both demands on every tick, so that a brief
        // slip on the way is caught as well as a bad end state.
        void Watch(Action step)
        {
            for (var i = 0; i < 180; i++, Tick())
            {
                step();
                var camera = Rig.GetCamera();
                Assert.True(camera.Bounds.Grown(-1).Contains(fighter.Position), $"{camera.Bounds}");
                var farthest = FarthestCorner(camera.Bounds, arena.Position);
                Assert.True(farthest < Arena.Radius + 0.1f, $"{farthest} at {camera.Bounds}");
            }
        }
    }

    [Theory]
    [InlineData(960, 700)]
    [InlineData(1280, 720)]
    [InlineData(800, 1000)]
    public void A_fighter_launched_away_from_the_enemies_it_watches_stays_in_view(int width, int height)
    {
        Ring(width, height, Cameras.Game());
        var fighter = Follow(20, 1);
        Follow(8, 1);
        Follow(13, 1);
        TickSeconds(3);
        for (var i = 0; i < 120; i++, Tick())
        {
            // At 140 units a second this is about 2.3 units a tick, so the 36 units from 20 to -16
            // are crossed in sixteen ticks, past both enemies on the way.
            fighter.Position = new(MathF.Max(-16, fighter.Position.X - 140 * Clock.TickLength), 1);
            var view = Rig.GetCamera().Bounds;
            Assert.True(view.Grown(-1).Contains(fighter.Position), $"{fighter.Position} out of {view}");
        }

        // Another that takes the lead far away is panned to, not cut to: the view goes little faster than its mover.
        Rig.targets.SetTarget(Scene.Add(new SceneObject().At(15, 1)), removeOthers: true);
        AssertPansAsItsMoverEases();
    }

    [Fact]
    public void A_fighter_that_held_the_view_at_the_rim_lets_it_go_back_smoothly_when_it_goes()
    {
        Ring(1280, 720, Cameras.Game(everyoneAlike: true));
        Follow(-2, 1);
        var flung = Follow(25, 1);
        TickSeconds(4);
        // Removal ends the target's hold at once. The view may not answer with a jump, which the
        // per-tick limits would show.
        Rig.targets.RemoveTarget(flung);
        AssertPansAsItsMoverEases();
    }

    [Fact]
    public void An_enemy_high_above_does_not_lift_a_wide_view_off_the_fighter()
    {
        Ring(2560, 1080, Cameras.Game());
        var fighter = Follow(10, 1);
        Follow(14, 18);
        TickSeconds(3);
        Assert.True(Rig.GetCamera().Bounds.Grown(-1).Contains(fighter.Position), $"{Rig.GetCamera().Bounds}");
    }

    /// <summary>The arena and a game camera on a window of the size given.</summary>
    static MaskContainer Ring(int width, int height, SceneObject cameras)
    {
        // The window's size is set first, so the arena and the cameras start up on it. The arena
        // is returned because its position is the centre from which corners are measured.
        Display.Size = new(width, height);
        var arena = Arena.Ring();
        Scene.Add(arena.Owner);
        Scene.Add(cameras);
        return arena;
    }

    static void Build(params Camera2DPlugin[] plugins)
    {
        // The same object is the rig's target list and a component beside it, so what Follow adds
        // through the rig reaches the spawned component.
        var targets = new Camera2DTargetsQuibbo();
        Spawn(new Camera2D { targets = targets }, [new Camera(), targets, new Camera2DMoverStandard(), .. plugins]);
    }

    /// <summary>
    /// A rectangle lies within a circle exactly when its four corners do, so the largest corner
    /// distance settles the question for the whole view.
    /// </summary>
    static float FarthestCorner(Rect view, Vector2 centre) =>
        new[] { view.Min, view.Max, new(view.Min.X, view.Max.Y), new(view.Max.X, view.Min.Y) }.Max(corner =>
            Vector2.Distance(corner, centre)
        );

    static SceneObject Follow(float x, float y)
    {
        var target = Scene.Add(new SceneObject().At(x, y));
        // Keeps the earlier targets, so repeated calls build up a group instead of replacing the
        // one followed.
        Rig.targets.SetTarget(target, removeOthers: false);
        return target;
    }

    /// <summary>For two seconds the view goes little faster than its mover, and grows or shrinks by little at a time.</summary>
    static void AssertPansAsItsMoverEases()
    {
        for (var (i, was, eased, size) = (0, Rig.Position, Rig.GetInfo().position, Rig.GetCamera().Size); i < 120; i++)
        {
            Tick();
            // How much farther the view went in this tick than its mover did. A cut would show as
            // a large value in a single tick; the lower limit of -1 leaves the view room to trail.
            // The remembered values are renewed every tick, so the limits do not add up over time.
            var moved = Vector2.Distance(was, Rig.Position) - Vector2.Distance(eased, Rig.GetInfo().position);
            Assert.InRange(moved, -1, 0.6f);
            Assert.InRange(MathF.Abs(size - Rig.GetCamera().Size), 0, 0.1f);
            (was, eased, size) = (Rig.Position, Rig.GetInfo().position, Rig.GetCamera().Size);
        }
    }

    static void AssertView(float x, float y, float size)
    {
        Assert.Equal(x, Rig.Position.X, 0.01f);
        Assert.Equal(y, Rig.Position.Y, 0.01f);
        Assert.Equal(size, Rig.GetCamera().Size, 0.01f);
    }
}
