namespace Quibbo.Game;

/// <summary>A consumable that is held in units, and is in use while there is at least one.</summary>
public class Booster : DataAsset
{
    /// <summary>After a unit was consumed.</summary>
    public event Action? Used;

    internal CountedObject _countedObject = null!;

    public CountedObject GetCountedObject() => _countedObject;

    public bool IsInUse() => _countedObject.Amount > 0;

    public void Give(int amount) => _countedObject.Add(amount);

    public void Use()
    {
        if (!IsInUse())
            return;
        _countedObject.Remove(1);
        Used?.Invoke();
    }
}

/// <summary>Multiplies the value of the coins picked up while it is in use.</summary>
public sealed class BoosterCoins : Booster
{
    /// <summary>Read by nothing: the booster lasts while units are held.</summary>
    internal int activeSeconds = 300;
    internal int multiplier = 3;
}
