/*
 * Switches a part between two states: riding on its parent with a static, unsimulated body, and
 * loose in the world with a dynamic one. The constructor records parent, local pose and layer,
 * BreakOff releases the part, and Attach restores what was recorded. IsAttached guards both, so
 * callers may repeat either call freely. Fling uses no instance state and works on any body.
 */
namespace Quibbo.Game;

/// <summary>A part with a body of its own that rides on a creature, can come off, and can be put back.</summary>
sealed class LoosePart
{
    const float FlingForce = 700;
    const float FlingLift = 500;
    const float FlingTorque = 200;

    readonly SceneObject _part;
    readonly RigidBody _body;
    readonly SceneObject? _originalParent;
    readonly Vector2 _originalPosition;
    readonly Vector2 _originalScale;
    readonly float _originalRotation;
    /// <summary>
    /// Taken from the body's owner, which need not be the same object as the part.
    /// </summary>
    readonly Layer _originalLayer;

    /// <summary>Fixes the part where it sits now.</summary>
    public LoosePart(SceneObject part, RigidBody body)
    {
        (_part, _body, _originalParent, _originalLayer) = (part, body, part.Parent, body.Owner.Layer);
        (_originalPosition, _originalRotation, _originalScale) = (
            part.LocalPosition,
            part.LocalRotation,
            part.LocalScale
        );
        (body.BodyType, body.Simulated) = (BodyType.Static, false);
    }

    public bool IsAttached { get; private set; } = true;

    /// <summary>Sends a body flying along an angle, upward and spinning.</summary>
    public static void Fling(RigidBody body, float angle, float forceRatio = 1)
    {
        // Only the push along the angle scales: a ratio of 0.5 gives 350 along it, but still the
        // full 500 upward. The body must already be dynamic, so a part has to break off before it
        // is flung.
        body.AddForce(MathUtils.GetForceFromAngle(angle, FlingForce * forceRatio) + new Vector2(0, FlingLift));
        body.AddTorque(Rng.Range(-FlingTorque, FlingTorque));
    }

    public void BreakOff()
    {
        if (!IsAttached)
            return;
        IsAttached = false;
        _body.Owner.Layer = Creature.FloatingLayer;
        _part.SetParent(null, keepWorldPose: true);
        (_body.BodyType, _body.Simulated) = (BodyType.Dynamic, true);
    }

    public void Attach()
    {
        // Without this, each bite short of the last would set the parent and pose again.
        if (IsAttached)
            return;
        IsAttached = true;
        (_body.BodyType, _body.Simulated, _body.Owner.Layer) = (BodyType.Static, false, _originalLayer);
        // The parent comes first because the recorded pose is relative to it; the part thus
        // returns to its place on the creature wherever that has moved.
        _part.SetParent(_originalParent);
        (_part.LocalPosition, _part.LocalRotation, _part.LocalScale) = (
            _originalPosition,
            _originalRotation,
            _originalScale
        );
    }
}
