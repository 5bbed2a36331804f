/*
 * Holds what something costs and settles it against a currency's balance. Affording, spending,
 * formatting and progress all go through the virtual GetCostAmount, so SteppingPrice changes them
 * together by overriding that one method. Its step lives in Preferences under a key made from id
 * and currency, so prices with the same pair share one counter. Without a currency, spending
 * succeeds and takes nothing.
 */
using Quenwick.Utils;

namespace Quibbo.Game;

/// <summary>An amount of a currency. Without a currency it is free.</summary>
[Shared]
public class Price(Currency? currency = null, int amount = 0)
{
    public event Action? OnAmountUpdate;

    internal Currency? _currency = currency;
    internal int _amount = amount;

    int Balance => _currency?.Amount ?? 0;

    public virtual int GetCostAmount() => _amount;

    public Currency? GetCurrency() => _currency;

    public void SetCountedObject(Currency currency) => _currency = currency;

    /// <summary>
    /// Listeners are told even when the amount is unchanged, and UpgradePurchaseInfo.GetPrice calls
    /// this on every read.
    /// </summary>
    public void SetAmount(int amount)
    {
        _amount = amount;
        OnAmountUpdate?.Invoke();
    }

    public bool CanAfford() => _currency?.CanAfford(GetCostAmount()) ?? true;

    /// <summary>False when the currency refuses.</summary>
    public virtual bool SpendCurrency() => _currency?.Remove(GetCostAmount()) ?? true;

    public string GetFormattedPrice() => StringUtils.FormatAsCoins(GetCostAmount());

    /// <summary>How much of the cost is saved up, from 0 to 1.</summary>
    public float GetProgress() =>
        Balance == 0 ? 0
        : GetCostAmount() == 0 ? 1
        : Maths.Clamp01((float)Balance / GetCostAmount());

    /// <summary>
    /// A cost of 100 with 30 in hand leaves 70. The balance is widened before its sign is turned,
    /// so that this cannot overflow.
    /// </summary>
    public int AmountRemainingToBuy() => CanAfford() ? 0 : Saturating.Sum(GetCostAmount(), -(long)Balance);

    public override string ToString() => "price_" + _currency?.GetId();
}

/// <summary>A price that rises by a fixed rate each time it is paid.</summary>
public sealed class SteppingPrice(string id = "", Currency? currency = null, int amount = 0, int stepRate = 0)
    : Price(currency, amount)
{
    /// <summary>Part of no key.</summary>
    public const string STEP_SAVE_PREFIX = "step";

    internal string _id = id;
    internal int _stepRate = stepRate;

    int _currentStep
    {
        // A negative stored step counts as 0, so it cannot lower the price.
        get => Math.Max(Preferences.GetInt(GetId()), 0);
        set => Preferences.SetInt(GetId(), value);
    }

    public string GetId()
    {
        // Only logs: the key is still built and used.
        if (_id == "")
            Logger.Error("_id not set for a SteppingPrice");
        return $"{_id}_{_currency?.GetId()}_step";
    }

    public int CurrentStep() => _currentStep;

    public void SetStep(int step) => _currentStep = step;

    public void IncreaseStep() => _currentStep = Saturating.Sum(_currentStep, 1);

    public void ResetStep() => _currentStep = 0;

    public void SetRate(int rate) => _stepRate = rate;

    /// <summary>
    /// An amount of 100 with a rate of 50 costs 250 at step 3. The product is taken as a long, so
    /// it does not wrap before the sum.
    /// </summary>
    public override int GetCostAmount() => Saturating.Sum(_amount, (long)_stepRate * _currentStep);

    public override bool SpendCurrency()
    {
        // Payment comes first because the cost depends on the step. A refusal leaves the step, and
        // so the price, as it was.
        if (!base.SpendCurrency())
            return false;
        IncreaseStep();
        return true;
    }
}
