/*
 * Turns the entry of an Eater into one bite on each linked eatable, plus a small push on the body.
 * A bite is counted on entry alone, so an eater that stays inside must leave and come back to bite
 * again.
 */
namespace Quibbo.Game;

/// <summary>Marks something that bites.</summary>
public sealed class Eater : Behaviour;

/// <summary>A trigger in which every eater that enters takes a bite.</summary>
public sealed class EatEffectDetect : Behaviour
{
    const float BiteForce = 25;

    internal Eatable?[] _eatables = [];
    internal RigidBody? _body;

    protected override void HandleTriggerEnter(Collider other)
    {
        if (other.Get<Eater>() is null)
            return;
        // The angle runs from the eater to this object, so the bitten body is nudged away.
        if (_body.Exists())
            MathUtils.AddForceWithAngle(
                _body,
                MathUtils.GetAngleToTargetInDegrees(other.Position, Position),
                BiteForce
            );
        foreach (var eatable in _eatables)
            eatable.IfExists()?.Eat();
    }

    protected override void HandleDestroy()
    {
        // Parts that broke off have no parent any more and would otherwise outlive this object.
        foreach (var eatable in _eatables)
            eatable.IfExists()?.Owner.Destroy();
    }
}
