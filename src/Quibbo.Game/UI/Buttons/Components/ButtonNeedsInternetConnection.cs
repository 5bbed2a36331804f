/*
 * Sets the button's click permission from the connection state once all components are prepared,
 * then follows the connection manager's events until it is destroyed.
 */
namespace Quibbo.Game;

/// <summary>Disables its button while there is no connection.</summary>
public sealed class ButtonNeedsInternetConnection : ButtonComponent
{
    InternetConnectionManager? _monitor;

    public override void AllComponentsPrepared()
    {
        base.AllComponentsPrepared();
        _monitor = InternetConnectionManager.script;
        _monitor.Connected += OnConnected;
        _monitor.Disconnected += OnDisconnected;
        AllowClick(_monitor.IsConnected());
    }

    protected override void HandleDestroy()
    {
        // The field is still null if AllComponentsPrepared never ran, and then there is nothing to
        // unsubscribe.
        _monitor?.Connected -= OnConnected;
        _monitor?.Disconnected -= OnDisconnected;
        base.HandleDestroy();
    }

    void OnConnected() => AllowClick(true);

    void OnDisconnected() => AllowClick(false);
}
