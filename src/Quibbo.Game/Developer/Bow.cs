/*
 * Each frame turns the owner toward the mouse and follows the left button: a press zeroes the
 * timer, holding adds to it, and a release calls Shoot, which launches a copy of the arrow along
 * the current rotation.
 */
namespace Quibbo.Game;

/// <summary>Points at the mouse, is drawn while the button is held, and shoots when it is let go.</summary>
public sealed class Bow : Behaviour
{
    const float WeakestShot = 2;
    const float StrongestShot = 12;
    const float FullDrawTime = 0.8f;

    internal RigidBody _arrow = null!;

    float _downTime;
    bool _isDown;

    public void Shoot()
    {
        // A hold of 0.4 s is half a draw and gives an impulse of 7.
        var impulse = Maths.Lerp(WeakestShot, StrongestShot, Math.Min(_downTime / FullDrawTime, 1));
        _arrow.Copy(Position, Owner.Rotation).AddImpulse(Maths.Direction(Owner.Rotation) * impulse);
    }

    protected override void HandleFrame()
    {
        Owner.Rotation = (Camera.Main!.ScreenToWorld(Input.MousePosition) - Position).Angle();
        if (Input.WentDown(MouseButton.Left))
            (_downTime, _isDown) = (0, true);
        if (_isDown)
            _downTime += Clock.Delta;
        if (!Input.WentUp(MouseButton.Left))
            return;
        _isDown = false;
        Shoot();
    }
}
