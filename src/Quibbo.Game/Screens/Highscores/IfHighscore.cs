namespace Quibbo.Game;

/// <summary>Recolours an image when its state comes after a new best.</summary>
public sealed class ColorIfHighscore : StateControllerConnection
{
    internal RulesSinglePlayerWithHighscore _rules = null!;
    internal Image _image = null!;
    internal Color _color;

    public override void Show()
    {
        base.Show();
        if (_rules.IsNewHighscore())
            _image.Color = _color;
    }
}

/// <summary>Switches its object off when its state comes after a new best.</summary>
public sealed class HideIfHighscore : StateControllerConnection
{
    internal RulesSinglePlayerWithHighscore _rules = null!;

    public override void Show()
    {
        base.Show();
        if (_rules.IsNewHighscore())
            Owner.Active = false;
    }
}
