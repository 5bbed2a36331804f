/*
 * Extends the switch into a tabbed menu. A click on a header passes its id to ChangeState, which
 * stores it and runs SetState: the old header is dimmed, the new page switched on, and the
 * highlight and the strip of pages slide over. The other pages are hidden once the strip arrives.
 * A static start index lets a button choose the tab of a menu that isn't enabled yet.
 */
using Korvo;

namespace Quibbo.Game;

/// <summary>A tabbed menu, whose pages lie side by side on a strip that slides.</summary>
public sealed class ButtonSwitchMenu : ButtonSwitch
{
    /// <summary>The tab that the next menu to be enabled opens on; 0 asks for none.</summary>
    static readonly Global<int> startIndex = new();

    internal SceneObject _content = null!;

    /// <summary>
    /// Separate from the base's State, which SetState and MoveHighlight don't read here. The base
    /// resets State on enabling, but the tab chosen last stays.
    /// </summary>
    int _currentState;

    public static void SetStartIndex(int newStartIndex) => startIndex.Value = newStartIndex;

    public int GetCurrentState() => _currentState;

    public void ChangeState(int state)
    {
        if (state == _currentState)
            return;
        _currentState = state;
        SetState();
    }

    public override void SetState()
    {
        // Only the header changes now; the old page has to stay in view while the strip slides.
        oldActive?.MakeHeaderInactive();
        oldActive = _states[_currentState];
        oldActive.MakeActive();
        MoveHighlight();
        // The strip moves against the page's position: a page at x = 1920 comes into view with the
        // strip at -1920.
        Slide(_content, -oldActive.Owner.LocalPosition.X).OnComplete(HideOtherPages);
        OnStateChanged(_currentState);
    }

    protected override void MoveHighlight() =>
        Slide(_highlight, _states[_currentState].GetHighlightPos().LocalPosition.X);

    protected override void HandleEnable()
    {
        // The base first shows the tab chosen last; a requested tab then replaces it, unless it is
        // the same one.
        base.HandleEnable();
        if (startIndex.Value != 0)
            ChangeState(startIndex.Value);
        // Cleared so that a request serves a single enabling.
        startIndex.Value = 0;
    }

    /// <summary>
    /// By now oldActive is the page just opened, so the loop spares that one.
    /// </summary>
    void HideOtherPages()
    {
        foreach (var page in _states)
            if (page != oldActive)
                page.MakeContentInactive();
    }
}

/// <summary>One page of a tabbed menu, with its header.</summary>
public sealed class ButtonSwitchStateMenu : ButtonSwitchState
{
    internal Color _inactiveColor;
    internal Color _activeColor;
    internal List<Image> _imageTitle = [];
    internal ButtonSwitchHeader _headerButton = null!;
    internal bool _disableWhenHidden;
    internal ClipPlayer? _headerAnim;

    public override SceneObject GetHighlightPos() => _headerButton.Owner;

    public override void MakeContentActive() => ShowPage(true);

    public override void MakeContentInactive() => ShowPage(false);

    public override void MakeHeaderActive()
    {
        _headerAnim ??= _headerButton.Get<ClipPlayer>();
        // Stays disabled while its tab is open; MakeHeaderInactive enables it again.
        _headerButton.Disable();
        _imageTitle.ForEach(image => image.Color = _activeColor);
        if (_headerAnim is { IsPlaying: false })
            _headerAnim.Play();
        // Stops the scaling begun by MakeHeaderInactive, which would otherwise work against the
        // punch.
        _headerButton.Owner.KillTweens();
        _headerButton.Owner.PunchScale(new(0.2f), 0.3f, vibrato: 4);
    }

    public override void MakeHeaderInactive()
    {
        _headerButton.Enable();
        _imageTitle.ForEach(image => image.Color = _inactiveColor);
        _headerButton.Owner.TweenScale(1, 0.1f);
    }

    void ShowPage(bool isShown)
    {
        // Without the flag the page's object is left as it is, and only the sliding strip takes it
        // out of view.
        if (_disableWhenHidden)
            Owner.Active = isShown;
    }
}

/// <summary>A tab's header.</summary>
public sealed class ButtonSwitchHeader : UIButton
{
    const int ComingSoonPage = 2;

    /// <summary>The same in every language.</summary>
    const string ComingSoon = "敬请期待";

    internal ButtonSwitchMenu _menu = null!;
    /// <summary>
    /// The index of the page in the menu's _states; one outside that array would throw in SetState.
    /// </summary>
    internal int id;

    public override void ClickAction()
    {
        // Returns before ChangeState, so a click here leaves the open tab alone and asks for no
        // ad.
        if (id == ComingSoonPage)
        {
            KorvoSdk.Instance.ShowToast(ComingSoon, blocksRaycasts: false, duration: 1.5f);
            return;
        }
        _menu.ChangeState(id);
        TamrikAdManager.Instance.ShowInterstitial();
    }
}

/// <summary>Selects a tab, in the scene's menu and in the next one to be enabled.</summary>
public sealed class ButtonSetMainMenuStartState : UIButton
{
    internal int index;

    public override void ClickAction()
    {
        ButtonSwitchMenu.SetStartIndex(index);
        // If no menu is found, the stored start index alone carries the choice.
        Scene.Find<ButtonSwitchMenu>()?.ChangeState(index);
    }
}
