/*
 * Pulls the body sideways toward the arena's centre in each frame in which the mask reports the
 * owner outside; height is never corrected.
 */
namespace Quibbo.Game;

/// <summary>Shoves a body that has left the arena back toward its centre.</summary>
public sealed class KeepInsideMask : Behaviour
{
    const float ForcePerUnit = 2;
    const float MaxForce = 300;

    internal RigidBody? thisRigidbody;

    /// <summary>
    /// At 20 units to the right of the centre this gives -40; from 150 units on it stays at 300.
    /// </summary>
    public Vector2 GetForce() =>
        MaskContainer.script is { } arena
            ? new(Maths.Clamp((arena.Position.X - Position.X) * ForcePerUnit, -MaxForce, MaxForce), 0)
            : Vector2.Zero;

    protected override void HandleStart() => thisRigidbody ??= Get<RigidBody>();

    protected override void HandleFrame()
    {
        if (MaskContainer.script?.IsInsideMask(Owner) == false)
            thisRigidbody?.AddForce(GetForce());
    }
}
