/*
 * Tests distance, spring and hinge joints by where their bodies come to rest. A joint is attached
 * to the load, and ConnectedBody names the other end where there is one. Expected positions follow
 * from the gravity of 10 that PhysicsTest sets.
 */
namespace Quibbo.Tests;

public sealed class JointTests : PhysicsTest
{
    [Fact]
    public void A_copied_rope_measures_itself_goes_slack_and_outlasts_a_pause()
    {
        var template = new RigidBody { BodyType = BodyType.Static }.On("Hook");
        template.With(
            new RigidBody()
                .On("Load")
                .At(0, -3)
                .With(new DistanceJoint { ConnectedBody = template, MaxDistanceOnly = true })
        );
        var rope = template.Copy().At(10, 0).Owner.GetInChildren<DistanceJoint>()!;
        var load = rope.Owner.Require<RigidBody>();
        // No Distance was given, so the joint takes the 3 units between the copied bodies.
        Assert.Equal(3, rope.Distance);

        load.Position = new(10, -1);
        Tick();
        // One step of gravity moves the load by about 0.003. A rope that also pushed would drive
        // it away from the hook.
        AssertNear(new(10, -1), load.Position);

        load.Simulated = false;
        Tick();
        load.Simulated = true;
        TickSeconds(2);
        // Measuring again on resuming would leave the load hanging near y = -1.
        AssertNear(new(10, -3), load.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_joint_lets_go_when_disabled_or_when_the_other_body_is_destroyed(bool disable)
    {
        var hook = Spawn(new RigidBody { BodyType = BodyType.Static });
        var load = Ball(0, -2, new DistanceJoint { ConnectedBody = hook }.As(out var joint));
        TickSeconds(1);
        AssertNear(new(0, -2), load.Position);

        if (disable)
            joint.Enabled = false;
        else
            hook.Owner.Destroy();
        TickSeconds(1);
        // A free fall of one second covers about 5, from -2 to -7.
        Assert.True(load.Position.Y < -6);
    }

    [Fact]
    public void A_rope_whose_ends_coincide_breaks_no_arithmetic()
    {
        var other = Ball(0, 0);
        Ball(
            0,
            0,
            new DistanceJoint
            {
                ConnectedBody = other,
                Distance = 3,
                MaxDistanceOnly = true,
            }
        );
        TickSeconds(1);
        // A NaN position would fail here, because a comparison with NaN is false.
        AssertNear(new(0, -5), other.Position, 0.1f);
    }

    [Fact]
    public void A_spring_sags_under_gravity_as_its_frequency_says()
    {
        var load = Ball(
            4,
            0,
            new SpringJoint
            {
                ConnectedAnchor = new(0, 2),
                Frequency = 1,
                DampingRatio = 1,
            }
        );
        TickSeconds(3);
        // At rest the sag is g / (2 * pi * frequency)^2, here 10 / 39.5 = 0.25, whatever the mass.
        AssertNear(new(4, Physics.Gravity.Y / (MathF.Tau * MathF.Tau)), load.Position);
    }

    [Fact]
    public void A_hinge_motor_turns_its_body_counter_clockwise_up_to_the_limit()
    {
        var arm = Ball(
            2,
            0,
            new HingeJoint
            {
                Anchor = new(-2, 0),
                MotorSpeed = 60,
                Limits = (0, 90),
            }
        );
        TickSeconds(1);
        Assert.Equal(60, arm.Rotation, 1.0);
        TickSeconds(2);
        // At 60 degrees per second the arm meets its limit of 90 after 1.5 s and stays straight
        // above the pivot at the origin.
        AssertNear(new(0, 2), arm.Position, 0.1f);
    }
}
