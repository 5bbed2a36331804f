namespace Quibbo.Engine;

/// <summary>A disc. Under an uneven scale it stays round and follows the larger axis.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override void Describe(ShapeBuilder shape) => shape.Circle(Radius);
}
