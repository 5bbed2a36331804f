namespace Quibbo.Engine;

/// <summary>A component beside a camera that filters the picture once that camera has drawn.</summary>
public interface IImageEffect
{
    /// <summary>Whether the effect only adorns the picture, so that low quality levels leave it out.</summary>
    bool IsDecoration => false;

    /// <summary>The material to pass the picture through in this frame; absent to leave it as it is.</summary>
    Material? HandleRenderImage();
}

/// <summary>Shows the world around its object, rolled as the object is and untouched by its scale.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the object that holds <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    static readonly Global<List<Camera>> _running = new(() => []);

    /// <summary>The running camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => _running.Value.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>The running cameras, in the order in which they were enabled.</summary>
    public static ListView<Camera> All => new(_running.Value);

    /// <summary>
    /// Half the height of what is shown, in world units, while the picture is no wider than <see cref="Widest"/> and no
    /// narrower than <see cref="Narrowest"/>.
    /// </summary>
    public float Size { get; set; } = 5;

    /// <summary>
    /// The widest shape of view, as width over height, that the world is made to fill; 0 for no limit. A wider
    /// picture shows the same width with less height, so that it never reaches past what was made to be seen.
    /// </summary>
    public float Widest { get; set; }

    /// <summary>
    /// The narrowest shape of view, as width over height, that the world is made to be seen in; 0 for no limit. A
    /// narrower picture shows the same width with more height, so that a tall window still sees what lies to the sides.
    /// </summary>
    public float Narrowest { get; set; }

    /// <summary>Cameras draw over one another, the lowest depth first.</summary>
    public float Depth { get; set; }

    /// <summary>Draws after the canvases that lie over the screen, so that its effects cover those too.</summary>
    public bool DrawsLast { get; set; }

    /// <summary>The layers whose objects are shown.</summary>
    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>What the picture is filled with first; absent to draw over the cameras before.</summary>
    public Color? Background { get; set; }

    /// <summary>A texture from <see cref="Texture.Target"/> to draw into rather than the screen.</summary>
    public Texture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The width and height of what is shown, in world units.</summary>
    public Vector2 ViewSize => PixelSize / PixelsPerUnit(PixelSize);

    /// <summary>The upright rectangle of the world that holds everything shown.</summary>
    public Rect Bounds => new Rect(Vector2.Zero, PixelSize).Transformed(PixelsToWorld(PixelSize));

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToPixels(PixelSize));

    public Vector2 ScreenToWorld(Vector2 pixel) => Vector2.Transform(pixel, PixelsToWorld(PixelSize));

    /// <summary>The viewport runs from (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => WorldToScreen(point) / PixelSize;

    public Vector2 ViewportToWorld(Vector2 point) => ScreenToWorld(point * PixelSize);

    internal Matrix3x2 WorldToPixels(Vector2 pixelSize) =>
        Matrix3x2.CreateTranslation(-Owner.Position)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-Owner.Rotation))
        * Matrix3x2.CreateScale(PixelsPerUnit(pixelSize))
        * Matrix3x2.CreateTranslation(pixelSize / 2);

    internal Matrix3x2 PixelsToWorld(Vector2 pixelSize)
    {
        Matrix3x2.Invert(WorldToPixels(pixelSize), out var inverse);
        return inverse;
    }

    protected override void HandleEnable() => _running.Value.Add(this);

    protected override void HandleDisable() => _running.Value.Remove(this);

    float PixelsPerUnit(Vector2 pixelSize)
    {
        var height = 2 * Math.Max(Size, 0.001f);
        var across = pixelSize.X / pixelSize.Y;
        if (Widest > 0 && across > Widest)
            return pixelSize.X / (Widest * height);
        return Narrowest > 0 && across < Narrowest ? pixelSize.X / (Narrowest * height) : pixelSize.Y / height;
    }
}
