namespace Quibbo.Game;

/// <summary>Recolours a graphic while its button is disabled.</summary>
public abstract class DisabledGraphic<T> : ButtonComponent
    where T : Graphic
{
    internal T _colorTarget = null!;
    internal Color disableColor;

    Color _enabledColor;

    public override void Prepare()
    {
        _enabledColor = _colorTarget.Color;
        base.Prepare();
    }

    protected override void OnActivate() => _colorTarget.Color = _enabledColor;

    protected override void OnDeactivate() => _colorTarget.Color = disableColor;
}

/// <summary>Recolours an image while its button is disabled.</summary>
public sealed class DisabledImage : DisabledGraphic<Image>;

/// <summary>Recolours a text while its button is disabled.</summary>
public sealed class DisabledText : DisabledGraphic<Label>;

/// <summary>The look of a button in its two states.</summary>
public sealed class ButtonGraphicsInfo : DataAsset
{
    internal Sprite? enabledBackgroundGraphic;
    internal ColorSwatch enabledGraphicsColor = null!;
    internal Sprite? disabledBackgroundGraphic;
    internal ColorSwatch disabledGraphicsColor = null!;
}

/// <summary>Swaps a button's background and the colour of what is on it, by whether it is enabled.</summary>
public sealed class ButtonVisualIndicator : ButtonComponent
{
    internal Image? _background;
    internal Graphic[] _graphics = [];
    internal ButtonGraphicsInfo? _buttonsGraphicInfo;

    public ButtonGraphicsInfo? GetButtonGraphicsInfo() => _buttonsGraphicInfo;

    public void ChangeButtonGraphicsInfo(ButtonGraphicsInfo? buttonInfo)
    {
        _buttonsGraphicInfo = buttonInfo;
        ShowLook(GetButtonBase().IsEnabled());
    }

    protected override void OnActivate() => ShowLook(isEnabled: true);

    protected override void OnDeactivate() => ShowLook(isEnabled: false);

    void ShowLook(bool isEnabled)
    {
        if (_buttonsGraphicInfo is not { } look)
            return;
        _background?.Sprite = isEnabled ? look.enabledBackgroundGraphic : look.disabledBackgroundGraphic;
        foreach (var graphic in _graphics)
            graphic.Color = (isEnabled ? look.enabledGraphicsColor : look.disabledGraphicsColor).color;
    }
}

/// <summary>Shows an object, such as a badge, only while its button is enabled.</summary>
public sealed class ShownWhileEnabled : ButtonComponent
{
    internal SceneObject target = null!;

    protected override void OnActivate() => target.Active = true;

    protected override void OnDeactivate() => target.Active = false;
}
