/*
 * Keeps one on/off state and splits each change into a visual hook and an action hook for
 * subclasses to fill in. A click, TurnOn and TurnOff all go through Toggle, which flips the state,
 * redraws, then runs the matching action. The text variant draws both states with one method,
 * which it also runs whenever the terms change.
 */
namespace Quibbo.Game;

/// <summary>A button that is on or off.</summary>
public abstract class UIToggleButton : UIButton
{
    internal bool startOn;

    bool _isOn;

    public bool IsOn() => _isOn;

    public override void ClickAction() => Toggle();

    public void Toggle()
    {
        _isOn = !_isOn;
        ShowVisual();
        if (_isOn)
            OnAction();
        else
            OffAction();
    }

    public void TurnOn()
    {
        if (!_isOn)
            Toggle();
    }

    public void TurnOff()
    {
        if (_isOn)
            Toggle();
    }

    protected abstract void SetVisualOn();

    protected abstract void SetVisualOff();

    protected abstract void OnAction();

    protected abstract void OffAction();

    protected override void HandleStart()
    {
        // Or-ing keeps a TurnOn that came before the start. Only the visual follows, so starting
        // on does not run OnAction.
        _isOn |= startOn;
        ShowVisual();
    }

    void ShowVisual()
    {
        if (_isOn)
            SetVisualOn();
        else
            SetVisualOff();
    }
}

/// <summary>A toggle that shows one of two terms.</summary>
public abstract class UIToggleButtonWithText : UIToggleButton
{
    internal Label? text;
    internal string onString = "";
    internal string offString = "";

    protected override void SetVisualOn() => UpdateText();

    protected override void SetVisualOff() => UpdateText();

    protected override void HandleCreate()
    {
        Terms.Changed += UpdateText;
        base.HandleCreate();
    }

    protected override void HandleDestroy()
    {
        Terms.Changed -= UpdateText;
        base.HandleDestroy();
    }

    void UpdateText() => text?.Text = Terms.Translate(IsOn() ? onString : offString);
}
