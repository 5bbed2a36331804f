namespace Quibbo.Game;

/// <summary>Bends away from whatever is in its trigger, and straightens when that has gone.</summary>
public sealed class Grass : Behaviour
{
    /// <summary>The distance at which a passer-by no longer bends it.</summary>
    const float Reach = 3;

    internal float _maxBend = 45;
    internal float _bendSpeed = 200;
    internal float _straightenSpeed = 180;
    internal SceneObject _gfx = null!;
    internal CircleCollider _collider = null!;

    float _originalRotation;
    bool _isStraightening;

    protected override void HandleCreate() => _originalRotation = _gfx.LocalRotation;

    protected override void HandleTriggerStay(Collider other)
    {
        _isStraightening = false;
        var offset = other.Position.X - Position.X;
        var bend = (1 - Math.Abs(offset) / Reach) * _maxBend;
        TurnToward(_originalRotation + Maths.Sign(offset) * bend, _bendSpeed);
    }

    protected override void HandleTriggerExit(Collider other) => _isStraightening = true;

    protected override void HandleFrame()
    {
        if (_isStraightening)
            _isStraightening = !TurnToward(_originalRotation, _straightenSpeed);
    }

    /// <returns>Whether it has arrived.</returns>
    bool TurnToward(float angle, float speed)
    {
        var (way, step) = (Maths.AngleBetween(_gfx.LocalRotation, angle), speed * Clock.Delta);
        var arrives = Math.Abs(way) <= step;
        _gfx.LocalRotation = arrives ? angle : _gfx.LocalRotation + Maths.Sign(way) * step;
        return arrives;
    }
}
