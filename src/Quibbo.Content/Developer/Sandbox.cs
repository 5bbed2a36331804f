/*
 * Assembles a playable test island in three variants that differ in the wipe they start with. Each
 * scene method passes its wipe to Build, which creates the balls, scenery, water, camera and
 * effects, and links them to a Slingshot and a Pilot. The slingshot holds the whole list of balls,
 * while the pilot gets the first of them. The pilot also carries one loader for each variant, so a
 * key press can move from one scene to another.
 */
namespace Quibbo.Content;

/// <summary>A developer scene for the framework alone: balls to fling or steer over an island, under the game's camera.</summary>
static class Sandbox
{
    /// <summary>
    /// The front water lies at this height and the back water 0.9 above it, at -2.4, so moving this
    /// one value shifts both.
    /// </summary>
    const float WaterLine = -3.3f;

    const string Help =
        "S swipe   T tap   P pause   Z zoom   F flash   R restart   L / H / W wipe in by logo / shutter / wheel";

    /// <summary>
    /// Keys names this scene and its two siblings by string in its loaders, so a name must be
    /// changed in both places.
    /// </summary>
    [Scene("Sandbox")]
    static void WithLogo(SceneObject scene) => Build(scene, Wipes.Logo());

    [Scene("SandboxShutter")]
    static void WithShutter(SceneObject scene) => Build(scene, Wipes.Shutter());

    [Scene("SandboxWheel")]
    static void WithWheel(SceneObject scene) => Build(scene, Wipes.Wheel());

    static void Build(SceneObject scene, SceneObject wipe)
    {
        // The order matters: Keys takes the first ball, the bear, as the one to steer. The dragon
        // starts at the same point as the Lookout, above the smaller island.
        List<RigidBody> balls =
        [
            Ball("Fighters/Bear").At(-6, 1.5f),
            Ball("Fighters/Panda").At(-2.5f, 3),
            Ball("Fighters/Penguin").At(1.5f, 5),
            Ball("Fighters/Dragon").At(10.5f, 3),
        ];

        // Arguments are evaluated from left to right, and the later ones depend on it: aim and
        // sparks are captured by As before the Slingshot takes them, and slingshot before Keys
        // does. Moving Keys or the Slingshot further up would not compile. The balls are added in
        // a second call because they come as a list.
        scene
            .With(
                Pausing.Manager(),
                Cameras
                    .Game(wipe: wipe)
                    .Set(cameras => cameras.GetInChildren<Camera2D>()!.With(new Camera2DMusicShake())),
                Backdrop(),
                Water(Color.Hex(0x2b9fc0), SortingLayer.Background).At(1.5f, WaterLine + 0.9f),
                Decoration("tree-1").At(-8, 0),
                Decoration("tuft-1").At(-4.3f, 0),
                Decoration("flower").At(4, 0),
                Decoration("tuft-1").At(10, 0.9f),
                Ground([
                    new(-11, 0),
                    new(6, 0),
                    new(5.8f, -2.4f),
                    new(4.3f, -4),
                    new(4.2f, -14),
                    new(-9.2f, -14),
                    new(-9.3f, -4),
                    new(-10.8f, -2.4f),
                ]),
                Ground([new(8.7f, 0.9f), new(12.3f, 0.9f), new(11.9f, -14), new(9.1f, -14)]),
                Water(Color.Hex(0x1f8fbf, 0.85f), SortingLayer.Foreground).At(0, WaterLine),
                Petals().At(4, 13),
                Node(
                        "Lookout",
                        new Camera2DZoomModifier { influenceDistance = 8 },
                        new Camera2DPositionModifier { influenceDistance = 8, influence = 0.5f }
                    )
                    .At(10.5f, 3),
                Aim().As(out var aim),
                Sparks().As(out var sparks),
                new Slingshot
                {
                    balls = balls,
                    aim = aim,
                    sparks = sparks,
                }
                    .On("Slingshot")
                    .As(out var slingshot),
                Keys(slingshot),
                Kit.Screen("Help").With(Kit.Title(size: 28).AlongTop(60, inset: 10).Set(label => label.Text = Help))
            )
            .With(balls);
    }

    /// <summary>
    /// Expects at least one ball, since it reads index 0. The pilot gets an aim line of its own,
    /// separate from the slingshot's.
    /// </summary>
    static Pilot Keys(Slingshot slingshot)
    {
        var pilot = new Pilot
        {
            ball = slingshot.balls[0],
            aim = Aim(),
            slingshot = slingshot,
            devices = [(Key.S, ControlTypes.Swipe), (Key.T, ControlTypes.Tap)],
            reloads = [(Key.L, Loader("Sandbox")), (Key.H, Loader("SandboxShutter")), (Key.W, Loader("SandboxWheel"))],
        };
        // The aim line and the loaders are referred to by the pilot's fields, but they must also
        // be attached to take part in the scene. Reading them back from those fields attaches the
        // same instances that the keys use.
        return pilot
            .On("Pilot")
            .With(pilot.aim, new DebugRestart())
            .With(pilot.reloads.Select(reload => reload.Loader));
    }

    static SceneLoader Loader(string scene) => new() { _level = scene, _function = SceneLoader.Function.None };

