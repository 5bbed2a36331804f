/*
 * Keeps one number either in CryptoPrefs, under the prefix and saveId, or in _amount, as
 * _isPersistent decides. Add and Remove go through the Amount setter, which writes first and
 * raises OnChange after, so listeners read the new value.
 */
namespace Quibbo.Game;

public interface IHaveUniqueId
{
    string GetId();
}

/// <summary>A named whole number, such as coins or the enemy level. A persistent one lives in the enciphered store.</summary>
public class CountedObject : DataAsset, IHaveUniqueId, IWeightable
{
    const string SAVE_PREFIX = "co_";

    /// <summary>After every write, also of an unchanged amount.</summary>
    public event Action<CountedObject>? OnChange;

    internal string saveId = "";
    internal bool _isPersistent = true;
    internal int _amount;

    public virtual int Amount
    {
        get => _isPersistent ? CryptoPrefs.GetInt(GetId()) : _amount;
        set
        {
            if (_isPersistent)
                Store(value);
            else
                _amount = value;
            OnChange?.Invoke(this);
        }
    }

    public virtual string GetId() => SAVE_PREFIX + saveId;

    public virtual bool Add(int amount)
    {
        Amount = Saturating.Sum(Amount, amount);
        return true;
    }

    public virtual bool Remove(int amount)
    {
        // Widening to long first keeps the negation of int.MinValue from overflowing. Nothing
        // stops at 0 here, so 3 less 5 gives -2.
        Amount = Saturating.Sum(Amount, -(long)amount);
        return true;
    }

    public bool CanAfford(int amount) => Amount >= amount;

    public virtual float GetWeight(WeightedItem.AboveOrBelow aboveOrBelow, float amount, float bonus, float penalty) =>
        (aboveOrBelow == WeightedItem.AboveOrBelow.Above ? Amount > amount : Amount < amount) ? bonus : penalty;

    void Store(int amount)
    {
        // Must come before SetInt, as Amount reads the store: going from 10 to 25 reports a change
        // of 15.
        var change = Saturating.Sum(amount, -(long)Amount);
        CryptoPrefs.SetInt(GetId(), amount);
        ResourceEvent.Instance.RewardAmountEvent(saveId, amount, change);
    }
}
