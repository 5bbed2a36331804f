/*
 * Tracks the running canvases, which add and remove themselves as they are enabled and disabled,
 * and finds the graphic under a pixel. GraphicAt keeps the hit from the foremost canvas, judged by
 * rank and, where ranks are equal, by place in the object tree.
 */
namespace Quibbo.Engine;

/// <summary>The running canvases.</summary>
static class Canvases
{
    static readonly Global<List<Canvas>> _running = new(() => []);

    public static List<Canvas> Running => _running.Value;

    /// <summary>Fits the canvases to their cameras and the screen, and lays out what has changed.</summary>
    public static void Update()
    {
        foreach (var canvas in Running)
            canvas.Fit();
        // Comes after the fitting, which can change box sizes and so invalidate layouts.
        Layouts.Update();
    }

    public static Graphic? GraphicAt(Vector2 pixel)
    {
        Canvas? top = null;
        Graphic? found = null;
        // A canvas takes the lead only if it has a graphic at the pixel, so an empty one in front
        // hides nothing.
        foreach (var canvas in Running)
            if ((top is null || IsOver(canvas, top)) && canvas.GraphicAt(pixel) is { } graphic)
                (top, found) = (canvas, graphic);
        return found;
    }

    static bool IsOver(Canvas canvas, Canvas other) =>
        Rank(canvas).CompareTo(Rank(other)) is var order and not 0 ? order > 0 : ComesAfter(canvas.Owner, other.Owner);

    /// <summary>
    /// Compared from left to right, so sorting layer and order matter only at equal depth. A canvas
    /// without a camera ranks above those with one.
    /// </summary>
    static (float, int, int) Rank(Canvas canvas) =>
        (canvas.Eye?.Depth ?? float.MaxValue, (int)canvas.SortingLayer, canvas.SortingOrder);

    /// <summary>As the object tree reads.</summary>
    static bool ComesAfter(SceneObject node, SceneObject other)
    {
        if (node.IsWithin(other) || other.IsWithin(node))
            return node.IsWithin(other);
        // Climbs from both objects to the two siblings where their branches part. For A/B/x and
        // A/C/y these are B and C; in separate trees, the roots.
        while (node.Parent is { } parent && !other.IsWithin(parent))
            node = parent;
        while (other.Parent != node.Parent)
            other = other.Parent!;
        return node.SiblingIndex > other.SiblingIndex;
    }
}
