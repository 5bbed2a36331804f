namespace Quibbo.Game;

/// <summary>Adds to a counted object, or sets it.</summary>
public class RewardCountedObject : Reward
{
    internal CountedObject _object = null!;
    internal bool additive = true;

    public CountedObject GetObject() => _object;

    public override bool ShouldAlwaysOwn() => !additive;

    public override void Claim(int multiplier = 1, float claimRatio = 1)
    {
        var granted = Maths.Floor(GetAmount(multiplier) * claimRatio);
        if (additive)
            _object.Add(granted);
        else
            _object.Amount = granted;
    }
}

/// <summary>Raises the offline earnings, and opens the timed coins. Author it in set mode, as it is granted again at every start.</summary>
public sealed class RewardOfflineEarnings : RewardCountedObject
{
    internal RewardCurrencyTimer _rewardCurrency = null!;

    public override bool ShouldAlwaysOwn() => true;

    public override void Claim(int multiplier = 1, float claimRatio = 1)
    {
        base.Claim(multiplier, claimRatio);
        _rewardCurrency.MakeAvailable();
    }
}
