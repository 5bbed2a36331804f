/*
 * Pushes a dynamic body out of filled ground once the center of its collider's first piece lies
 * inside. The exit is sought in the ground's own space, the push made in world space.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quibbo.Engine;

/// <summary>Lifts a body out of filled ground, whose edges would otherwise hold it in.</summary>
static class Unburying
{
    public static void Free(ColliderTwin collider, ColliderTwin ground, CollisionFilter filter)
    {
        if (collider is not { IsTrigger: false, Carrier: { IsDynamic: true } carrier, Pieces: [var piece, ..] })
            return;
        var center = Vector2.Transform(piece.Shape.Center, collider.Body.ToWorld());
        if (!ground.Fills(center) || !collider.Body.Enabled || !filter.Allows(collider.Source, ground.Source))
            return;
        if (IsHinged(carrier))
            return;

        var exit = ground.Filling!.NearestExit(Vector2.Transform(center, ground.Body.FromWorld()));
        exit = Vector2.Transform(exit, ground.Body.ToWorld());
        var outward = Planar.DirectionOr(exit - center, Vector2.UnitY);
        var depth = piece.Shape.Reach(Vector2.TransformNormal(-outward, collider.Body.FromWorld()));

        var body = carrier.Source;
        // With the center 2 below a flat top and a reach of 0.5, the body rises 2.5, so that the
        // whole piece clears the edge.
        body.Position += exit - center + outward * depth;
        // Only motion back into the ground is taken away: with outward (0, 1), a velocity of (3,
        // -4) becomes (3, 0).
        body.Velocity -= outward * Math.Min(Vector2.Dot(body.Velocity, outward), 0);
        carrier.Sync();
    }

    // A wheel or a seesaw may be mounted inside the ground on purpose.
    static bool IsHinged(BodyTwin carrier)
    {
        for (var link = carrier.Body.JointList; link != null; link = link.Next)
            if (link.Joint is RevoluteJoint)
                return true;
        return false;
    }
}
