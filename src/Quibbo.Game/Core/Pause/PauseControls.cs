namespace Quibbo.Game;

/// <summary>Lets a clip event or a button pause and resume chosen layers.</summary>
public sealed class PauseControls : Behaviour
{
    internal List<PauseLayer> layers = [];

    /// <summary>Its pause outlasts a visit to the pause screen.</summary>
    internal bool holds;

    /// <summary>It pauses by itself for as long as it runs.</summary>
    internal bool whileEnabled;

    public void Pause()
    {
        if (PauseManager.script is { } manager)
            layers.ForEach(holds ? manager.Hold : manager.Pause);
    }

    public void Resume()
    {
        if (PauseManager.script is { } manager)
            layers.ForEach(manager.Resume);
    }

    protected override void HandleEnable()
    {
        if (whileEnabled)
            Pause();
    }

    protected override void HandleDisable()
    {
        if (whileEnabled)
            Resume();
    }
}
