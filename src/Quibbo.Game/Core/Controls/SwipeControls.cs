namespace Quibbo.Game;

/// <summary>The swipe device: a drag starts the move and sets its aim, and lifting the finger lets it go.</summary>
public sealed class SwipeControls : CornerTouch
{
    const float _tresholdInCentimeters = 0.3f;

    Vector2 _downPos;
    Vector2 _downPosInCentimeters;
    bool _tresholdPassed;

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        Resolver?.onFingerMove -= OnFingerMove;
    }

    protected override void FingerDownInArea(FingerData? finger)
    {
        base.FingerDownInArea(finger);

        // A second finger may be taking over from one that is still listened to.
        Resolver?.onFingerMove -= OnFingerMove;
        Resolver?.onFingerMove += OnFingerMove;
        _downPos = finger!.pos;
        _downPosInCentimeters = finger.GetPosInCentimeters();
    }

    protected override void OnFingerUp(FingerData finger)
    {
        if (finger.GetFingerId() != fingerId)
            return;
        Resolver?.onFingerMove -= OnFingerMove;
        if (_tresholdPassed && finger.WasCancelled)
            RaiseMoveCancelled();
        else if (_tresholdPassed)
            RaiseMove();
        _tresholdPassed = false;
        base.OnFingerUp(finger);
    }

    void OnFingerMove(FingerData finger)
    {
        if (finger.GetFingerId() != fingerId)
            return;
        if (!_tresholdPassed)
        {
            if (Vector2.Distance(finger.GetPosInCentimeters(), _downPosInCentimeters) <= _tresholdInCentimeters)
                return;
            _tresholdPassed = true;
            RaiseMoveStarted();
        }
        ratio = (finger.pos - _downPos).Angle() / -360;
    }
}
