namespace Quibbo.Game;

/// <summary>Small helpers for clip players, colours, boxes and lists.</summary>
public static class QuenwickExtensions
{
    public static ClipState? GetStateAtIndex(this ClipPlayer animation, int index) =>
        animation.States.ElementAtOrDefault(index);

    /// <summary>The playing state, or else the default clip's.</summary>
    public static ClipState? GetActiveState(this ClipPlayer animation) => animation.Playing ?? animation.DefaultState;

    public static Color FadeColor(this Color color, float newAlpha) => color.WithAlpha(newAlpha);

    /// <summary>The point of a UI box, in its own space, that lies over a point of the world.</summary>
    /// <param name="canvasCamera">Absent for a canvas that lies over the screen.</param>
    /// <param name="cameraOfWorldElement">The main camera, unless given.</param>
    public static Vector2 GetAnchoredPositionForOtherElement(
        this Box containerRect,
        Vector2 worldPosition,
        Camera? canvasCamera,
        Camera? cameraOfWorldElement = null
    )
    {
        var pixel = (cameraOfWorldElement ?? Camera.Main)?.WorldToScreen(worldPosition) ?? worldPosition;
        return containerRect.Owner.ToLocal(canvasCamera?.ScreenToWorld(pixel) ?? pixel);
    }

    public static Vector2 GetAnchoredPositionForOtherElement(
        this Box containerRect,
        SceneObject element,
        Camera? canvasCamera,
        Camera? cameraOfWorldElement = null
    ) => containerRect.GetAnchoredPositionForOtherElement(element.Position, canvasCamera, cameraOfWorldElement);

    public static List<T> Clone<T>(this List<T> list) => [.. list];

    /// <summary>A new list in random order. It takes a list, as the library's shuffle of any sequence ignores our seed.</summary>
    public static List<T> Shuffle<T>(this IReadOnlyList<T> list)
    {
        List<T> left = [.. list],
            shuffled = new(list.Count);
        while (left.Count > 0)
        {
            var index = Rng.Range(0, left.Count);
            shuffled.Add(left[index]);
            left.RemoveAt(index);
        }
        return shuffled;
    }

    public static List<T> PickRandom<T>(this IReadOnlyList<T> list, int count) => [.. list.Shuffle().Take(count)];

    public static T PickRandom<T>(this IReadOnlyList<T> list) => list.PickRandom(1)[0];
}
