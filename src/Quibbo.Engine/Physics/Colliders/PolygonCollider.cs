namespace Quibbo.Engine;

/// <summary>
/// Any filled outline that does not cross itself, wound either way. As ground it has no seams to trip over, and a body
/// that is put inside it is lifted out.
/// </summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>Assign the array again after changing its items.</summary>
    public Vector2[] Points
    {
        get;
        set => Change(ref field, value);
    } = [];

    internal override void Describe(ShapeBuilder shape) => shape.Polygon(Points);
}
