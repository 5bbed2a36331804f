namespace Quibbo.Game;

/// <summary>Freezes a body along with its layer, and lets it fly on afterwards.</summary>
public sealed class PauseableRigidbody : Pauseable
{
    internal RigidBody? _rigidbody;

    Vector2 _position;
    Vector2 _velocity;
    float _angularVel;
    bool _wasSimulated;

    protected override void HandleStart()
    {
        _rigidbody ??= Get<RigidBody>();
        base.HandleStart();
    }

    protected override void HandlePause()
    {
        if (!_rigidbody.Exists())
            return;
        (_velocity, _angularVel, _wasSimulated) = (
            _rigidbody.Velocity,
            _rigidbody.AngularVelocity,
            _rigidbody.Simulated
        );
        _position = _rigidbody.Position;
        _rigidbody.Simulated = false;
    }

    protected override void HandleResume()
    {
        if (!_rigidbody.Exists())
            return;

        // A body that was put elsewhere meanwhile has been resurrected, and must not go on with the fall that killed it.
        if (_rigidbody.BodyType == BodyType.Dynamic && _rigidbody.Position == _position)
            (_rigidbody.Velocity, _rigidbody.AngularVelocity) = (_velocity, _angularVel);
        _rigidbody.Simulated = _wasSimulated;
    }
}
