/*
 * Turns the show and hide events of an element into calls of two abstract Play methods, which the
 * effects implement. Prepare must run first, as it subscribes to the events. Each event is then
 * packed into an AnimationInfo with this effect's own time range and easing, and HandleDestroy
 * unsubscribes.
 */
namespace Quibbo.Game;

/// <summary>One movement of the <see cref="UIShowHideAnimation"/> on its object, within a slice of that one's time.</summary>
public abstract class UIAnimationComponent : Behaviour
{
    internal Vector2 timeRange = new(0, 1);
    internal bool _flipRangeOnHide = true;
    internal AnimationEasingData? _customEasingData;
    internal AnimationEasingData? _customHideEasingData;

    UIShowHideAnimation? _uiShowHideAnimation;

    // An effect notes its rest pose at its start, which must come before the element hides at its own.
    protected UIAnimationComponent() => RunOrder = UIShowHideAnimation.StartOrder - 1;

    /// <summary>
    /// Prepare fills the field as well, so the lookup runs only if this is called earlier, and its
    /// result is kept.
    /// </summary>
    public UIShowHideAnimation GetShowHideAnimation() => _uiShowHideAnimation ??= Require<UIShowHideAnimation>();

    public virtual void Prepare(UIShowHideAnimation animation)
    {
        // Kept so that HandleDestroy unsubscribes from the same object; if Prepare never ran,
        // there is nothing to undo.
        _uiShowHideAnimation = animation;
        animation.OnShow += OnShow;
        animation.OnHide += OnHide;
    }

    protected abstract void PlayShowAnimation(AnimationInfo info);

    protected abstract void PlayHideAnimation(AnimationInfo info);

    protected override void HandleDestroy()
    {
        _uiShowHideAnimation?.OnShow -= OnShow;
        _uiShowHideAnimation?.OnHide -= OnHide;
    }

    /// <summary>
    /// The effect's own easing wins over the one in the event. Hiding reads a separate field, so
    /// setting _customEasingData alone leaves the hide easing to the element.
    /// </summary>
    void OnShow(bool instant, float addedDelay, AnimationTimingData timing, AnimationEasingData easing) =>
        PlayShowAnimation(
            new(
                timing,
                _customEasingData ?? easing,
                timeRange,
                _flipRangeOnHide,
                instant,
                isHideAnimation: false,
                addedDelay
            )
        );

    void OnHide(bool instant, float addedDelay, AnimationTimingData timing, AnimationEasingData easing) =>
        PlayHideAnimation(
            new(
                timing,
                _customHideEasingData ?? easing,
                timeRange,
                _flipRangeOnHide,
                instant,
                isHideAnimation: true,
                addedDelay
            )
        );
}
