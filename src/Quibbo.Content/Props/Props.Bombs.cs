/*
 * Builds bombs whose course is driven by one clip, from the lit fuse through the blast to the
 * removal of the node. Each kind first gets a body and collider from Loose, then its radius and
 * strength, and last goes through Explosive, which reads all of these. Round does this for the
 * ball-shaped bombs. The clip waits in _animation until the bomb is set off.
 */
using static Quibbo.Content.Moves;

namespace Quibbo.Content;

public static partial class Props
{
    /// <summary>Lies still until someone touches it, and then hurts friend and foe alike.</summary>
    public static Bomb Bomb =>
        Catalog.Template<Bomb>("Bomb", bomb => Round(bomb, fuse: 1.6f, radius: 7, strength: 2600));

    /// <summary>A bigger bang on a longer fuse, which stays where it is put.</summary>
    public static Bomb BombBarrel =>
        Catalog.Template<Bomb>(
            "BombBarrel",
            bomb =>
            {
                // This must come before Explosive, which requires a rigid body and a collider on
                // the bomb.
                Loose(bomb.Owner, new BoxCollider { Size = new(1.5f, 1.8f) }, mass: 2);
                (bomb._radius, bomb._strenth) = (9, 3000);
                // The radius must be set by now, as the effects are sized from it: 9 gives a flash
                // of 8.1 and a ripple of 18.
                Explosive(bomb, Flair.Picture("Props/bomb-barrel"), fuseTip: new(0.28f, 1.18f), fuse: 2);
            }
        );

    /// <summary>It throws even the strong, and counts toward no mission.</summary>
    public static Bomb ToadBomb =>
        Catalog.Template<Bomb>(
            "ToadBomb",
            bomb =>
            {
                // Round sets the bomb's statistic and body, so the changes below must follow it or
                // they would be overwritten or find no body.
                Round(bomb, fuse: 0.9f, radius: 9, strength: 1450);
                (bomb.usePushForce, bomb._statBombsArmed, bomb._thisRigidbody.AngularDrag) = (false, null, 12);
            }
        );

    static void Round(Bomb bomb, float fuse, float radius, float strength)
    {
        Loose(bomb.Owner, new CircleCollider { Radius = 0.6f, Friction = 1 }, mass: 1.2f);
        (bomb._radius, bomb._strenth) = (radius, strength);
        var shell = Flair.Picture("Bosses/Toad/bomb");
        // The hot picture comes in at half the fuse, so at 0.8 seconds for a fuse of 1.6. The
        // frames join the clip that the bomb's player has already been given.
        Explosive(bomb, shell, fuseTip: new(0.52f, 0.98f), fuse)
            .Frames(shell, (0, shell.Sprite), (fuse / 2, Art.Named("Bosses/Toad/bomb-hot")));
    }

    /// <summary>Returns the clip of the burning fuse.</summary>
    static Clip Explosive(Bomb bomb, SpriteView shell, Vector2 fuseTip, float fuse)
    {
        // Seconds that the node lives on after the blast, so that the effects and the sound under
        // it have time to play. With a fuse of 1.6 the bomb is destroyed at 2.8.
        const float Aftermath = 1.2f;
        var body = bomb._thisRigidbody = bomb.Require<RigidBody>();
        var shape = bomb.Require<Collider>();
        // The spark starts at scale 0 and so stays unseen until the clip swings it around 1.2.
        var spark = Flair.Picture("Props/fuse-spark").At(fuseTip).Scaled(0).Owner;
        (bomb._mask, bomb._level, bomb._statBombsArmed) = (Layers.Movable, Counters.EnemyLevel, Stats.BombsArmed);
        (bomb._soundFuse, bomb._soundExplosion) = (
            Sfx.Source(Sounds.Fuse).With(new PauseableSound()),
            Sfx.Player(Sounds.Explosion, cooldown: 0.05f)
        );
        bomb._explosionEffect = Flair
            .Flash("explosion", bomb._radius * 0.9f, 0.4f)
            .With(Flair.Ripple(bomb._radius * 2, 0.4f))
            .DrawnIn(SortingLayer.Effects, 2);
        bomb._explosionColorEffect = Flair
            .Scatter("smoke", 16, 2.2f, bomb._radius * 4, 0.8f)
            .DrawnIn(SortingLayer.Effects, 1);
        (bomb._explosionColorEffect.LowerStartColor, bomb._explosionColorEffect.StartColor) = (
            Palette.Gold,
            Palette.Coral
        );
        bomb._explosionColorEffect.DestroyWhenDone = true;

        // The shell swells slowly to 1.1, then jumps to 1.45 in the last quarter of a second as a
        // warning. At the end of the fuse the shell goes, the blast is set off, and the body turns
        // static with its collider off, so that the unseen remains neither fall nor block anyone.
        // A fuse must be longer than 0.25 for the scale keys to stay in order.
        var burn = Clip.Once("Fuse", fuse + Aftermath)
            .Scale(spark, Swing(0, fuse, 0.3f, 12, middle: 1.2f))
            .Scale(shell.Owner, (0, 1), (fuse - 0.25f, 1.1f), (fuse, 1.45f))
            .Flash(shell, Swing(0, fuse, 0.25f, 6, middle: 0.25f))
            .Show(shell.Owner, until: fuse)
            .At(0, bomb.PlaySoundFuse)
            .At(fuse, bomb.StopSoundFuse)
            .At(fuse, bomb.Explode)
            .At(fuse, bomb.PlaySoundExplosion)
            .At(fuse, () => (body.BodyType, shape.Enabled) = (BodyType.Static, false))
            .AtEnd(bomb.Owner.Destroy);
        bomb._animation = Flair.Clips(burn);
        // The spark hangs under the shell, so it swells with it and vanishes with it.
        bomb.With(
            shell.With(spark),
            bomb._animation,
            bomb._soundFuse,
            bomb._soundExplosion,
            bomb._explosionEffect,
            bomb._explosionColorEffect
        );
        return burn;
    }
}
