/*
 * Builds the Scorpion, which fights with a cannon on its tail and a charge. AddCannon makes the
 * cannon, stores it on the boss and returns the mark it aims at by default; BuildScorpion needs
 * both for its clips. Shoot and Lob go through Volley, which sets the power and fires at a steady
 * pace. Shoot lets the cannon aim itself, while Lob turns that off and moves the mark instead.
 */
using static Quibbo.Content.Moves;

namespace Quibbo.Content;

public static partial class Bosses
{
    /// <summary>Shoots from its sting and scuttles in. Later it shoots in bursts, and lobs shots that rain down.</summary>
    static void BuildScorpion(AIBoss4 scorpion)
    {
        // The cannon gives an impulse, so these are the shots' speeds times the bullet's mass.
        const float ShotTime = 0.4f,
            ShotPower = 27.3f * BulletMass,
            LobPower = 14.5f * BulletMass;
        var physique = BossKind.Scorpion.Physique with { Hips = [-1.08f, -0.432f, 0.432f, 1.08f], BarHeight = 4.5f };
        var rig = new BossRig(scorpion, BossKind.Scorpion, physique);
        var (looks, figure) = (rig.Looks, rig.Figure);
        looks.Piece("tail", -1.62f, -0.72f);
        looks.Body();
        looks.Eyes(new(0.072f, 0.504f), new(0.828f, 0.504f), 1.33f);
        rig.Plate("scarf", 0, -1.35f, breaks: 4);
        rig.Plate("plate", -1.35f, 0.3f, breaks: 2);
        rig.Plate("tail", -2.6f, 1.2f, breaks: 1);
        rig.Plate("hat", 0.2f, 1.7f, breaks: 3);
        var mark = AddCannon(scorpion, rig);
        SceneObject[] claws = [looks.Piece("claw-left", -1.512f, -1.116f), looks.Piece("claw-right", 2.016f, -0.792f)];
        // An attack broken off midway would miss the switch-off at the end of Volley and leave the
        // cannon tracking its foe.
        rig.OnInterrupt(scorpion.DisableAutoAim);

        // Takes the length from the clip it is given, so the claws fit any move; the opposite
        // signs make them open and close against each other.
        Clip Snapping(Clip clip, int times) =>
            clip.Turn(claws[0], Swing(0, clip.Length, 18, times)).Turn(claws[1], Swing(0, clip.Length, -18, times));

        var cannon = scorpion._cannon;
        // Shots fall at the start of each 0.4 s slot: three shots go off at 0, 0.4 and 0.8 s in a
        // clip of 1.2 s. The power is set as the clip plays, not as it is built, because Shoot and
        // Lob share one cannon.
        Clip Volley(string name, int shots, float power)
        {
            var volley = Clip.Once(name, shots * ShotTime)
                .At(0, () => cannon._power = power)
                .Turn(figure, Swing(0, shots * ShotTime, 4, shots));
            for (var shot = 0; shot < shots; shot++)
                volley.At(shot * ShotTime, scorpion.FireCannon);
            return volley.AtEnd(scorpion.DisableAutoAim);
        }

        Clip[] Shoot(int shots, Clip after) =>
            [
                Snapping(rig.WindUp("Draw", 0.7f), 3).At(0, scorpion.EnableAutoAim),
                Volley("Shoot", shots, ShotPower),
                after,
            ];

        // The mark rests at (10, 2), so the shift takes it to (1, 16), almost overhead. It then
        // drifts to (7, 16) over the four shots, which spreads them out.
        Clip[] Lob(Clip after) =>
            [
                rig.WindUp("AimHigh", 0.6f).At(0, scorpion.DisableAutoAim).Move(mark, (0, 0, 0), (0.3f, -9, 14)),
                Volley("Lob", 4, LobPower).Move(mark, (0, -9, 14), (4 * ShotTime, -3, 14, Ease.Linear)),
                after,
            ];

        Clip[] Charge(Clip after) =>
            [
                Snapping(rig.AtCloseRange(rig.Brace(0.65f)), 5),
                Snapping(rig.Rush(scorpion.Charge1, glide: 0.5f), 4),
                after,
            ];

        rig.Fights(
            Snapping(rig.Idle(1.2f), 1),
            armoured: [Shoot(1, rig.Recover(0.5f)), Charge(rig.Recover(0.4f))],
            cracked: [Shoot(2, rig.Recover(0.4f)), Lob(rig.Recover(0.3f)), Charge(rig.Recover(0.4f))],
            bare: [Shoot(3, rig.Winded(1.4f)), Lob(rig.Winded(1)), Charge(rig.Winded(1.2f))]
        );
    }

    /// <summary>
    /// Light, so that a shot wears a fresh fighter down by its speed, as every hit does, and does not knock it off the
    /// island by its weight.
    /// </summary>
    const float BulletMass = 0.15f;

    /// <summary>Returns the point ahead of the boss that the cannon rests on when it aims at nobody.</summary>
    static SceneObject AddCannon(AIBoss4 scorpion, BossRig rig)
    {
        var mount = rig.Mount("Cannon", -1.188f, 3.276f);
        var barrel = Node("Barrel");
        mount.With(barrel);
        var picture = rig.Looks.Piece("cannon", -1.188f, 3.276f, barrel);
        var flash = Flair.Flash("explosion", 2.2f, 0.22f).With(Flair.Scatter("smoke", 6, 1.1f, 9, 0.5f));
        var bullet = new Bullet { _level = Counters.EnemyLevel }
            .On("Bullet")
            .Inactive();
        // The mass must stay BulletMass, since the powers are multiplied by it: an impulse of 27.3
        // * 0.15 = 4.095 gives a speed of 27.3.
        bullet.body = Missile(bullet.Owner, "Bosses/Scorpion/bullet", radius: 0.4f, mass: BulletMass, seconds: 3.4f);
        var cannon = scorpion._cannon = new BossCannon
        {
            _creature = scorpion,
            _rotatePart = barrel,
            _particles = flash,
            _soundFire = Sfx.Player(Sounds.Cannon),
            _bullet = bullet,
            _fakeBullet = Node("Muzzle", flash).At(1.6f, 0),

            target = Node("Mark").At(10, 2),
        };
        // Bullet, smoke and sound share the moment 0.16 s, just before the barrel kicks back. The
        // whole clip takes 0.36 s, which fits within the 0.4 s between shots.
        cannon._animation = Flair.Clips(
            Clip.Once("Fire", 0.36f)
                .Scale(picture, (0, 1, 1), (0.14f, 0.8f, 1.3f), (0.2f, 1.2f, 0.85f), (0.36f, 1, 1))
                .Move(picture, (0.16f, 0, 0), (0.22f, -0.5f, 0), (0.36f, 0, 0))
                .At(0.16f, cannon.LaunchBullet)
                .At(0.16f, cannon.FireParticles)
                .At(0.16f, cannon.PlaySoundFire)
        );
        // The muzzle sits on the barrel, so that the flash turns with it.
        barrel.With(cannon._fakeBullet);
        mount.With(cannon, cannon._animation, cannon._soundFire);
        rig.Figure.With(cannon.target);
        scorpion.With(bullet);
        return cannon.target;
    }
}
