namespace Quibbo.Game;

/// <summary>A press on this object makes the game's time race until the object is gone.</summary>
public sealed class FastForwardOnClick : Behaviour, IPointerDown
{
    const float Speed = 6;

    bool _isRacing;

    public void HandlePointerDown(PointerEvent pointer) => (_isRacing, Clock.Scale) = (true, Speed);

    protected override void HandleDisable()
    {
        if (_isRacing)
            (_isRacing, Clock.Scale) = (false, 1);
    }
}
