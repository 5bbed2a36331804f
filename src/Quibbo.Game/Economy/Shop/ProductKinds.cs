namespace Quibbo.Game;

/// <summary>Sells an amount of a currency.</summary>
public sealed class ProductCurrency : Product
{
    internal Currency _currency = null!;
    internal int _giveAmount = 1;

    public int GetGiveAmount() => _giveAmount;

    protected override void Deliver() => _currency.Add(_giveAmount);
}

/// <summary>Sells units of a booster, and is on offer while none is held.</summary>
public sealed class ProductBooster : Product
{
    internal Booster _booster = null!;
    internal int _giveAmount = 1;

    public int GetGiveAmount() => _giveAmount;

    public override bool IsAvailable() => !_booster.IsInUse();

    protected override void Deliver() => _booster.Give(_giveAmount);
}

/// <summary>Sells a skin.</summary>
public sealed class ProductSkin : Product
{
    internal Skin _skin = null!;

    public Skin GetSkin() => _skin;

    protected internal override bool CanDeliver() => !_skin.IsCollected();

    protected override void Deliver() => _skin.Collect();
}

/// <summary>Sells one step of an upgrade.</summary>
public sealed class ProductUpgrade : Product
{
    internal UpgradeQuibbo _upgrade = null!;

    public UpgradeQuibbo GetUpgrade() => _upgrade;

    protected internal override bool CanDeliver() => _upgrade.CanStep() && !_upgrade.IsFullyUpgraded();

    protected override void Deliver() => _upgrade.Upgrade();
}

/// <summary>
/// Several products for one payment, on offer for a while from the first time that it is looked at, and never while any
/// of them would bring nothing, such as a fighter that the player already has.
/// </summary>
public sealed class ProductPack : Product
{
    internal Product[] products = [];
    internal int availableForXSeconds = 43200;

    /// <summary>The name of its persistent timer.</summary>
    internal string id = "";

    public int GetSecondsToExpire() =>
        Math.Max(0, Saturating.Sum(availableForXSeconds, -(long)PersistentTimers.GetPassedSeconds(id)));

    public override bool IsAvailable() => GetSecondsToExpire() > 0 && purchaseInfo?.CanBuy() != false && CanDeliver();

    protected internal override bool CanDeliver() => products.All(product => product.CanDeliver());

    protected override void Deliver()
    {
        foreach (var product in products)
            product.Buy(giveForFree: true);
    }
}
