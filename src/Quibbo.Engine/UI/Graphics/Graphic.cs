namespace Quibbo.Engine;

/// <summary>Something that a canvas draws in its object's box.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the box stops the pointer, however little is drawn in it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Labels are drawn without it.</summary>
    public Material? Material { get; set; }

    public Box Box => Owner.Box;

    protected override void HandleCreate() => _ = Box;

    /// <param name="color">The graphic's own, faded by the groups above it.</param>
    internal abstract void Draw(Painter painter, Color color);
}
