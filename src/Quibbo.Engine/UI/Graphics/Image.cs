namespace Quibbo.Engine;

/// <summary>Where the shown part of a partly filled image grows from.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite stretched over the box, keeping its borders if it has any; without a sprite, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    const int Octants = 8;

    static readonly Rect _whole = new(0, 0, 1, 1);

    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite as large as fits, in its own proportions.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The size of the sprite's borders, as a multiple of their own.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>How much is shown, from 0 to 1. A sprite with borders keeps both its ends.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>The part of the sprite that is shown; beyond 0 to 1 it repeats.</summary>
    public Rect TextureRect { get; set; } = _whole;

    Rect Area
    {
        get
        {
            var box = Box.Rect;
            if (!KeepsAspect || Sprite is null)
                return box;
            var (across, up) = box.Size / Sprite.PixelSize;
            return Rect.Around(box.Center, Sprite.PixelSize * Math.Min(across, up));
        }
    }

    /// <summary>As fractions of the whole.</summary>
    Rect FilledPart =>
        FillMode switch
        {
            FillMode.FromRight => new(1 - Fill, 0, Fill, 1),
            FillMode.FromBottom => new(0, 0, 1, Fill),
            FillMode.FromTop => new(0, 1 - Fill, 1, Fill),
            _ => new(0, 0, Fill, 1),
        };

    /// <summary>Gives the box the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            (Box.Width, Box.Height) = Sprite.PixelSize * TextureRect.Size;
    }

    internal override void Draw(Painter painter, Color color)
    {
        var area = Area;
        if (color.A <= 0 || Fill <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (Fill < 1 && FillMode is FillMode.Clockwise or FillMode.CounterClockwise)
            DrawSector(painter, area, color);
        else if (Sprite is null && Material is null)
            painter.Fill(PartOf(area, FilledPart), color);
        else if (Sprite is { Slices.Any: true })
            DrawSliced(painter, Sprite, area, color);
        else
            painter.Region(
                Sprite ?? Sprite.Square,
                PartOf(area, FilledPart),
                PartOf(TextureRect, FilledPart),
                color,
                Material
            );
    }

    static Rect PartOf(Rect whole, Rect fractions) => new(whole.PointAt(fractions.Min), whole.PointAt(fractions.Max));

    void DrawSliced(Painter painter, Sprite sprite, Rect area, Color color)
    {
        var filled = PartOf(area, FilledPart);
        var shortest = Math.Min(area.Width, area.Height);
        if (Fill == 1 || Math.Min(filled.Width, filled.Height) >= shortest - 0.01f)
        {
            painter.Sliced(sprite, filled, color, Material, BorderScale);
            return;
        }

        // Too short for both ends, which would shrink and poke out of the bar's track: cut it off instead.
        painter.PushClip(filled);
        painter.Sliced(sprite, area, color, Material, BorderScale);
        painter.PopClip();
    }

    void DrawSector(Painter painter, Rect area, Color color)
    {
        var slices = Maths.Ceiling(Fill * Octants);
        Span<Vertex> vertices = stackalloc Vertex[slices + 2];
        Span<int> indices = stackalloc int[slices * 3];
        vertices[0] = Corner(Vector2.Zero);
        for (var i = 0; i <= slices; i++)
        {
            var turned = 360 * Math.Min(Fill, (float)i / Octants);
            var ray = Maths.Direction(FillMode == FillMode.Clockwise ? 90 - turned : 90 + turned);
            vertices[i + 1] = Corner(ray / Math.Max(Math.Abs(ray.X), Math.Abs(ray.Y)));
            if (i < slices)
                (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]) = (0, i + 1, i + 2);
        }
        painter.Triangles(vertices, indices, Sprite, Material);

        Vertex Corner(Vector2 fromCenter)
        {
            var fraction = Vector2.Clamp((fromCenter + Vector2.One) / 2, Vector2.Zero, Vector2.One);
            return new(area.PointAt(fraction), TextureRect.PointAt(fraction), color);
        }
    }
}
