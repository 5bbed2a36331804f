using Korvo;

namespace Quibbo.Game;

/// <summary>Makes its button open the store's other games, or hides it where the store has none.</summary>
public sealed class MoreGameButtonController : Behaviour
{
    public void OpenMoreGame()
    {
        Logger.Info("打开更多精彩");
        KorvoSdk.Instance.OpenMoreGame();
    }

    protected override void HandleStart()
    {
        if (KorvoSdk.Instance.HasMoreGame())
            Require<ButtonBase>().OnClickAllowed += _ => OpenMoreGame();
        else
            Owner.Active = false;
    }
}

/// <summary>Asks for the banner whenever it is enabled.</summary>
public sealed class ShowBanner : Behaviour
{
    protected override void HandleEnable() => TamrikAdManager.Instance.ShowBanner();
}

/// <summary>Marks the end of a game as the moment to load the next ad. No channel needs to be told.</summary>
public sealed class AdCacherSingleplayer : Behaviour
{
    internal GameRules rules = null!;

    protected override void HandleStart() => rules.GameOver += OnGameOver;

    protected override void HandleDestroy() => rules.GameOver -= OnGameOver;

    void OnGameOver() { }
}

/// <summary>Holds its notification back until the logo has played.</summary>
public sealed class InstertCourageNotification : NotificationSender
{
    internal Breaker logo = null!;

    protected override void HandleStart() => logo.Done += SendMessage;

    protected override void HandleDestroy() => logo.Done -= SendMessage;
}
