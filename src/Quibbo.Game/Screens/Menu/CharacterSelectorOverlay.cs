/*
 * Ties a grid of skin buttons to the active skin of a collection. A tap selects its button, which
 * raises WasSelected; the overlay then stores the skin, deselects the previous button and
 * remembers the new one. The start sends the worn skin's button down the same path, so a first tap
 * on it already counts as a tap on the selected one and dismisses the screen.
 */
namespace Quibbo.Game;

/// <summary>A grid of the skins. A tap wears one, and a tap on the worn one closes the screen.</summary>
public sealed class CharacterSelectorOverlay : Overlay
{
    const int Columns = 4;

    public event Action? OnCharacterSelected;

    internal ButtonCharacter[] buttons = [];
    internal SkinCollection _skins = null!;
    internal Color _color1;
    internal Color _color2;

    ButtonCharacter? _oldSelected;

    protected override void HandleStart()
    {
        var worn = _skins.ActiveSkin;
        foreach (var (i, button) in buttons.Index())
        {
            // Has to precede Select, whose event is what sets _oldSelected.
            button.WasSelected += OnWasSelect;
            // The parity of column plus row makes a chessboard: button 4 is in column 0 and row 1,
            // so it takes _color1 just as button 1 does.
            button.SetBackgroundColor((i % Columns + i / Columns) % 2 == 1 ? _color1 : _color2);
            if (button.skin == worn)
                button.Select();
        }
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        foreach (var button in buttons)
            button.WasSelected -= OnWasSelect;
    }

    void OnWasSelect(ButtonCharacter button)
    {
        if (button == _oldSelected)
        {
            Dismiss();
            return;
        }
        OnCharacterSelected?.Invoke();
        _skins.ActiveSkin = button.skin;
        _oldSelected?.Deselect();
        _oldSelected = button;
    }
}

/// <summary>One skin's cell in the selector.</summary>
public sealed class ButtonCharacter : UIButton
{
    public event Action<ButtonCharacter>? WasSelected;

    internal UVScrollEffect scrollEffect = null!;
    internal Image background = null!;
    internal QuibboSkin skin = null!;

    bool _isSelected;
    Color _color;

    public bool IsSelected() => _isSelected;

    /// <summary>
    /// _color keeps the cell's own colour for Deselect, because Select paints over the background.
    /// </summary>
    public void SetBackgroundColor(Color color) => background.Color = _color = color;

    public override void ClickAction()
    {
        Select();
        ShopEvents.Report(skin.GetId(), "click");
        ShopEvents.SkinWorn(skin.GetId());
    }

    public void Select()
    {
        _isSelected = scrollEffect.Owner.Active = true;
        background.Color = skin.levelSelectorBackgroundColor;
        WasSelected?.Invoke(this);
    }

    public void Deselect()
    {
        _isSelected = scrollEffect.Owner.Active = false;
        background.Color = _color;
    }

    protected override void HandleCreate()
    {
        base.HandleCreate();
        scrollEffect.Owner.Active = false;
    }
}
