/*
 * Builds the hazard under the islands for a theme. Of asks the theme for its builder and sets the
 * result on the water line, so heights in the builders are measured from there. A builder starts
 * from a bare abyss and passes it down a chain: Catching adds the trigger, buoyancy and bed, and
 * then come surfaces, fish, fall effects and particles as the kind needs. Catching has to come
 * first, because it puts the abyss on its object and still knows its concrete type.
 */
namespace Quibbo.Content;

/// <summary>What waits below the islands. Each kind has its origin on the water line.</summary>
static class Abysses
{
    /// <summary>
    /// Reaches two units past Arena.Radius on either side, for the surfaces and the particle boxes
    /// alike.
    /// </summary>
    const float Width = 2 * Arena.Radius + 4;
    /// <summary>
    /// Measured from the water line, so Arena.Bed lies at -Depth in an abyss's own heights.
    /// </summary>
    const float Depth = Arena.WaterLine - Arena.Bed;

    /// <summary>A ball may skim the surface by this much and live.</summary>
    const float Grace = 0.4f;

    /// <summary>What is knocked out of the arena still comes down in the abyss.</summary>
    const float CatchWidth = 600;

    /// <summary>
    /// theme.Abyss is a function that is handed the theme itself. It must build around height 0,
    /// since the move to the water line happens here.
    /// </summary>
    public static VenueAsset Of(Theme theme) =>
        Catalog.Template<VenueAsset>(
            $"{theme.Name}Abyss",
            asset => asset.With(theme.Abyss(theme).At(0, Arena.WaterLine))
        );

    public static Abyss Sea(Theme theme) =>
        new Water { _prefabEnterWaterEffect = Splashes.Of(theme, Sounds.Splash) }
            .Catching(lift: 0.88f, drag: 4)
            .Filled(theme, crests: (0.16f, 4.6f, 0.9f))
            .Stocked(Wildlife.Minnow)
            .With(Bubbles(theme, rate: 3));

    /// <summary>
    /// The foam travels sideways at 2.5 to 3.5, around the crests' own speed of 3, so that it seems
    /// carried by the stream. This Set runs after the one in Afloat and so wins over its size.
    /// </summary>
    public static Abyss River(Theme theme) =>
        new Water { _prefabEnterWaterEffect = Splashes.Of(theme, Sounds.Splash) }
            .Catching(lift: 0.88f, drag: 4)
            .Filled(theme, crests: (0.14f, 3.6f, 3))
            .Stocked(Wildlife.Piranha)
            .With(
                Afloat(theme, "foam", rate: 3)
                    .Set(foam => (foam.Direction, foam.Speed, foam.Size) = (0, (2.5f, 3.5f), (0.9f, 1.6f)))
            );

    /// <summary>
    /// A Swamp is given its splash through Marking, where the Water kinds take theirs as a prefab
    /// field.
    /// </summary>
    public static Abyss Mire(Theme theme) =>
        new Swamp()
            .Catching(lift: 0.84f, drag: 7)
            .Filled(theme, crests: (0.09f, 6.5f, 0.35f))
            .Stocked(Wildlife.Piranha)
            .Marking(Splashes.Swallowing(theme, Sounds.SwampGloop))
            .With(Bubbles(theme, rate: 6), Mist(theme));

    /// <summary>
    /// Crests run backwards here, which turns the rear surface forwards: -0.45 * -0.6 = 0.27. The
    /// glow fades out from the surface to 3 above it, and its order of -1 puts it behind the front
    /// surface.
    /// </summary>
    public static Abyss Lava(Theme theme) =>
        new Water { _prefabEnterWaterEffect = Splashes.Swallowing(theme, Sounds.LavaSizzle) }
            .Catching(lift: 0.8f, drag: 7)
            .Filled(theme, crests: (0.17f, 5.5f, -0.45f))
            .With(
                Scenic
                    .Fade(
                        SortingLayer.Foreground,
                        (0, theme.Depths.Back.WithAlpha(0.3f)),
                        (3, theme.Depths.Back.WithAlpha(0))
                    )
                    .Set(heat => heat.SortingOrder = -1),
                Bubbles(theme, rate: 9).Set(bubbles => bubbles.Size = (0.3f, 0.8f)),
                Afloat(theme, "ripple", rate: 3).Set(rings => rings.SizeOverLife = Curve.Between(0.3f, 1))
            );

