/*
 * Adds a price label and a response to refused clicks to the purchase button. SetProduct and
 * creation both redraw the price through UpdatePriceVisual, which the upgrade button extends with
 * the coming level. A refused click is reported and shakes the container, and the upgrade button
 * may then open an overlay as well.
 */
using Quenwick.Utils;

namespace Quibbo.Game;

/// <summary>A purchase button that shows its price, and shakes when it refuses.</summary>
public class QuibboPurchaseButton : PurchaseButton
{
    internal Label? _text;
    internal SceneObject? _shakeContainer;

    /// <summary>
    /// Where the container rests. Every shake starts from here, so clicks during a shake do not
    /// make it drift.
    /// </summary>
    Vector2 _orinalShakePos;

    public override void SetProduct(Product product)
    {
        base.SetProduct(product);
        UpdatePriceVisual();
    }

    public virtual void UpdatePriceVisual()
    {
        if (_product is not null)
            _text?.Text = StringUtils.FormatAsCoins(_product.GetCost());
    }

    public override void ClickDenied()
    {
        ShopEvents.Report(product_name, "click");
        _shakeContainer?.ShakeAround(_orinalShakePos);
    }

    protected override void HandleCreate()
    {
        base.HandleCreate();
        _orinalShakePos = _shakeContainer?.LocalPosition ?? default;
        // Shows the price of a product that was assigned without SetProduct.
        UpdatePriceVisual();
    }
}

/// <summary>Buys the next step of an upgrade, and says which level that will be.</summary>
public sealed class QuibboPurchaseButtonUpgrades : QuibboPurchaseButton
{
    internal SceneObject _coin = null!;
    internal Label _upgradeText = null!;
    internal Overlay openIfCantAfford = null!;

    public override bool CanClick() => base.CanClick() && !GameBlockingLogic.IsSceneBlocked;

    public override void ClickDenied()
    {
        base.ClickDenied();
        // A click is also refused while the scene is blocked, and only a lack of funds should
        // bring up the overlay.
        if (!CanAfford())
            OverlayManager.script.AddOverlay(OverlayManager.script.GetCached(openIfCantAfford));
    }

    public override void UpdatePriceVisual()
    {
        base.UpdatePriceVisual();
        // The label names the level being bought, with step 0 as level 1: at step 0 it says 2. The
        // long constant keeps the sum from wrapping.
        if (_product is ProductUpgrade product)
            _upgradeText.Text = Translated
                .Or("General/UpgToLevelX", "[VALUE]")
                .Replace("[VALUE]", $"{product.GetUpgrade().CurrStep + 2L}");
    }

    /// <summary>
    /// Replaces only the price. The next UpdatePriceVisual writes the cost again.
    /// </summary>
    public void UpdatePriceVisualMax()
    {
        if (_product is not null)
            _text?.Text = "MAX";
    }

    protected override void WasActivated()
    {
        base.WasActivated();
        _coin.Active = true;
    }

    protected override void WasDeactivated()
    {
        base.WasDeactivated();
        _coin.Active = false;
    }
}
