namespace Quibbo.Game;

/// <summary>The manager of something that the player can switch off; the choice is kept in the preferences.</summary>
public abstract class MutingManager<T>(string preferenceKey) : ManagerInstance<T>
    where T : MutingManager<T>, new()
{
    bool _isMuted;

    public override void InitManager()
    {
        base.InitManager();
        if (Preferences.GetInt(preferenceKey) == 1)
            ToggleMute();
    }

    public bool GetIsMuted() => _isMuted;

    public void SetMuted() => Choose(muted: true);

    public void SetNotMuted() => Choose(muted: false);

    public void ToggleMute() => Choose(!_isMuted);

    protected virtual void Choose(bool muted)
    {
        _isMuted = muted;
        Preferences.SetInt(preferenceKey, muted ? 1 : 0);
    }
}
