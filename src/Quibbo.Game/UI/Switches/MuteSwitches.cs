/*
 * Two on/off switches, for sound and for vibration. Each offers its manager's mute flag as the
 * start state, 0 for muted and 1 for not, and writes the shown state back, so the off state must
 * be listed first.
 */
namespace Quibbo.Game;

/// <summary>Switches the sound off (state 0) and on.</summary>
public sealed class ButtonMute : ButtonSwitch
{
    public override int GetStartState() => SoundManager.script.GetIsMuted() ? 0 : 1;

    protected override void OnStateChanged(int stateIndex)
    {
        // The base also calls this at each enabling, so the value is set outright; toggling would
        // flip it each time a menu opens.
        if (stateIndex == 0)
            SoundManager.script.SetMuted();
        else
            SoundManager.script.SetNotMuted();
    }
}

/// <summary>Switches vibration off (state 0) and on.</summary>
public sealed class ButtonSettingsVibration : ButtonSwitch, ITrack
{
    public string[] GetTrackingId() => ["button:settings:vibration"];

    public override int GetStartState() => VibrationManager.script.GetIsMuted() ? 0 : 1;

    protected override void OnStateChanged(int stateIndex)
    {
        if (stateIndex == 0)
            VibrationManager.script.SetMuted();
        else
            VibrationManager.script.SetNotMuted();
    }
}
