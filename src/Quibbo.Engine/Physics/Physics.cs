namespace Quibbo.Engine;

/// <summary>The simulation's settings and the questions it answers. Queries see triggers too, and allocate nothing.</summary>
public static class Physics
{
    /// <summary>Lasts across scenes.</summary>
    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    static PhysicsWorld World => PhysicsWorld.Current;

    /// <summary>Whether colliders on two layers meet, as solids or as triggers. At first all layers do.</summary>
    public static bool Collides(Layer a, Layer b) => World.Filter.Collides(a, b);

    public static void SetCollides(Layer a, Layer b, bool collides)
    {
        World.Filter.SetCollides(a, b, collides);
        World.RebuildColliders();
    }

    /// <summary>Makes a layer meet the layers of the mask and no others.</summary>
    public static void CollideOnlyWith(Layer layer, LayerMask others)
    {
        for (var i = 0; i < Layer.Count; i++)
            World.Filter.SetCollides(layer, new Layer(i), others.Contains(new Layer(i)));
        World.RebuildColliders();
    }

    /// <summary>Makes two colliders pass through each other unnoticed, or meet again.</summary>
    public static void IgnorePair(Collider a, Collider b, bool ignore = true)
    {
        a.Ignore(b, ignore);
        b.Ignore(a, ignore);
    }

    /// <summary>The first collider along a ray, whose length may be infinite; one around the origin is hit at once.</summary>
    public static RayHit? RayCast(Vector2 origin, Vector2 direction, float length, LayerMask mask) =>
        World.Queries.Cast(origin, 0, direction, length, mask);

    /// <summary>The first collider in the way of a moving circle.</summary>
    public static RayHit? CircleCast(Vector2 origin, float radius, Vector2 direction, float length, LayerMask mask) =>
        World.Queries.Cast(origin, radius, direction, length, mask);

    /// <summary>Refills <paramref name="found"/> with the colliders that a circle touches, oldest first, and returns it.</summary>
    public static List<Collider> OverlapCircle(Vector2 center, float radius, LayerMask mask, List<Collider> found)
    {
        World.Queries.Overlap(center, radius, mask, found);
        return found;
    }

    internal static void Simulate(float seconds) => World.Simulate(seconds);

    internal static void RunHooks() => World.Touches.RunHooks();
}
