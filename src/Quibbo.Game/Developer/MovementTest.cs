/*
 * Adds a sideways force in each frame while a left or right key is held, with an optional jump and
 * a key that reloads the scene.
 */
namespace Quibbo.Game;

/// <summary>Drives a body with the keyboard.</summary>
public sealed class MovementTest : Behaviour
{
    const float JumpForce = 900;

    internal RigidBody _rigidbody = null!;
    internal float _maxVelocityX = 10;
    internal float _moveForce = 100;
    internal bool _useJump;

    protected override void HandleFrame()
    {
        var speed = _rigidbody.Velocity.X;
        // The limit is checked per direction, so a body that is too fast to the right can still be
        // pushed left.
        if ((Input.IsHeld(Key.Left) || Input.IsHeld(Key.A)) && speed > -_maxVelocityX)
            _rigidbody.AddForce(new(-_moveForce, 0));
        if ((Input.IsHeld(Key.Right) || Input.IsHeld(Key.D)) && speed < _maxVelocityX)
            _rigidbody.AddForce(new(_moveForce, 0));
        if (_useJump && Input.WentDown(Key.W))
            _rigidbody.AddForce(new(0, JumpForce));
        if (Input.WentDown(Key.R))
            Scene.Load(Scene.Name);
    }
}
