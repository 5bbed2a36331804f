/*
 * Presses and releases of the areas maintain _activeItems, and each change restarts or drains the
 * countdown. When it completes, input from the areas is cut off and HighlightAreas settles the
 * line-up: it orders the players, gives a pair the two halves, commits or dismisses each area, and
 * raises CountdownDone and later SideAnimationDone.
 */
namespace Quibbo.Game;

/// <summary>The join screen: once two or more areas have been held together for a second, they become the players.</summary>
public sealed class CharacterSelector : Behaviour
{
    const float CountdownTime = 1,
        DrainTime = 0.3f,
        DividerTime = 1,
        VanishTime = 0.4f,
        SettleTime = 0.75f;

    /// <summary>The players are settled, and each one's device has its final area.</summary>
    public event Action? CountdownDone;
    public event Action? SideAnimationDone;

    /// <summary>An area was pressed.</summary>
    public event Action? Used;

    internal List<CharacterSelectorItem> _items = [];
    internal Image _progressImage = null!;
    internal Image _dividerVertical = null!;
    internal Image _dividerHorizontal = null!;
    internal Color _dividerColor1;
    internal Color _dividerColor2;
    internal Color _dividerColorInactive;

    List<CharacterSelectorItem> _itemsSidePriority = [];
    List<CharacterSelectorItem> _activeItems = [];

    /// <summary>
    /// Until the countdown completes, these are the held areas in the order of their presses; then
    /// a newly sorted list replaces it, so a reference taken earlier goes stale.
    /// </summary>
    public List<CharacterSelectorItem> GetCharacterSelectorItems() => _activeItems;

    protected override void HandleStart()
    {
        foreach (var item in _items)
        {
            item.Down += OnDown;
            item.Up += OnUp;
        }

        // Halves would lie over any further areas, and one finger would drive two players.
        SplitIfPair(_items, smooth: false);
        // Taking this range throws if there are fewer than two areas.
        _itemsSidePriority = _items[..2];
        _dividerVertical.Color = _dividerHorizontal.Color = _dividerColor1;
    }

    protected override void HandleDestroy() => StopListening();

    static bool SplitIfPair(List<CharacterSelectorItem> items, bool smooth)
    {
        if (items is not [var left, var right])
            return false;

        left.SetCorner(CornerTouch.Type.Left, smooth);
        right.SetCorner(CornerTouch.Type.Right, smooth);
        return true;
    }

    void OnDown(CharacterSelectorItem item)
    {
        _activeItems.Add(item);
        EvaluateCountdown();
        Used?.Invoke();
    }

    void OnUp(CharacterSelectorItem item)
    {
        _activeItems.Remove(item);
        EvaluateCountdown();
    }

    void EvaluateCountdown()
    {
        // Any change of hands starts the second over: if a third area joins after 0.8 seconds, the
        // fill returns to 0 and all three must hold for a full second. The old tween has to go
        // first, or it could still complete the countdown.
        Tweens.Kill(_progressImage);
        if (_activeItems.Count < 2)
        {
            _progressImage.TweenFill(0, DrainTime).WithEase(Ease.OutExpo);
            return;
        }

        _progressImage.Fill = 0;
        _progressImage.TweenFill(1, CountdownTime).WithEase(Ease.Linear).OnComplete(OnCountdownDone);
    }

    void OnCountdownDone()
    {
        // From here on, lifting a finger no longer removes a player.
        StopListening();
        StartRoutine(HighlightAreas());
    }

    void StopListening()
    {
        foreach (var item in _items)
        {
            item.Down -= OnDown;
            item.Up -= OnUp;
        }
    }

    IEnumerator<Wait> HighlightAreas()
    {
        // IndexOf gives 0 and 1 for the first two areas and -1 for others, which therefore sort
        // first; ties keep the order of the presses. If the second area and then the third are
        // held, the keys are 1 and -1, so the third takes the left half.
        _activeItems = [.. _activeItems.OrderBy(_itemsSidePriority.IndexOf)];
        var isDuel = SplitIfPair(_activeItems, smooth: true);
        _dividerHorizontal
            .TweenColor(isDuel ? _dividerColorInactive : _dividerColor2, DividerTime)
            .WithEase(Ease.OutSine);
        _dividerVertical.TweenColor(_dividerColor2, DividerTime).WithEase(Ease.OutSine);
        TintWashes(isDuel);

        // This must follow the split, since Use hands the device the corner that SetCorner stored
        // and slides the fighter to the spot it computed.
        foreach (var item in _items)
        {
            if (_activeItems.Contains(item))
                item.Use();
            else
                item.DontUse();
        }
        CountdownDone?.Invoke();

        var countdown = _progressImage.Owner.Parent!;
        countdown.KillTweens();
        countdown.TweenScale(0, VanishTime).WithEase(Ease.InBack);

        // The wait is shorter than the one-second moves, so SideAnimationDone is raised while they
        // are finishing.
        yield return Wait.Seconds(SettleTime);
        SideAnimationDone?.Invoke();
    }

    /// <summary>
    /// The two of a duel take the halves, so each side turns its player's colour; of more players, an area that nobody
    /// took loses its colour.
    /// </summary>
    void TintWashes(bool isDuel)
    {
        // Both colours are read before any tween starts to change them.
        var sides = isDuel ? (Left: _activeItems[0]._wash?.Color, Right: _activeItems[1]._wash?.Color) : default;
        foreach (var item in _items)
        {
            if (item._wash is not { } wash)
                continue;
            var color =
                isDuel ? (wash.Box.AnchorMin.X < 0.5f ? sides.Left : sides.Right)
                : _activeItems.Contains(item) ? wash.Color
                : Color.Clear;
            wash.TweenColor(color ?? Color.Clear, DividerTime).WithEase(Ease.OutSine);
        }
    }
}
