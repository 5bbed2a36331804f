namespace Quibbo.Engine;

/// <summary>Fades the graphics at and below its object together, and can let the pointer through them or deafen them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;

    /// <summary>When false, the graphics at and below it still catch the pointer, but nothing there hears of it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether a group at or above an object keeps the pointer's reports from everything there.</summary>
    internal static bool IsDeaf(SceneObject node) =>
        node.Get<CanvasGroup>() is { IsRunning: true, Interactable: false };

    /// <summary>What the groups at and above an object leave of its opacity.</summary>
    public static float AlphaOf(SceneObject? node) =>
        node is null
            ? 1
            : (node.Get<CanvasGroup>() is { IsRunning: true } group ? group.Alpha : 1) * AlphaOf(node.Parent);
}
