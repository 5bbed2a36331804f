namespace Quibbo.Game;

/// <summary>Freezes a clip player along with its layer.</summary>
public sealed class PauseableAnimation : Pauseable
{
    internal ClipPlayer? _animation;

    ClipState? _pausedState;
    float _speedBeforePause;

    protected override void HandleStart()
    {
        _animation ??= Get<ClipPlayer>();
        base.HandleStart();
    }

    protected override void HandlePause()
    {
        _pausedState = _animation?.GetActiveState();
        if (_pausedState is not null)
            (_speedBeforePause, _pausedState.Speed) = (_pausedState.Speed, 0);
    }

    // Not the active state: if another clip was started meanwhile, the frozen one would stay at speed 0 for good.
    protected override void HandleResume() => _pausedState?.Speed = _speedBeforePause;
}
