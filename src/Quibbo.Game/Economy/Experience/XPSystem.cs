namespace Quibbo.Game;

/// <summary>Turns the stored experience into a level, and climbs the ladder by a step for each level gained.</summary>
public sealed class XPSystem : DataAsset
{
    const string SAVE_PREFIX = "xpsystem_",
        AmountKey = SAVE_PREFIX + "amount";

    /// <summary>After every gain.</summary>
    public event Action? Update;

    /// <summary>Once after a gain that changed the level, unless it was silent.</summary>
    public event Action? ChangeLevel;

    /// <summary>The levels in ascending order; the first begins at 0.</summary>
    internal List<XPItem> _items = [];
    internal RewardLadder _ladder = null!;

    public static float GetProgress(XPItem from, XPItem to, float xp) =>
        (xp - from.neededXP) / (to.neededXP - from.neededXP);

    public int GetXP() => Math.Clamp(Preferences.GetInt(AmountKey), 0, GetMaxXP());

    /// <summary>A silent gain leaves the ladder behind for good.</summary>
    public void GiveXP(int value, bool silent = false)
    {
        var oldLevel = GetCurrentItemIndex();
        Preferences.SetInt(AmountKey, Math.Min(Saturating.Sum(GetXP(), value), GetMaxXP()));
        Update?.Invoke();

        var newLevel = GetCurrentItemIndex();
        if (silent || newLevel == oldLevel)
            return;
        for (var level = oldLevel; level < newLevel; level++)
            _ladder.ClimbAStep();
        ChangeLevel?.Invoke();
    }

    public List<XPItem> GetAllItems() => _items;

    public XPItem? GetItemAt(int index) => _items.ElementAtOrDefault(index);

    public int GetIndexOfItem(XPItem? item) => item is null ? -1 : _items.IndexOf(item);

    public XPItem? GetItemFromValue(int xp) => GetItemAt(IndexAt(xp));

    public int GetCurrentItemIndex() => IndexAt(GetXP());

    public XPItem GetCurrentItem() => _items[GetCurrentItemIndex()];

    public XPItem? GetNextItem() => GetItemAt(GetCurrentItemIndex() + 1);

    public XPItem? GetPreviousItem() => GetItemAt(GetCurrentItemIndex() - 1);

    public int GetMaxXP() => _items[^1].neededXP;

    /// <summary>The total at which the next level begins, or the last one did.</summary>
    public int GetNeededXP() => (GetNextItem() ?? GetCurrentItem()).neededXP;

    public float GetCurrentProgress() => GetProgressFromXP(GetXP());

    /// <summary>How far a total is through its level; 0 in the last.</summary>
    public float GetProgressFromXP(int xp) =>
        GetItemFromValue(xp) is { } level && GetItemAt(IndexAt(xp) + 1) is { } next ? GetProgress(level, next, xp) : 0;

    int IndexAt(int xp)
    {
        var index = _items.Count - 1;
        while (index >= 0 && _items[index].neededXP > xp)
            index--;
        return index;
    }

    /// <summary>A level, known by the total at which it begins.</summary>
    public sealed record XPItem(int neededXP);
}
