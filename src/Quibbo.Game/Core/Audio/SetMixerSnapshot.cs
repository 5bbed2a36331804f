namespace Quibbo.Game;

/// <summary>Switches the mix when its object starts.</summary>
public sealed class SetMixerSnapshot : Behaviour
{
    const float FadeTime = 0.2f;

    internal string snapshotId = "";

    protected override void HandleStart() => SoundManager.script.SetSnapshot(snapshotId, FadeTime);
}
