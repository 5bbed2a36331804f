namespace Quibbo.Game;

/// <summary>Leaves something behind to fade, for a screen that is gone in the tick in which it closes.</summary>
public sealed class Afterglow : Behaviour
{
    internal SceneObject template = null!;

    protected override void HandleCreate() => Get<Overlay>()?.Closed += _ => template.Copy();

    /// <summary>A popup is no overlay, and closes by switching itself off.</summary>
    protected override void HandleDisable()
    {
        if (!Owner.Active && Get<Overlay>() is null)
            template.Copy();
    }
}
