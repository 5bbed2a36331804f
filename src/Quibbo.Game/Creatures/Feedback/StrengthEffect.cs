namespace Quibbo.Game;

/// <summary>The strength bar, shown while a creature is below full strength.</summary>
public sealed class StrengthEffect : Behaviour
{
    internal Image _image = null!;
    internal ClipPlayer _animation = null!;

    /// <summary>The bar's colour for each share of strength; without it the colour is left alone.</summary>
    internal Gradient? _colors;

    PushForce _pushForce = null!;
    bool _isVisible;

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    // By the start, the canvas above has left its creature.
    protected override void HandleCreate() => _pushForce = GetInParents<PushForce>()!;

    protected override void HandleStart() => Owner.LocalScale = Vector2.Zero;

    protected override void HandleFrame()
    {
        var ratio = _pushForce.GetLifeRatioRaw();
        SetVisible(ratio < 1);
        _image.Fill = ratio;
        if (_colors is not null)
            _image.Color = _colors.At(ratio);
    }

    void SetVisible(bool visible)
    {
        if (_isVisible == visible)
            return;
        _isVisible = visible;
        _animation.Play(visible ? "StrengthShow" : "StrengthHide");
    }
}
