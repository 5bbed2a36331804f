/*
 * Stores the state machine's speed on pause, sets it to 0, and writes the stored speed back on
 * resume.
 */
namespace Quibbo.Game;

/// <summary>Freezes a state machine along with its layer.</summary>
public sealed class PauseableAnimator : Pauseable
{
    internal StateMachine? _animator;

    float _speedBeforePause;

    protected override void HandleStart()
    {
        _animator ??= Get<StateMachine>();
        // Comes last, because registering in a paused layer calls HandlePause at once.
        base.HandleStart();
    }

    protected override void HandlePause()
    {
        if (_animator is not null)
            (_speedBeforePause, _animator.Speed) = (_animator.Speed, 0);
    }

    protected override void HandleResume() => _animator?.Speed = _speedBeforePause;
}
