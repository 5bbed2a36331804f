/*
 * Ties movements to the opening and closing of an overlay and counts those still running. A
 * subscriber looks up its overlay on creation and listens to it until destroyed; an animation also
 * registers with the overlay's handler, if there is one. When the matching event arrives, the
 * animation announces its start and moves, and AnimationComplete later reports its end. The
 * handler turns these two signals into one count for each direction.
 */
namespace Quibbo.Game;

/// <summary>Reacts to the opening and closing of the overlay that it sits on or in.</summary>
public abstract class OverlayEventSubscriber : Behaviour
{
    internal Overlay? overlay;

    protected abstract void Open(Overlay opened);

    protected abstract void Close(Overlay closed);

    protected override void HandleCreate()
    {
        // An overlay assigned beforehand wins over the search; with neither, the subscriptions are
        // skipped and no event arrives.
        overlay ??= GetInParents<Overlay>();
        overlay?.Openened += Open;
        overlay?.Closed += Close;
    }

    protected override void HandleDestroy()
    {
        overlay?.Openened -= Open;
        overlay?.Closed -= Close;
    }
}

/// <summary>A movement that plays when its overlay opens, or when it closes.</summary>
public abstract class OverlayAnimation : OverlayEventSubscriber
{
    public event Action<OverlayAnimation>? OnAnimationStarted;
    public event Action<OverlayAnimation>? OnAnimationComplete;

    internal AnimationType animationType;
    internal SoundSource? _sound;

    OverlayAnimationHandler? _overlayAnimationHandler;

    public enum AnimationType
    {
        OPEN,
        CLOSE,
    }

    protected bool PlaysOnOpen => animationType == AnimationType.OPEN;

    public virtual void Play()
    {
        _sound?.Play();
        // Announced before the movement begins, so that one which completes at once is counted up
        // before it is counted down.
        OnAnimationStarted?.Invoke(this);
        PlayAnimation();
    }

    /// <summary>
    /// Must be called once for each Play, since the handler's count falls only through this event.
    /// </summary>
    public void AnimationComplete() => OnAnimationComplete?.Invoke(this);

    protected abstract void PlayAnimation();

    protected override void Open(Overlay opened)
    {
        if (PlaysOnOpen)
            Play();
    }

    protected override void Close(Overlay closed)
    {
        if (!PlaysOnOpen)
            Play();
    }

    protected override void HandleCreate()
    {
        base.HandleCreate();
        // Relies on the base call above, which fills in the overlay.
        _overlayAnimationHandler = overlay?.Get<OverlayAnimationHandler>();
        _overlayAnimationHandler?.AddAnimation(this);
    }
}

/// <summary>Counts the running animations of its overlay.</summary>
public sealed class OverlayAnimationHandler : OverlayComponent
{
    /// <summary>Raised after any completion that leaves no closing animation running.</summary>
    public event Action? OnCloseAnimationsDone;

    /// <summary>Raised after any completion that leaves no opening animation running.</summary>
    public event Action? OnOpenAnimationsDone;

    readonly List<OverlayAnimation> _animations = [];
    int _currentOpenAnimations;
    int _currentCloseAnimations;

    public int GetCurrentOpenAnimations() => _currentOpenAnimations;

    public int GetCurrentCloseAnimations() => _currentCloseAnimations;

    /// <summary>
    /// Add an animation only once: a second call would subscribe again and count each start twice.
    /// </summary>
    public void AddAnimation(OverlayAnimation animation)
    {
        _animations.Add(animation);
        animation.OnAnimationStarted += AnimationStart;
        animation.OnAnimationComplete += AnimationComplete;
    }

    protected override void HandleDestroy()
    {
        foreach (var animation in _animations)
        {
            animation.OnAnimationStarted -= AnimationStart;
            animation.OnAnimationComplete -= AnimationComplete;
        }
    }

    /// <summary>
    /// Returns a reference, so that ++ and -- change the field itself. The type is read at both
    /// start and end, so it must not change while the animation runs.
    /// </summary>
    ref int CounterOf(OverlayAnimation animation) =>
        ref animation.animationType == OverlayAnimation.AnimationType.OPEN
            ? ref _currentOpenAnimations
            : ref _currentCloseAnimations;

    void AnimationStart(OverlayAnimation animation) => CounterOf(animation)++;

    void AnimationComplete(OverlayAnimation animation)
    {
        // With two closing animations running, the first completion takes the count from 2 to 1
        // and the second to 0, which raises OnCloseAnimationsDone. Both counts are tested each
        // time, so if no opening animation is running, OnOpenAnimationsDone is raised at both
        // completions.
        CounterOf(animation)--;
        if (_currentCloseAnimations == 0)
            OnCloseAnimationsDone?.Invoke();
        if (_currentOpenAnimations == 0)
            OnOpenAnimationsDone?.Invoke();
    }
}
