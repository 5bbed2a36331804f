/*
 * Keeps one selected flag and shows either the claim or the close button to match. A click flips
 * the flag, redraws and then announces the choice as a client event.
 */
using UzoSDK;

namespace Quibbo.Game;

/// <summary>A tick box that chooses between claiming with a video and closing without one.</summary>
public sealed class ToogleHelper : Behaviour
{
    internal SceneObject BtnClaim = null!;
    internal SceneObject BtnClose = null!;
    internal SceneObject ObjSign = null!;
    internal ButtonBase BtnToggle = null!;
    internal bool IsSelected;

    public bool GetIsSelected() => IsSelected;

    protected override void HandleStart() => BtnToggle.OnClickAllowed += Toggle;

    protected override void HandleEnable() => ShowToggle();

    void Toggle(ButtonBase button)
    {
        // The flag and the buttons change before the event goes out, so its listeners see the new
        // state.
        IsSelected = !IsSelected;
        ShowToggle();
        EventManager.Instance.DispatchClientEvent(
            IsSelected ? ClientEventType.SelectVideo : ClientEventType.SelectNoVideo
        );
    }

    void ShowToggle() => (BtnClaim.Active, BtnClose.Active, ObjSign.Active) = (IsSelected, !IsSelected, IsSelected);
}
