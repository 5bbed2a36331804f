namespace Quibbo.Game;

/// <summary>While it is blocked, the buttons that start, restart, open or buy something refuse their clicks.</summary>
public sealed class GameBlockingLogic : StaticInstance<GameBlockingLogic>
{
    public event Action? Blocked;
    public event Action? UnBlocked;

    bool _isBlocked;

    /// <summary>A scene without one blocks nothing.</summary>
    public static bool IsSceneBlocked => script is { _isBlocked: true };

    public bool IsBlocked() => _isBlocked;

    public void Block()
    {
        if (_isBlocked)
            return;
        _isBlocked = true;
        Blocked?.Invoke();
    }

    public void UnBlock()
    {
        if (!_isBlocked)
            return;
        _isBlocked = false;
        UnBlocked?.Invoke();
    }
}
