/*
 * Plays a list of elements as one group. Show and Hide reset a count, subscribe to the elements'
 * completion events and start them with delays that grow by staggerTime. ElementShown and
 * ElementHidden count the completions, and the one that reaches the total raises the group's event
 * and sets _isShown.
 */
namespace Quibbo.Game;

/// <summary>Shows a group of elements one after another, and hides them in reverse.</summary>
public sealed class UIAnimationController : Behaviour
{
    public event Action? OnShown;
    public event Action? OnHidden;

    internal List<UIShowHideAnimation> uiAnimations = [];
    internal bool showOnStart = true;
    internal float staggerTime;

    /// <summary>Switches this object off as soon as the first element is hidden.</summary>
    internal bool hideOnHidden;
    internal float showDelay;
    internal float hideDelay;
    internal bool _debug;

    int _showAnimations;
    int _showAnimationsDone;
    int _hideAnimations;
    int _hideAnimationsDone;
    bool _isShown;

    public bool IsShown() => _isShown;

    public int AnimationCount() => uiAnimations.Count;

    public void Show(bool instant = false)
    {
        Owner.Active = true;
        (_showAnimations, _showAnimationsDone) = (uiAnimations.Count, 0);
        Trace($"AnimationController is showing {Owner.Name}");
        // The counts are reset before this loop because an element that is already shown, or shown
        // instantly, completes inside its Show call.
        for (var i = 0; i < uiAnimations.Count; i++)
        {
            var element = uiAnimations[i];
            // Removed first so that repeated calls leave a single subscription and a completion
            // isn't counted twice.
            element.OnShown -= ElementShown;
            element.OnShown += ElementShown;
            // With a showDelay of 0.5 and a staggerTime of 0.1, the third element waits 0.7.
            element.Show(instant, showDelay + staggerTime * i);
        }
    }

    public void Hide(bool instant = false)
    {
        (_hideAnimations, _hideAnimationsDone) = (uiAnimations.Count, 0);
        Trace($"AnimationController is hiding {Owner.Name}");
        for (var i = 0; i < uiAnimations.Count; i++)
        {
            // Counts from the end: in a list of three, i = 0 takes the element at index 2, which
            // waits for hideDelay alone.
            var element = uiAnimations[^(i + 1)];
            element.OnHidden -= ElementHidden;
            element.OnHidden += ElementHidden;
            element.Hide(instant, hideDelay + staggerTime * i);
        }
    }

    public void AddAnimation(UIShowHideAnimation element)
    {
        if (uiAnimations.Contains(element))
            return;
        uiAnimations.Add(element);
        CountAsDone(element, 1);
    }

    public void RemoveAnimation(UIShowHideAnimation element)
    {
        if (uiAnimations.Remove(element))
            CountAsDone(element, -1);
    }

    protected override void HandleStart()
    {
        if (!showOnStart)
            return;
        // Elements count as shown until they are hidden, and showing a shown one plays no
        // movement. Hiding them instantly first gives Show something to play; Show also switches
        // this object back on if hideOnHidden has just switched it off.
        Hide(instant: true);
        Show();
    }

    /// <summary>
    /// Total and done shift together, so the number still awaited stays the same: adding a shown
    /// element turns 3 of 5 into 4 of 6.
    /// </summary>
    void CountAsDone(UIShowHideAnimation element, int change)
    {
        if (element.IsShown())
            (_showAnimations, _showAnimationsDone) = (_showAnimations + change, _showAnimationsDone + change);
        else
            (_hideAnimations, _hideAnimationsDone) = (_hideAnimations + change, _hideAnimationsDone + change);
    }

    void ElementShown()
    {
        if (++_showAnimationsDone != _showAnimations)
            return;
        Trace("AnimationController Shown");
        // Raised before the flag changes, so a listener that calls IsShown still reads the earlier
        // value.
        OnShown?.Invoke();
        _isShown = true;
    }

    void ElementHidden()
    {
        if (++_hideAnimationsDone == _hideAnimations)
        {
            OnHidden?.Invoke();
            _isShown = false;
        }
        if (hideOnHidden)
            Owner.Active = false;
    }

    void Trace(string line)
    {
        if (_debug)
            Logger.Info(line);
    }
}
