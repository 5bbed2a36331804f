namespace Quibbo.Engine;

/// <summary>Fades the graphics at and below its object together, and can let the pointer through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;

    /// <summary>What the groups at and above an object leave of its opacity.</summary>
    public static float AlphaOf(SceneObject? node) =>
        node is null
            ? 1
            : (node.Get<CanvasGroup>() is { IsRunning: true } group ? group.Alpha : 1) * AlphaOf(node.Parent);
}
