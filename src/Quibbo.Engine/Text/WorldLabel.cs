namespace Quibbo.Engine;

/// <summary>Text that stands in the world and sorts like a sprite. Its sizes are world units.</summary>
public sealed class WorldLabel : View, IText
{
    // The text is set in canvas units, for which its tolerances and its smallest size are made.
    const float Enlargement = Sprite.PixelsPerUnit;

    TextBlock? _block;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 1;

    /// <summary>The point of the text that lies at the object's position.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>Longer lines wrap.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public TextOutline Outline { get; set; }

    public Vector2 Size => Block.Size / Enlargement;

    internal override Rect LocalBounds => Block.AreaIn(default).Grown(Block.FontSize * (Outline.Width + Outline.Drop));
    internal override Matrix3x2 LocalToWorld => Matrix3x2.CreateScale(1 / Enlargement) * Owner.Matrix;

    TextBlock Block
    {
        get
        {
            var size = FontSize * Enlargement;
            var room = new Vector2(MaxWidth * Enlargement, float.PositiveInfinity);
            return (_block ??= new()).Set(new(Text, size, size, room, Wraps: true, Alignment));
        }
    }

    internal override void Draw(Painter painter) => Block.Draw(painter, default, Color, Outline);
}
