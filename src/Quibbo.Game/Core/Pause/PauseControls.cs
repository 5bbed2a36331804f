namespace Quibbo.Game;

/// <summary>Lets a clip event or a button pause and resume chosen layers.</summary>
public sealed class PauseControls : Behaviour
{
    internal List<PauseLayer> layers = [];

    public void Pause()
    {
        if (PauseManager.script is { } manager)
            layers.ForEach(manager.Pause);
    }

    public void Resume()
    {
        if (PauseManager.script is { } manager)
            layers.ForEach(manager.Resume);
    }
}
