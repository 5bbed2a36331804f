/*
 * Describes a rectangle to the shape builder as a four-corner polygon.
 */
namespace Quibbo.Engine;

/// <summary>A rectangle around its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    internal override void Describe(ShapeBuilder shape)
    {
        var half = Size / 2;
        // Counter-clockwise for positive sizes: (2, 1) gives (-1, -0.5), (1, -0.5), (1, 0.5), (-1,
        // 0.5).
        shape.Polygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)]);
    }
}
