/*
 * Gives UI animations their pacing and their start and end events. Timing and easing are looked up
 * at each call, falling back to the shared UI settings, while the graphic and box are looked up
 * once and kept. Subclasses do the moving and decide when the events are raised.
 */
namespace Quibbo.Game;

/// <summary>The base of the UI's animations: a timing and an easing, its own or the defaults.</summary>
public abstract class BaseAnimation : Behaviour
{
    public event Action? OnAnimationStart;
    public event Action? OnAnimationEnd;

    internal AnimationTimingData? _timingData;
    internal AnimationEasingData? _easingData;

    [Transient]
    public bool isAnimating { get; protected set; }

    /// <summary>
    /// Without data of its own, the animation needs UI.settings to be present. Passing null to
    /// SetTimingData returns it to the default.
    /// </summary>
    public AnimationTimingData GetTimingData() => _timingData ?? UI.settings!.defaultTimingData;

    public AnimationEasingData GetEasingData() => _easingData ?? UI.settings!.defaultEasingData;

    public void SetTimingData(AnimationTimingData? timingData) => _timingData = timingData;

    public void SetEasingData(AnimationEasingData? easingData) => _easingData = easingData;

    public Tween SetEaseOnTween(Tween tween) => GetEasingData().SetEaseOnTween(tween);

    public void AnimationComplete() => OnAnimationEnd?.Invoke();

    protected void AnimationStarted() => OnAnimationStart?.Invoke();
}

/// <summary>An animation of something on a canvas.</summary>
public abstract class UIAnimation : BaseAnimation
{
    internal Graphic? _graphic;
    internal Box? _rectTransform;

    /// <summary>
    /// Searches on the first call only, unless a graphic was assigned.
    /// </summary>
    public Graphic GetGraphic() => _graphic ??= Require<Graphic>();

    public Box GetRectTransform() => _rectTransform ??= Owner.Box;
}
