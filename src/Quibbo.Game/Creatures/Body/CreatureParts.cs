namespace Quibbo.Game;

/// <summary>A part of a creature that is put back as it was on every resurrection.</summary>
public interface IResetableEffect
{
    void Revert();
}

/// <summary>A part of a creature that answers to a loss of strength.</summary>
public interface IHit
{
    /// <param name="amount">The lost share of full strength.</param>
    void Hit(float amount);
}

/// <summary>A part of a creature that hears of its death through a <see cref="DeathEffectInstantiator"/>.</summary>
public interface IDeath
{
    void Died(Creature creature, Vector2 pos);
}

/// <summary>A part of a creature that changes while it is poisoned.</summary>
public interface IPoison
{
    void ApplyPoison();
    void RemovePoison();
}
