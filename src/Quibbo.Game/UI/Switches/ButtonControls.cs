/*
 * Links the switch to the control types in the game settings. The index of the active controls is
 * offered as the start state, and each state shown is written back as the type at that index, so
 * both must be in the same order.
 */
namespace Quibbo.Game;

/// <summary>Steps through the main control types.</summary>
public sealed class ButtonControls : ButtonSwitch
{
    internal GameSettings _settings = null!;

    ControlsCollection Controls => _settings.mainControls;

    public override int GetStartState() => Controls.GetIndexOfActiceControls();

    protected override void OnStateChanged(int stateIndex) =>
        Controls.SetActiveControlType(Controls.GetControlTypeByIndex(stateIndex));
}
