/*
 * Applies the angle convention of MathUtils to bodies: an angle in degrees and a size become a
 * vector, used as a force or as a shift of position. The rest caps speeds and finds the nearest
 * collider, which is null for an empty sequence.
 */
namespace Quibbo.Game;

public static partial class MathUtils
{
    public static void AddForceWithAngle(RigidBody body, float angle, float force) =>
        body.AddForce(GetForceFromAngle(angle, force));

    /// <summary>A direct move, by <paramref name="force"/> units.</summary>
    public static void MoveWithAngle(RigidBody body, float angle, float force) =>
        body.Position += GetForceFromAngle(angle, force);

    /// <summary>
    /// Each axis is capped on its own, so the direction can turn: (10, 2) with both limits at 5
    /// becomes (5, 2). Limits must not be negative.
    /// </summary>
    public static void LimitVelocity(RigidBody body, float maxX, float maxY) =>
        body.Velocity = Vector2.Clamp(body.Velocity, new(-maxX, -maxY), new(maxX, maxY));

    /// <summary>
    /// Caps the spin in both directions and keeps its sign: -12 with a max of 5 becomes -5.
    /// </summary>
    public static void LimitAngularVelocity(RigidBody body, float max) =>
        body.AngularVelocity = Maths.Clamp(body.AngularVelocity, -max, max);

    /// <summary>By the positions of their objects; the first wins a tie.</summary>
    public static Collider? GetColliderClosestToPoint(IEnumerable<Collider> colliders, Vector2 pos) =>
        colliders.MinBy(collider => Vector2.DistanceSquared(collider.Position, pos));
}
