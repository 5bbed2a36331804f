namespace Quibbo.Game;

/// <summary>A first boss to learn on: no stronger than an animal, and its armour does not hold it down.</summary>
public sealed class AIBossTutorial : AITemplateBoss
{
    const float ChargeLookout = 10;
    static readonly Vector2 ChargeForce = new(2500, 500);

    public void Charge()
    {
        if (IsTargetClose || HasGroundAhead(ChargeLookout))
            PushTowardTarget(ChargeForce);
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        stayOnLandForce = groundingForce = 0;
        pushForce.SetLife(StrengthPerLevel);
        pushForce.stealStengthMultilplier = 1;
    }
}
