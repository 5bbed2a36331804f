/*
 * Listens for the purchase of a product from opening to closing, and dismisses itself when it
 * comes.
 */
namespace Quibbo.Game;

/// <summary>Draws attention to a product, and leaves when it is bought.</summary>
public sealed class OverlayStarterPackNudge : OverlayAnimated
{
    internal Product product = null!;

    public override void Open()
    {
        base.Open();
        product.Bought += OnPurchase;
    }

    public override void Close()
    {
        product.Bought -= OnPurchase;
        base.Close();
    }

    protected override void HandleDestroy()
    {
        // Covers destruction without a Close; removing a handler that is already gone does
        // nothing.
        product.Bought -= OnPurchase;
        base.HandleDestroy();
    }

    void OnPurchase()
    {
        product.Bought -= OnPurchase;
        Dismiss();
    }
}
