/*
 * Covers how a RigidBody moves: forces, gravity, parents, scaling, fast motion, resting and
 * sliding. Tests set a body up through the props of PhysicsTest, tick, and compare its pose or
 * speed with a hand-worked value, at 60 ticks to the second. The last tests guard two properties
 * of the whole simulation: the same seed gives the same state, and steps and queries allocate
 * nothing once warmed up.
 */
namespace Quibbo.Tests;

public sealed class RigidBodyTests : PhysicsTest
{
    [Fact]
    public void A_force_acts_for_one_step_and_an_impulse_at_once_on_the_authored_mass()
    {
        var template = new RigidBody
        {
            Mass = 2,
            GravityScale = 0,
            AngularDrag = 0,
        }.On("Ball");
        var ball = template.With(new CircleCollider { Radius = 1, Offset = new(3, 0) }).Copy();

        ball.AddForce(new(120, 0));
        Tick(3);
        // 120 / 2 * 1/60 = 1. A force that lasted all three ticks would give 3.
        AssertNear(new(1, 0), ball.Velocity, 1e-4f);
        // The collider sits 3 units off centre, but the force acts on the body's centre of mass
        // and causes no turn.
        Assert.Equal(0, ball.AngularVelocity);

        ball.AddImpulse(new(0, 6));
        // Read without a tick, since an impulse changes the velocity at once: 6 / 2 = 3.
        AssertNear(new(1, 3), ball.Velocity, 1e-4f);

        // A disc of mass 2 and radius 1 has an inertia of 1.
        ball.AddTorque(60);
        // The torque acts for one step: 60 / 1 * 1/60 = 1 radian per second, which AngularVelocity
        // reports in degrees.
        Tick(3);
        Assert.Equal(float.RadiansToDegrees(1), ball.AngularVelocity, 0.01);
    }

    [Theory]
    [InlineData(1f, -10f)]
    [InlineData(-0.6f, 6f)]
    public void Gravity_is_scaled_per_body(float scale, float speedAfterASecond)
    {
        var ball = Ball(0, 0).Set(body => body.GravityScale = scale);
        TickSeconds(1);
        AssertNear(new(0, speedAfterASecond), ball.Velocity);
    }

    [Fact]
    public void A_low_centre_of_mass_rights_a_body()
    {
        Island();
        // With the weight 0.3 below the middle, gravity swings the doll upright, and the drag
        // damps the rocking so that it settles within the ten seconds.
        var doll = Ball(0, 0.5f).Turned(100).Set(body => (body.CenterOfMass, body.AngularDrag) = (new(0, -0.3f), 5));
        TickSeconds(10);
        Assert.True(doll.Owner.Up.Y > 0.99f);
    }

    [Fact]
    public void A_body_that_is_not_simulated_follows_its_parent_unseen_and_stores_no_force()
    {
        var holder = Scene.Add(new SceneObject());
        var ball = Ball(0, 0).Set(body => (body.Simulated, body.GravityScale) = (false, 0));
        ball.Owner.SetParent(holder);
        // Applied while the body is not simulated, so it must be dropped. If it were kept, the
        // ball would leave (5, 0) once simulated.
        ball.AddForce(new(600, 0));
        holder.Position = new(5, 0);
        Tick();
        Assert.Empty(Physics.OverlapCircle(new(5, 0), 1, LayerMask.All, []));

        // The pose taken over from the parent has to become the starting pose in the simulation.
        ball.Simulated = true;
        Tick();
        Assert.Single(Physics.OverlapCircle(new(5, 0), 1, LayerMask.All, []));
        AssertNear(new(5, 0), ball.Position);
    }

    [Fact]
    public void A_kinematic_body_turned_by_code_bats_a_ball_away()
    {
        var mill = Spawn(new RigidBody { BodyType = BodyType.Kinematic }, new BoxCollider { Size = new(8, 0.5f) });
        var ball = Ball(3, 1.5f).Set(body => body.GravityScale = 0);
        for (var tick = 0; tick < 15; tick++)
        {
            // 3 degrees per tick are 180 per second, so the mill's arm moves at about 3 * pi = 9.4
            // where the ball is. Without a speed derived from the turn, it would hardly push the
            // ball.
            mill.Rotation = tick * 3;
            Tick();
        }
        Assert.InRange(ball.Velocity.Length(), 8, 14);
        // The last pass sets 14 * 3 = 42, and the step must not turn the mill any further.
        Assert.Equal(42, mill.Rotation);
    }

