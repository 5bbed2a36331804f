namespace Quibbo.Engine;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteView : View
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The size to fill in place of the sprite's own: a sliced sprite keeps its borders.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Repeats the sprite over <see cref="Size"/> rather than stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>How far the picture gives way to <see cref="FlashColor"/>, from 0 to 1.</summary>
    public float Flash { get; set; }

    public Color FlashColor { get; set; } = Color.White;

    internal override Rect LocalBounds =>
        Sprite is null ? default
        : Size is { } size ? new Rect(-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size)
        : Sprite.Bounds;

    internal override Rect? OpaqueArea =>
        Tiled
        && Size is { } size
        && Sprite is { } sprite
        && Material is null
        && Color.A >= 1
        && Painter.IsPlainColour(sprite, size)
            ? LocalBounds
            : null;

    internal override Matrix3x2 LocalToWorld =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Owner.Matrix : Owner.Matrix;

    internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        Draw(painter, Sprite, Color);
        if (Flash <= 0)
            return;

        painter.Silhouette = true;
        Draw(painter, Sprite, FlashColor.WithAlpha(FlashColor.A * Flash * Color.A));
        painter.Silhouette = false;
    }

    void Draw(Painter painter, Sprite sprite, Color color)
    {
        if (Size is not { } size)
            painter.Sprite(sprite, sprite.Bounds, color, Material);
        else if (Tiled)
            painter.Region(sprite, LocalBounds, new Rect(Vector2.Zero, size / sprite.Size), color, Material);
        else
            painter.Sliced(sprite, LocalBounds, color, Material, 1 / Sprite.PixelsPerUnit);
    }
}
