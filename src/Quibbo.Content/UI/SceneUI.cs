using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

/// <summary>What every scene with a UI stands on.</summary>
public static class SceneUI
{
    /// <summary>Draw orders of screens. A HUD is at 0, overlays stack from 100, and toasts go over them all.</summary>
    public const int PauseOrder = 50,
        NotificationOrder = 2000,
        ToastOrder = 2100;

    /// <summary>The state controller, the execution queue and the notification manager. See also <see cref="Cameras"/>.</summary>
    public static SceneObject Base(UIState startState) =>
        Node(
            "UI",
            Node("StateController", new StateController { _state = new(startState) }),
            Node("ExecutionManager", new ExecutionManager()),
            Node("BackKey", new BackKeyListener()),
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
}
