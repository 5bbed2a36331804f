namespace Quibbo.Game;

/// <summary>Turns clockwise by so many degrees in every frame, also at time scale 0.</summary>
public sealed class Rotate : Behaviour
{
    internal int speed = 2;

    protected override void HandleFrame() => Owner.LocalRotation -= speed;
}

/// <summary>Turns counter-clockwise by so many degrees a second.</summary>
public sealed class RotateAnimation : Behaviour
{
    internal float speed;

    protected override void HandleFrame() => Owner.LocalRotation += speed * Clock.Delta;
}

/// <summary>Turns a kinematic body by so many degrees in each unpaused second.</summary>
public sealed class Mill : Pauseable
{
    internal RigidBody _rigidbody = null!;
    internal float _speed = 200;

    protected override void FixedUpdateWithPause() => _rigidbody.Rotation = _speed * totalTimeFixed;
}
