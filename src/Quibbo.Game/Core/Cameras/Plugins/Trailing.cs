namespace Quibbo.Game;

/// <summary>A number that starts at 0 and trails a moving target.</summary>
struct Trailing
{
    float _value;
    float _oldTarget;

    /// <param name="mover">Whose ease to use in place of the standard one.</param>
    public float Follow(float target, float speed, float deltaTime, Camera2DMover? mover = null)
    {
        _value =
            mover?.MoverEase(_value, _oldTarget, target, speed, deltaTime)
            ?? Camera2DMover.SmoothApproach(_value, _oldTarget, target, speed, deltaTime);
        _oldTarget = target;
        return _value;
    }
}
