/*
 * Defines the three upgrades, the tree that gathers them and the products that sell their steps.
 * Each upgrade is filled in by Shown, for its texts, icon and colour, and then by SoldAs, for its
 * product and price. That order matters, because the product's preview is made from the icon.
 */
namespace Quibbo.Content;

/// <summary>The fighter's upgrades and the products that sell their steps. An upgrade's name is its key in the save.</summary>
public static class Upgrades
{
    public static CharacterUpgrades Tree =>
        Catalog.Asset<CharacterUpgrades>(
            nameof(CharacterUpgrades),
            tree =>
            {
                (tree.attack, tree.defence, tree.powerPunch) = (Attack, Defence, PowerPunch);
                // Lists the same three as the fields above, so a new upgrade must be added here as
                // well.
                tree.upgrades = [Attack, Defence, PowerPunch];
            }
        );

    public static UpgradeAttack Attack =>
        Catalog.Asset<UpgradeAttack>(
            nameof(UpgradeAttack),
            attack =>
            {
                attack.Shown("Attack", "Icons/fist", Palette.Coral);
                attack.SoldAs("ProductUpgradeCriticalHit", Pace.Attack);
            }
        );

    public static UpgradeDefence Defence =>
        Catalog.Asset<UpgradeDefence>(
            nameof(UpgradeDefence),
            defence =>
            {
                (defence.baseValue, defence.stepValue) = (Pace.BaseStrength, Pace.StrengthPerDefenceStep);
                defence.Shown("Defence", "Icons/shield", Palette.Teal);
                defence.SoldAs("ProductUpgradeToughSkin", Pace.Defence);
            }
        );

    public static UpgradePowerPunch PowerPunch =>
        Catalog.Asset<UpgradePowerPunch>(
            nameof(UpgradePowerPunch),
            punch =>
            {
                // Has to be unlocked first, which the ladder does at Pace.PowerPunchLevel through
                // Gifts.Unlock.
                punch.alwaysAvailable = false;
                punch.Shown("PowerPunch", "Icons/lightning", Palette.Gold);
                punch.SoldAs("ProductUpgradePowerPunch", Pace.PowerPunch);
            }
        );

    /// <summary>
    /// The term becomes two text keys: Attack gives Upgrades/Attack and Upgrades/AttackHelp.
    /// </summary>
    static void Shown(this UpgradeQuibbo upgrade, string term, string icon, Color color)
    {
        (upgrade.title, upgrade.description) = ($"Upgrades/{term}", $"Upgrades/{term}Help");
        upgrade.icon = upgrade.helpIcon = Art.Named(icon);
        upgrade.color = color;
    }

    /// <summary>
    /// Links both ways: the upgrade holds its product, and the product and its purchase info hold
    /// the upgrade. The price carries only the currency, as the amounts come from the cost: for
    /// attack, 400 for the first step and 100 more for each further one.
    /// </summary>
    static void SoldAs(this UpgradeIntEndless upgrade, string name, Pace.UpgradeCost cost) =>
        upgrade.product = Catalog.Asset<ProductUpgrade>(
            name,
            product =>
            {
                product._upgrade = upgrade;
                // Throws no error at compile time if the icon is missing, so call Shown before
                // SoldAs.
                product.preview = Products.Preview(name, upgrade.icon!);
                product.purchaseInfo = Catalog.Asset<UpgradePurchaseInfo>(
                    name,
                    info =>
                    {
                        (info.upgrade, info._basePrize) = (upgrade, new Price(Counters.Coins));
                        (info.baseAmount, info.stepAmount) = (cost.First, cost.Rise);
                    }
                );
            }
        );
}
