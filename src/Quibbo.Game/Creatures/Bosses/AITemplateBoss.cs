/*
 * Gives an enemy extra strength, a link to its armour and kill counting. Each living update
 * presses the boss down and keeps it on land, with strong forces while the armour has parts left
 * and weak ones afterwards, unless StopTryToStayOnGround has switched this off. The armour's
 * events drive only the animator; the forces ask the armour anew in each update.
 */
namespace Quibbo.Game;

/// <summary>An enemy in armour, which holds its ground hard until that armour is gone.</summary>
public class AITemplateBoss : AITemplate
{
    const float ExtraStrength = 40;
    const float CloseX = 7,
        CloseY = 3;

    internal Stat? statBossesKilled;
    internal Stat? statThisBossKills;
    internal bool _tryToStayOnGround = true;
    internal float groundingForce = 400;
    internal float stayOnLandForce = 3000;
    internal float groundingForceWeak = 40;
    internal float stayOnLandForceWeak = 400;
    internal Armour armour = null!;

    protected bool IsTargetClose => GetDistYToTarget() < CloseY && GetDistXToTarget() < CloseX;

    public void TryToStayOnGround() => _tryToStayOnGround = true;

    public void StopTryToStayOnGround() => _tryToStayOnGround = false;

    public override void Died(Vector2 pos)
    {
        // Read before base.Died, which may set hasDied, so that a repeated call counts no second
        // kill. A kill is also left out when the player is already dead, but counts when there is
        // no player.
        var wasAlive = !hasDied;
        base.Died(pos);
        if (!wasAlive || PlayerController.script?.GetPlayer() is { hasDied: true })
            return;
        statBossesKilled?.Add(1);
        statThisBossKills?.Add(1);
    }

    protected override void HandleCreate()
    {
        base.HandleCreate();
        // The raised level feeds the strength: level 2 becomes 3, giving three times
        // StrengthPerLevel plus 40.
        level++;
        SetStrength(StrengthPerLevel * level + ExtraStrength);
        animator?.SetFloat("ArmourRatio", 1);
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        armour.ArmourChanged += OnArmourChanged;
        armour.ArmourGone += OnArmourGone;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        armour.ArmourChanged -= OnArmourChanged;
        armour.ArmourGone -= OnArmourGone;
    }

    protected override void UpdateWhileAlive()
    {
        base.UpdateWhileAlive();
        if (!_tryToStayOnGround)
            return;
        GroundingForce(armour.HasArmour() ? groundingForce : groundingForceWeak);
        StayOnLand(armour.HasArmour() ? stayOnLandForce : stayOnLandForceWeak, 0, mustBeGrounded: true);
    }

    /// <summary>Whether there is ground, however far down, so far toward the target.</summary>
    protected bool HasGroundAhead(float distance) =>
        IsGrounded(new(GetXDirectionToTarget() * distance, 0), float.PositiveInfinity);

    void OnArmourChanged() => animator?.SetFloat("ArmourRatio", armour.Ratio());

    void OnArmourGone() => animator?.SetTrigger("ArmourGone");
}
