namespace Quibbo.Game;

/// <summary>Shows the gesture that goes with the scene's input device.</summary>
public sealed class GestureHint : Behaviour
{
    internal SceneObject swipe = null!;
    internal SceneObject tap = null!;

    protected override void HandleEnable()
    {
        swipe.Active = Scene.Find<SwipeControls>() is not null;
        tap.Active = !swipe.Active;
    }
}
