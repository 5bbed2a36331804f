/*
 * Sets up a weapon head at creation, then pushes each body that enters its trigger with a fixed
 * force, whatever the speed of the swing. The damage of direct contacts is separate and goes
 * through the CharacterPushForce on the same object.
 */
namespace Quibbo.Game;

/// <summary>The head of a swinging weapon, which flings whatever enters its trigger away from the handle.</summary>
public sealed class SwingForce : Behaviour
{
    const float Force = 2000;

    internal SceneObject _handle = null!;
    internal CountedObject _level = null!;

    protected override void HandleCreate()
    {
        // An amount of 2 gives 1 + 0.5 * 2 = 2, twice the strength loss. It is read once, so a
        // later change of the amount has no effect here.
        Require<CharacterPushForce>().stealStengthMultilplier = PushForce.DamageAtStep(_level.Amount);
        if (GetInChildren<Collider>() is not { } own)
            return;
        // Keeps the head from colliding with the weapon and whoever carries it.
        foreach (var other in Owner.GetAllInParents<Collider>())
            if (other != own)
                Physics.IgnorePair(own, other);
    }

    protected override void HandleTriggerEnter(Collider other)
    {
        if (other.Body is { } body)
            MathUtils.AddForceWithAngle(
                body,
                MathUtils.GetAngleToTargetInDegrees(_handle.Position, other.Position),
                Force
            );
    }
}
