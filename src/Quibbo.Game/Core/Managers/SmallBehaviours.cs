namespace Quibbo.Game;

/// <summary>Switches on a canvas that was authored switched off.</summary>
public sealed class EnableOnPlay : Behaviour
{
    protected override void HandleCreate() => Require<Canvas>().Enabled = true;
}

/// <summary>Loads the scene again when R is let go. For developer scenes.</summary>
public sealed class DebugRestart : Behaviour
{
    protected override void HandleFrame()
    {
        if (Input.WentUp(Key.R))
            Scene.Load(Scene.Name);
    }
}

/// <summary>Collects garbage twice a second, trading rare long pauses for short regular ones.</summary>
public sealed class GarbageCollection : Behaviour
{
    const int FramesBetween = 30;

    protected override void HandleFrame()
    {
        if (Clock.Frame % FramesBetween == 0)
            App.CollectGarbage();
    }
}
