namespace Quibbo.Game;

/// <summary>Holds the scene's active UI states. Whoever switches them leaves it to each part to show or hide itself.</summary>
public sealed class StateController : StaticInstance<StateController>
{
    /// <summary>Raised after every switch, also one that changes nothing.</summary>
    public event Action? OnStateChange;

    /// <summary>The state that the scene starts in.</summary>
    internal StateInfo _state = new(UIState.END_GAME);

    readonly List<StateInfo> _info = [];

    /// <summary>The state of each entry of <see cref="_info"/>: a state added twice is held twice.</summary>
    readonly List<UIState> _activeStates = [];

    public enum UIState
    {
        END_GAME,
        IN_GAME,
        MAIN_MENU,
        LEVEL_SELECTOR,
        REPLAY,
        BEFORE_IN_GAME,
        LOGO,
        SETTINGS,
        PURCHASE,
        BELTS,
        PAUSE,
        SCORE,
    }

    public void ChangeState(UIState state, bool flushOthers = true, bool flushable = true)
    {
        if (flushOthers)
            Flush();
        _info.Add(new(state, flushable));
        _activeStates.Add(state);
        OnStateChange?.Invoke();
    }

    public void Flush()
    {
        foreach (var entry in _info)
            if (entry.flushAble)
                _activeStates.Remove(entry.state);
        _info.RemoveAll(entry => entry.flushAble);
    }

    /// <summary>Whether any of these states is active.</summary>
    public bool IsState(params List<UIState> states) => states.Exists(_activeStates.Contains);

    protected override void Register()
    {
        ChangeState(_state.state, _state.flushAble);
        base.Register();
    }

    public sealed record StateInfo(UIState state, bool flushAble = true);
}
