namespace Quenwick.Placeholder;

public enum SpacingMode
{
    /// <summary>Exactly the preferred spacing, which may fall short of the end.</summary>
    EvenSpacing,

    /// <summary>Stretched so that the last item sits on the end.</summary>
    Fitted,
}

/// <summary>Spaces items along the line of an end-point placeholder.</summary>
public sealed class PlaceholderEndpointPositioningInfo : DataAsset
{
    internal SpacingMode spacingMode = SpacingMode.EvenSpacing;
    internal float preferredSpacing = 1;

    public int GetSpawnAmount(SceneObject start, SceneObject end) =>
        Maths.Ceiling(Distance(start, end) / preferredSpacing);

    public float GetSpacing(SceneObject start, SceneObject end) =>
        spacingMode == SpacingMode.EvenSpacing
            ? preferredSpacing
            : Distance(start, end) / Math.Max(GetSpawnAmount(start, end) - 1, 1);

    /// <summary>An offset from the start.</summary>
    public Vector2 GetPosition(SceneObject start, SceneObject end, int index) =>
        Maths.Approach(Vector2.Zero, end.Position - start.Position, GetSpacing(start, end) * index);

    static float Distance(SceneObject start, SceneObject end) => Vector2.Distance(start.Position, end.Position);
}

/// <summary>A spacing and its mode, as a shared setting.</summary>
public sealed class PlaceholderDistanceRule : DataAsset
{
    public SpacingMode spacingMode;
    public float spacing;
}
