/*
 * Offers each boss as a catalog template and makes the projectiles that bosses throw. Each
 * property pairs a template name and an AI type with the build method that fills the template in.
 * Missile turns a bare scene object into a projectile with a body, a collider, a push force and a
 * limited life, and hands back the body so that the caller can set it moving.
 */
namespace Quibbo.Content;

/// <summary>The bosses. Each has its pivot in the middle of its ball, <see cref="Height"/> above the ground.</summary>
public static partial class Bosses
{
    public const float Height = 2.4f;

    public static AIBossTutorial Pig => Catalog.Template<AIBossTutorial>("Pig", BuildPig);
    public static AIBoss1 Tanuki => Catalog.Template<AIBoss1>("Tanuki", BuildTanuki);
    public static AIBoss2 Toad => Catalog.Template<AIBoss2>("Toad", BuildToad);
    public static AIBoss3 Yeti => Catalog.Template<AIBoss3>("Yeti", BuildYeti);
    public static AIBoss4 Scorpion => Catalog.Template<AIBoss4>("Scorpion", BuildScorpion);
    public static AIBoss5 Magma => Catalog.Template<AIBoss5>("Magma", BuildMagma);

    /// <summary>Makes something that a boss throws: it hurts by its speed alone, and shrinks away after some seconds.</summary>
    static RigidBody Missile(SceneObject missile, string art, float radius, float mass, float seconds)
    {
        var picture = Flair.Picture(art).Set(view => view.SortingLayer = SortingLayer.Characters).Owner;
        var body = new RigidBody
        {
            Mass = mass,
            AngularDrag = 4,
            Continuous = true,
        };
        // Only the picture scales; the collider keeps its radius throughout. With 3 seconds, the
        // picture is full size from 0.1 to 2.75 and gone at 3. Keep seconds above 0.35, or the
        // keys fall out of order. The clip's end destroys the missile.
        var life = Clip.Once("Life", seconds)
            .Scale(picture, (0, 0.3f), (0.1f, 1), (seconds - 0.25f, 1), (seconds, 0, Ease.InBack))
            .AtEnd(missile.Destroy);
        missile
            .OnLayer(Layers.Missiles)
            .With(
                body,
                new CircleCollider
                {
                    Radius = radius,
                    Friction = 1,
                    Bounce = 0.2f,
                },
                new PauseableRigidbody(),
                new AbyssItem()
            )
            .With(
                new PushForce
                {
                    _thisRigidbody = body,
                    _hitEffect = CombatEffects.Hit,
                    magnitudeRatio = 1,
                    cancelsOthers = true,
                }
            )
            .With(picture, Flair.Clips(life).Set(it => it.PlayOnEnable = true));
        return body;
    }
}
