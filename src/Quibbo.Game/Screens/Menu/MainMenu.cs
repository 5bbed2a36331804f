namespace Quibbo.Game;

/// <summary>Brings the menu's buttons in once its logo has landed.</summary>
public sealed class MainMenu : Behaviour
{
    static readonly Global<string?> _levelToLoad = new();

    internal Breaker _logo = null!;

    /// <summary>The scene that a start button last asked for.</summary>
    public static string? levelToLoad
    {
        get => _levelToLoad.Value;
        set => _levelToLoad.Value = value;
    }

    protected override void HandleStart() => _logo.Done += OnLogoDone;

    protected override void HandleDestroy() => _logo.Done -= OnLogoDone;

    void OnLogoDone() => StateController.script?.ChangeState(StateController.UIState.MAIN_MENU);
}

/// <summary>Shows one tip after another once the menu's logo has landed.</summary>
public sealed class MainMenuHints : NotificationSender
{
    const float Interval = 8;

    /// <summary>Terms.</summary>
    internal string[] hints = [];
    internal Breaker _logo = null!;

    protected override void HandleStart() => _logo.Done += OnLogoDone;

    protected override void HandleDestroy() => _logo.Done -= OnLogoDone;

    void OnLogoDone() => StartRoutine(CycleHints());

    IEnumerator<Wait> CycleHints()
    {
        for (var index = 0; hints.Length > 0; index = (index + 1) % hints.Length)
        {
            yield return Wait.Seconds(Interval);
            message = hints[index];
            SendMessage();
        }
    }
}
