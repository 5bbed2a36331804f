using Quibbo.Game;

namespace Quenwick.Placeholder;

/// <summary>One thing that a placeholder can place; without a template it stands for a gap.</summary>
public record PlaceholderItem(SceneObject? prefab);

/// <summary>An item with its share of 1.</summary>
public sealed record WeightedPlaceholderItem(SceneObject? prefab, float weight) : PlaceholderItem(prefab);

/// <summary>Where a placeholder's items come from.</summary>
public abstract class PlaceholderItemSet : DataAsset
{
    /// <summary>The next template, or null for a gap.</summary>
    public abstract SceneObject? GetItem(int index, bool seeded);

    public abstract IReadOnlyList<PlaceholderItem> GetPlaceholderItems();

    internal static float Draw(bool seeded) => seeded ? SeededRandom.value : Rng.Value;
}

/// <summary>Draws by weight. What the weights leave of 1 is a gap.</summary>
public sealed class PlaceholderWeightedItemSet : PlaceholderItemSet
{
    internal WeightedPlaceholderItem[] _items = [];

    public override SceneObject? GetItem(int index, bool seeded)
    {
        var (drawn, sum) = (Draw(seeded), 0f);
        foreach (var item in _items)
            if ((sum += item.weight) >= drawn)
                return item.prefab;
        return null;
    }

    public override IReadOnlyList<PlaceholderItem> GetPlaceholderItems() => _items;
}

/// <summary>Takes its items in turn. The cycle goes on across placeholders, segments and games.</summary>
public sealed class PlaceholderSequencedItemSet : PlaceholderItemSet
{
    internal PlaceholderItem[] _items = [];

    int _index;

    public override SceneObject? GetItem(int index, bool seeded) =>
        _items.Length == 0 ? null : _items[_index++ % _items.Length].prefab;

    public override IReadOnlyList<PlaceholderItem> GetPlaceholderItems() => _items;

    public void Shuffle() => _items = [.. _items.Shuffle()];
}

/// <summary>Shuffles sequenced sets when it is created.</summary>
public sealed class ShuffeSequencedPlaceholders : Behaviour
{
    internal List<PlaceholderSequencedItemSet> sets = [];

    protected override void HandleCreate() => sets.ForEach(set => set.Shuffle());
}
