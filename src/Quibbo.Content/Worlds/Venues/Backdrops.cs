/*
 * Assembles a theme's backdrop as one template, from the sky forward to the nearest hills. Most
 * pieces sit in layers that follow the camera by differing shares, which gives the depth. Pieces
 * that change towards evening carry an effect holding their start and end colours. Once everything
 * is attached, Of gathers the progress items among the children into the backdrop's list, so a
 * piece added after that would be left out.
 */
namespace Quibbo.Content;

/// <summary>What lies behind the islands: sky, sun, clouds, birds and hills, which turn to evening as a world is cleared.</summary>
static class Backdrops
{
    const SortingLayer Plane = SortingLayer.Background;
    const float Horizon = -2;
    const float Zenith = 13;
    /// <summary>
    /// How far the first and last sky colours are carried on beyond the gradient, down and up.
    /// </summary>
    const float OutOfSight = 60;
    const float HillScale = 1.15f;
    /// <summary>
    /// Shared by the hill pictures and the ground sheet under them, so the two must move together.
    /// </summary>
    const float HillFoot = -3.7f;
    const float HazeFoot = -8;
    const float HazeFull = -2.3f;
    const float HazeTop = 10.62f;

    /// <summary>
    /// Holds what all islets share. Islet copies it with the theme's colours filled in and leaves
    /// this one unchanged.
    /// </summary>
    static readonly TerrainStyle _isletStyle = new()
    {
        OutlineWidth = 0,
        PebblesPerSquareUnit = 0,
        BandDepth = 0.5f,
        CapDepth = 0.16f,
        EdgeSize = new(0.4f, 0.1f),
    };

    public static VenueAssetsProgress Of(Theme theme) =>
        Catalog.Template<VenueAssetsProgress>(
            $"{theme.Name}Backdrop",
            backdrop =>
            {
                // Shares of the camera's travel fall from 1 for the sky to 0.45 for the near
                // hills. When the camera goes 10 across, the near hills follow by 4.5 and so slide
                // 5.5 through the view, while the sky stays put. Birds and motes have no such
                // layer. The second islet's negative x scale mirrors it, so the pair look
                // different.
                backdrop.With(
                    Layer("Sky", 1, 0.45f, Sky(theme)),
                    Layer("Heavens", 0.95f, 0.7f, Heavens(theme), Sun(theme)),
                    Layer(
                        "Clouds",
                        0.85f,
                        0.4f,
                        [
                            .. Clouds(theme),
                            Islet(theme).At(-6, 13.5f).Scaled(1.5f),
                            Islet(theme).At(17, 12).Scaled(-1.1f, 1.1f),
                        ]
                    ),
                    Layer("Far", 0.8f, 0.3f, Hills(theme, "far", theme.Hills[0], shift: -5)),
                    Birds(theme),
                    Layer("Middle", 0.65f, 0.2f, Hills(theme, "middle", theme.Hills[1], shift: 3)),
                    Layer("Near", 0.45f, 0.1f, Hills(theme, "near", theme.Hills[2], shift: 9)),
                    Motes(theme).At(0, 9),
                    Sfx.AmbienceCue(theme.Ambience)
                );
                // Has to follow With, since the search finds just what is already attached.
                backdrop._items = [.. backdrop.GetAllInChildren<VenueAssetProgressItem>()];
            }
        );

    /// <summary>
    /// The theme's own settings are applied last and so override those of Drifting.
    /// </summary>
    public static ParticleEmitter Motes(Theme theme) =>
        Scenic.Drifting(theme.Picture("mote"), new(56, 24), rate: 10, SortingLayer.Scenery).Set(theme.Motes);

    static Seagul Gull(Color color) =>
        new Seagul { target = Node("Target"), _gfx = Node("Body") }
            .On("Gull")
            .Set(gull =>
            {
                // Owner gives the scene object rather than the picture, which is what the clip
                // needs for scaling.
                var wing = Scenic.Picture(Art.Named("Wildlife/gull-wing"), Plane, color).At(0, 0.05f).Owner;
                gull._gfx!.With(Scenic.Picture(Art.Named("Wildlife/gull-body"), Plane, color), wing).Scaled(0.6f);
                // Target and body were created in the initializer but join the gull here. The wing
                // beats by its height factor passing through zero to -0.7, which flips it over:
                // two quick beats by 0.95 s, then a glide. It ends on the 0.6 it began with, so
                // the loop is seamless.
                gull.With(gull.target, gull._gfx)
                    .Looping(
                        Clip.Loop("Fly", 2.2f)
                            .Scale(
                                wing,
                                (0, 1, 0.6f),
                                (0.2f, 1, -0.7f),
                                (0.45f, 1, 1),
                                (0.7f, 1, -0.7f),
                                (0.95f, 1, 1),
                                (1.3f, 1, 0.45f),
                                (2.2f, 1, 0.6f)
                            )
                    );
            });

