namespace Quibbo.Game;

/// <summary>The tap device: the aim turns by itself, a press starts the move and the release lets it go.</summary>
public sealed class SingleTouchControls : CornerTouch
{
    const float _stopSpinTime = 0.06f;

    /// <summary>Turns per second of the device's own time.</summary>
    const float _speed = 1,
        _timeToSpeedRatio = 1;

    /// <summary>A key that stands in for a finger in the area.</summary>
    internal Key debugKey = Key.None;

    float _accSpinTime;
    float _stopSpinTimeLeft;

    protected override void UpdateWithPause()
    {
        if (Input.WentDown(debugKey))
            FingerDownInArea(null);
        if (Input.WentUp(debugKey))
            FingerUpInArea(null);
        Spin();
    }

    protected override void FingerDownInArea(FingerData? finger)
    {
        base.FingerDownInArea(finger);
        RaiseMoveStarted();
    }

    protected override void FingerUpInArea(FingerData? finger)
    {
        base.FingerUpInArea(finger);
        if (finger?.WasCancelled ?? Input.WasInterrupted)
        {
            RaiseMoveCancelled();
            return;
        }
        _stopSpinTimeLeft = _stopSpinTime;
        RaiseMove();
    }

    // The aim stands still for a moment after a release, so that the player sees where the launch went.
    void Spin()
    {
        var frozen = MathF.Min(_stopSpinTimeLeft, deltaTime);
        _stopSpinTimeLeft -= frozen;
        _accSpinTime += deltaTime - frozen;
        ratio = _accSpinTime * _speed * _timeToSpeedRatio;
    }
}
