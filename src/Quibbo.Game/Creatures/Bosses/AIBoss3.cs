/*
 * Combines a leap with a laser, whose mode and power are switched by separate calls, and with two
 * area effects that reach bodies on poisonMask within 1000 units, except its own. The laser is off
 * at the start and is switched off at death, after which TurnOnLaser does nothing.
 */
namespace Quibbo.Game;

/// <summary>The one with the ray gun, who also makes everyone float and then slams them down.</summary>
public sealed class AIBoss3 : AITemplateBoss
{
    const float LeapLookout = 3;
    const float SweepForce = 150,
        AimedForce = 75;
    const float Everywhere = 1000;
    static readonly Vector2 LeapForce = new(2000, 2000),
        SlamForce = new(0, -500);

    internal Laser laser = null!;
    internal LayerMask poisonMask;

    public void Charge()
    {
        if (IsGrounded() && HasGroundAhead(LeapLookout))
            PushTowardTarget(LeapForce);
    }

    public void TurnOnLaser()
    {
        if (!hasDied)
            laser.TurnOn();
    }

    public void TurnOffLaser()
    {
        if (!hasDied)
            laser.TurnOff();
    }

    public void LaserModeRotate() => (laser.force, laser.movementMode) = (SweepForce, Laser.MovementMode.Rotate);

    public void LaserModeAim() => (laser.force, laser.movementMode) = (AimedForce, Laser.MovementMode.Aim);

    public void ApplyPoisonToAll()
    {
        foreach (var victim in Victims())
            victim.Get<PoisonReceiver>()?.Apply();
    }

    public void ThrowToTheGround()
    {
        foreach (var victim in Victims())
            victim.Body!.AddForce(SlamForce);
    }

    public override void Died(Vector2 pos)
    {
        base.Died(pos);
        // Calls the laser directly, because TurnOffLaser is ignored once hasDied is set.
        laser.TurnOff();
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        TryToStayOnGround();
        laser.TurnOff();
        laser.target = (GetClosestCreature(Position, Owner, exludeDeadCreatures: true) ?? targetCreature)?.Owner;
    }

    /// <summary>
    /// Colliders without a body are left out, which ThrowToTheGround relies on when it uses Body
    /// without a null check.
    /// </summary>
    List<Collider> Victims() =>
        GetWithinArea(Everywhere, poisonMask).FindAll(other => other.Body is { } body && body != thisRigidbody);
}
