/*
 * Provides a confirmation dialog and a purchase version of it. Confirmed locks the buttons, plays
 * the purchase animations found among the children and counts them down; the last one raises
 * Confirm and closes the overlay. Cancelled raises Cancel and closes without waiting. In
 * OverlayConfirmPrice a finished purchase from either button calls Confirmed, so buying is the
 * yes.
 */
namespace Quibbo.Game;

/// <summary>Asks for a yes or a no. A yes counts once its purchase animations, of which it needs one, have played.</summary>
public class OverlayConfirm : OverlayAnimated
{
    public event Action? Confirm;
    public event Action? Cancel;

    internal Label _textMessage = null!;

    List<PurchaseAnimation> _confirmAnimations = [];
    int _animationsDone;

    public void SetMessage(string message) => _textMessage.Text = message;

    public void Confirmed()
    {
        _confirmAnimations = GetAllInChildren<PurchaseAnimation>();
        // Keeps the player from pressing a button again while the animations play.
        DisableAllButtonInteraction();
        // The full count is set before the first Play. With two animations, one that finishes at
        // once leaves 1 and cannot confirm early.
        _animationsDone = _confirmAnimations.Count;
        foreach (var animation in _confirmAnimations)
        {
            animation.Done += OnAnimationDone;
            animation.Play();
        }
    }

    public void Cancelled()
    {
        Cancel?.Invoke();
        Close();
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        // The list starts out empty, so a dialog that was never confirmed has nothing to detach.
        _confirmAnimations.ForEach(animation => animation.Done -= OnAnimationDone);
    }

    void OnAnimationDone()
    {
        if (--_animationsDone <= 0)
            ConfirmAnimationsDone();
    }

    void ConfirmAnimationsDone()
    {
        // Raised before Close, so listeners run before the closing begins.
        Confirm?.Invoke();
        Close();
    }
}

/// <summary>Shows a product with its price, and sells it for coins or perhaps for a video.</summary>
public sealed class OverlayConfirmPrice : OverlayConfirm
{
    const float PreviewScale = 2;

    internal Label _price = null!;
    internal SceneObject _previewArea = null!;
    internal QuibboPurchaseButton purchaseButton = null!;
    internal QuibboPurchaseWithAdButton purchaseWithAdButton = null!;

    /// <summary>
    /// Prepares the dialog for one product. The placement id is used only when purchaseWithAd is
    /// true; otherwise the video button is hidden and left without a product.
    /// </summary>
    public void SetProduct(Product product, bool purchaseWithAd, string adPlacementId)
    {
        _price.Text = $"{product.GetCost()}";
        // A product without a preview skips the whole assignment, the scaling included.
        product.preview?.Copy(_previewArea).LocalScale = new(PreviewScale);
        purchaseButton.SetProduct(product);
        purchaseButton.Require<ButtonAnalytics>().trackingId = $"buy:{product.Name}";

        purchaseWithAdButton.Owner.Active = purchaseWithAd;
        if (!purchaseWithAd)
            return;
        purchaseWithAdButton.SetProduct(product);
        purchaseWithAdButton.placementId = adPlacementId;
    }

    public override void Open()
    {
        base.Open();
        ShopEvents.Impression("extra_lives");
    }

    protected override void HandleStart()
    {
        purchaseButton.PurchaseDone += OnPurchaseDone;
        purchaseWithAdButton.PurchaseDone += OnPurchaseDone;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        purchaseButton.PurchaseDone -= OnPurchaseDone;
        purchaseWithAdButton.PurchaseDone -= OnPurchaseDone;
    }

    protected override void CollectAllTrackingIds()
    {
        base.CollectAllTrackingIds();
        // Lists the id in template form, with a placeholder where SetProduct puts the product's
        // name.
        trackingIds.Add("button:buy:[PRODUCT_NAME]");
    }

    void OnPurchaseDone() => Confirmed();
}
