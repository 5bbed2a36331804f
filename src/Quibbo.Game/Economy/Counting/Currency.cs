namespace Quibbo.Game;

/// <summary>A count that takes no negative addition and refuses to spend more than it holds.</summary>
public class SpendableCountedObject : CountedObject
{
    public event Action<CountedObject>? OnCannotAfford;

    public static int SetNullValue(int value) => Math.Max(value, 0);

    public override bool Add(int amount) => base.Add(SetNullValue(amount));

    public override bool Remove(int amount)
    {
        var cost = SetNullValue(amount);
        if (CanAfford(cost))
            return base.Remove(cost);
        OnCannotAfford?.Invoke(this);
        return false;
    }

    public void Reset() => Remove(Amount);
}

/// <summary>Money. A refused spend opens its overlay, if it has one.</summary>
public sealed class Currency : SpendableCountedObject
{
    internal Overlay? overlayIfCantAfford;

    public Currency() => OnCannotAfford += ShowOverlay;

    public void ShowCannotAffordOverlay()
    {
        if (overlayIfCantAfford is not null)
            OverlayManager.script.AddOverlay(OverlayManager.script.GetCached(overlayIfCantAfford));
    }

    void ShowOverlay(CountedObject _) => ShowCannotAffordOverlay();
}
