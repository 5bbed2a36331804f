namespace Quibbo.Game;

/// <summary>A shop item. Its purchase info takes the payment (without one it is free), and its kind delivers the goods.</summary>
public abstract class Product : DataAsset
{
    /// <summary>Between the payment and the delivery.</summary>
    public event Action? Bought;

    /// <summary>The picture that the confirmation shows.</summary>
    internal SceneObject? preview;
    internal PurchaseInfo? purchaseInfo;

    public int GetCost() => purchaseInfo?.GetPrice().GetCostAmount() ?? 0;

    /// <summary>Whether it is on offer.</summary>
    public virtual bool IsAvailable() => true;

    /// <summary>False when the purchase was refused, which leaves everything as it was.</summary>
    public bool Buy(bool giveForFree)
    {
        if ((!giveForFree && !CanDeliver()) || purchaseInfo?.Buy(giveForFree) == false)
            return false;
        Logger.Info($"Bought {Name}");
        Bought?.Invoke();
        Deliver();
        return true;
    }

    /// <summary>Whether paying would get the player anything.</summary>
    protected internal virtual bool CanDeliver() => true;

    protected abstract void Deliver();
}
