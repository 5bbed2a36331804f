/*
 * Switches its target on or off from the connection manager's state, both when enabled and at each
 * announced change.
 */
namespace Quibbo.Game;

/// <summary>Shows an object only while the device is offline.</summary>
public sealed class ShowIfNoInternetConnection : Behaviour
{
    internal SceneObject? target;

    protected override void HandleEnable()
    {
        InternetConnectionManager.script.ConnectionChange += OnConnectionChange;
        // The event reports only changes, so the present state has to be applied here.
        ShowOrHide();
    }

    protected override void HandleDisable()
    {
        if (InternetConnectionManager.HasInstance())
            InternetConnectionManager.script.ConnectionChange -= OnConnectionChange;
    }

    void OnConnectionChange() => ShowOrHide();

    void ShowOrHide() => target.IfExists()?.Active = !InternetConnectionManager.script.IsConnected();
}
