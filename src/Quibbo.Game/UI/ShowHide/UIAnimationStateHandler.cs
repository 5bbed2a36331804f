/*
 * Runs a list of steps that each show or hide one element, with starts staggered in list order.
 * Activate resets the counts, hooks StepDone to the event that fits each step and starts it.
 * StepDone raises OnActivated once the done count reaches the total.
 */
namespace Quibbo.Game;

/// <summary>One step of a <see cref="UIAnimationStateHandler"/>.</summary>
public sealed record UIAnimationState(UIShowHideAnimation showHideAnimation, UIAnimationState.ShowHideState showOrHide)
{
    public enum ShowHideState
    {
        Show,
        Hide,
    }
}

/// <summary>Shows some elements and hides others, one after another.</summary>
public sealed class UIAnimationStateHandler : Behaviour
{
    /// <summary>Every step has ended.</summary>
    public event Action? OnActivated;

    internal List<UIAnimationState> uiAnimationStates = [];
    internal bool activateOnStart = true;
    internal float staggerTime;
    internal bool _debug;

    int _animations;
    int _animationsDone;

    public int AnimationStatesCount() => uiAnimationStates.Count;

    public void Activate(bool instant = false)
    {
        Owner.Active = true;
        (_animations, _animationsDone) = (uiAnimationStates.Count, 0);
        if (_debug)
            Logger.Info($"UIAnimationStateHandler is activating {Owner.Name}");
        // A step can complete inside its Show or Hide call, so the counts have to be set before
        // this loop. With an empty list nothing calls StepDone, and OnActivated isn't raised.
        for (var i = 0; i < uiAnimationStates.Count; i++)
        {
            var (element, showOrHide) = uiAnimationStates[i];
            // Both events are released, since an earlier step may have moved this element the
            // other way and its subscription would add a false completion.
            element.OnShown -= StepDone;
            element.OnHidden -= StepDone;
            if (showOrHide == UIAnimationState.ShowHideState.Hide)
            {
                element.OnHidden += StepDone;
                element.Hide(instant, staggerTime * i);
            }
            else
            {
                element.OnShown += StepDone;
                element.Show(instant, staggerTime * i);
            }
        }
    }

    public void AddAnimationState(UIAnimationState state)
    {
        // A step added during a run isn't started by it, so it is entered as done: 2 of 3 becomes
        // 3 of 4, with one still awaited.
        uiAnimationStates.Add(state);
        (_animations, _animationsDone) = (_animations + 1, _animationsDone + 1);
    }

    public void RemoveAnimation(UIAnimationState state)
    {
        // Steps are records and compare by value, so an equal step is found even if it is another
        // instance.
        if (uiAnimationStates.Remove(state))
            (_animations, _animationsDone) = (_animations - 1, _animationsDone - 1);
    }

    protected override void HandleStart()
    {
        if (activateOnStart)
            Activate(instant: true);
    }

    void StepDone()
    {
        if (++_animationsDone == _animations)
            OnActivated?.Invoke();
    }
}
