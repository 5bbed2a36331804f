namespace Quibbo.Game;

/// <summary>A named colour that several parts share.</summary>
public sealed class ColorSwatch : DataAsset
{
    internal Color color = Color.White;
}

/// <summary>Gives the graphic on its object the colour of a swatch.</summary>
public sealed class UISwatchColorApplier : Behaviour
{
    internal ColorSwatch? _currentSwatch;

    Graphic? _graphic;

    public Graphic GetGraphic() => _graphic ??= Require<Graphic>();

    public void ApplySwatch(ColorSwatch swatch) => (GetGraphic().Color, _currentSwatch) = (swatch.color, swatch);
}

/// <summary>Gives an animated graphic the colour of a swatch.</summary>
public sealed class UISwatchColorFader : UIAnimation
{
    internal ColorSwatch? _currentSwatch;

    public void ApplySwatch(ColorSwatch swatch) => (GetGraphic().Color, _currentSwatch) = (swatch.color, swatch);
}

/// <summary>Fades a sprite from swatch to swatch.</summary>
public sealed class SwatchColorFader : BaseAnimation
{
    internal ColorSwatch? _currentSwatch;
    internal SpriteView _spriteRenderer = null!;

    public SpriteView GetSpriteRenderer() => _spriteRenderer;

    public void ApplySwatch(ColorSwatch swatch)
    {
        if (_spriteRenderer.Color != swatch.color)
            (_spriteRenderer.Color, _currentSwatch) = (swatch.color, swatch);
    }

    public void FadeToSwatch(ColorSwatch swatch, AnimationTimingData? customTimingData = null)
    {
        var timing = customTimingData ?? GetTimingData();
        SetEaseOnTween(_spriteRenderer.TweenColor(swatch.color, timing.time).WithDelay(timing.delay));
        _currentSwatch = swatch;
    }
}
