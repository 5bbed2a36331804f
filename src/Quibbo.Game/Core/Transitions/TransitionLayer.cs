/*
 * Fades a view by tweening one ratio and writing each new value to the material's cutoff. Cover
 * runs towards 0 and Reveal towards 1, both through TweenTo, which keeps a single tween at a time.
 */
namespace Quibbo.Game;

/// <summary>Drives the alpha cutoff of the view beside it.</summary>
public sealed class TransitionLayer : Behaviour
{
    Material _mat = null!;
    Tween? _tweener;
    float _ratio;

    /// <summary>At 1 nothing is drawn, at 0 everything.</summary>
    public float Ratio
    {
        get => _ratio;
        set
        {
            _ratio = value;
            UpdateToRatio();
        }
    }

    public void Cover(float duration, Ease ease, Action? callback) => TweenTo(0, duration, ease, callback);

    public void Reveal(float duration, Ease ease, Action? callback) => TweenTo(1, duration, ease, callback);

    public void KillTweens() => _tweener?.Kill();

    public void UpdateToRatio() => _mat.Set("_Cutoff", _ratio);

    protected override void HandleCreate()
    {
        // The material must be fetched before Ratio is set, since the setter writes to it at once.
        // The layer then starts fully revealed.
        _mat = Require<View>().OwnMaterial;
        Ratio = 1;
    }

    void TweenTo(float end, float duration, Ease ease, Action? callback)
    {
        // Two live tweens would both write Ratio. The new one sets out from the current ratio, so
        // a Reveal that interrupts a Cover at 0.4 goes from 0.4 to 1, still over the full
        // duration.
        KillTweens();
        _tweener = Tweens
            .To(this, () => Ratio, value => Ratio = value, end, duration)
            .WithEase(ease)
            .OnComplete(callback);
    }
}
