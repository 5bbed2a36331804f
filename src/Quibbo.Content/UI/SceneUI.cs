using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

/// <summary>What every scene with a UI stands on.</summary>
public static class SceneUI
{
    /// <summary>Draw orders of screens. A HUD is at 0, and overlays stack from 100.</summary>
    public const int PauseOrder = 50,
        NotificationOrder = 2000;

    const float CameraDepth = 10;

    /// <summary>
    /// The UI's camera, the state controller, the execution queue and the notification manager. The camera takes every
    /// <see cref="Kit.Screen"/> of the scene; the world's camera must leave out <see cref="Layers.UI"/>.
    /// </summary>
    public static SceneObject Base(UIState startState) =>
        Node(
            "UI",
            Camera(),
            Node("StateController", new StateController { _state = new(startState) }),
            Node("ExecutionManager", new ExecutionManager()),
            Kit.Screen("Notifications", NotificationOrder)
                .With(Messages.Notifications().Pinned(Anchor.Top, Anchor.Center, 0, -240))
        );

    /// <summary>Sprites and particles inside a screen show only on the UI's layer.</summary>
    public static SceneObject SeenByTheUICamera(this SceneObject tree)
    {
        foreach (var node in tree.Tree())
            node.Layer = Layers.UI;
        return tree;
    }

    // At this size a sprite in a screen is as large as an image of it.
    static Camera Camera() =>
        new Camera
        {
            Size = Canvas.Height / 2 / Sprite.PixelsPerUnit,
            Depth = CameraDepth,
            Mask = Layers.UI,
        }
            .On(CanvasCamera.UICameraName)
            .With(new UICamera());
}
