namespace Quibbo.Game;

/// <summary>Keeps the player's sound setting and switches the mixer between its snapshots.</summary>
public sealed class SoundManager() : MutingManager<SoundManager>("muted")
{
    internal MixerSnapshots audioMixer = new();

    /// <summary>Silences the game until <see cref="TurnOn"/>, leaving the player's setting alone.</summary>
    public void TurnOff() => Mixer.Main.Volume = 0;

    public void TurnOn()
    {
        if (!GetIsMuted())
            Mixer.Main.Volume = 1;
    }

    public void SetSnapshot(string snapshotName, float fadeTime)
    {
        if (audioMixer.Find(snapshotName) is { } snapshot)
            Mixer.Main.FadeTo(snapshot, fadeTime);
        else
            Logger.Error($"The mixer has no snapshot \"{snapshotName}\".");
    }

    protected override void Choose(bool muted)
    {
        base.Choose(muted);
        Mixer.Main.Volume = muted ? 0 : 1;
    }
}
