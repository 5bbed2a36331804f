/*
 * Covers the contact and trigger hooks: who hears them, how often, and what happens when a hook or
 * the test changes the scene. Each test stages bodies and colliders with the props of PhysicsTest,
 * attaches a Witness, ticks, and compares the words in Heard and the count in Stays. An enter or
 * contact is reported once, the following steps count as stays, and an exit or part ends the
 * touch.
 */
namespace Quibbo.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void A_contact_reaches_both_sides_and_the_body_once_however_many_edges_it_rolls_over()
    {
        // A disabled Witness is used on purpose: contact hooks are expected to reach it all the
        // same.
        var ground = Island().Owner.Add(new Witness { Enabled = false });
        var foot = new Witness().On("Foot").With(new CircleCollider()).At(0, -1);
        var body = Spawn(
                new RigidBody
                {
                    Velocity = new(6, -4),
                    GravityScale = 0.1f,
                    FixedRotation = true,
                },
                foot
            )
            .At(-10, 2);
        var whole = body.Owner.Add(new Witness());
        TickSeconds(2);

        Assert.All([ground, foot, whole], witness => Assert.Equal(["contact"], witness.Heard));
        Assert.True(whole.Stays > 100);
        Assert.Null(whole.Last.Body);
        Assert.Same(body.Owner, ground.Last.Other);
        AssertNear(Vector2.UnitY, whole.Last.Normal);
        // The ground sees the velocity of the body relative to itself. The tolerance leaves room
        // for the little speed that gravity adds during the fall.
        AssertNear(new(6, -4), ground.Last.RelativeVelocity, 0.2f);
        // The foot's lower edge starts at y = 0.5 and falls at about 4 per second, so it lands
        // after roughly 0.123 s, having moved 6 * 0.123 = 0.74 to the right of x = -10.
        AssertNear(new(-9.26f, 0), ground.Last.Point);

        body.Position += new Vector2(0, 5);
        Tick();
        Assert.All([ground, foot, whole], witness => Assert.Equal(["contact", "part"], witness.Heard));
    }

    [Fact]
    public void Pausing_or_reshaping_bodies_that_rest_on_each_other_is_no_new_contact()
    {
        Island();
        Zone(10, 10);
        RigidBody[] stack = [Ball(0, 0.5f, new Witness().As(out var witness)), Ball(0, 1.5f)];
        TickSeconds(1);
        witness.Heard.Clear();

        foreach (var simulated in (bool[])[false, true])
        {
            // Pausing must raise no part and resuming no contact. The friction change below is
            // made in both passes, while paused and while simulated.
            Array.ForEach(stack, body => body.Simulated = simulated);
            witness.Owner.Require<Collider>().Friction += 0.1f;
            var stays = witness.Stays;
            Tick(30);
            // The lower ball touches the ground, the upper ball and the zone, so 30 ticks give 3 *
            // 30 = 90 stays, and none while paused.
            Assert.Equal(simulated ? 90 : 0, witness.Stays - stays);
        }
        Assert.Empty(witness.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fast_body_does_not_skip_a_thin_trigger_but_a_teleported_one_does(bool isBox)
    {
        Zone(10, 0.05f, new Witness().As(out var water));
        var body = Spawn(new RigidBody { Velocity = new(0, -80) }, isBox ? new BoxCollider() : new CircleCollider());
        // At 80 per second the body moves 1.33 in a tick, from y = 2 to about 0.67 and then -0.67.
        // Being only 0.2 tall, it overlaps the 0.05 high zone at the end of no step, so the path
        // between the steps has to be tested.
        body.At(0, 2).Scaled(0.2f);
        Tick(5);
        Assert.Equal(["enter", "exit"], water.Heard);

        (body.Position, body.Velocity) = (new(0, 1), Vector2.Zero);
        // Five ticks of fall from rest lower the body by about 0.04, so the jump from below is its
        // only crossing of the zone, and that must stay unheard.
        Tick(5);
        Assert.Equal(["enter", "exit"], water.Heard);
    }

    [Fact]
    public void A_static_trigger_sees_a_kinematic_body_come_and_be_destroyed_but_not_the_ground()
    {
        Island();
        Zone(4, 4, new Witness().As(out var zone));
        var lift = Ball(0, 10).Set(body => body.BodyType = BodyType.Kinematic);
        Tick();
        // The zone overlaps the island already, but two static colliders raise no trigger hooks.
        Assert.Empty(zone.Heard);

        lift.Position = new(0, 1);
        Tick(3);
        lift.Owner.Destroy();
        Tick(3);
        Assert.Equal(["enter", "exit"], zone.Heard);
        // The step of the enter counts no stay, so the first three ticks give two. The third comes
        // after Destroy, which leaves the body in place for one more step.
        Assert.Equal(3, zone.Stays);
    }

    [Fact]
    public void A_trigger_that_a_body_carries_notices_the_ground_and_the_bodies_in_its_way()
    {
        Island();
        Ball(6, 0.5f, new Witness().As(out var lying));
        var ears = new Witness().On("Ears").With(new CircleCollider { Radius = 1.5f, IsTrigger = true });
        Spawn(new RigidBody { Velocity = new(4, 0) }, new CircleCollider(), ears).At(-6, 8);
        TickSeconds(4);

        // Distinct folds the enters of the ground and of the lying ball into one. It also shows
        // that the landing of the parent's own collider does not reach this child as a contact.
        Assert.Equal(["enter"], ears.Heard.Distinct());
        Assert.Contains("enter", lying.Heard);
    }

    [Fact]
    public void A_listener_put_on_a_touching_object_hears_the_next_step_and_a_destroyed_one_hears_no_more()
    {
        var zone = Zone(4, 4, new Witness().As(out var first));
        Ball(0, 0).BodyType = BodyType.Kinematic;
        Tick(2);

        var second = zone.Owner.Add(new Witness());
        first.DestroyComponent();
        Tick();
        // Read after one tick, so the test leaves open whether the step right after
        // DestroyComponent still counts.
        var stays = first.Stays;
        Tick(3);

        Assert.Equal(["enter"], first.Heard);
        Assert.Equal(stays, first.Stays);
        Assert.Empty(second.Heard);
        // One tick and then three more give 4 stays. The late listener gets no enter, since the
        // touch began before it was added.
        Assert.Equal(4, second.Stays);
    }

    [Fact]
    public void A_static_trigger_hears_of_each_of_several_bodies_that_come_in_one_step()
    {
        Zone(4, 4, new Witness().As(out var zone));
        var balls = new[] { Ball(-1, 10), Ball(1, 10), Ball(0, 12) };
        foreach (var ball in balls)
            ball.BodyType = BodyType.Kinematic;
        Tick();

        foreach (var ball in balls)
            ball.Position = new(ball.Position.X, 0);
        Tick();
        balls[0].Position = new(0, 10);
        Tick();

        Assert.Equal(["enter", "enter", "enter", "exit"], zone.Heard);
        // Only the last step has stays, one for each of the two balls left inside.
        Assert.Equal(2, zone.Stays);
    }

    [Theory]
    [InlineData("layer", "contact part")]
    [InlineData("ignore", "contact part")]
    [InlineData("disable", "contact part")]
    [InlineData("destroy", "contact part")]
    [InlineData("trigger", "contact part enter exit")]
    public void A_hook_can_take_the_floor_away(string how, string heard)
    {
        var sunk = Layer.Named("FloatingInWater");
        Physics.SetCollides(sunk, Layer.Default, false);
        var floor = Spawn(new BoxCollider());
        var ball = Ball(0, 2, new Witness().As(out var witness));
        // Witness runs the reaction after every hook it records, so it also runs on the part, and
        // each of these actions has to bear being repeated.
        witness.Reaction = how switch
        {
            "layer" => () => ball.Owner.Layer = sunk,
            "ignore" => () => Physics.IgnorePair(floor, ball.Owner.Require<Collider>()),
            "disable" => () => floor.Enabled = false,
            "destroy" => floor.Owner.DestroyNow,
            _ => () => floor.IsTrigger = true,
        };
        TickSeconds(2);
        Assert.Equal(heard, string.Join(' ', witness.Heard));
        Assert.True(ball.Position.Y < -3);
    }

    [Fact]
    public void The_other_side_hears_of_a_contact_although_the_first_throws()
    {
        Island().Owner.Add(new Witness { Reaction = () => throw new InvalidOperationException("Ouch") });
        Ball(0, 0.5f, new Witness().As(out var witness));
        Tick(5);
        // The exception does not escape from Tick but is reported as an error, which the test has
        // to claim.
        ExpectError("Ouch");
        Assert.Equal(["contact"], witness.Heard);
    }

    [Fact]
    public void A_wait_for_a_step_begun_in_a_contact_hook_ends_after_the_next_step()
    {
        Island();
        Ball(0, 1, new Witness().As(out var witness));
        var ticksWaited = 0;
        witness.Reaction = () => witness.StartRoutine(WaitAStep());
        TickSeconds(1);
        // The routine starts in the middle of a step. If that running step ended the wait, the
        // result would be 0.
        Assert.Equal(1, ticksWaited);

        IEnumerator<Wait> WaitAStep()
        {
            var start = Clock.Frame;
            yield return Wait.PhysicsStep;
            ticksWaited = Clock.Frame - start;
        }
    }
}