    [Fact]
    public void A_dynamic_child_is_not_dragged_by_its_parent_but_a_kinematic_one_is()
    {
        var loose = Ball(0, 5).Set(body => body.GravityScale = 0);
        var worn = Ball(0, -5).Set(body => body.BodyType = BodyType.Kinematic);
        // Both children hang on a parent that moves 3 to the right in the second. The dynamic one
        // keeps its world position, the kinematic one keeps its offset.
        Ball(0, 0).With(loose, worn).Set(body => (body.GravityScale, body.Velocity) = (0, new(3, 0)));
        TickSeconds(1);
        AssertNear(new(0, 5), loose.Position);
        AssertNear(new(3, -5), worn.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_survives_being_mirrored_reparented_and_scaled_to_nothing(bool isBox)
    {
        Island();
        var body = Spawn(new RigidBody(), isBox ? new BoxCollider() : new CircleCollider()).At(3, 0.5f);
        body.Owner.SetParent(Scene.Add(new SceneObject().Scaled(-1, 1)), keepWorldPose: true);
        // A size of zero leaves no area to work with, and the body has to get through a second of
        // steps like that.
        body.Scaled(0);
        TickSeconds(1);
        body.Scaled(-2, 2);
        TickSeconds(2);
        // Twice the usual half size of 0.5 puts the centre 1 above the ground. The mirrored parent
        // must not shift x.
        AssertNear(new(3, 1), body.Position, 0.1f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_concave_body_stands_on_its_legs_and_is_hollow_between_them(float mirror)
    {
        Island();
        Vector2[] arch =
        [
            new(-2, 0),
            new(-2, 3),
            new(0, 3),
            new(2, 3),
            new(2, 0),
            new(1, 0),
            new(1, 2),
            new(-1, 2),
            new(-1, 0),
        ];
        // A scale of -1 reverses the winding of the outline, which must not turn it inside out.
        var body = Spawn(new RigidBody(), new PolygonCollider { Points = arch }).At(0, 1).Scaled(mirror, 1);
        TickSeconds(2);
        AssertNear(Vector2.Zero, body.Position);
        // The ray starts between the legs and meets the underside at y = 2. Were the hollow
        // filled, it would begin inside and report 0.
        Assert.Equal(1, Physics.RayCast(new(0, 1), Vector2.UnitY, 5, LayerMask.All)!.Value.Distance, 0.03);
    }

    [Fact]
    public void A_fast_ball_passes_through_neither_ground_nor_a_body()
    {
        Spawn(new ChainCollider { Points = [new(-5, 0), new(5, 0)] });
        var falling = Ball(0, 10).Set(body => body.Velocity = new(0, -80));
        // Per tick the shot covers 1.33 while both balls are 0.2 wide, so it could jump over the
        // target. Against another body it asks for Continuous, which the ball falling on the
        // static chain does not set.
        var shot = Ball(20, 0).Scaled(0.2f).Set(body => (body.Velocity, body.Continuous) = (new(80, 0), true));
        var target = Ball(26, 0).Scaled(0.2f);
        TickSeconds(0.5f);
        AssertNear(new(0, 0.5f), falling.Position);
        Assert.True(target.Position.X > shot.Position.X);
    }

    [Fact]
    public void A_ball_put_inside_the_ground_comes_out_and_slides_over_it_without_a_hop()
    {
        // Set on the ground alone, zero friction is enough to keep the ball from slowing down.
        Island().Friction = 0;
        var ball = Ball(-18, -1);
        TickSeconds(1);
        ball.Velocity = new(30, 0);
        for (var tick = 0; tick < 60; tick++)
        {
            Tick();
            // In 60 ticks the ball travels 30 units over the joints between one-unit edges.
            // Catching on one would show as a change in height.
            Assert.Equal(0.5, ball.Position.Y, 0.02);
        }
        Assert.Equal(30, ball.Velocity.X, 0.01);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_state_after_ten_thousand_ticks()
    {
        var first = Play(seed: 7);
        Assert.Equal(first, Play(seed: 7));
        // Guards against a comparison that passes only because the random forces have no effect.
        Assert.NotEqual(first, Play(seed: 8));
    }

    [Fact]
    public void Steps_and_queries_allocate_nothing_of_their_own()
    {
        // Frictionless flight through a trigger and a lasting touch: the library itself allocates for neither.
        Physics.Gravity = Vector2.Zero;
        Zone(1000, 10, new Witness());
        Ball(0, 0, new Witness()).Velocity = new(1, 0);
        // Two radii of 0.5 at a distance of 0.99 overlap slightly, and equal velocities keep the
        // balls touching throughout.
        Ball(0.99f, 0).Velocity = new(1, 0);
        List<Collider> found = [];
        long before = 0;
        for (var tick = 0; tick < 200; tick++)
        {
            // The first 100 ticks let buffers and the reused list grow, so that only the steady
            // state is measured.
            if (tick == 100)
                before = GC.GetAllocatedBytesForCurrentThread();
            Tick();
            Physics.CircleCast(new(0, 20), 1, -Vector2.UnitY, 50, LayerMask.All);
            Physics.OverlapCircle(Vector2.Zero, 10, LayerMask.All, found);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    List<(Vector2, float, int)> Play(int seed)
    {
        // Each run needs a fresh scene, because one test calls this several times.
        Restart();
        var random = new Random(seed);
        Spawn(new ChainCollider { Points = [new(-8, 0), new(8, 0), new(8, 12), new(-8, 12)], Closed = true });
        Zone(4, 4).At(0, 4);
        var balls = Enumerable.Range(0, 8).Select(i => Ball(i - 4, 1 + i, new Witness())).ToList();
        balls[0].Owner.Add(new DistanceJoint { ConnectedBody = balls[1], MaxDistanceOnly = true });
        for (var tick = 0; tick < 10_000; tick += 20)
        {
            // The order of the random draws is part of the run: ball, then x, then y, once every
            // 20 ticks and so 500 times.
            balls[random.Next(balls.Count)].AddForce(new(random.Next(-900, 900), random.Next(900)));
            Tick(20);
        }
        // The count of heard hooks is compared too, so a differing number of contacts shows even
        // if the final poses agree.
        return [.. balls.Select(ball => (ball.Position, ball.Rotation, ball.Owner.Require<Witness>().Heard.Count))];
    }
}
