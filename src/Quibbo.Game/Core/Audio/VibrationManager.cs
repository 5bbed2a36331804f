namespace Quibbo.Game;

/// <summary>Keeps the player's vibration setting, and passes requests on to the device unless it is off.</summary>
public sealed class VibrationManager : ManagerInstance<VibrationManager>
{
    const string MutedKey = "vibrationmuted";

    bool _isMuted;

    public override void InitManager()
    {
        base.InitManager();
        if (Preferences.GetInt(MutedKey) == 1)
            ToggleMute();
    }

    public bool GetIsMuted() => _isMuted;

    public void SetMuted() => Choose(muted: true);

    public void SetNotMuted() => Choose(muted: false);

    public void ToggleMute() => Choose(!_isMuted);

    public void VibrateType(HapticPattern type)
    {
        if (!_isMuted)
            Device.Vibrate(type);
    }

    public void VibrateLight() => VibrateType(HapticPattern.LightImpact);

    public void VibrateHeavy() => VibrateType(HapticPattern.HeavyImpact);

    public void VibrateFailure() => VibrateType(HapticPattern.Failure);

    void Choose(bool muted)
    {
        _isMuted = muted;
        Preferences.SetInt(MutedKey, muted ? 1 : 0);
    }
}
