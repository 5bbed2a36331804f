/*
 * A set joins its two authored lists of parts, asks each part for a random draw, and keeps the
 * shuffled result. Showing and paying both go through GetRewardedContent, so the player gets what
 * was shown, whichever is called first. The parts keep no result of their own, so only the set
 * makes a draw last.
 */
namespace Quibbo.Game;

/// <summary>A random bundle of currencies. It is drawn once, and gives the same from then on.</summary>
public sealed class ContentSet : DataAsset
{
    internal List<CollectionContentSetItem> _collectionContent = [];
    internal List<CountedObjectContentSetItem> _countedObjectContent = [];

    List<ContentSetItem>? _combinedContent;
    List<ContentSetItem.ContentItem>? _rewardedContent;

    /// <summary>
    /// Joined on first use and then kept, so later changes to the two authored lists have no
    /// effect. Callers receive the kept list itself and must not change it.
    /// </summary>
    public List<ContentSetItem> GetPossibleRewards() =>
        _combinedContent ??= [.. _collectionContent, .. _countedObjectContent];

    public List<ContentSetItem.ContentItem> GetRewardedContent() =>
        _rewardedContent ??= GetPossibleRewards().SelectMany(item => item.GetContentItems()).ToList().Shuffle();

    /// <summary>
    /// Pays the same draw again on each call, so the caller must see to it that it runs once.
    /// </summary>
    public void GiveReward() => GetRewardedContent().ForEach(item => item.reward.Add(item.amount));
}

/// <summary>One random part of a <see cref="ContentSet"/>.</summary>
public abstract class ContentSetItem
{
    internal int minGiven,
        maxGiven;

    /// <summary>Draws afresh.</summary>
    public abstract List<ContentItem> GetContentItems();

    public abstract Sprite? GetIcon();

    /// <summary>A drawn amount of a currency.</summary>
    public readonly record struct ContentItem(int amount, Currency reward)
    {
        public CountedObjectGraphics? Graphics => CountedObjectGraphicsManager.script.GetGraphicsFor(reward);
    }
}

/// <summary>A total that is shared out among some of a collection's currencies.</summary>
public sealed class CollectionContentSetItem : ContentSetItem
{
    internal int minItemSplit = 1,
        maxItemSplit = 1;
    internal CountedObjectCollection collection = null!;
    internal Sprite? icon;

    public override Sprite? GetIcon() => icon;

    public override List<ContentItem> GetContentItems()
    {
        var left = Rng.Range(minGiven, maxGiven);
        var currencies = collection.GetCollectionArray().Shuffle();
        // There can be no more shares than currencies, as each share takes the next one from the
        // shuffled list.
        var shares = Math.Min(Rng.Range(minItemSplit, maxItemSplit), currencies.Count);
        List<ContentItem> items = [];
        for (var i = 0; i < shares; i++)
        {
            // The last share takes all that is left, so the parts add up to the total. With 10 in
            // three shares, draws of 4 and 0 leave 6 for the last.
            var share = i == shares - 1 ? left : Rng.Range(0, left);
            left -= share;
            // An empty share is dropped, so the list may be shorter than the number of shares; 4,
            // 0 and 6 give two items.
            if (share > 0)
                items.Add(new(share, currencies[i]));
        }
        return items;
    }
}

/// <summary>An amount of one currency.</summary>
public sealed class CountedObjectContentSetItem : ContentSetItem
{
    internal Currency countedObject = null!;

    public override Sprite? GetIcon() => CountedObjectGraphicsManager.script.GetGraphicsFor(countedObject)?.icon40;

    /// <summary>
    /// A draw of 0 or less gives an empty list, not an item without value.
    /// </summary>
    public override List<ContentItem> GetContentItems() =>
        Rng.Range(minGiven, maxGiven) is > 0 and var amount ? [new(amount, countedObject)] : [];
}
