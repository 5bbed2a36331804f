namespace Quibbo.Game;

/// <summary>Opens a copy of an overlay when its scene starts.</summary>
public sealed class OpenOverlayOnStart : Behaviour
{
    internal Overlay template = null!;

    protected override void HandleStart() => OverlayManager.script.AddOverlay(template.Copy());
}
