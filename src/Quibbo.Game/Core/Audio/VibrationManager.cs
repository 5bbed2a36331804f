namespace Quibbo.Game;

/// <summary>Keeps the player's vibration setting, and passes requests on to the device unless it is off.</summary>
public sealed class VibrationManager() : MutingManager<VibrationManager>("vibrationmuted")
{
    public void VibrateType(HapticPattern type)
    {
        if (!GetIsMuted())
            Device.Vibrate(type);
    }

    public void VibrateLight() => VibrateType(HapticPattern.LightImpact);

    public void VibrateHeavy() => VibrateType(HapticPattern.HeavyImpact);

    public void VibrateFailure() => VibrateType(HapticPattern.Failure);
}
