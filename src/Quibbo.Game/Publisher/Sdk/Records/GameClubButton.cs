namespace Korvo;

/// <summary>A platform's own button that leads to the game club.</summary>
public interface IWeChatGameClubBtn
{
    void Hide();
    void Show();
    void Destroy();
}

/// <summary>The club button of a channel that has no club.</summary>
public sealed class SimpleWeChatGameClubBtn : IWeChatGameClubBtn
{
    public void Hide() { }

    public void Show() { }

    public void Destroy() { }

    public void SetShareStyle(string title, string imageUrl, string? imageUrlId) { }
}

/// <summary>Marks an exit button.</summary>
public sealed class ExitBtnChecker : Behaviour;
