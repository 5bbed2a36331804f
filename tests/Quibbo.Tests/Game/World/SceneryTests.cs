/*
 * Checks how scenery and props respond to passing bodies, the camera, pauses and changed ground,
 * judged by the positions, rotations and objects found in the scene afterwards. A test puts
 * components on live objects, ticks the game where motion matters, and compares the outcome with
 * numbers worked out by hand. Three of the tests share the slope from Ramp, whose points decide
 * the heights and angles they use.
 */
namespace Quibbo.Tests;

public sealed class SceneryTests : VenueTest
{
    /// <summary>
    /// The upper edge climbs 10 over 20 across, so the surface is y = x / 2, at atan(0.5) = 26.57
    /// degrees.
    /// </summary>
    static PathTerrain Ramp() =>
        Spawn(new PathTerrain { Points = [new(10, 5), new(-10, -5), new(10, -5)], Rounding = 0 });

    [Fact]
    public void Grass_bends_away_from_a_passer_by_and_straightens_again()
    {
        var blade = Node("Blade");
        Spawn(new Grass { _gfx = blade }, new CircleCollider { Radius = 1, IsTrigger = true }, blade);
        var ball = Spawn(new RigidBody { GravityScale = 0 }, new CircleCollider { Radius = 1 }).At(-1.5f, 0);
        TickSeconds(1);
        // A bend of -22.5 degrees reads as 337.5.
        Assert.Equal(360 - 22.5f, blade.LocalRotation, tolerance: 0.01f);

        ball.Owner.Destroy();
        TickSeconds(1);
        Assert.Equal(0, blade.LocalRotation);
    }

    [Fact]
    public void A_parallax_layer_goes_half_the_way_of_the_camera_and_only_across()
    {
        Scene.Add(Cameras.Fixed(at: new(1, 2)));
        var layer = Spawn(new ParallaxItem { _value = 0.5f }).At(3, 3);
        Tick();
        Camera2D.script!.targets.targetPosition = new(9, 9);
        TickSeconds(8);
        // The camera's target goes 8 across and 7 up; half of 8 takes x from 3 to 7, while y stays
        // 3.
        Assert.Equal(0, Vector2.Distance(new(7, 3), layer.Position), tolerance: 0.01f);
    }

    [Fact]
    public void A_paused_mill_resumes_where_it_stopped()
    {
        var body = new RigidBody { BodyType = BodyType.Kinematic };
        var mill = Spawn(new Mill { _rigidbody = body, _speed = 60 }, body);
        Tick(30);
        mill.Pause();
        Tick(100);
        mill.Resume();
        Tick(30);
        // Speed 60 turns one degree a tick: 30 + 30 running ticks make 60, and counting the 100
        // paused ones would give 160.
        Assert.Equal(60, body.Rotation, tolerance: 0.1f);
    }

    [Fact]
    public void Marks_are_dropped_on_the_slope_a_cooldown_apart_while_the_parent_moves()
    {
        Ramp();
        var dropper = new GroundInstantiator
        {
            mask = LayerMask.All,
            _itemToInstantiate = Node("Mark", new DeformableGround()),
        };
        (dropper._minVelX, dropper._maxVelX, dropper._minVelY, dropper._maxVelY) = (0.01f, 1, -1, 1);
        var roller = Scene.Add(Node("Roller", dropper.On("Dropper").At(0, -3)).At(0, 2));
        TickSeconds(1);
        // Marks from the second spent standing are cleared, so the count below covers only what
        // follows the start of the tween.
        Scene.FindAll<DeformableGround>().ForEach(mark => mark.Owner.DestroyNow());

        roller.TweenX(2, 1).WithEase(Ease.Linear);
        TickSeconds(2);
        var marks = Scene.FindAll<DeformableGround>();
        Assert.InRange(marks.Count, 3, 4);
        Assert.All(marks, mark => Assert.Equal(mark.Position.X / 2, mark.Position.Y, tolerance: 0.03f));
        Assert.All(marks, mark => Assert.Equal(26.57f, mark.Owner.Rotation, tolerance: 0.1f));

        roller.Destroy();
        Tick(2);
        Assert.False(dropper.Exists());
    }

    [Fact]
    public void A_decoration_keeps_its_place_along_a_path_that_has_moved()
    {
        var ground = Ramp();
        var bush = Spawn(new Decoration { terrain = ground }).At(6, 3);
        bush.SnapToMesh();
        Assert.Equal(26.57f, bush.Owner.Rotation, tolerance: 0.1f);

        ground.Points = [new(10, 0), new(-10, 0), new(10, -5)];
        bush.SnapToMesh();
        // (6, 3) lay a fifth of the way along the edge from (10, 5) to (-10, -5); a fifth of the
        // level edge is (6, 0).
        Assert.Equal(0, Vector2.Distance(new(6, 0), bush.Position), tolerance: 0.01f);
        Assert.Equal(0, Maths.AngleBetween(0, bush.Owner.Rotation), tolerance: 0.01f);
    }

    [Fact]
    public void A_rolling_boulder_raises_dust_and_leaves_nothing_behind()
    {
        Ramp().OnLayer(Layers.Ground);
        // The slope is 4 high at x = 8, so the boulder starts 1.3 above it.
        var boulder = Props.Boulder.Copy(new Vector2(8, 5.3f));
        TickUntil(() => Scene.FindNamed("RollingDust(Clone)") is not null);
        boulder.Destroy();
        TickSeconds(1.5f);
        Assert.Single(Scene.Roots);
    }
}
