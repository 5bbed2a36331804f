namespace Quibbo.Game;

/// <summary>Turns a slow body back onto its feet.</summary>
public sealed class GetUpAgain : Behaviour
{
    internal RigidBody _rigidbody = null!;
    internal LayerMask _ground;

    /// <summary>When set, the ground is looked for as far down as this object.</summary>
    internal SceneObject? _groundCheckPosition;
    internal float checkOffset = 2;
    internal bool mustBeGrounded = true;
    internal float getUpAgainVelTreshold = 15;

    /// <summary>Torque per degree of tilt.</summary>
    internal float force = 1;
    internal float maxCorrectionForce = 100;

    /// <summary>The spin, in degrees per second, beyond which it stops helping.</summary>
    internal float maxVelocity = 100;

    public bool IsGrounded() => Physics.RayCast(_rigidbody.Position, -Vector2.UnitY, checkOffset, _ground) is not null;

    public void Raise()
    {
        if (MathF.Abs(_rigidbody.Velocity.X) <= getUpAgainVelTreshold)
            _rigidbody.TurnUpright(force, maxCorrectionForce, maxVelocity);
    }

    protected override void HandleCreate()
    {
        if (_groundCheckPosition is not null && _rigidbody is not null)
            checkOffset = MathF.Abs(_rigidbody.Position.Y - _groundCheckPosition.Position.Y);
    }

    protected override void HandlePhysicsStep()
    {
        if (!mustBeGrounded || IsGrounded())
            Raise();
    }
}
