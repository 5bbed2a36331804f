/*
 * Tracks where the enemy stands relative to its target and its starting point. Sense turns two
 * distances into the flags isWithinTerritory and isWithinReach, and calls an Entered or Left hook
 * when one of them flips. The hooks drive the animator and the speech, both optional. The distance
 * getters do not depend on Sense: they compute from the present positions at each call.
 */
namespace Quibbo.Game;

public partial class AITemplate
{
    internal RigidBody? targetRigidbody;
    internal Creature? targetCreature;

    /// <summary>How far the enemy may stray from its start before it counts as away from home.</summary>
    internal float territory = 20;
    internal float reach = 20;

    public Vector2 startPosition { get; private set; }
    public bool isWithinTerritory { get; private set; }
    public bool isWithinReach { get; private set; }

    /// <summary>Without a target every distance to it reads 0, and actions that aim must do nothing.</summary>
    public bool HasTarget => targetRigidbody.Exists();

    Vector2 ToTarget => targetRigidbody.Exists() ? targetRigidbody.Position - Position : Vector2.Zero;
    Vector2 ToOrigin => startPosition - Position;

    public Creature? GetTargetCreature() => targetCreature;

    public float GetDistToTarget() => ToTarget.Length();

    public float GetDeltaXToTarget() => ToTarget.X;

    public float GetDeltaYToTarget() => ToTarget.Y;

    public float GetDistXToTarget() => MathF.Abs(ToTarget.X);

    public float GetDistYToTarget() => MathF.Abs(ToTarget.Y);

    public float GetXDirectionToTarget() => Maths.Sign(ToTarget.X);

    /// <summary>
    /// Also false when the target is straight above or missing, since the offset is then 0.
    /// </summary>
    public bool IsTargetToTheLeft() => ToTarget.X < 0;

    public float GetDistToOrigin() => ToOrigin.Length();

    public float GetDeltaXToOrigin() => ToOrigin.X;

    public float GetDeltaYToOrigin() => ToOrigin.Y;

    public float GetXDirectionToOrigin() => Maths.Sign(ToOrigin.X);

    protected virtual void EnteredReach()
    {
        speech?.Show();
        animator?.SetBool("IsWithinReach", true);
    }

    protected virtual void LeftReach() => animator?.SetBool("IsWithinReach", false);

    protected virtual void EnteredTerritory() => animator?.SetBool("IsWithinTerritory", true);

    protected virtual void LeftTerritory()
    {
        // The speech appears on entering reach but is hidden here, not in LeftReach, so it stays
        // up while the target merely steps out of reach.
        speech?.Hide();
        animator?.SetBool("IsWithinTerritory", false);
    }

    void Sense()
    {
        // A target whose body is not simulated counts as gone, which ends both states and fires
        // their Left hooks even if nobody moved.
        var targetIsThere = targetRigidbody.IfExists() is { Simulated: true };

        // Measures the enemy's own distance from its start, not the target's: with a territory of
        // 20 it is inside at exactly 20 and outside at 20.1.
        var inTerritory = targetIsThere && GetDistToOrigin() <= territory;
        if (inTerritory && !isWithinTerritory)
            EnteredTerritory();
        else if (!inTerritory && isWithinTerritory)
            LeftTerritory();
        // Stored after the hooks, which therefore still see the old value, while the reach hooks
        // below already see the new one.
        isWithinTerritory = inTerritory;

        // The presence check is essential, because a missing target reads as distance 0 and would
        // pass as within reach.
        var inReach = targetIsThere && GetDistToTarget() <= reach;
        if (inReach && !isWithinReach)
            EnteredReach();
        else if (!inReach && isWithinReach)
            LeftReach();
        isWithinReach = inReach;
    }
}
