/*
 * Looks upgrades up by class and sums their steps into one progress value. The sums take in only
 * upgrades that are available, so unlocking one can lower the progress, while lookups by type
 * cover the whole list.
 */
namespace Quibbo.Game;

/// <summary>A group of upgrades, at most one of each class, in the order that the screens show them.</summary>
public class UpgradeTreeTemplate : DataAsset
{
    internal List<UpgradeTemplate> upgrades = [];

    Dictionary<Type, UpgradeTemplate>? _upgradesByType;

    IEnumerable<UpgradeTemplate> AvailableUpgrades => upgrades.Where(upgrade => upgrade.Available);

    public virtual List<Type>? GetRequiredUpgrades() => null;

    public virtual List<Type>? GetValidUpgrades() => null;

    /// <summary>Whether the player can pay for some upgrade now.</summary>
    public bool IsUpgradeable() =>
        upgrades.Exists(static upgrade => upgrade.Available && upgrade.GetPrice()?.CanAfford() == true);

    /// <summary>
    /// Counts the moves between steps, one fewer than the steps, to match CurrStep, which starts at
    /// 0.
    /// </summary>
    public int GetTotalAmountOfSteps() => Total(upgrade => upgrade.GetTotalSteps() - 1);

    public int GetCurrentTotalSteps() => Total(upgrade => upgrade.CurrStep);

    /// <summary>
    /// 0 when there is no step to take, which also avoids a division by zero.
    /// </summary>
    public float GetTotalProgressOfSteps() =>
        GetTotalAmountOfSteps() is > 0 and var total ? (float)GetCurrentTotalSteps() / total : 0;

    public bool AllStepsUpgraded() => GetTotalProgressOfSteps() >= 1;

    public bool HasUpgradeByType(Type kind) => GetUpgradeByType(kind) is not null;

    /// <summary>
    /// The table is built at the first lookup: upgrades added later are not found, and two of one
    /// class make ToDictionary throw.
    /// </summary>
    public UpgradeTemplate? GetUpgradeByType(Type kind) =>
        (_upgradesByType ??= upgrades.ToDictionary(upgrade => upgrade.GetType())).GetValueOrDefault(kind);

    public bool HasUpgrade<T>()
        where T : UpgradeTemplate => HasUpgradeByType(typeof(T));

    public T? GetUpgrade<T>()
        where T : UpgradeTemplate => (T?)GetUpgradeByType(typeof(T));

    /// <summary>
    /// Sums as long and then clamps: three endless upgrades give 3 × 2147483646 = 6442450938, which
    /// becomes int.MaxValue.
    /// </summary>
    int Total(Func<UpgradeTemplate, long> steps) => int.CreateSaturating(AvailableUpgrades.Sum(steps));
}

/// <summary>The fighter's three upgrades.</summary>
public sealed class CharacterUpgrades : UpgradeTreeTemplate
{
    internal UpgradeAttack attack = null!;
    internal UpgradePowerPunch powerPunch = null!;
    internal UpgradeDefence defence = null!;

    public override List<Type> GetRequiredUpgrades() =>
        [typeof(UpgradeAttack), typeof(UpgradePowerPunch), typeof(UpgradeDefence)];

    public override List<Type> GetValidUpgrades() => GetRequiredUpgrades();
}
