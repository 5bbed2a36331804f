namespace Quibbo.Game;

/// <summary>The first screen after a run. It clears the level away and plays the run's results.</summary>
public sealed class OverlayDeathScreen : Overlay
{
    const float MixFadeTime = 1;

    internal Sequence sequence = null!;

    public override void Open()
    {
        base.Open();
        GameRules.script?.DispatchTerminateGame();
    }

    /// <summary>For an event of the opening clip.</summary>
    public void BeginSequence() => sequence.NextItem();

    protected override void HandleStart() => SoundManager.script.SetSnapshot("EndGame", MixFadeTime);
}
