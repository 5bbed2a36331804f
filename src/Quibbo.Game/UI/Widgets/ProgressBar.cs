/*
 * Shows a fraction as two image fills that add up to 1, set at once or through a tween. Both ways
 * end in ShowFill, and each first kills the earlier tween, which would otherwise go on overwriting
 * the new value.
 */
namespace Quibbo.Game;

/// <summary>Two filled images that share a track: the progress, and the rest.</summary>
public class ProgressBar : Behaviour
{
    internal Image _progressBar = null!;
    internal Image _background = null!;
    internal float _fillAmount;
    internal bool flip;

    Tween? _tween;

    public void SetProgress(float progress)
    {
        _tween?.Kill();
        ShowFill(Maths.Clamp01(progress));
    }

    public void AnimateProgress(float progress, float time, Ease ease)
    {
        _tween?.Kill();
        _tween = Tweens.To(this, () => _fillAmount, ShowFill, progress, time).WithEase(ease);
    }

    public void SetFillColor(Color color) => _progressBar.Color = color;

    public void Show() => _progressBar.Owner.Active = _background.Owner.Active = true;

    public void Hide() => _progressBar.Owner.Active = _background.Owner.Active = false;

    void ShowFill(float amount)
    {
        // Stored unflipped, as the next tween starts from it. Flipped, 0.3 fills the progress
        // image to 0.7.
        _fillAmount = amount;
        (_progressBar.Fill, _background.Fill) = flip ? (1 - amount, amount) : (amount, 1 - amount);
    }
}
