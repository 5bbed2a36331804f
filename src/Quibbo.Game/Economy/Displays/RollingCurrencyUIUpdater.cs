namespace Quibbo.Game;

/// <summary>Rolls to each new amount instead of jumping there.</summary>
public sealed class RollingCurrencyUIUpdater : CurrencyUIUpdater
{
    const float RollTime = 0.45f;

    /// <summary>How long a gain waits for its coins to fly in.</summary>
    internal float gainDelay;

    int? _shown;

    protected override void Show(int amount)
    {
        Tweens.Kill(this);
        if (_shown is not { } from)
            Write(amount);
        else
            Tweens.To(this, () => from, Write, amount, RollTime).WithDelay(amount > from ? gainDelay : 0);
    }

    void Write(int amount)
    {
        _shown = amount;
        base.Show(amount);
    }
}