    /// <summary>
    /// With no liquid there is no lift, no mesh and no fish. Two cloud banks moving in opposite
    /// directions stand in for the surfaces, and a plain sheet hides everything from -4.6 down.
    /// </summary>
    public static Abyss Pit(Theme theme) =>
        new MountainAbyss()
            .Catching(lift: 0, drag: 2)
            .Marking(Splashes.Puff(theme))
            .With(
                CloudBank(theme, SortingLayer.Background, top: 1.5f, drift: -3),
                CloudBank(theme, SortingLayer.Foreground, top: 0.6f, drift: 4),
                Scenic.Sheet(-2 * Depth, -4.6f, SortingLayer.Foreground, theme.Depths.Front),
                Mist(theme)
            );

    /// <summary>The deadly trigger, and a bed for whatever sinks to come to rest on.</summary>
    static T Catching<T>(this T abyss, float lift, float drag)
        where T : Abyss =>
        abyss
            .On(typeof(T).Name)
            .OnLayer(Layers.Danger)
            .With(
                new BoxCollider
                {
                    // A height of 2 * Depth centred on -Depth - Grace puts the top of the trigger
                    // at -0.4 and its bottom at -2 * Depth - 0.4. The bed is 4 thick and centred 2
                    // below -Depth, so its upper face is exactly at -Depth, inside the trigger.
                    Size = new(CatchWidth, 2 * Depth),
                    Offset = new(0, -Depth - Grace),
                    IsTrigger = true,
                },
                new Buoyancy
                {
                    abyss = abyss,
                    lift = lift,
                    drag = drag,
                },
                Node("Bed", new BoxCollider { Size = new(CatchWidth, 4), Offset = new(0, -Depth - 2) })
                    .OnLayer(Layers.Danger)
            );

    /// <summary>A surface behind the islands, one in front of them, and darkness further down.</summary>
    static Abyss Filled(this Abyss abyss, Theme theme, (float Height, float Length, float Speed) crests)
    {
        var (front, back, foam) = theme.Depths;
        // Two fifths of the way from the front colour to the theme's frame colour, made opaque so
        // that nothing shows through the depths.
        var deep = Color.Lerp(front, theme.Frame, 0.4f).WithAlpha(1);
        // The front surface is both kept as the abyss's mesh and added as a child below; the rear
        // one is scenery alone.
        abyss.mesh = Surface(front, foam, SortingLayer.Foreground, crests);
        // The rear waves are a quarter longer and run the other way at 0.6 of the speed, so the
        // two surfaces never move as one: the sea's 4.6 and 0.9 become 5.75 and -0.54. The
        // darkness is solid up to -9 and gone at -1.5, and its order of 2 lays it over water and
        // fish.
        return abyss.With(
            Surface(back, foam, SortingLayer.Background, (crests.Height, crests.Length * 1.25f, crests.Speed * -0.6f))
                .At(0, 0.9f),
            abyss.mesh,
            Scenic
                .Fade(SortingLayer.Foreground, (-2 * Depth, deep), (-9, deep), (-1.5f, deep.WithAlpha(0)))
                .Set(dark => dark.SortingOrder = 2)
        );
    }

    static WaterMesh Surface(Color color, Color foam, SortingLayer layer, (float, float, float) crests)
    {
        var water = new WaterMesh
        {
            width = Width,
            height = Depth,
            _quality = 0.45f,
            velDamping = 0.975f,
            spring = 2.08f,
            transferEnergy = 1,
            continiousWavePower = 0.01f,
            randomMovementPowerMin = -0.3f,
            randomMovementPowerMax = -0.9f,
            crests = crests,
            foam = new LineView
            {
                WorldSpace = false,
                Width = 0.11f,
                Color = foam,
                SortingLayer = layer,
            },
        };
        // The foam line is set on the mesh and also attached here, as the same instance, so that
        // the line the mesh holds is the one in the scene.
        return water.On("Surface").With(new MeshView { Color = color, SortingLayer = layer }, water.foam);
    }

