/*
 * Checks what a pause does to the engine parts beside a Pauseable component: bodies, clips, state
 * machines, sounds and particles. The constructor adds the manager, which the tests then reach
 * through PauseManager.script. Each test lets the parts run for a tick, pauses everything, lets
 * time pass or changes a part, and resumes to see which state comes back.
 */
namespace Quibbo.Tests;

public sealed class PausedPartTests : GameTest
{
    public PausedPartTests() => Scene.Add(Pausing.Manager());

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void A_paused_body_flies_on_unless_it_was_resurrected(bool resurrect, float speed)
    {
        var body = Spawn(new RigidBody { GravityScale = 0, Velocity = new(5, 0) }, new PauseableRigidbody());
        Tick();
        PauseManager.script!.PauseAll();
        var position = body.Position;
        Tick(10);
        Assert.Equal(position, body.Position);

        // On resuming, the body gets back the 5 it had before the pause, although its velocity was
        // cleared meanwhile. If it was also moved during the pause, the old velocity is dropped
        // and it stays at 0.
        body.Velocity = default;
        if (resurrect)
            body.Position = new(0, 9);
        PauseManager.script.ResumeAll();
        Tick();
        Assert.Equal(speed, body.Velocity.X, 1e-3f);
    }

    [Fact]
    public void Clips_and_machines_fire_nothing_while_paused_and_get_their_speed_back()
    {
        var events = 0;
        var player = new ClipPlayer(Beat("First"), Beat("Second")) { PlayOnEnable = true };
        var brain = new StateMachine { Speed = 2 };
        brain.State(Beat("Idle"));
        Spawn(player, brain, new PauseableAnimation(), new PauseableAnimator());
        Tick();
        PauseManager.script!.PauseAll();
        // Three seconds are several rounds of a clip of length 1, so a clip or machine still
        // running would have raised events.
        TickSeconds(3);
        player.Play("Second");
        PauseManager.script.ResumeAll();
        // The machine returns to its own speed of 2, not to 1, and the clip started during the
        // pause is not left at a standstill.
        Assert.Equal((0, 1, 1, 2), (events, player.States[0].Speed, player.States[1].Speed, brain.Speed));

        Clip Beat(string name) => Clip.Loop(name, 1).AtEnd(() => events++);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sounds_and_particles_go_on_after_a_pause_only_if_they_were_playing(bool wasPlaying)
    {
        var sound = new SoundSource { Sound = Sounds.Click, PlayOnEnable = wasPlaying };
        var particles = new ParticleEmitter
        {
            Burst = 1,
            Duration = 0.5f,
            Lifetime = 0.5f,
            PlayOnEnable = wasPlaying,
        };
        Spawn(sound, particles, new PauseableSound(), new PauseableParticleSystem());
        Tick();
        PauseManager.script!.PauseAll();
        // Burst and lifetime together last 1 second, so an emitter whose time ran on through these
        // 2 seconds would be finished and no longer playing.
        TickSeconds(2);
        PauseManager.script.ResumeAll();
        Assert.Equal((wasPlaying, wasPlaying), (sound.IsPlaying, particles.IsPlaying));
    }
}
