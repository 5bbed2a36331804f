using nkast.Aether.Physics2D.Collision;

namespace Quibbo.Engine;

/// <summary>Finds colliders by place.</summary>
sealed class Queries
{
    const float MaxLength = 100_000;

    // Keeps rounding from ruling out a shape that a cast just grazes.
    const float Slack = 0.05f;

    readonly PhysicsWorld _world;
    readonly IBroadPhase _tree;
    readonly BroadPhaseQueryCallback _gather;
    readonly List<Piece> _near = [];
    readonly Dictionary<uint, List<ColliderTwin>> _byMask = [];
    (uint Bits, List<ColliderTwin> Colliders)? _lastMask;

    public Queries(PhysicsWorld world, IBroadPhase tree)
    {
        (_world, _tree) = (world, tree);
        _gather = proxy =>
        {
            _near.Add(Piece.Of(tree.GetProxy(proxy).Fixture));
            return true;
        };
    }

    /// <summary>The pieces whose bounds reach the box spanned by two points and a margin; valid until the next call.</summary>
    public List<Piece> Near(Vector2 a, Vector2 b, float margin) => Near(Box(a, b, margin));

    public List<Piece> Near(Piece piece, float margin) => Near(Box(piece, margin));

    /// <summary>What <see cref="Near(Piece, float)"/> searches: where the piece is now.</summary>
    /// <remarks>
    /// Not the bounds that the library keeps on the fixture, which stay where the fixture was made: a trigger that a body
    /// carries would look for company there, and meet nothing that lies in its way.
    /// </remarks>
    public static AABB Box(Piece piece, float margin)
    {
        var fixture = piece.Fixture;
        fixture.Body.GetTransform(out var transform);
        fixture.Shape.ComputeAABB(out var bounds, ref transform, 0);
        return Box(bounds.LowerBound.ToEngine(), bounds.UpperBound.ToEngine(), margin);
    }

    static AABB Box(Vector2 a, Vector2 b, float margin)
    {
        var grow = new Vector2(margin);
        return new AABB((Vector2.Min(a, b) - grow).ToSim(), (Vector2.Max(a, b) + grow).ToSim());
    }

    List<Piece> Near(AABB box)
    {
        _near.Clear();
        _tree.Query(_gather, ref box);
        return _near;
    }

    /// <summary>Colliders have come, gone or changed.</summary>
    public void ForgetColliders()
    {
        foreach (var colliders in _byMask.Values)
            colliders.Clear();
    }

    public RayHit? Cast(Vector2 origin, float radius, Vector2 direction, float length, LayerMask mask)
    {
        _world.Sync();
        direction = Planar.DirectionOr(direction, Vector2.Zero);
        length = Math.Clamp(length, 0, MaxLength);
        var candidates = CollidersIn(mask);
        foreach (var ground in candidates)
            if (ground.Fills(origin))
                return new RayHit(ground.Source, origin, -direction, 0);

        Piece? first = null;
        var firstNormal = Vector2.Zero;
        foreach (var collider in candidates)
        {
            if (!collider.Body.Enabled)
                continue;
            var toBody = collider.Body.FromWorld();
            var (start, heading) = (Vector2.Transform(origin, toBody), Vector2.TransformNormal(direction, toBody));
            var swept = Extent.Around([start, start + heading * length], radius + Slack);
            if (!collider.Extent.Reaches(swept))
                continue;
            for (var run = 0; run < collider.Runs.Count; run++)
            {
                if (!collider.Runs[run].Reaches(swept))
                    continue;
                var end = Math.Min(collider.Pieces.Count, (run + 1) * ColliderTwin.RunLength);
                for (var i = run * ColliderTwin.RunLength; i < end; i++)
                {
                    var piece = collider.Pieces[i];
                    if (!piece.Extent.Reaches(swept))
                        continue;
                    var distance = piece.Shape.Cast(start, radius, heading, out var normal);
                    if (distance < length || (distance == length && (first == null || WinsTie(piece, first))))
                        (first, firstNormal, length) = (piece, normal, distance);
                }
            }
        }
        if (first == null)
            return null;

        var body = first.Collider.Body;
        var stop = Vector2.Transform(origin + direction * length, body.FromWorld());
        var point = Vector2.Transform(first.Shape.Nearest(stop), body.ToWorld());
        return new RayHit(first.Collider.Source, point, Vector2.TransformNormal(firstNormal, body.ToWorld()), length);
    }

    public void Overlap(Vector2 center, float radius, LayerMask mask, List<Collider> found)
    {
        _world.Sync();
        found.Clear();
        foreach (var ground in _world.Filled)
            if (IsIn(mask, ground) && ground.Fills(center))
                AddByAge(found, ground);
        foreach (var (collider, shape, _) in Near(center, center, radius))
            if (IsIn(mask, collider) && shape.Touches(Vector2.Transform(center, collider.Body.FromWorld()), radius))
                AddByAge(found, collider);
    }

    // Nearly every cast looks for the ground, whose few colliders are quicker to go through than the library's tree of all.
    List<ColliderTwin> CollidersIn(LayerMask mask)
    {
        // Casts come in runs that look for the same layers.
        if (_lastMask is not (var bits, var found) || bits != mask.Bits)
        {
            if (!_byMask.TryGetValue(mask.Bits, out found))
                _byMask[mask.Bits] = found = [];
            _lastMask = (mask.Bits, found);
        }
        if (found.Count == 0)
            foreach (var collider in _world.Colliders)
                if (IsIn(mask, collider))
                    found.Add(collider);
        return found;
    }

    /// <summary>Of two colliders the older is hit; of two sides that meet at a corner, the one that the tree lists first.</summary>
    bool WinsTie(Piece piece, Piece holder)
    {
        if (piece.Collider != holder.Collider)
            return piece.Collider.Id < holder.Collider.Id;
        var near = Near(piece, margin: Slack);
        return near.IndexOf(piece) < near.IndexOf(holder);
    }

    static bool IsIn(LayerMask mask, ColliderTwin collider) => mask.Contains(collider.Source.Owner.Layer);

    static void AddByAge(List<Collider> found, ColliderTwin collider)
    {
        var at = 0;
        while (at < found.Count && found[at].Twin!.Id < collider.Id)
            at++;
        if (at == found.Count || found[at] != collider.Source)
            found.Insert(at, collider.Source);
    }
}
