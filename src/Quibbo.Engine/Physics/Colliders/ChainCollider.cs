namespace Quibbo.Engine;

/// <summary>A thin line through points, solid from both sides and with no inside. Two chains never touch.</summary>
public sealed class ChainCollider : Collider
{
    /// <summary>Assign the array again after changing its items.</summary>
    public Vector2[] Points
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Joins the last point to the first, making a hollow ring. Filled ground is a <see cref="PolygonCollider"/>.</summary>
    public bool Closed
    {
        get;
        set => Change(ref field, value);
    }

    internal override void Describe(ShapeBuilder shape) => shape.Chain(Points, Closed);
}
