namespace Quibbo.Game;

/// <summary>Keeps the player's sound setting and switches the mixer between its snapshots.</summary>
public sealed class SoundManager : ManagerInstance<SoundManager>
{
    const string MutedKey = "muted";

    internal MixerSnapshots audioMixer = new();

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

    /// <summary>Silences the game until <see cref="TurnOn"/>, leaving the player's setting alone.</summary>
    public void TurnOff() => Mixer.Main.Volume = 0;

    public void TurnOn()
    {
        if (!_isMuted)
            Mixer.Main.Volume = 1;
    }

    public void SetSnapshot(string snapshotName, float fadeTime)
    {
        if (audioMixer.Find(snapshotName) is { } snapshot)
            Mixer.Main.FadeTo(snapshot, fadeTime);
        else
            Logger.Error($"The mixer has no snapshot \"{snapshotName}\".");
    }

    void Choose(bool muted)
    {
        _isMuted = muted;
        Mixer.Main.Volume = muted ? 0 : 1;
        Preferences.SetInt(MutedKey, muted ? 1 : 0);
    }
}