    /// <summary>
    /// The centre of mass lies at -0.6 and the circle's centre at -0.24. Being 0.36 lower, the
    /// weight tends to roll the ball back upright after a throw.
    /// </summary>
    static RigidBody Ball(string fighter) =>
        new RigidBody { AngularDrag = 1.5f, CenterOfMass = new(0, -0.6f) }
            .On(fighter)
            .With(
                new CircleCollider
                {
                    Radius = 1.22f,
                    Offset = new(0, -0.24f),
                    Bounce = 0.45f,
                },
                new PauseableRigidbody(),
                new TrailView
                {
                    Width = 1.7f,
                    WidthAlong = Curve.Between(1, 0.2f),
                    StartColor = Color.White.WithAlpha(0.6f),
                    EndColor = Color.White.WithAlpha(0),
                    RoundCaps = false,
                },
                Picture($"{fighter}/portrait", SortingLayer.Characters)
            );

    static SceneObject Backdrop() =>
        Node(
            "Backdrop",
            Picture("Worlds/Blossom/sky", SortingLayer.Background).At(0, 5).Scaled(240, 22),
            Picture("Worlds/Blossom/sun", SortingLayer.Background).At(6.4f, 6.4f),
            Picture("Worlds/Blossom/cloud-1", SortingLayer.Background).At(-11, 8),
            Picture("Worlds/Blossom/cloud-2", SortingLayer.Background).At(10, 9.5f),
            Hills("far"),
            Hills("middle"),
            Hills("near")
        );

    /// <summary>
    /// Tiling repeats the strip across five sprite widths at its own height instead of stretching
    /// it. Size is derived from the sprite, so Picture has to have set that first.
    /// </summary>
    static SpriteView Hills(string distance) =>
        Picture($"Worlds/Blossom/{distance}", SortingLayer.Background)
            .At(0, -3)
            .Set(view => (view.Tiled, view.Size) = (true, view.Sprite!.Size * new Vector2(5, 1)));

    static SpriteView Decoration(string name) => Picture($"Worlds/Blossom/{name}", SortingLayer.Scenery);

    static SpriteView Picture(string path, SortingLayer layer) =>
        new SpriteView { Sprite = Art.Named(path), SortingLayer = layer }.On(path);

    static PathTerrain Ground(Vector2[] points) => new PathTerrain { Points = points, Rounding = 0.7f }.On("Island");

    static SceneObject Water(Color color, SortingLayer layer)
    {
        // i runs from -200 to 200, which gives 401 points from x = -80 to 80. The sine repeats
        // about every 12.6 points, or 5 units, and rises and falls by 0.16.
        Vector2[] surface =
        [
            .. Enumerable.Range(-200, 401).Select(i => new Vector2(i * 0.4f, 0.16f * MathF.Sin(i * 0.5f))),
        ];
        // Each surface point yields a bottom vertex at -20 and then a top one, 802 in all.
        // Triangle i joins vertices i, i + 1 and i + 2, so the 800 triangles end at 799, 800, 801,
        // the last valid index. Neighbouring triangles wind in opposite directions, which matters
        // if back faces are ever culled.
        var mesh = new Mesh
        {
            Vertices = [.. surface.SelectMany(top => new[] { top with { Y = -20 }, top })],
            Triangles = [.. Enumerable.Range(0, surface.Length * 2 - 2).SelectMany(i => new[] { i, i + 1, i + 2 })],
        };
        // The line reuses the mesh's surface points. WorldSpace is off so that it moves with the
        // node when a caller places the water with At.
        return Node(
            "Water",
            new MeshView
            {
                Mesh = mesh,
                Color = color,
                SortingLayer = layer,
            },
            new LineView
            {
                Points = [.. surface],
                WorldSpace = false,
                Color = Color.Hex(0xe6fffb),
                SortingLayer = layer,
            }
        );
    }

    /// <summary>
    /// At 2 petals a second that each live 14, about 28 are in the air at once. Prewarm starts the
    /// scene with them already spread out, where the first would otherwise have to fall from the
    /// top.
    /// </summary>
    static ParticleEmitter Petals() =>
        new ParticleEmitter
        {
            Sprites = [Art.Named("Worlds/Blossom/mote")],
            Loop = true,
            Prewarm = true,
            Rate = 2,
            Shape = EmitterShape.Box,
            BoxSize = new(44, 0),
            Direction = -115,
            Spread = 25,
            Speed = (1.4f, 2.2f),
            Lifetime = 14,
            Size = (0.3f, 0.45f),
            Spin = (-120, 120),
            SortingLayer = SortingLayer.Scenery,
        }.On("Petals");

    /// <summary>
    /// Starts disabled, so whoever owns the line has to enable it. Each call makes a new one, which
    /// is how the slingshot and the pilot come to have separate lines.
    /// </summary>
    static LineView Aim() =>
        new LineView
        {
            Enabled = false,
            PointCount = 2,
            Width = 0.45f,
            WidthAlong = Curve.Between(1, 0.4f),
            Color = Palette.Cream,
            OutlineWidth = 0.08f,
            OutlineColor = Palette.Ink,
        }.On("Aim");

    /// <summary>
    /// PlayOnEnable is off, so nothing is emitted until something plays it. Drag slows the 12
    /// sparks soon after their fast start.
    /// </summary>
    static ParticleEmitter Sparks() =>
        new ParticleEmitter
        {
            Sprites = [Art.Named("Effects/sparkle")],
            PlayOnEnable = false,
            Burst = 12,
            Speed = (6, 14),
            Drag = 4,
            Lifetime = (0.35f, 0.6f),
            Size = (0.5f, 0.9f),
            SizeOverLife = Curve.Between(1, 0, Ease.InQuad),
            Tints = [Color.White, Palette.Gold],
            SortingLayer = SortingLayer.Effects,
        }.On("Sparks");
}
