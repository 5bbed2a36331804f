namespace Quibbo.Content;

/// <summary>The plain pieces that backdrops and abysses are made of.</summary>
static class Scenic
{
    /// <summary>Wider than the arena from wherever the camera stands.</summary>
    public const float Span = 120;

    public static SpriteView Picture(Sprite sprite, SortingLayer layer, Color? tint = null) =>
        new SpriteView
        {
            Sprite = sprite,
            SortingLayer = layer,
            Color = tint ?? Color.White,
        }.On(sprite.Name);

    /// <summary>A picture repeated from side to side.</summary>
    public static SpriteView Row(Sprite sprite, SortingLayer layer) =>
        Picture(sprite, layer).Set(row => (row.Tiled, row.Size) = (true, sprite.Size with { X = Span }));

    /// <summary>One colour between two heights.</summary>
    public static SpriteView Sheet(float bottom, float top, SortingLayer layer, Color color) =>
        Picture(Sprite.Square, layer, color)
            .At(0, (bottom + top) / 2)
            .Set(sheet => (sheet.Tiled, sheet.Size) = (true, new(Span, top - bottom)));

    /// <summary>Colours that blend from one height to the next.</summary>
    public static MeshView Fade(SortingLayer layer, params (float Y, Color Color)[] stops) =>
        new MeshView
        {
            SortingLayer = layer,
            Mesh = new Mesh
            {
                Vertices =
                [
                    .. stops.SelectMany(stop => new Vector2[] { new(-Span / 2, stop.Y), new(Span / 2, stop.Y) }),
                ],
                Colors = [.. stops.SelectMany(stop => new[] { stop.Color, stop.Color })],
                Triangles = Strip.Triangles(stops.Length),
            },
        }.On("Fade");

    /// <summary>An emitter that has always been running, whose particles fade in and out.</summary>
    public static ParticleEmitter Drifting(Sprite sprite, Vector2 area, float rate, SortingLayer layer) =>
        new ParticleEmitter
        {
            Sprites = [sprite],
            Loop = true,
            Prewarm = true,
            Rate = rate,
            Shape = EmitterShape.Box,
            BoxSize = area,
            Spread = 30,
            Lifetime = (4, 7),
            Size = (0.3f, 0.45f),
            ColorOverLife = new(
                (0, Color.White.WithAlpha(0)),
                (0.15f, Color.White),
                (0.8f, Color.White),
                (1, Color.White.WithAlpha(0))
            ),
            SortingLayer = layer,
        }
            .On(sprite.Name)
            .With(new PauseableParticleSystem { layer = Pausing.Direction });

    /// <summary>Has its object play a clip for ever.</summary>
    public static T Looping<T>(this T subject, Clip clip, PauseLayer? layer = null)
        where T : SceneElement =>
        subject.With(
            new ClipPlayer(clip) { PlayOnEnable = true },
            new PauseableAnimation { layer = layer ?? Pausing.Direction }
        );
}
