namespace Quibbo.Game;

/// <summary>Says that the coins do not suffice. It is cached, so it sends itself away when the scene changes.</summary>
public sealed class OverlayNotEnoughCoins : OverlayAnimated
{
    public void OnAdCompleted() => Dismiss();

    public void OnPurchaseDone() => Dismiss();

    public override void Open()
    {
        base.Open();
        StopListening();
        Scene.Changed += OnActiveSceneChanged;
    }

    public override void Close()
    {
        base.Close();
        StopListening();
    }

    protected override void HandleDestroy()
    {
        StopListening();
        base.HandleDestroy();
    }

    void OnActiveSceneChanged(string oldScene, string newScene)
    {
        StopListening();
        Dismiss();
    }

    void StopListening() => Scene.Changed -= OnActiveSceneChanged;
}
