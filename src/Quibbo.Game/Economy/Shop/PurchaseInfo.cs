namespace Quibbo.Game;

/// <summary>How a product is paid for. It takes and records the payment, and delivers nothing.</summary>
public abstract class PurchaseInfo : DataAsset
{
    public event Action? OnBuy;

    public abstract Price GetPrice();

    public virtual bool CanAfford() => GetPrice().CanAfford();

    public virtual bool CanBuy() => true;

    public int GetCurrentPriceCurrencyAmount() => GetPrice().GetCurrency()?.Amount ?? 0;

    /// <summary>False when the purchase was refused, which leaves everything as it was. A free one never is.</summary>
    public bool Buy(bool giveForFree)
    {
        if (!giveForFree && !(CanAfford() && CanBuy() && SpendCurrency()))
            return false;
        GiveForFree();
        return true;
    }

    public void GiveForFree()
    {
        BoughtPurchase();
        OnBuy?.Invoke();
    }

    protected virtual bool SpendCurrency() =>
        GetPrice() is var price && (price.GetCurrency() is null || price.SpendCurrency());

    protected virtual void BoughtPurchase() { }
}

/// <summary>Any number of times at the same price.</summary>
public sealed class RepeatPurchase : PurchaseInfo
{
    internal Price _price = new();

    public override Price GetPrice() => _price;
}

/// <summary>Dearer every time.</summary>
public sealed class StepPurchaseInfo : PurchaseInfo
{
    internal SteppingPrice _price = new();

    public override Price GetPrice() => _price;

    public void ResetPrice() => _price.ResetStep();
}

/// <summary>Priced by the step that an upgrade has reached.</summary>
public sealed class UpgradePurchaseInfo : PurchaseInfo
{
    internal Price _basePrize = new();
    internal UpgradeIntEndless upgrade = null!;
    internal float baseAmount = 500;
    internal float stepAmount = 500;

    public override Price GetPrice()
    {
        _basePrize.SetAmount(Maths.Round(baseAmount + stepAmount * upgrade.CurrStep));
        return _basePrize;
    }
}
