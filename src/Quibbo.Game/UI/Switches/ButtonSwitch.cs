namespace Quibbo.Game;

/// <summary>Cycles through a row of states, with a highlight that slides under the active one.</summary>
public class ButtonSwitch : UIButton
{
    public const string SAVE_PREFIX = "menu_states_";

    const int NoStartState = -1;
    const float SlideTime = 0.4f;

    internal ButtonSwitchState[] _states = [];
    internal SceneObject _highlight = null!;

    /// <summary>With one, the state is kept in the preferences.</summary>
    internal string _saveId = "";

    /// <summary>Without it, every enabling selects the first state.</summary>
    internal bool _saveActiveIndex;

    int _activeIndex;

    /// <summary>An index for which there is no state reads as the first.</summary>
    public int State
    {
        get
        {
            var index = _saveId == "" ? _activeIndex : Preferences.GetInt(SAVE_PREFIX + _saveId);
            return index >= 0 && index < _states.Length ? index : 0;
        }
        set
        {
            if (_saveId == "")
                _activeIndex = value;
            else
                Preferences.SetInt(SAVE_PREFIX + _saveId, value);
        }
    }

    private protected ButtonSwitchState? oldActive { get; set; }

    public override void ClickAction() => Choose((State + 1) % _states.Length);

    public void Choose(int state)
    {
        State = state;
        SetState();
    }

    public virtual int GetStartState() => NoStartState;

    /// <summary>Shows the current state.</summary>
    public virtual void SetState()
    {
        oldActive?.MakeInactive();
        oldActive = _states[State];
        oldActive.MakeActive();
        MoveHighlight();
        OnStateChanged(State);
    }

    protected virtual void MoveHighlight() => Slide(_highlight, _states[State].Owner.LocalPosition.X);

    /// <summary>Hears each state that is shown, also the one at each enabling.</summary>
    protected virtual void OnStateChanged(int stateIndex) { }

    protected override void HandleEnable()
    {
        HideAllStates();
        if (GetStartState() is var start and not NoStartState)
            State = start;
        if (!_saveActiveIndex)
            State = 0;
        SetState();
    }

    protected override void HandleDisable() => HideAllStates();

    private protected static Tween Slide(SceneObject part, float localX)
    {
        part.KillTweens();
        return part.TweenLocalX(localX, SlideTime).WithEase(Ease.OutExpo);
    }

    void HideAllStates()
    {
        foreach (var state in _states)
            state.MakeInactive();
    }
}

/// <summary>The switch that goes with <see cref="ButtonSwitchStateToggle"/>s.</summary>
public sealed class ButtonSwitchToggle : ButtonSwitch;
