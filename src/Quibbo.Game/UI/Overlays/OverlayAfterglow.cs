namespace Quibbo.Game;

/// <summary>Leaves something behind to fade, for an overlay that is gone in the tick in which it closes.</summary>
public sealed class OverlayAfterglow : OverlayComponent
{
    internal SceneObject template = null!;

    protected override void HandleCreate()
    {
        base.HandleCreate();
        overlay?.Closed += _ => template.Copy();
    }
}
