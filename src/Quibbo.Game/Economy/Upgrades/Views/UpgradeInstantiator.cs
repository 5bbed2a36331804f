/*
 * Copies one template row per upgrade, in the tree's order, and then destroys the template.
 */
namespace Quibbo.Game;

/// <summary>Makes a row for each upgrade of a tree.</summary>
public sealed class UpgradeInstantiator : Behaviour
{
    internal CharacterUpgrades _upgrades = null!;
    internal UpgradeSection _section = null!;

    public List<UpgradeQuibbo> upgradeSections { get; } = [];

    protected override void HandleCreate()
    {
        Tool.DebugLog("Building the upgrade rows");
        // Off before it is copied, so that each row is enabled only after SetUpgrade.
        _section.Owner.Active = false;
        // The cast throws for an upgrade of another kind.
        foreach (var upgrade in _upgrades.upgrades.Cast<UpgradeIntEndless>())
        {
            var row = _section.Copy(Owner);
            row.SetUpgrade(upgrade);
            upgradeSections.Add(upgrade);
            row.Owner.Active = true;
        }
        _section.Owner.Destroy();
    }
}