    /// <summary>Pieces that go along with so much of the camera's travel across and up.</summary>
    static SceneObject Layer(string name, float across, float up, params SceneElement?[] pieces) =>
        Node(
                name,
                new ParallaxItem
                {
                    _value = across,
                    _valueY = up,
                    _applyY = true,
                }
            )
            .With(pieces.AsSpan());

    static MeshView Sky(Theme theme)
    {
        var (colors, (glow, veil, _)) = (theme.Sky, theme.Evening);
        // The power of 1.3 crowds the lower colours towards the horizon. Of three colours the
        // middle one gets 0.5^1.3, about 0.41, and so lies near height 4.1 rather than 5.5. The
        // theme must give at least two colours, because the step divides by Length - 1.
        var stops = colors.Select(
            (color, i) => (Maths.Lerp(Horizon, Zenith, MathF.Pow(i / (colors.Length - 1f), 1.3f)), color)
        );
        var sky = new MeshView { SortingLayer = Plane }.On("Fade");
        var fade = new SkyFade
        {
            target = sky,
            width = Scenic.Span,
            stops = [(-OutOfSight, colors[0]), .. stops, (OutOfSight, colors[^1])],
            veil = veil,
            glow = glow,
            haze = (HazeFoot, HazeFull, HazeTop),
        };
        // Paints the starting state at once, so the sky has a mesh before any progress is
        // reported.
        sky.Mesh = fade.Paint(0);
        return sky.With(fade);
    }

    /// <summary>
    /// A theme without heavens yields null, which Layer accepts among its pieces. The two star rows
    /// have periods of 3.1 s and 4.3 s, so they drift in and out of step. Any other name is taken
    /// as one of the theme's pictures.
    /// </summary>
    static SceneObject? Heavens(Theme theme) =>
        theme.Heavens switch
        {
            "stars" => Node("Stars", Twinkling(0, 8.5f, 3.1f), Twinkling(7, 16.5f, 4.3f)),
            { } name => Scenic
                .Picture(theme.Picture(name), Plane)
                .At(-4, 9)
                .Scaled(1.7f)
                .As(out var lights)
                .Owner.Looping(
                    Clip.Loop("Shimmer", 9)
                        .Fade(lights, (0, 1), (4.5f, 0.55f), (9, 1))
                        .Scale(lights.Owner, (0, 1, 1), (3, 1.05f, 0.85f), (6, 0.97f, 1.12f), (9, 1, 1))
                ),
            null => null,
        };

    /// <summary>
    /// The stars come from the Volcano theme's picture, whichever theme asks for them.
    /// </summary>
    static SpriteView Twinkling(float x, float y, float seconds) =>
        Scenic
            .Row(Themes.Volcano.Picture("stars"), Plane)
            .At(x, y)
            .As(out var stars)
            .Looping(Clip.Loop("Twinkle", seconds).Fade(stars, (0, 1), (seconds / 2, 0.55f), (seconds, 1)));

    /// <summary>
    /// The clip multiplies the resting scale, so the sun swells from 1.1 to about 1.14 and back.
    /// </summary>
    static SpriteView Sun(Theme theme) =>
        Scenic
            .Picture(theme.Picture("sun"), Plane)
            .At(6.4f, 5.6f)
            .Scaled(1.1f)
            .As(out var sun)
            .TurningTo(Color.Hex(0xffe2c8))
            .Looping(Clip.Loop("Breathe", 7).Scale(sun.Owner, (0, 1), (3.5f, 1.035f), (7, 1)));

