/*
 * Ties a button to a product and its purchase. CanClick asks CanAfford, and a click goes through
 * MakePurchase to Product.Buy, which takes payment and delivers before listeners hear of it.
 * Enabling and disabling time how long the button was up, to report an impression of its upgrade
 * placement.
 */
namespace Quibbo.Game;

/// <summary>Buys a product, and takes clicks only while the player can afford it.</summary>
public class PurchaseButton : UIButton
{
    const float ImpressionTime = 1;
    const int PowerPunchIndex = 2,
        PowerPunchImpressionLevel = 4;

    public event Action? PurchaseDone;

    internal Product? _product;

    float old_time;

    protected string? product_name => _product?.Name;

    /// <summary>The product's place among the upgrades that have an ad placement of their own, or -1.</summary>
    protected int UpgradeIndex =>
        QuibboEvent.Instance.productUpGradeName.FindIndex(name => product_name?.Contains(name) == true);

    public Product? GetProduct() => _product;

    public virtual void SetProduct(Product product) => _product = product;

    /// <summary>
    /// No product, or one without purchase info, counts as affordable.
    /// </summary>
    public virtual bool CanAfford() => _product?.purchaseInfo?.CanAfford() ?? true;

    public override bool CanClick() => base.CanClick() && CanAfford();

    public override void ClickAction() => MakePurchase(giveForFree: false);

    public void MakePurchase(bool giveForFree)
    {
        // Covers both a missing product and a refused purchase, so neither event below is sent.
        if (_product?.Buy(giveForFree) != true)
            return;
        PurchaseDone?.Invoke();
        // A product named ProductSkinRed is reported as s_Red.
        ShopEvents.Report(_product.Name.Replace("ProductSkin", "s_"), "purchase");
    }

    /// <summary>
    /// The index counts from zero and the placement from one, so index 0 gives SkillUpgrade1.
    /// </summary>
    protected static string UpgradePlacement(int index) => $"SkillUpgrade{index + 1}";

    protected override void HandleEnable() => old_time = Clock.Time;

    protected override void HandleDisable()
    {
        // A button that was up for a second or less makes no impression.
        if (Clock.Time - old_time <= ImpressionTime)
            return;
        old_time = Clock.Time;

        var index = UpgradeIndex;
        // Index 2 counts only from level 4 on. A product that is not among the upgrades has -1 and
        // is left out.
        if (index >= 0 && (index != PowerPunchIndex || QuibboEvent.Instance.level >= PowerPunchImpressionLevel))
            ShopEvents.Impression(UpgradePlacement(index));
    }
}
