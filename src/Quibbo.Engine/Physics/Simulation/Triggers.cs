using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;

namespace Quibbo.Engine;

/// <summary>
/// Finds what overlaps each trigger after a step. The library's sensors would miss kinematic bodies, let fast ones jump
/// over thin triggers, and allocate.
/// </summary>
sealed class Triggers(PhysicsWorld world, Touches touches)
{
    // The pieces of bodies that can move, with their boxes in the tree. Most triggers are static, and a static trigger
    // notices nothing else, so these few spare it a search of the whole tree.
    readonly List<(AABB Bounds, Piece Piece)> _movers = [];

    /// <summary>Takes note of where the bodies that can move have gone in the step.</summary>
    public void NoteMovers(List<ColliderTwin> colliders, IBroadPhase tree)
    {
        _movers.Clear();
        foreach (var collider in colliders)
            if (!collider.IsStatic)
                foreach (var piece in collider.Pieces)
                    for (var i = 0; i < piece.Fixture.ProxyCount; i++)
                    {
                        tree.GetFatAABB(piece.Fixture.Proxies[i].ProxyId, out var bounds);
                        _movers.Add((bounds, piece));
                    }
    }

    /// <param name="longestTravel">How far the fastest body moved in the step.</param>
    public void Detect(ColliderTwin trigger, float longestTravel)
    {
        if (!trigger.Body.Enabled)
            return;
        foreach (var piece in trigger.Pieces)
        {
            var margin = longestTravel + trigger.Travel.Length();
            if (trigger.IsStatic && MeetsAtMostOneMover(trigger, piece, margin, out var met))
            {
                if (met != null)
                    touches.NoteOverlap(trigger, met);
            }
            else
                foreach (var other in world.Queries.Near(piece, margin))
                    if (Notices(trigger, other.Collider) && Meet(piece, other))
                        touches.NoteOverlap(trigger, other.Collider);

            var corner = Vector2.Transform(piece.Shape.Corners[0], trigger.Body.ToWorld());
            foreach (var ground in world.Filled)
                if (Notices(trigger, ground) && ground.Fills(corner))
                    touches.NoteOverlap(trigger, ground);
        }
    }

    // The same test as the tree's, so that the movers found are those that its search would find. Only where a static
    // trigger meets more than one of them does the order in which it finds them count.
    bool MeetsAtMostOneMover(ColliderTwin trigger, Piece piece, float margin, out ColliderTwin? met)
    {
        met = null;
        var box = Queries.Box(piece, margin);
        foreach (ref var mover in CollectionsMarshal.AsSpan(_movers))
            if (
                AABB.TestOverlap(ref mover.Bounds, ref box)
                && Notices(trigger, mover.Piece.Collider)
                && Meet(piece, mover.Piece)
            )
            {
                if (met != null && met != mover.Piece.Collider)
                    return false;
                met = mover.Piece.Collider;
            }
        return true;
    }

    bool Notices(ColliderTwin trigger, ColliderTwin other) =>
        trigger.Body != other.Body
        && !(trigger.IsStatic && other.IsStatic)
        && world.Filter.Allows(trigger.Source, other.Source);

    // A newcomer counts anywhere along its way; one that was inside has left as soon as it ends a step outside.
    bool Meet(Piece piece, Piece other)
    {
        var (own, visitor) = (piece.Collider, other.Collider);
        var toOwn = own.Body.FromWorld();
        var wayBack = touches.Knows(own, visitor) ? Vector2.Zero : own.Travel - visitor.Travel;
        return piece.Shape.Meets(other.Shape, visitor.Body.ToWorld() * toOwn, Vector2.TransformNormal(wayBack, toOwn));
    }
}
