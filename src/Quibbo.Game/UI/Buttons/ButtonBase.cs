namespace Quibbo.Game;

/// <summary>
/// Turns a click into an allowed or a denied one. The subclass says what it does; the <see cref="ButtonComponent"/>s at and
/// below its object say how it looks and sounds, and any of them can veto clicks.
/// </summary>
public abstract class ButtonBase : Behaviour
{
    /// <summary>Raised before the button's action.</summary>
    public event Action<ButtonBase>? OnClickAllowed;
    public event Action? OnClickDenied;
    public event Action? OnPressed;
    public event Action? OnReleased;

    /// <summary>Raised by every evaluation that finds the button enabled, changed or not.</summary>
    public event Action? Activate;

    /// <summary>Raised by every evaluation that finds the button disabled, changed or not.</summary>
    public event Action? DeActivate;

    internal bool _isButtonEnabled = true;

    ButtonComponent[] _components = [];

    public void Click()
    {
        if (CanClick())
        {
            OnClickAllowed?.Invoke(this);
            ClickAction();
        }
        else
        {
            OnClickDenied?.Invoke();
            ClickDenied();
        }
    }

    /// <summary>A click from code, which can be denied like any other.</summary>
    public void ForceClick() => Click();

    public abstract void ClickAction();

    public virtual void ClickDenied() { }

    public virtual bool CanClick() => DoesAllowClicks();

    public virtual void Pressed() => OnPressed?.Invoke();

    public virtual void Released() => OnReleased?.Invoke();

    public bool DoesAllowClicks() =>
        _isButtonEnabled && Array.TrueForAll(_components, static part => part.AllowClick());

    public bool IsEnabled() => DoesAllowClicks();

    public void Enable() => SetButtonEnabled(true);

    public void Disable() => SetButtonEnabled(false);

    public void SetButtonEnabled(bool isEnabled)
    {
        if (_isButtonEnabled == isEnabled)
            return;
        _isButtonEnabled = isEnabled;
        EvaluateEnabledDisabled();
    }

    public void EvaluateEnabledDisabled()
    {
        if (DoesAllowClicks())
            WasActivated();
        else
            WasDeactivated();
    }

    protected virtual void WasActivated() => Activate?.Invoke();

    protected virtual void WasDeactivated() => DeActivate?.Invoke();

    protected override void HandleCreate()
    {
        _components = [.. GetAllInChildren<ButtonComponent>()];
        foreach (var component in _components)
            component.Prepare();
        foreach (var component in _components)
        {
            component.AllowClickChanged += OnComponentAllowClickChanged;
            component.AllComponentsPrepared();
        }
    }

    protected override void HandleDestroy()
    {
        foreach (var component in _components)
            component.AllowClickChanged -= OnComponentAllowClickChanged;
    }

    void OnComponentAllowClickChanged() => EvaluateEnabledDisabled();
}

/// <summary>A button on a canvas, worked by the pointer.</summary>
public abstract class UIButton : ButtonBase, IPointerClick, IPointerDown, IPointerUp
{
    public virtual void HandlePointerClick(PointerEvent pointer) => Click();

    public virtual void HandlePointerDown(PointerEvent pointer) => Pressed();

    public virtual void HandlePointerUp(PointerEvent pointer) => Released();
}
