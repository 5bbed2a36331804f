namespace Quibbo.Game;

/// <summary>Hears of a hit.</summary>
/// <param name="other">Who dealt it.</param>
public delegate void HitHandler(float angle, Vector2 velocity, float force, float forceRatio, SceneObject other);

/// <summary>Announces the hits that its object takes, each of which also knocks off one breakable part.</summary>
public class PushForceReceiver : Behaviour
{
    const int BreakingDamage = 1000;

    public event HitHandler? ForceReceived;

    internal List<EatEffectBreakOff> _targets = [];

    public virtual void ApplyForce(float angle, Vector2 velocity, float force, float forceRatio, SceneObject other)
    {
        BreakOffEffect(angle);
        ForceReceived?.Invoke(angle, velocity, force, forceRatio, other);
    }

    public virtual void BreakOffEffect(float angle)
    {
        if (_targets.Count == 0)
            return;
        var part = _targets.PickRandom();
        part.DealDamage(BreakingDamage);
        LoosePart.Fling(part._body, angle);
        _targets.Remove(part);
    }
}

/// <summary>A receiver that loses no parts.</summary>
public sealed class PushForceReceiverBox : PushForceReceiver
{
    public override void BreakOffEffect(float angle) { }
}
