namespace Quibbo.Game;

/// <summary>Leaps at its target from the ground.</summary>
public abstract class AILeaper : AITemplate
{
    static readonly Vector2 Leap = new(600, 700);

    public void Charge()
    {
        if (IsGrounded())
            PushTowardTarget(Leap);
    }
}

public sealed class AIDeer : AILeaper;

public sealed class AIHorse : AILeaper;

/// <summary>Bounds up and back to where it began, the harder the farther it has strayed.</summary>
public sealed class AIKangoroo : AITemplate
{
    const float HomewardPerUnit = 100,
        Lift = 1150;

    public void Jump()
    {
        if (IsGrounded())
            thisRigidbody.AddForce(new Vector2(HomewardPerUnit * GetDeltaXToOrigin(), Lift));
    }
}
