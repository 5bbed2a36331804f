/*
 * Builds three small scenes for trying trails, steering and archery by hand. Each scene method
 * passes its scene through Frame, which adds pausing, a main camera and a line of help, and then
 * adds its own objects to what Frame returns. The trail and the arrow are Catalog templates handed
 * to PatternTest and Bow, whereas the ball and the crates are placed directly. Basin supplies the
 * ground for the two scenes that use physics.
 */
namespace Quibbo.Content;

/// <summary>Developer scenes that each try one behaviour.</summary>
static class Proving
{
    public static readonly Color Sky = Color.Hex(0x79cdee);

    /// <summary>
    /// The new LineView is assigned to _line and passed to With in one expression, so the trail's
    /// field refers to the very line attached to it.
    /// </summary>
    static OmbrelsTrail Trail =>
        Catalog.Template<OmbrelsTrail>(
            "PatternTrail",
            trail =>
                trail.With(
                    trail._line = new LineView
                    {
                        Width = 0.2f,
                        WidthAlong = Curve.Between(1, 0.2f),
                        Color = Palette.Teal,
                    }
                )
        );

    /// <summary>
    /// The arrow is only 0.2 thick, so a fast one could pass through a crate between two physics
    /// steps; Continuous guards against that. DestroyAfterTime limits how long spent arrows pile
    /// up.
    /// </summary>
    static RigidBody Arrow =>
        Catalog.Template<RigidBody>(
            "Arrow",
            arrow =>
                arrow
                    .Set(body => (body.Mass, body.Continuous) = (0.4f, true))
                    .With(
                        new BoxCollider { Size = new(1.9f, 0.2f) },
                        new DestroyAfterTime { time = 6 },
                        Picture("Props/arrow")
                    )
        );

    [Scene("Trails")]
    static void Trails(SceneObject scene) =>
        Frame(scene, Palette.Plum, 15, "1,800 trails, moved once")
            .With(new PatternTest { _patternPrefab = Trail }.On("Pattern"));

    [Scene("Movement")]
    static void Movement(SceneObject scene)
    {
        // The body is finished before MovementTest is added, because that component needs a
        // reference to it. The collider is set 0.24 below the origin.
        var ball = new RigidBody { LinearDrag = 0.4f, AngularDrag = 1 }
            .On("Ball")
            .With(new CircleCollider { Radius = 1.22f, Offset = new(0, -0.24f) }, Picture("Fighters/Bear/portrait"));
        Frame(scene, Sky, 10, "A / D or arrows move   W jumps   R restarts")
            .With(Basin(), ball.With(new MovementTest { _rigidbody = ball, _useJump = true }).At(0, -2));
    }

    /// <summary>
    /// Levels 0, 1 and 2 put the crates at heights -4, -1.6 and 0.8, one above another over the
    /// basin's floor at -5.
    /// </summary>
    [Scene("Bow")]
    static void Archery(SceneObject scene) =>
        Frame(scene, Sky, 10, "Aim with the mouse, hold to draw, let go to shoot")
            .With(
                Basin(),
                new Bow { _arrow = Arrow }
                    .On("Bow")
                    .With(Picture("Props/bow"))
                    .At(-7, -2)
            )
            .With(Enumerable.Range(0, 3).Select(level => Target().At(6, -4 + 2.4f * level)));

    /// <summary>
    /// The collider follows the picture's size at 92 per cent, so new crate art changes the physics
    /// as well as the look.
    /// </summary>
    static RigidBody Target() =>
        new RigidBody { Mass = 0.3f }
            .On("Target")
            .With(new BoxCollider { Size = Art.Named("Props/crate").Size * 0.92f }, Picture("Props/crate"));

    /// <summary>
    /// Size sets how much the camera takes in: Trails asks for 15, the two physics scenes for 10.
    /// Content placed by the callers has to fit that view.
    /// </summary>
    static SceneObject Frame(SceneObject scene, Color background, float size, string help) =>
        scene.With(
            Pausing.Manager(),
            new Camera { Background = background, Size = size }
                .On("Camera")
                .Tagged(Camera.MainTag),
            Kit.Screen("Help").With(Kit.Title(size: 36).Saying(help).AlongTop(60, inset: 8))
        );

    /// <summary>A floor between two cliffs, which keep what rolls on it in view.</summary>
    static PathTerrain Basin() =>
        new PathTerrain
        {
            Points =
            [
                new(-30, 4),
                new(-12, 4),
                new(-11.5f, -5),
                new(11.5f, -5),
                new(12, 4),
                new(30, 4),
                new(30, -16),
                new(-30, -16),
            ],
            Rounding = 0.7f,
        }.On("Ground");

    static SpriteView Picture(string path) =>
        new() { Sprite = Art.Named(path), SortingLayer = SortingLayer.Characters };
}
