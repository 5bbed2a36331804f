namespace Quibbo.Game;

/// <summary>An amount of a currency.</summary>
public class RewardCurrency : Reward
{
    internal Currency _currency = null!;

    public override void Claim(int multiplier = 1, float claimRatio = 1) =>
        _currency.Add(Maths.Round(GetAmount(multiplier) * claimRatio));
}

/// <summary>A random amount of a currency. A draw holds until it is claimed, so a screen shows it first and claims it after.</summary>
public sealed class RewardCurrencyRandomRange : RewardCurrency
{
    /// <summary>Never drawn itself.</summary>
    internal int _maxRandom = 85;
    internal int _minRandom = 150;

    bool _isDrawn;

    /// <summary>Draws a new amount.</summary>
    public void GetRandomRange() => (amount, _isDrawn) = (Rng.Range(_minRandom, _maxRandom), true);

    public override int GetAmount(int multiplier = 1)
    {
        if (!_isDrawn)
            GetRandomRange();
        return base.GetAmount(multiplier);
    }

    public override void Claim(int multiplier = 1, float claimRatio = 1)
    {
        base.Claim(multiplier, claimRatio);
        _isDrawn = false;
    }
}