    static Abyss Stocked(this Abyss abyss, Fish fish)
    {
        // Disabled, so it marks out the fish's room without acting as a trigger. Placed at -2.1
        // and 2.6 high, it runs from -3.4 to -0.8, which keeps the school under the surface.
        var volume = new BoxCollider
        {
            Size = new(46, 2.6f),
            IsTrigger = true,
            Enabled = false,
        };
        return abyss.With(
            Node(
                    "School",
                    volume,
                    new PiranhaInstantiator
                    {
                        _prefabFish = fish,
                        _container = volume,
                        _abyss = abyss,
                    }
                )
                .At(0, -2.1f)
        );
    }

    static Abyss Marking(this Abyss abyss, EnterWaterEffect effect) =>
        abyss.With(new AbyssFallEffect { abyss = abyss, effect = effect });

    /// <summary>
    /// Bubbles start between -5.1 and -2.1. At speed 0.7 the longest-lived go 1.82, so even the
    /// topmost fade by -0.28, before they would break the surface.
    /// </summary>
    public static ParticleEmitter Bubbles(Theme theme, float rate) =>
        Scenic
            .Drifting(Art.Named("Wildlife/bubble"), new(Width, 3), rate, SortingLayer.Foreground)
            .At(0, -3.6f)
            .Set(bubbles =>
                (bubbles.Speed, bubbles.Lifetime, bubbles.Size, bubbles.StartColor) = (
                    0.7f,
                    (1.5f, 2.6f),
                    (0.18f, 0.42f),
                    theme.Depths.Foam.WithAlpha(0.6f)
                )
            );

    /// <summary>
    /// Starts flecks between -2.2 and -0.6 with no spread. Callers adjust the returned emitter with
    /// a further Set.
    /// </summary>
    static ParticleEmitter Afloat(Theme theme, string picture, float rate) =>
        Scenic
            .Drifting(Art.Named($"Wildlife/{picture}"), new(Width, 1.6f), rate, SortingLayer.Foreground)
            .At(0, -1.4f)
            .Set(flecks =>
                (flecks.Spread, flecks.Lifetime, flecks.Size, flecks.StartColor) = (
                    0,
                    (2, 3),
                    (1.4f, 2.6f),
                    theme.Depths.Foam.WithAlpha(0.45f)
                )
            );

    /// <summary>
    /// Fills the band from the water line to 0.8 above it. Speed and lifetime replace those of
    /// Drifting; the fastest, longest-lived wisp covers 7.2 units.
    /// </summary>
    public static ParticleEmitter Mist(Theme theme) =>
        Scenic
            .Drifting(Art.Named("Wildlife/mist"), new(Width, 0.8f), rate: 0.9f, SortingLayer.Foreground)
            .At(0, 0.4f)
            .Set(mist =>
                (mist.Direction, mist.Spread, mist.Speed, mist.Lifetime, mist.Size, mist.StartColor) = (
                    0,
                    0,
                    (0.2f, 0.6f),
                    (8, 12),
                    (7, 11),
                    theme.Depths.Foam.WithAlpha(0.3f)
                )
            );

    static SpriteView CloudBank(Theme theme, SortingLayer layer, float top, float drift)
    {
        // The origin sits one picture height below top, so a taller picture starts lower.
        var bank = Scenic.Row(theme.Picture("pit"), layer).At(2 * drift, top - theme.Picture("pit").Size.Y);
        // Keys are offsets from rest: a drift of -3 rests at x = -6, reaches -9 after 15 s and is
        // back at 30 s, so the loop has no jump.
        return bank.Looping(Clip.Loop("Drift", 30).Move(bank.Owner, (0, 0, 0), (15, drift, 0.15f), (30, 0, 0)));
    }
}
