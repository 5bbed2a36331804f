namespace Quibbo.Game;

/// <summary>A currency to watch, with the purchase that the player may be saving up for.</summary>
public record struct TrackedCurrency(
    Currency currency,
    PurchaseInfo? purchaseInfo = null,
    int amountGained = 0,
    int priorityOffset = 0
)
{
    public readonly int GetPriority() =>
        priorityOffset
        + purchaseInfo?.CanAfford() switch
        {
            null => 0,
            false => 1,
            true => 2,
        };
}

/// <summary>Tells which currencies have grown since it started.</summary>
public sealed class CurrencyTracker : Behaviour
{
    internal TrackedCurrency[] currencyTypesToTrack = [];

    readonly OrderedDictionary<TrackedCurrency, int> _startValues = [];

    public List<TrackedCurrency> GetCurrenciesThatGained() =>
        [
            .. _startValues
                .Select(start => start.Key with { amountGained = start.Key.currency.Amount - start.Value })
                .Where(tracked => tracked.amountGained > 0),
        ];

    protected override void HandleStart()
    {
        foreach (var tracked in currencyTypesToTrack)
            _startValues.Add(tracked, tracked.currency.Amount);
    }
}
