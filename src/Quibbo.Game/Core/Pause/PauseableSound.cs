/*
 * Pauses the sound only if it is playing, and resumes only a sound that it paused itself.
 */
namespace Quibbo.Game;

/// <summary>Holds a sound along with its layer.</summary>
public sealed class PauseableSound : Pauseable
{
    internal SoundSource? _sound;

    bool _wasPlaying;

    protected override void HandleStart()
    {
        _sound ??= Get<SoundSource>();
        // The source must be found first: in a paused layer this call already runs HandlePause.
        base.HandleStart();
    }

    protected override void HandlePause()
    {
        _wasPlaying = _sound.IfExists()?.IsPlaying ?? false;
        if (_wasPlaying)
            _sound!.Pause();
    }

    protected override void HandleResume()
    {
        if (_wasPlaying)
            _sound.IfExists()?.Resume();
    }
}
