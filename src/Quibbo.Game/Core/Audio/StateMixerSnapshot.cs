namespace Quibbo.Game;

/// <summary>Holds the mixer in a snapshot while its UI states are active, and then gives back the one it found.</summary>
public sealed class StateMixerSnapshot : StateControllerConnection
{
    const float FadeTime = 0.3f;

    internal string snapshotId = "";

    MixerSnapshot? _before;

    public override void Show()
    {
        _before = Mixer.Main.Snapshot;
        SoundManager.script.SetSnapshot(snapshotId, FadeTime);
    }

    public override void Hide()
    {
        if (_before is not null)
            Mixer.Main.FadeTo(_before, FadeTime);
        _before = null;
    }
}
