/*
 * Drives the visibility of one element. Show and Hide cancel what is still pending, raise OnShow
 * or OnHide for the effects attached in HandleCreate, and finish either at once or when the timing
 * has run out. Finishing clears isAnimating, may switch a hidden object off, and raises OnShown or
 * OnHidden. Since _shown changes with the call, a later call goes by the last request even while
 * the movement is under way.
 */
namespace Quibbo.Game;

/// <summary>
/// Shows and hides an element. The effects on its object do the moving; this switches the object and keeps the time.
/// </summary>
public class UIShowHideAnimation : UIAnimation
{
    /// <summary>Starts ahead of whatever shows or hides it from its own start.</summary>
    internal const int StartOrder = -10;

    public delegate void AnimationEvent(
        bool instant,
        float addedDelay,
        AnimationTimingData timing,
        AnimationEasingData easing
    );

    public event AnimationEvent? OnShow;
    public event AnimationEvent? OnHide;
    public event Action? OnShown;
    public event Action? OnHidden;

    internal AnimationTimingData? _hideTimingData;
    internal AnimationEasingData? _hideEasingData;
    internal bool startHidden;
    internal bool setInactiveOnHide = true;
    internal bool debug;

    /// <summary>Tweens that go with the element, and are killed when it is destroyed.</summary>
    readonly List<Tween> _tweens = [];
    bool _shown = true;

    public UIShowHideAnimation() => RunOrder = StartOrder;

    public Vector2 currentOffset { get; private set; }

    /// <summary>Changes with the call to show or hide, not when the movement ends.</summary>
    public bool IsShown() => _shown;

    public bool IsAnimating() => isAnimating;

    /// <summary>
    /// Without timing of its own the element uses the common default, so UI.settings must be set by
    /// then.
    /// </summary>
    public AnimationTimingData GetHideTimingData() => _hideTimingData ?? UI.settings!.defaultHideTimingData;

    public AnimationEasingData GetHideEasingData() => _hideEasingData ?? UI.settings!.defaultHideEasingData;

    /// <summary>
    /// Passing null returns the element to the default.
    /// </summary>
    public void SetHideTimingData(AnimationTimingData? timingData) => _hideTimingData = timingData;

    public void SetHideEasingData(AnimationEasingData? easingData) => _hideEasingData = easingData;

    public Tween SetHideEaseOnTween(Tween tween) => GetHideEasingData().SetEaseOnTween(tween);

    public void Show(bool instant = false, float addedDelay = 0)
    {
        CancelPendingCalls();
        // A delayed element that is off stays off until its turn. The effects are still told at
        // once below and receive the delay along with the event.
        if (addedDelay <= 0)
            SetActive();
        else
            CallAfter(addedDelay, SetActive);

        if (!_shown)
        {
            isAnimating = true;
            OnShow?.Invoke(instant, addedDelay, GetTimingData(), GetEasingData());
        }
        // _shown still holds the old value here. An element already shown finishes at once and
        // raises OnShown without moving, so a controller that counts completions isn't left
        // waiting. Otherwise a timing of 0.5 in all with an added delay of 0.2 completes after
        // 0.7.
        if (_shown || instant)
            FinishShowing();
        else
            CompleteAfter(GetTimingData().GetTimePlusDelay() + addedDelay, ShowComplete);
        _shown = true;
    }

    public void Hide(bool instant = false, float addedDelay = 0)
    {
        CancelPendingCalls();
        if (!_shown)
        {
            if (debug)
                Logger.Info("it was hidden.");
            // Nothing moves, but OnHidden is still raised for those who count completions.
            FinishHiding();
            return;
        }

        isAnimating = true;
        if (debug && OnHide is not null)
            Logger.Info($"Firing hide animation events for {Owner.Name} instant? {instant}");
        OnHide?.Invoke(instant, addedDelay, GetHideTimingData(), GetHideEasingData());
        if (instant)
            FinishHiding();
        else
            CompleteAfter(GetHideTimingData().GetTimePlusDelay() + addedDelay, HideComplete);
        _shown = false;
    }

    /// <summary>Shifts an element at rest by the difference from the last offset.</summary>
    public virtual void SetOffset(Vector2 offset)
    {
        // During a movement the position is left to the effects and only the offset is noted. At
        // rest, going from an offset of (0, 10) to (0, 25) moves the element by 15.
        if (!isAnimating)
            GetRectTransform().AnchoredPosition += offset - currentOffset;
        currentOffset = offset;
    }

    /// <summary>
    /// Effects subscribe at creation, so that they already listen when HandleStart raises OnHide.
    /// </summary>
    protected override void HandleCreate() => GetAll<UIAnimationComponent>().ForEach(effect => effect.Prepare(this));

    protected override void HandleStart()
    {
        if (!startHidden)
            return;
        // Raises the event directly instead of calling Hide, so the effects take their hidden pose
        // but OnHidden isn't raised for a hiding that nobody asked for.
        OnHide?.Invoke(instant: true, addedDelay: 0, GetHideTimingData(), GetHideEasingData());
        _shown = false;
        if (setInactiveOnHide)
            Owner.Active = false;
    }

    protected override void HandleDestroy()
    {
        _tweens.ForEach(tween => tween.Kill());
        _tweens.Clear();
    }

    void SetActive() => Owner.Active = true;

    /// <summary>
    /// Without this, a hide still counting down would switch the object off in the middle of a new
    /// showing, and a delayed SetActive would bring back an element that was hidden meanwhile.
    /// </summary>
    void CancelPendingCalls()
    {
        CancelCalls(SetActive);
        CancelCalls(ShowComplete);
        CancelCalls(HideComplete);
    }

    void CompleteAfter(float seconds, Action completion)
    {
        AnimationStarted();
        CallAfter(seconds, completion);
    }

    /// <summary>
    /// Ends a timed showing, for which CompleteAfter called AnimationStarted. Instant ones go
    /// straight to FinishShowing and call neither.
    /// </summary>
    void ShowComplete()
    {
        FinishShowing();
        AnimationComplete();
    }

    void HideComplete()
    {
        FinishHiding();
        AnimationComplete();
    }

    void FinishShowing()
    {
        isAnimating = false;
        OnShown?.Invoke();
    }

    void FinishHiding()
    {
        isAnimating = false;
        // Switched off before the event, so that a listener which shows the element again isn't
        // undone.
        if (setInactiveOnHide)
            Owner.Active = false;
        OnHidden?.Invoke();
    }
}
