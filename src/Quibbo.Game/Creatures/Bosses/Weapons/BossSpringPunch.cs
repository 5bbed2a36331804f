namespace Quibbo.Game;

/// <summary>A mount that follows the nearest creature and shoots a boxing glove at it.</summary>
public sealed class BossSpringPunch : Turret
{
    internal RigidBody _glove = null!;

    public BossSpringPunch() => _power = 400;

    public void Aim() => TurnToward(ClosestEnemy);

    public void Fire()
    {
        if (!_stopped)
            _animation.Play();
    }

    public void FireGlove()
    {
        if (ClosestEnemy is { } enemy)
            _glove.AddImpulse(MathUtils.GetForceFromAngle(AngleTo(enemy), _power));
    }

    protected override void UpdateWithPause() => Aim();
}

/// <summary>On the glove: throws whatever it touches away from the mount.</summary>
public sealed class SpringPunchForce : Behaviour
{
    internal SceneObject _anchor = null!;
    internal float _power = 1000;

    protected override void HandleContact(Contact contact) => contact.Body?.PushAwayFrom(_anchor.Position, _power);
}

/// <summary>Stretches a picture one unit long from the mount to the glove, and points the glove away from the mount.</summary>
public sealed class SpringCoil : Behaviour
{
    internal SceneObject _mount = null!;
    internal SceneObject _glove = null!;

    protected override void HandleLateFrame()
    {
        var span = _glove.Position - _mount.Position;
        Position = _mount.Position;
        Owner.Rotation = _glove.Rotation = span.Angle();
        Owner.LocalScale = new(span.Length(), 1);
    }
}
