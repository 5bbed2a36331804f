namespace Quibbo.Game;

/// <summary>
/// Gives the camera beside it every screen of its scene that has none. A screen without a camera would be drawn over the
/// overlays and the transition.
/// </summary>
public sealed class UICamera : Behaviour
{
    protected override void HandleCreate()
    {
        foreach (var canvas in Scene.FindAll<Canvas>(includeInactive: true))
            if (canvas is { Space: CanvasSpace.Screen, Camera: null, Owner.Root.KeptAcrossScenes: false })
                canvas.Camera = Require<Camera>();
    }
}
