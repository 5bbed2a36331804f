namespace Quibbo.Engine;

/// <summary>A band along points, whose width and colour may change from its start to its end.</summary>
public abstract class Ribbon : View
{
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from time 0 at the start to 1 at the end.</summary>
    public Curve? WidthAlong { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Multiplies the colour, from time 0 at the start to 1 at the end.</summary>
    public Gradient? ColorAlong { get; set; }

    /// <summary>A ribbon with a texture, which spans its length, always ends square.</summary>
    public bool RoundCaps { get; set; } = true;

    /// <summary>The thickness of a border around the band, which fades with it.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    internal override Rect LocalBounds => Rect.Enclosing(Spine).Grown(Math.Max(Width, WidthAt(0.5f)) + OutlineWidth);

    /// <summary>The points along the middle.</summary>
    private protected abstract ReadOnlySpan<Vector2> Spine { get; }

    internal override void Draw(Painter painter)
    {
        var stroke = painter.Stroke;
        stroke.Follow(Spine, leastSteps: WidthAlong is null && ColorAlong is null ? 1 : 16);
        if (OutlineWidth > 0)
        {
            foreach (ref var station in stroke.Stations)
                (station.Width, station.Color) = (
                    WidthAt(station.Along) + 2 * OutlineWidth,
                    OutlineColor.WithAlpha(OutlineColor.A * ColorAt(station.Along).A)
                );
            stroke.Paint(painter, RoundCaps, null);
        }

        foreach (ref var station in stroke.Stations)
            (station.Width, station.Color) = (WidthAt(station.Along), ColorAt(station.Along));
        stroke.Paint(painter, RoundCaps && Material is not ({ Texture: not null } or { Shader: not null }), Material);
    }

    float WidthAt(float along) => Math.Max(0, Width * (WidthAlong?.At(along) ?? 1));

    Color ColorAt(float along) =>
        Color * Color.Lerp(StartColor, EndColor, along) * (ColorAlong?.At(along) ?? Color.White);
}
