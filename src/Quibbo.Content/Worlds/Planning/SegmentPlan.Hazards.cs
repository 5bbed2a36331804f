/*
 * Adds hazards that hang in the air at a given point, without looking up the ground below. Flail
 * puts everything on one kinematic body, so that colliders, chain and pictures turn together,
 * while Spore spins only its picture.
 */
namespace Quibbo.Content;

public sealed partial class SegmentPlan
{
    /// <summary>A spiked ball that whirls round a hub, and flings away whoever it meets.</summary>
    public SegmentPlan Flail(float x, float y, float reach = 2.8f, float speed = 140)
    {
        const float HeadRadius = 0.95f;
        // The head's place relative to the hub; colliders, chain end and picture all use it, so a
        // new reach moves them together.
        var head = new Vector2(reach, 0);
        var body = new RigidBody { BodyType = BodyType.Kinematic }
            .On("Flail")
            .At(x, y)
            .OnLayer(Layers.Props);
        // With points in local space, the chain runs from the hub to the head and turns with the
        // body.
        var chain = Twine().On("Chain");
        (chain.WorldSpace, chain.Points) = (false, [Vector2.Zero, head]);
        // The trigger is 0.05 wider than the solid circle, so a body that the solid one stops at
        // its surface still overlaps the trigger.
        return Add(
            body.With(
                new CircleCollider { Radius = HeadRadius, Offset = head },
                new CircleCollider
                {
                    Radius = HeadRadius + 0.05f,
                    Offset = head,
                    IsTrigger = true,
                },
                new CharacterPushForce { _thisRigidbody = body, useCollisionAngle = false },
                new SwingForce { _handle = body.Owner, _level = Counters.EnemyLevel },
                new Mill { _rigidbody = body, _speed = speed },
                chain,
                Prop("mill-hub"),
                Prop("flail-head").At(head)
            )
        );
    }

    /// <summary>A drifting puffball, whose touch poisons: the fighter falls upward for a moment.</summary>
    public SegmentPlan Spore(float x, float y)
    {
        // The rotation sits on the picture, not on the root, so the collider and the fumes do not
        // turn with it.
        var picture = Prop("spore").With(new RotateAnimation { speed = 20 });
        var fumes = Flair.Sprinkle("bubble", rate: 4, size: 0.6f, radius: 1.2f);
        (fumes.StartColor, fumes.PlayOnEnable) = (Color.Hex(0xa6e34a), true);
        var shape = new CircleCollider { Radius = 0.95f };
        return Add(Node("Spore", new PoisonApplier(), shape, picture, fumes).At(x, y).OnLayer(Layers.Props));
    }
}
