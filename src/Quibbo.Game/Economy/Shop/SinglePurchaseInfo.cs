using Quenwick.CloudPlayerPrefs;

namespace Quibbo.Game;

/// <summary>A purchase that is made once; a synced flag remembers it.</summary>
public sealed class SinglePurchaseInfo : PurchaseInfo, IHaveUniqueId
{
    const string SAVE_PREFIX = "sp";

    internal string _purchaseId = "";
    internal Price _price = new();
    internal bool startUnlocked;

    public string GetId() => $"{SAVE_PREFIX}_{_purchaseId}";

    public override Price GetPrice() => _price;

    public override bool CanBuy() => !IsBought();

    public bool IsBought()
    {
        if (startUnlocked)
            SetAsBought();
        return Flag().IsTrue;
    }

    public void SetAsBought() => Flag().IsTrue = true;

    protected override void BoughtPurchase() => SetAsBought();

    // A flag that the settings do not list joins them, so that no paid purchase goes unrecorded.
    SyncValueBoolean Flag()
    {
        var settings = CloudPlayerPrefs.script.GetSettings();
        if (settings.GetValueById(_purchaseId) is SyncValueBoolean listed)
            return listed;
        var flag = new SyncValueBoolean_TrueOverFalse { id = _purchaseId };
        settings.AddValue(flag);
        return flag;
    }
}
