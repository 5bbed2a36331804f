namespace Quibbo.Game;

/// <summary>A fighter's look: its colours, its menu model and the template of its body.</summary>
public sealed class QuibboSkin : Skin
{
    const float ContrastWhite = 0.3f;

    /// <summary>The term of the name.</summary>
    internal string title = "";
    internal Color color = Color.White;
    internal Color levelSelectorBackgroundColor = Color.White;
    internal Color trailColor = Color.White;
    internal Material? trailMaterial;

    /// <summary>Absent for a skin that can only be won.</summary>
    internal ProductSkin? product;
    internal SceneObject? characterAnimatedForUI;
    internal WeakReference playerPrefab = new();

    public Color GetContrastColor() => Color.Lerp(color, Color.White, ContrastWhite);

    /// <summary>The colour, faded out by this much.</summary>
    public Color GetColorMixedWithAlpha(float alpha) => color.WithAlpha(color.A * (1 - Maths.Clamp01(alpha)));
}
