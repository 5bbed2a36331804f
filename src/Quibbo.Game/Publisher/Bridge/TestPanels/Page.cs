using Quibbo.Game;

namespace UzoSDK;

/// <summary>One page of a test scene: shown when its number is called, and hidden when another's is.</summary>
public sealed class Page : Behaviour, IClientEventListener
{
    internal int number;

    public void OnClientEventHandler(ClientEventType type, params object[] parameters) =>
        Owner.Active = parameters is [int called] && called == number;

    protected override void HandleCreate()
    {
        EventManager.Instance.RegisterClientEventListener(ClientEventType.ShowPagePanel, this);
        Owner.Active = number == 0;
    }

    protected override void HandleDestroy() =>
        EventManager.Instance.UnRegisterClientEventListener(ClientEventType.ShowPagePanel, this);
}

/// <summary>Turns to a <see cref="Page"/>.</summary>
public sealed class BtnPage : UIButton
{
    internal int number;

    public override void ClickAction() =>
        EventManager.Instance.DispatchClientEvent(ClientEventType.ShowPagePanel, number);
}
