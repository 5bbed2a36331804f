namespace Quibbo.Engine;

/// <summary>The first thing in the way of a ray or of a moving circle.</summary>
/// <param name="Point">The place on the collider that was struck.</param>
/// <param name="Normal">Points out of the collider there.</param>
/// <param name="Distance">How far the ray, or the circle's centre, travelled; 0 when it began inside.</param>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    /// <summary>The collider's body; plain ground has none.</summary>
    public RigidBody? Body => Collider.Body;
}
