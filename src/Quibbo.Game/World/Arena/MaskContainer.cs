namespace Quibbo.Game;

/// <summary>The scene's round arena, centred on this object.</summary>
public sealed class MaskContainer : StaticInstance<MaskContainer>
{
    /// <summary>The radius.</summary>
    internal float dist;
    internal WorldBorder border = null!;

    public bool IsInsideMask(SceneObject target) => Vector2.Distance(Position, target.Position) < dist;

    /// <summary>0 at the centre and 1 on the circle; beyond it, 0 again.</summary>
    public float RatioToEdge(Vector2 position) =>
        Vector2.Distance(Position, position) / dist is var ratio and <= 1 ? ratio : 0;

    public void Colorize(Color color) => border.GetMaterial().Color = color;
}
