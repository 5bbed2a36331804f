/*
 * Keeps one bit mask of partners per layer; collider fixtures copy it when built, so a later
 * change reaches them at their next rebuild.
 */
namespace Quibbo.Engine;

/// <summary>Which layers meet which.</summary>
sealed class CollisionFilter
{
    /// <summary>
    /// With all bits set, every pair of layers meets until SetCollides clears it.
    /// </summary>
    readonly int[] _partners = [.. Enumerable.Repeat(~0, Layer.Count)];

    public static int Bit(Layer layer) => 1 << layer.Index;

    public int PartnersOf(Layer layer) => _partners[layer.Index];

    public bool Collides(Layer a, Layer b) => (PartnersOf(a) & Bit(b)) != 0;

    public bool Allows(Collider a, Collider b) => Collides(a.Owner.Layer, b.Owner.Layer) && !a.Ignores(b);

    public void SetCollides(Layer a, Layer b, bool collides)
    {
        // Both layers' masks change together, so Collides ignores argument order.
        _partners[a.Index] = collides ? PartnersOf(a) | Bit(b) : PartnersOf(a) & ~Bit(b);
        _partners[b.Index] = collides ? PartnersOf(b) | Bit(a) : PartnersOf(b) & ~Bit(a);
    }
}
