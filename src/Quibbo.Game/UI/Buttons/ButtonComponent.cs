namespace Quibbo.Game;

/// <summary>Hears all that happens to the button at or above its object, and can veto its clicks.</summary>
public class ButtonComponent : Behaviour
{
    public event Action? AllowClickChanged;

    ButtonBase? _buttonBase;
    bool _allowClicks = true;

    public ButtonBase GetButtonBase() =>
        _buttonBase ??=
            GetInParents<ButtonBase>() ?? throw new InvalidOperationException($"{this} does not sit on a button.");

    public bool AllowClick() => _allowClicks;

    public virtual void AllowClick(bool value)
    {
        if (_allowClicks == value)
            return;
        _allowClicks = value;
        AllowClickChanged?.Invoke();
    }

    public virtual void Prepare()
    {
        var button = GetButtonBase();

        // A button inside another is reached by both, and its parts must still hear each event once.
        StopListening();
        button.OnClickAllowed += ClickAllowed;
        button.OnClickDenied += ClickDenied;
        button.Activate += OnActivate;
        button.DeActivate += OnDeactivate;
        button.OnPressed += OnPressed;
        button.OnReleased += OnReleased;
    }

    /// <summary>Every veto is in place by now, so this is where a component takes its first look.</summary>
    public virtual void AllComponentsPrepared()
    {
        if (GetButtonBase().DoesAllowClicks())
            OnActivate();
        else
            OnDeactivate();
    }

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    protected virtual void ClickAllowed(ButtonBase button) { }

    protected virtual void ClickDenied() { }

    protected virtual void OnPressed() { }

    protected virtual void OnReleased() { }

    protected override void HandleDestroy() => StopListening();

    void StopListening()
    {
        if (_buttonBase is not { } button)
            return;
        button.OnClickAllowed -= ClickAllowed;
        button.OnClickDenied -= ClickDenied;
        button.Activate -= OnActivate;
        button.DeActivate -= OnDeactivate;
        button.OnPressed -= OnPressed;
        button.OnReleased -= OnReleased;
    }
}
