namespace Quibbo.Game;

/// <summary>Makes its button the way back from its screen, which the Escape key presses.</summary>
public sealed class ButtonBackKey : ButtonComponent
{
    /// <summary>
    /// On a desktop, Escape presses the way back of the topmost screen: the one that a click at its middle would reach,
    /// so a way back that another screen covers, or that belongs to a screen that is leaving, is passed over. Where
    /// none can be reached, as in the menu with nothing open, it does nothing.
    /// </summary>
    public static bool PressTopmost()
    {
        foreach (var mark in Scene.FindAll<ButtonBackKey>())
        {
            if (!mark.IsRunning || mark.GetInParents<UIButton>() is not { IsRunning: true } button)
                continue;
            if (button.GetInParents<Canvas>() is not { } canvas)
                continue;
            var middle = canvas.WorldToScreen(button.Owner.Box.WorldRect.Center);
            if (Pointers.ClickableAt(middle) != button.Owner)
                continue;
            button.Click();
            return true;
        }
        return false;
    }
}

/// <summary>Hears the Escape key for the whole scene.</summary>
public sealed class BackKeyListener : Behaviour
{
    protected override void HandleFrame()
    {
        if (Input.WentDown(Key.Escape))
            ButtonBackKey.PressTopmost();
    }
}
