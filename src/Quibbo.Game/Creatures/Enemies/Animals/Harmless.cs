namespace Quibbo.Game;

/// <summary>A body with senses and strength that does nothing.</summary>
public sealed class AIInactive : AITemplate;

/// <summary>Stands still to be practised on.</summary>
public sealed class AIPracticeTarget : AITemplate;

/// <summary>The reward chest: it hops away from its target, but keeps near its favourite place.</summary>
public sealed class AIChest : AITemplate
{
    const float Leash = 5,
        HomewardForce = 300,
        MinHomewardLift = 800,
        MaxHomewardLift = 1000;

    static readonly Vector2 HopAway = new(-100, 700);

    /// <summary>Where it began, unless set.</summary>
    internal SceneObject? favoritePos;

    public float GetDeltaXToFavoritePos() =>
        (favoritePos.IfExists()?.Position ?? startPosition).X - thisRigidbody.Position.X;

    public float GetDistXToFavoritePos() => MathF.Abs(GetDeltaXToFavoritePos());

    public int GetXDirectionToFavoritePos() => GetDeltaXToFavoritePos() < 0 ? -1 : 1;

    public void MoveToFavovitePosition()
    {
        if (!IsGrounded())
            return;
        if (GetDistXToFavoritePos() > Leash)
            thisRigidbody.AddForce(
                new Vector2(HomewardForce * GetXDirectionToFavoritePos(), Rng.Range(MinHomewardLift, MaxHomewardLift))
            );
        else
            PushTowardTarget(HopAway);
    }
}
