namespace Quibbo.Game;

/// <summary>Sums conditional weights.</summary>
public sealed class WeightCalculator
{
    public List<WeightedItem> weightedItems = [];

    public float GetWeight() => weightedItems.Sum(item => item.GetWeight());
}

/// <summary>A weight that depends on whether something stands above or below a threshold.</summary>
public struct WeightedItem(
    object? weightableItem,
    WeightedItem.AboveOrBelow aboveOrBelow,
    float amount,
    float bonus,
    float penalty
)
{
    public enum AboveOrBelow
    {
        Above,
        Below,
    }

    /// <summary>An <see cref="IWeightable"/>, or any component on an object that carries one.</summary>
    internal object? _weightableItem = weightableItem;
    internal AboveOrBelow _aboveOrBelow = aboveOrBelow;
    internal float _amount = amount;
    internal float _bonusIfFulfilled = bonus;
    internal float _penaltyIfUnfulfilled = penalty;

    public readonly float GetWeight()
    {
        var target = _weightableItem is Component part
            ? part.IfExists()?.Get<IWeightable>()
            : _weightableItem as IWeightable;
        return target?.GetWeight(_aboveOrBelow, _amount, _bonusIfFulfilled, _penaltyIfUnfulfilled) ?? 0;
    }
}

/// <summary>Something with an amount that a <see cref="WeightedItem"/> can test.</summary>
public interface IWeightable
{
    float GetWeight(WeightedItem.AboveOrBelow aboveOrBelow, float amount, float bonus, float penalty);
}
