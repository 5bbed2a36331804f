/*
 * Plays the subclass's animation in a repeating routine for as long as the button wants attention.
 * Activation, start, re-enabling and the end of the show/hide animation ask it to begin; a press,
 * deactivation, disabling or hiding end it. StartLookingForAttention and StopLookingForAttention
 * share _lookingForAttention, which both prevents a second routine and keeps Beat looping.
 */
namespace Quibbo.Game;

/// <summary>Repeats a small animation on an enabled button until it is pressed.</summary>
public abstract class ButtonAttention : ButtonComponent
{
    internal float time = 0.8f;
    internal float delay = 0.4f;
    internal bool pauseAttentionSeekingWhenOverlaysAreVisible;

    UIShowHideAnimation? _showHideAnimation;
    bool _lookingForAttention;
    bool _wasInterrupted;

    /// <summary>
    /// Ends a waiting beat at once. An override that leaves the routine running risks two beats
    /// side by side after a quick restart.
    /// </summary>
    public virtual void StopAnimation() => StopAllRoutines();

    /// <summary>Plays one beat.</summary>
    protected abstract void AttentionAnimation();

    protected override void OnActivate() => StartLookingForAttention();

    protected override void OnDeactivate() => StopLookingForAttention();

    protected override void OnPressed() => StopLookingForAttention();

    protected override void HandleStart()
    {
        _showHideAnimation = Get<UIShowHideAnimation>();
        _showHideAnimation?.OnAnimationStart += StopLookingForAttention;
        _showHideAnimation?.OnAnimationEnd += StartLookingForAttention;
        _showHideAnimation?.OnHidden += StopLookingForAttention;
        StartLookingForAttention();
    }

    // Switching an object off ends its routines, and every overlay is switched off once on its way to being opened.
    protected override void HandleDisable()
    {
        // Read before the stop below clears the flag, so that HandleEnable can resume.
        _wasInterrupted = _lookingForAttention;
        StopLookingForAttention();
    }

    protected override void HandleEnable()
    {
        if (_wasInterrupted)
            StartLookingForAttention();
    }

    protected override void HandleDestroy()
    {
        Owner.KillTweens(complete: true);
        _showHideAnimation?.OnAnimationStart -= StopLookingForAttention;
        _showHideAnimation?.OnAnimationEnd -= StartLookingForAttention;
        _showHideAnimation?.OnHidden -= StopLookingForAttention;
        base.HandleDestroy();
    }

    void StartLookingForAttention()
    {
        if (_lookingForAttention || !GetButtonBase().DoesAllowClicks())
            return;
        // On an inactive object the wish is only remembered, and HandleEnable acts on it later.
        _wasInterrupted = !Owner.IsActive;
        if (_wasInterrupted)
            return;
        StopAnimation();
        _lookingForAttention = true;
        // Without a show/hide animation the null result counts as shown. If there is one and it is
        // still hidden, only the flag is set; OnAnimationStart clears it, which lets
        // OnAnimationEnd start the beat.
        if (_showHideAnimation?.IsShown() != false)
            StartRoutine(Beat());
    }

    void StopLookingForAttention()
    {
        StopAnimation();
        _lookingForAttention = false;
    }

    IEnumerator<Wait> Beat()
    {
        while (_lookingForAttention)
        {
            if (!pauseAttentionSeekingWhenOverlaysAreVisible || OverlayManager.script.GetNumberOfVisibleOverlays() == 0)
                AttentionAnimation();
            // The wait also follows a skipped beat, so with 0.8 and 0.4 the overlays are checked
            // again every 1.2 seconds.
            yield return Wait.Seconds(time + delay);
        }
    }
}
