/*
 * Checks the motion, life cycle and random numbers of ParticleEmitter. The tests spawn an emitter,
 * advance the game by ticks, then look at the picture, the particle count or the state. Expected
 * places and times follow from the settings, so a changed default lifetime can break them.
 */
namespace Quibbo.Tests;

public sealed class ParticleTests : PictureTest
{
    /// <summary>
    /// Without drag, one second gives x = 2 and y = -4 / 2 = -2. Drag decays the speed
    /// exponentially: x = 2 / 2 * (1 - e^-2) = 0.86.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 2, -2)]
    [InlineData(true, 2, 0.86f, -1.14f)]
    [InlineData(false, 0, -1, -2)]
    public void A_particle_flies_under_gravity_and_drag_in_its_space(bool worldSpace, float drag, float x, float y)
    {
        var emitter = Spawn(
            new ParticleEmitter
            {
                Burst = 1,
                Direction = 0,
                Spread = 0,
                Speed = 2,
                Gravity = new(0, -4),
                Drag = drag,
                Lifetime = 2,
                WorldSpace = worldSpace,
                StartColor = Red,
            }
        );

        TickSeconds(1);
        // Moved only after the flight: a particle in world space stays where it is, while one in
        // local space goes along, from 2 to -1.
        emitter.Position = new(-3, 0);

        AssertShows(Red, x, y);
    }

    [Fact]
    public void Pausing_and_stopping_reach_the_emitters_below()
    {
        var child = new ParticleEmitter { Rate = 60, Loop = true }.On("Child");
        var parent = Spawn(new ParticleEmitter { Burst = 5 }, child);
        TickSeconds(0.5f);

        parent.Pause();
        TickSeconds(3);
        Assert.Equal(5, parent.Count);
        // Half a second at 60 a second gives about 30; the paused seconds neither add nor age any.
        Assert.InRange(child.Count, 29, 30);

        parent.Play();
        Tick();
        Assert.Equal(5, parent.Count);

        // Stopping ends the emission but not the particles, so the child still counts as playing
        // until its last one has died.
        parent.Stop();
        Assert.True(child.IsPlaying);
        TickSeconds(1.1f);
        Assert.True(parent.IsStopped && child.IsStopped);
    }

    [Fact]
    public void An_effect_can_remove_itself_once_its_last_particle_has_gone()
    {
        var emitter = Spawn(
            new ParticleEmitter
            {
                Burst = 3,
                Delay = 0.5f,
                DestroyWhenDone = true,
            }
        );

        TickSeconds(1.4f);
        Assert.True(emitter.Exists());
        TickSeconds(0.2f);
        Assert.False(emitter.Exists());
    }

    [Fact]
    public void Quality_thins_particles_without_touching_the_games_random_numbers()
    {
        Rng.Seed(7);
        var expected = Rng.Value;
        Rng.Seed(7);
        Display.QualityLevel = 0;
        var emitter = Spawn(new ParticleEmitter { Speed = (1, 2) });

        // The range of speeds needs random numbers; if they came from Rng, the value read below
        // would no longer be the first after the seed.
        emitter.Emit(100);

        Assert.InRange(emitter.Count, 1, 50);
        Assert.Equal(expected, Rng.Value);
    }
}
