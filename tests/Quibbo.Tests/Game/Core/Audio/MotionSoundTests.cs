/*
 * Checks sounds that physics drives: a loop that follows a body's spin, a contact loop that
 * follows a passing body's speed, and a knock with a cooldown. Bodies come from Moving, without
 * gravity or angular drag, so their motion can be worked out by hand. The tests let simulated time
 * run and then read the settings of the SoundSource, not the mixed output.
 */
namespace Quibbo.Tests;

public sealed class MotionSoundTests : AudioTest
{
    /// <summary>
    /// At -500 the volume is half of the source's own 0.8 and the cutoff lies midway between 1500
    /// and 5000, so the direction of spin does not count. At 2000 both stand at their upper ends.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1500)]
    [InlineData(-500, 0.4f, 3250)]
    [InlineData(2000, 0.8f, 5000)]
    public void A_spinning_body_opens_up_its_loop(float spin, float volume, float cutoff)
    {
        var (body, source, filter) = (Moving(Vector2.Zero), new SoundSource { Volume = 0.8f }, new LowPassFilter());
        body.AngularVelocity = spin;
        Spawn(
            new LoopedSoundBasedOnAngularVel
            {
                _rigidbody = body,
                _sound = source,
                _lowPassFilter = filter,
            },
            body,
            source,
            filter
        );
        Tick(2);

        Assert.Equal((volume, cutoff), (source.Volume, filter.Cutoff));
    }

    [Fact]
    public void A_contact_loop_plays_while_a_body_passes_and_follows_its_faster_axis()
    {
        var source = new SoundSource { Sound = Tone(), Loop = true };
        var body = Spawn(Moving(new(3, -4)), new CircleCollider { Radius = 1 });
        // The body covers 5 units a second and is 5 from the trigger, so it arrives after one
        // second. Two radii of 1 touch within a distance of 2, from 0.6 to 1.4 seconds; the checks
        // at 0.5, 1 and 1.5 fall before, during and after. The faster axis gives 4 / 8 = 0.5 for
        // the volume, and a pitch halfway from 1 to 2.
        body.Position = new(-3, 4);
        var loop = new CollisionSoundLoopedVolumeBasedVelocity
        {
            _speedRigibody = body,
            _maxVelocity = 8,
            _pitchMax = 2,
            _sound = source,
        };
        Spawn(loop, source, Trigger());

        TickSeconds(0.5f);
        Assert.False(source.IsPlaying);
        TickSeconds(0.5f);
        Assert.Equal((true, 0.5f, 1.5f), (source.IsPlaying, source.Volume, source.Pitch));
        TickSeconds(0.5f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_knock_keeps_its_cooldown_and_without_a_body_its_volume()
    {
        var source = new SoundSource { Sound = Tone(), Volume = 0.3f };
        Spawn(new CollisionSoundWithCooldown { _sounds = [source], _cooldownTime = 1 }, source, Trigger());

        // The second knock comes too soon after the first. The third is more than a second after
        // the first but not after the second, so a refused knock must not start the cooldown anew.
        foreach (var (wait, sounds) in new[] { (1.1f, true), (0.5f, false), (0.6f, true) })
        {
            TickSeconds(wait);
            // Stopped before each visitor, so that IsPlaying can only come from the new knock.
            source.Stop();
            var visitor = Spawn(Moving(Vector2.Zero), new CircleCollider { Radius = 1 });
            Tick(3);
            Assert.Equal((sounds, 0.3f), (source.IsPlaying, source.Volume));
            visitor.Owner.Destroy();
        }
    }

    static RigidBody Moving(Vector2 velocity) =>
        new()
        {
            Velocity = velocity,
            GravityScale = 0,
            AngularDrag = 0,
        };

    static CircleCollider Trigger() => new() { Radius = 1, IsTrigger = true };
}
