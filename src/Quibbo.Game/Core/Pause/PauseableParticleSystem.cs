/*
 * Pauses the emitter only if it is playing and remembers that, so a resume leaves an idle one
 * alone.
 */
namespace Quibbo.Game;

/// <summary>Freezes particles along with their layer.</summary>
public sealed class PauseableParticleSystem : Pauseable
{
    internal ParticleEmitter? _particles;

    bool _wasPlaying;

    protected override void HandleStart()
    {
        _particles ??= Get<ParticleEmitter>();
        base.HandleStart();
    }

    protected override void HandlePause()
    {
        // A missing emitter counts as not playing, so the call below never meets null.
        _wasPlaying = _particles.IfExists()?.IsPlaying ?? false;
        if (_wasPlaying)
            _particles!.Pause();
    }

    protected override void HandleResume()
    {
        if (_wasPlaying)
            _particles.IfExists()?.Resume();
    }
}
