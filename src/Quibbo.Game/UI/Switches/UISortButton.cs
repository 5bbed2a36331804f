/*
 * Gives a button three sort modes and lets a group keep track of the one in use. Clicks and resets
 * both go through SetMode, which stores the mode, tells outside listeners if asked to, and then
 * redraws through the internal event and the subclass's Set methods. SortButtonGroup listens to
 * the outside event and resets the button used before.
 */
namespace Quibbo.Game;

/// <summary>A button that steps through ascending, descending and unsorted.</summary>
public abstract class UISortButton : UIButton
{
    public event Action? OnInternalSortModeChange;
    public event Action<UISortButton, SortMode>? OnSortModeChange;

    internal SortMode _startSortMode = SortMode.none;

    SortMode _sortMode = SortMode.none;

    /// <summary>
    /// ClickAction steps by adding one, so the order matters and none must stay last.
    /// </summary>
    public enum SortMode
    {
        ascending,
        descending,
        none,
    }

    /// <summary>
    /// Goes 0, 1, 2 and back to 0: ascending, descending, none, ascending.
    /// </summary>
    public override void ClickAction() =>
        SetMode(_sortMode == SortMode.none ? SortMode.ascending : _sortMode + 1, fireEvents: true);

    public void ResetButton(bool fireEvents = true) => SetMode(_startSortMode, fireEvents);

    protected abstract void SetNone();

    protected abstract void SetAscending();

    protected abstract void SetDescending();

    /// <summary>
    /// A subclass that overrides this must call the base, or its Set methods are never reached.
    /// </summary>
    protected override void HandleCreate()
    {
        base.HandleCreate();
        OnInternalSortModeChange += UpdateVisual;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        OnInternalSortModeChange -= UpdateVisual;
    }

    void SetMode(SortMode mode, bool fireEvents)
    {
        _sortMode = mode;
        if (fireEvents)
            OnSortModeChange?.Invoke(this, mode);
        // Raised even when fireEvents is false, so that a silent reset still updates the look.
        OnInternalSortModeChange?.Invoke();
    }

    void UpdateVisual()
    {
        if (_sortMode == SortMode.ascending)
            SetAscending();
        else if (_sortMode == SortMode.descending)
            SetDescending();
        else
            SetNone();
    }
}

/// <summary>Lets only one of its buttons sort at a time.</summary>
public sealed class SortButtonGroup : Behaviour
{
    internal UISortButton[] _sortButtons = [];

    UISortButton? _activeButton;

    protected override void HandleCreate()
    {
        foreach (var button in _sortButtons)
            button.OnSortModeChange += OnSorted;
    }

    protected override void HandleDestroy()
    {
        foreach (var button in _sortButtons)
            button.OnSortModeChange -= OnSorted;
    }

    void OnSorted(UISortButton button, UISortButton.SortMode mode)
    {
        // A button that merely steps to its next mode remains the active one.
        if (button == _activeButton)
            return;
        // Silent, so that listeners don't take the old button's return to its start mode for a new
        // request to sort.
        _activeButton?.ResetButton(fireEvents: false);
        _activeButton = button;
    }
}
