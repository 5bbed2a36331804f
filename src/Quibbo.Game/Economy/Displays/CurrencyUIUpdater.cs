/*
 * Shows a currency's amount less a baseline, fixed by the first update. The baseline is 0, or the
 * amount held at that moment when countFromZero is set. StartCounting subscribes and draws at
 * once; later changes arrive through UpdateText, which hands the difference to Show, the step that
 * subclasses override to present it.
 */
using Quenwick.Utils;

namespace Quibbo.Game;

/// <summary>Shows how much of a currency the player has, or has gained since the counting began.</summary>
public class CurrencyUIUpdater : Behaviour
{
    internal Currency currency = null!;
    internal Label textComponent = null!;
    internal Image? imageComponent;
    internal bool startCountOnStart = true;

    /// <summary>Unless it is empty, the amount takes the place of its "[COINS]".</summary>
    internal string text = "";
    internal bool countFromZero;
    internal bool _hideIfZero;

    int? _startCurrencyAmount;

    public void StartCounting()
    {
        // Removing first keeps a single subscription when StartCounting is called again.
        currency.OnChange -= UpdateText;
        currency.OnChange += UpdateText;
        if (imageComponent is not null && CountedObjectGraphicsManager.script.GetGraphicsFor(currency) is { } graphics)
        {
            (imageComponent.Sprite, imageComponent.Color) = (graphics.icon40, graphics.iconColor);
            imageComponent.SetNativeSize();
        }
        UpdateText(null);
    }

    protected override void HandleStart()
    {
        if (startCountOnStart)
            StartCounting();
    }

    protected override void HandleDestroy() => currency.OnChange -= UpdateText;

    protected virtual int GetZeroCoinCountValue() => currency.Amount;

    protected virtual void UpdateText(CountedObject? changed)
    {
        var amount = currency.Amount;
        if (_hideIfZero)
            Owner.Active = amount != 0;
        _startCurrencyAmount ??= countFromZero ? GetZeroCoinCountValue() : 0;
        // Spending below the baseline moves it down, so the gain never shows as negative: from
        // 100, an amount of 130 shows 30, then 80 shows 0.
        if (amount < _startCurrencyAmount)
            _startCurrencyAmount = GetZeroCoinCountValue();
        Show(amount - _startCurrencyAmount.Value);
    }

    protected virtual void Show(int amount)
    {
        var shown = StringUtils.FormatAsCoins(amount);
        textComponent.Text = text == "" ? shown : text.Replace("[COINS]", shown);
    }
}
