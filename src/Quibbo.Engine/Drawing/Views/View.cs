namespace Quibbo.Engine;

/// <summary>A component that cameras draw while it is running.</summary>
public abstract class View : Sorted
{
    Material? _ownMaterial;

    /// <summary>Multiplies everything that the view draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Possibly shared with other views; change <see cref="OwnMaterial"/> to affect this one alone.</summary>
    public Material? Material { get; set; }

    /// <summary>The view's private copy of <see cref="Material"/>, made and put in its place on first use.</summary>
    public Material OwnMaterial =>
        Material is not null && Material == _ownMaterial
            ? Material
            : Material = _ownMaterial = Material?.Copy() ?? new Material();

    /// <summary>The upright rectangle of the world that holds the view.</summary>
    public Rect Bounds => LocalBounds.Transformed(LocalToWorld);

    /// <summary>The rectangle that holds the view, in the space in which it draws.</summary>
    internal abstract Rect LocalBounds { get; }

    /// <summary>Places the space in which the view draws.</summary>
    internal virtual Matrix3x2 LocalToWorld => Owner.Matrix;

    /// <summary>Whether the view belongs to a camera's pass, or, with no camera, to the last one over the screen.</summary>
    /// <param name="shown">The part of the world that the pass shows.</param>
    internal virtual bool IsSeenBy(Camera? camera, Rect shown) =>
        camera is not null && camera.Mask.Contains(Owner.Layer) && Bounds.Overlaps(shown);

    /// <summary>A local rectangle whose every pixel the view paints over with opaque colour, if it has one.</summary>
    internal virtual Rect? OpaqueArea => null;

    /// <summary>Draws the view, and changes no state of the game.</summary>
    internal abstract void Draw(Painter painter);
}