    /// <summary>Each takes one of the world's cloud shapes as it comes, so that no two skies are quite alike.</summary>
    static IEnumerable<SpriteView> Clouds(Theme theme)
    {
        (float X, float Y, float Scale)[] places =
        [
            (-30, 12, 1.2f),
            (-21, 7.5f, 0.9f),
            (-11, 9, 1.1f),
            (-1, 6.6f, 0.6f),
            (3, 14, 1.3f),
            (11, 9.4f, 1),
            (21, 14.5f, 1.2f),
            (27, 7, 0.8f),
            (-15, 18, 1.4f),
            (13, 21, 1.5f),
        ];
        Sprite[] shapes = [theme.Picture("cloud-1"), theme.Picture("cloud-2")];
        foreach (var (i, (x, y, scale)) in places.Index())
        {
            // Shapes alternate by place as a starting choice; RandomSprite below is given both of
            // them and this view.
            var cloud = Scenic.Picture(shapes[i % 2], Plane).At(x, y).Scaled(scale);
            // Each cloud takes 7 s longer than the one before, from 50 s to 113 s, so they do not
            // turn back together.
            var seconds = 50 + 7 * i;
            // Larger clouds drift further, as nearer ones would: the first, at scale 1.2, goes 8.4
            // to the left in 25 s and returns. Dividing by 2f keeps the half second of odd
            // lengths, such as 28.5 for 57.
            yield return cloud
                .With(new RandomSprite { _sprites = shapes, _renderer = cloud })
                .TurningTo(theme.Evening.Land)
                .Looping(
                    Clip.Loop("Drift", seconds)
                        .Move(cloud.Owner, (0, 0, 0), (seconds / 2f, -7 * scale, 0), (seconds, 0, 0))
                );
        }
    }

    /// <summary>A far-off floating rock, too small and pale to be taken for a foothold.</summary>
    static PathTerrain Islet(Theme theme)
    {
        // The first two points are the flat top at height 0; the rest form the underside. It is
        // not solid, so nothing can land on it.
        var islet = new PathTerrain
        {
            Points = [new(0.9f, 0), new(-0.9f, 0), new(-0.6f, -0.6f), new(0.1f, -1.3f), new(0.7f, -0.55f)],
            Rounding = 0.2f,
            Style = _isletStyle with { Soil = [theme.Hills[0]], Cap = theme.Hills[1], CapHighlight = theme.Hills[1] },
            Solid = false,
            Color = Color.White.WithAlpha(0.55f),
            SortingLayer = Plane,
        }.On("Islet");
        // The evening colour is multiplied into the present one, so the islet keeps its
        // translucency through the change.
        return islet
            .With(
                new LerpTerrainColorEffect
                {
                    target = islet,
                    colorStart = islet.Color,
                    colorEnd = islet.Color * theme.Evening.Land,
                }
            )
            .Looping(Clip.Loop("Hover", 6).Move(islet.Owner, (0, 0, 0), (3, 0, 0.2f), (6, 0, 0)));
    }

    /// <summary>
    /// The sheet reaches 0.1 above the foot of the pictures, so no gap shows between them. It is
    /// itself coloured by the ground and must multiply that into its evening colour; the pictures
    /// start out white, so the evening tint alone does the same for them.
    /// </summary>
    static SceneElement[] Hills(Theme theme, string distance, Color ground, float shift) =>
        [
            Scenic.Sheet(Arena.Bed, HillFoot + 0.1f, Plane, ground).TurningTo(ground * theme.Evening.Land),
            Scenic
                .Row(theme.Picture(distance), Plane)
                .At(shift, HillFoot)
                .Scaled(HillScale)
                .TurningTo(theme.Evening.Land),
        ];

    /// <summary>
    /// The gull is kept inactive as the spawner's pattern. A theme with no bird colour gets no
    /// birds at all.
    /// </summary>
    static SceneObject? Birds(Theme theme) =>
        theme.Birds is { } color
            ? Node(
                    "Birds",
                    Gull(color).Inactive().As(out var gull),
                    new SeagulSpawner
                    {
                        _seagul = gull,
                        _areaWidth = 44,
                        _areaHeight = 6,
                        _minAmount = 3,
                        _maxAmount = 6,
                    }
                )
                .At(0, 9)
            : null;

    /// <summary>
    /// Takes the view's colour at the time of the call as the start, so any tint has to be set
    /// beforehand.
    /// </summary>
    static SpriteView TurningTo(this SpriteView view, Color evening) =>
        view.With(
            new LerpSpriteColorEffect
            {
                target = view,
                colorStart = view.Color,
                colorEnd = evening,
            }
        );
}
