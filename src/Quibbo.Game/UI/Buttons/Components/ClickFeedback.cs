/*
 * Answers a button's clicks with sound, vibration, movement or a message, through the ClickAllowed
 * and ClickDenied hooks. Sounds and vibration answer both outcomes, the scale punch only an
 * allowed click and the denied reaction only a refused one. The last two animate their own object
 * and first complete the tweens already running on it, so on one object each cuts the other short.
 */
namespace Quibbo.Game;

/// <summary>Sounds allowed and denied clicks, with its own sounds or the defaults. They outlive the button.</summary>
public sealed class ButtonSounds : ButtonComponent
{
    internal ButtonSound? yesSoundPrefab;
    internal ButtonSound? noSoundPrefab;

    ButtonSound? _yesSound;
    ButtonSound? _noSound;

    protected override void ClickAllowed(ButtonBase button) =>
        Play(yesSoundPrefab ?? UI.settings?.defaultYesSound, ref _yesSound);

    protected override void ClickDenied() => Play(noSoundPrefab ?? UI.settings?.defaultNoSound, ref _noSound);

    void Play(ButtonSound? template, ref ButtonSound? instance)
    {
        // The first click makes the copy and stores it in the caller's field, so later clicks
        // replay the same one. With no template the field stays null and the click is silent.
        instance ??= template?.Copy(Owner);
        instance?.Play(moveToRootMode: true);
    }
}

/// <summary>Lets allowed and denied clicks be felt.</summary>
public sealed class ButtonVibration : ButtonComponent
{
    internal HapticPattern allowedType = HapticPattern.Selection;
    internal HapticPattern deniedType = HapticPattern.Selection;

    protected override void ClickAllowed(ButtonBase button) => VibrationManager.script.VibrateType(allowedType);

    protected override void ClickDenied() => VibrationManager.script.VibrateType(deniedType);
}

/// <summary>Punches its object's scale on an allowed click.</summary>
public sealed class ButtonPunchScaleOnClick : ButtonComponent
{
    internal Vector2 scaleTo = new(0.1f);
    internal float time = 0.2f;
    internal int vibrato = 2;
    internal float elasticity = 3;

    protected override void ClickAllowed(ButtonBase button)
    {
        Tool.Log($"function ClickAllowed scale button={button.Owner.Name}");
        // Finishing the running punch first keeps quick clicks from building on a half-changed
        // scale.
        Owner.KillTweens(complete: true);
        Owner.PunchScale(scaleTo, time, vibrato, elasticity);
    }
}

/// <summary>Answers a denied click with a shake, a swell and a toast, each if it is set.</summary>
public class ButtonDeniedReaction : ButtonComponent
{
    internal float shakeAmount;
    internal float shakeTime;
    internal float scaleTime;
    internal float scaleAmount;
    internal string term = "";
    /// <summary>
    /// The angle at which the shake ends. It is not read from the object, so a button that rests
    /// tilted needs its tilt here.
    /// </summary>
    internal float startRotate;

    public virtual string GetMessage() => term == "" ? "" : Terms.Translate(term);

    protected override void ClickDenied()
    {
        Owner.KillTweens(complete: true);
        // Each swing starts when the one before completes: amount 10 and time 0.1 turn to 10, to
        // -10 and then to startRotate, 0.3 seconds in all.
        if (shakeAmount > 0 && shakeTime > 0)
            Swing(shakeAmount).OnComplete(() => Swing(-shakeAmount).OnComplete(() => Swing(startRotate)));
        // Two yoyo loops go to scaleAmount and back again.
        if (scaleTime > 0 && scaleAmount > 0)
            Owner.TweenScale(scaleAmount, scaleTime).Looping(2, yoyo: true);
        if (GetMessage() is { Length: > 0 } message)
            ToastManager.script.ShowToast(message);
    }

    Tween Swing(float degrees) => Owner.TweenLocalRotation(degrees, shakeTime);
}
