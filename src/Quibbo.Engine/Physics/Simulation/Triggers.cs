namespace Quibbo.Engine;

/// <summary>
/// Finds what overlaps each trigger after a step. The library's sensors would miss kinematic bodies, let fast ones jump
/// over thin triggers, and allocate.
/// </summary>
sealed class Triggers(PhysicsWorld world, Touches touches)
{
    /// <param name="longestTravel">How far the fastest body moved in the step.</param>
    public void Detect(ColliderTwin trigger, float longestTravel)
    {
        if (!trigger.Body.Enabled)
            return;
        foreach (var piece in trigger.Pieces)
        {
            foreach (var other in world.Queries.Near(piece, longestTravel + trigger.Travel.Length()))
                if (Notices(trigger, other.Collider) && Meet(piece, other))
                    touches.NoteOverlap(trigger, other.Collider);

            var corner = Vector2.Transform(piece.Shape.Corners[0], trigger.Body.ToWorld());
            foreach (var ground in world.Filled)
                if (Notices(trigger, ground) && ground.Fills(corner))
                    touches.NoteOverlap(trigger, ground);
        }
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
