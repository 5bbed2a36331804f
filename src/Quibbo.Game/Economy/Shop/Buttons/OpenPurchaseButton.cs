/*
 * Puts a product's price on a button and, on a click, hands the product to a confirmation overlay.
 * The click itself spends nothing. Without a product the label keeps its text and clicks do
 * nothing.
 */
using Quenwick.Utils;

namespace Quibbo.Game;

/// <summary>Shows a product's price and opens its confirmation.</summary>
public sealed class OpenPurchaseButton : UIButton
{
    public event Action? clickEvent;

    internal Label _text = null!;
    internal OverlayConfirmPrice _prefabOverlayConfirmPrice = null!;
    internal Product? product;
    internal bool canPurchaseWithAd;
    internal string adPlacementId = "default";

    public void SetProduct(Product offered)
    {
        product = offered;
        UpdatePriceVisual();
    }

    public void UpdatePriceVisual()
    {
        if (product is not null)
            _text.Text = StringUtils.FormatAsCoins(product.GetCost());
    }

    public override void ClickAction()
    {
        if (product is null)
            return;
        // Each click gets a copy of its own, which must know its product before it is added.
        var confirmation = _prefabOverlayConfirmPrice.Copy();
        confirmation.SetProduct(product, canPurchaseWithAd, adPlacementId);
        OverlayManager.script.AddOverlay(confirmation);
        // Tells that the confirmation was opened, not that anything was bought.
        clickEvent?.Invoke();
    }

    protected override void HandleStart() => UpdatePriceVisual();
}
