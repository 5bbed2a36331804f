namespace Quibbo.Game;

/// <summary>Makes an authored call.</summary>
public class ButtonMethodCaller : UIButton
{
    internal Action? onClick;

    /// <summary>Real seconds after each enabling during which clicks are denied.</summary>
    internal float activeTimeBeforeEnableClick;

    float _startTime;

    public float GetPassedTime() => Clock.RealTime - _startTime;

    public override bool CanClick() => GetPassedTime() >= activeTimeBeforeEnableClick && base.CanClick();

    public override void ClickAction() => onClick?.Invoke();

    protected override void HandleEnable() => _startTime = Clock.RealTime;
}

/// <summary>Makes an authored call as soon as the finger comes down.</summary>
public sealed class ButtonOnFingerDownMethodCaller : UIButton
{
    internal Action? onDown;

    public override void Pressed()
    {
        base.Pressed();
        onDown?.Invoke();
    }

    public override void ClickAction() { }
}

/// <summary>Opens a web address in the system's browser.</summary>
public sealed class ButtonOpenLink : UIButton
{
    internal SocialLinks _url = null!;

    public override void ClickAction()
    {
        Logger.Info($"Button link opened : {_url}");
        App.OpenAddress(_url.link);
    }
}

/// <summary>Clicks another button, which may still deny it.</summary>
public sealed class ButtonReference : UIButton
{
    internal UIButton otherButton = null!;
    internal bool disableWhenClicked;

    public override void ClickAction()
    {
        otherButton.Click();
        if (disableWhenClicked)
            Owner.Active = false;
    }
}
