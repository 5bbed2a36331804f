namespace Quibbo.Game;

/// <summary>A step that is done when its opponent is beaten.</summary>
public abstract class HowToPlayFightStep : HowToPlayStep
{
    protected abstract Creature Opponent { get; }

    public override void ActivateStep()
    {
        base.ActivateStep();
        Opponent.OnDead += OnOpponentDead;
        Watch(Opponent);
    }

    public override void DeactivateStep()
    {
        base.DeactivateStep();
        Unwatch(Opponent);
        Opponent.OnDead -= OnOpponentDead;
    }

    void OnOpponentDead(Creature creature, Vector2 position) => StepCompleted();
}

/// <summary>Knock a harmless enemy into the water, where it stays when its island is gone.</summary>
public sealed class HowToPlayPush : HowToPlayFightStep
{
    internal AIInactive _enemy = null!;

    protected override Creature Opponent => _enemy;

    public override void ActivateStep()
    {
        base.ActivateStep();
        _enemy.Owner.Active = true;
        _enemy.Owner.SetParent(null, keepWorldPose: true);
    }
}

/// <summary>Beat the boss.</summary>
public sealed class HowToPlayBoss : HowToPlayFightStep
{
    internal AIBossTutorial _boss = null!;

    protected override Creature Opponent => _boss;
}

/// <summary>Break a box of coins.</summary>
public sealed class HowToPlayCoinsBox : HowToPlayStep
{
    internal DestructibleBox _coinBox = null!;
    internal UIShowHideAnimation? _coinUI;

    public override void ActivateStep()
    {
        base.ActivateStep();
        _coinBox.onCollected += OnBroken;
        Watch(_coinBox);
    }

    void OnBroken()
    {
        _coinBox.onCollected -= OnBroken;
        Unwatch(_coinBox);
        Reveal(_coinUI);
        StepCompleted();
    }
}
