namespace Quibbo.Engine;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Own">The collider on the side that is being told.</param>
/// <param name="Collider">The other collider.</param>
/// <param name="Point">Where they touch, in world space.</param>
/// <param name="SecondPoint">The far end of a flat contact, else the same as <paramref name="Point"/>.</param>
/// <param name="PointCount">1 or 2; 0 once they have parted.</param>
/// <param name="Normal">Points from the other collider toward this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's; for a new contact, before the impact.</param>
public readonly record struct Contact(
    Collider Own,
    Collider Collider,
    Vector2 Point,
    Vector2 SecondPoint,
    int PointCount,
    Vector2 Normal,
    Vector2 RelativeVelocity
)
{
    /// <summary>The other collider's body; plain ground has none.</summary>
    public RigidBody? Body => Collider.Body;

    /// <summary>The other thing as a whole: its body's object, or for plain ground its collider's.</summary>
    public SceneObject Other => Body?.Owner ?? Collider.Owner;

    internal Contact FromOtherSide() => new(Collider, Own, Point, SecondPoint, PointCount, -Normal, -RelativeVelocity);
}
