namespace Quibbo.Content;

/// <summary>The way in for a host.</summary>
public static class GameContent
{
    /// <summary>Starts the runtime with Quibbo's content and no scene yet.</summary>
    public static void Start(IHost host) => Runtime.Start(host, typeof(GameContent).Assembly);
}
