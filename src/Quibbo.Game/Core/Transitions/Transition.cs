/*
 * Keeps a visible flag and two events for something that is shown and hidden. The base class only
 * flips the flag; subclasses override Show and Hide, call the base and start their own animation.
 * TransitionCover passes the dispatch methods to its layer as completion callbacks, while
 * TransitionWithAnimator only sets triggers and raises neither event.
 */
namespace Quibbo.Game;

/// <summary>Something that comes over a part of the picture and leaves again.</summary>
public class Transition : Behaviour
{
    public delegate void TransitonEvent();

    public event TransitonEvent? onHidden;
    public event TransitonEvent? onShown;

    internal float animationTime = 0.4f;
    internal bool autoShow;

    /// <summary>
    /// Changes as soon as Show or Hide is called, so it tells the direction of a running animation,
    /// not that it has finished.
    /// </summary>
    bool _isVisible;

    public bool IsVisible() => _isVisible;

    public virtual void Show() => _isVisible = true;

    public virtual void Hide() => _isVisible = false;

    /// <summary>
    /// Show in the base class does not call this; whatever runs the animation has to, once it ends.
    /// </summary>
    public void DispatchOnShown() => onShown?.Invoke();

    public void DispatchOnHidden() => onHidden?.Invoke();

    protected override void HandleStart()
    {
        if (autoShow)
            Show();
    }
}

/// <summary>A transition that dissolves a layer in and out.</summary>
public sealed class TransitionCover : Transition
{
    internal TransitionLayer _layer = null!;

    public TransitionLayer GetLayer() => _layer;

    public override void Show()
    {
        base.Show();
        _layer.Cover(animationTime, Ease.InOutQuad, DispatchOnShown);
    }

    public override void Hide()
    {
        base.Hide();
        _layer.Reveal(animationTime, Ease.InOutQuad, DispatchOnHidden);
    }
}

/// <summary>Demonstrates a state machine's "Show" and "Hide" triggers, in turn and for ever.</summary>
public sealed class TransitionWithAnimator : Transition
{
    const float Interval = 0.5f;

    internal StateMachine _animator = null!;

    public override void Show()
    {
        base.Show();
        _animator.SetTrigger("Show");
    }

    public override void Hide()
    {
        base.Hide();
        _animator.SetTrigger("Hide");
    }

    protected override void HandleStart()
    {
        // With autoShow set, this shows at once, and TestShow then shows again half a second
        // later.
        base.HandleStart();
        CallAfter(Interval, TestShow);
    }

    void TestShow()
    {
        Show();
        // Each step books the other, so one full round of Show and Hide takes two intervals, 1
        // second.
        CallAfter(Interval, TestHide);
    }

    void TestHide()
    {
        Hide();
        CallAfter(Interval, TestShow);
    }
}
