/*
 * Pairs a close-range charge with a cannon that it only forwards orders to; the cannon does its
 * own aiming and is stopped for good when the boss dies.
 */
namespace Quibbo.Game;

/// <summary>The gunslinger: it shoots from afar and charges from nearby.</summary>
public sealed class AIBoss4 : AITemplateBoss
{
    const float ChargeLookout = 10;
    static readonly Vector2 ChargeForce = new(2500, 500);

    internal BossCannon _cannon = null!;

    public void Charge1()
    {
        if (IsTargetClose && HasGroundAhead(ChargeLookout))
            PushTowardTarget(ChargeForce);
    }

    public void EnableAutoAim() => _cannon.EnableAutoAim();

    public void DisableAutoAim() => _cannon.DisableAutoAim();

    public void FireCannon() => _cannon.Fire();

    public override void Died(Vector2 pos)
    {
        base.Died(pos);
        _cannon.Stop();
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        _cannon.addBulletsToTransform = originalParent;
        // Until EnableAutoAim is called, the cannon turns only toward its own target, if it has
        // one.
        DisableAutoAim();
    }
}
