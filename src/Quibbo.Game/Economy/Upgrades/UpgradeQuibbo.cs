namespace Quibbo.Game;

/// <summary>An upgrade with what the screens show of it.</summary>
public abstract class UpgradeQuibbo : UpgradeTemplate
{
    /// <summary>The term of the name.</summary>
    internal string title = "";

    /// <summary>The term of the help text.</summary>
    internal string description = "";
    internal Sprite? icon;
    internal Color color;
    internal Sprite? helpIcon;
    internal Vector2 helpIconPivot = new(0.5f);
}

/// <summary>An upgrade with no last step, whose value grows evenly.</summary>
public class UpgradeIntEndless : UpgradeQuibbo
{
    /// <summary>Sells one step.</summary>
    internal Product? product;
    internal int baseValue = 100;
    internal int stepValue = 50;

    public int GetValue() => Saturating.Sum(baseValue, (long)stepValue * CurrStep);

    public override int GetTotalSteps() => int.MaxValue;

    public override Price? GetPrice() => product?.purchaseInfo?.GetPrice();
}

/// <summary>How much strength the fighter's hits take.</summary>
public sealed class UpgradeAttack : UpgradeIntEndless;

/// <summary>Whether a launch can be charged, and how hard a charged one pushes.</summary>
public sealed class UpgradePowerPunch : UpgradeIntEndless;

/// <summary>The fighter's strength.</summary>
public sealed class UpgradeDefence : UpgradeIntEndless;
