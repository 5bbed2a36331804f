/*
 * Builds the Yeti, which snipes and sweeps with a laser, pounces, and slams a poisoned foe down.
 * AddLaser creates the laser, stores it on the boss and returns the sight, the thin line that
 * TakeAim shows as a warning. Beam then lights the ray for a set time and puts the laser back to
 * aiming. Snipe and Sweep differ in the movement mode they choose between those steps.
 */
using static Quibbo.Content.Moves;

namespace Quibbo.Content;

public static partial class Bosses
{
    static readonly Color RayColor = Color.Hex(0xff6fd8);

    /// <summary>Snipes and pounces; later it sweeps the ray round, and lifts its foe with poison to slam it down.</summary>
    static void BuildYeti(AIBoss3 yeti)
    {
        var physique = BossKind.Yeti.Physique with
        {
            Mass = 4.2f,
            Drag = 0.4f,
            BarHeight = 3.9f,
            Lids = Color.Hex(0x7fa8f0),
        };
        var rig = new BossRig(yeti, BossKind.Yeti, physique);
        var (looks, figure) = (rig.Looks, rig.Figure);
        looks.Body();
        looks.Piece("mount");
        looks.Eyes(new(0.054f, 0.576f), new(0.846f, 0.576f), 1.33f);
        rig.Plate("belly", 0.2f, -1.5f, breaks: 3);
        rig.Plate("shoulder-left", -1.85f, 0.3f, breaks: 1);
        rig.Plate("shoulder-right", 2.05f, 0.3f, breaks: 2);
        rig.Plate("crown", 0.15f, 1.6f, breaks: 4);
        rig.Harden(2.2f);
        looks.PushForce.multiplier = 1.5f;
        var sight = AddLaser(yeti, rig);
        SceneObject[] arms = [looks.Piece("arm-left", -1.656f, -1.116f), looks.Piece("arm-right", 1.872f, -0.972f)];
        var fumes = Flair
            .Scatter("poison", 14, 1.2f, 40, 0.9f)
            .With(Flair.Ripple(30, 0.6f).Set(it => it.StartColor = Palette.Leaf));
        yeti.poisonMask = Layers.Player;
        yeti.With(fumes);
        // The same two calls end every Beam; an interrupted one would otherwise leave the ray lit
        // or the laser in the wrong mode.
        rig.OnInterrupt(yeti.TurnOffLaser);
        rig.OnInterrupt(yeti.LaserModeAim);

        // Moves both arms by the same keys, so they rise and fall together.
        Clip Waving(Clip clip, params VectorKeyframe[] keys) => clip.Move(arms[0], keys).Move(arms[1], keys);

        // Goes back to aiming first, so that the line follows the foe whatever the last attack
        // did.
        Clip TakeAim(float seconds) =>
            rig.WindUp("TakeAim", seconds)
                .At(0, yeti.LaserModeAim)
                .At(0, rig.Says(Sounds.LaserCharge))
                .Show(sight.Owner)
                .Fade(sight, Swing(0, seconds, 0.25f, 6, middle: 0.7f));

        // The clip outlasts the ray by 0.1 s, so that the switch-off falls inside it: a Snipe of
        // 0.35 s makes a clip of 0.45 s.
        Clip Beam(string name, float seconds) =>
            Clip.Once(name, seconds + 0.1f)
                .At(0, yeti.TurnOnLaser)
                .At(seconds, yeti.TurnOffLaser)
                .At(seconds, yeti.LaserModeAim)
                .Move(figure, Tremble(0, seconds, 0.06f));

        // The sight follows its foe, and the shot keeps to the line it last drew, so that a late leap escapes it.
        Clip[] Snipe(Clip after) =>
            [TakeAim(1), Beam("Snipe", 0.35f).At(0, () => yeti.laser.movementMode = Laser.MovementMode.Loop), after];

        // The laser starts to turn 0.2 s into a warning of 0.9 s, so the sight shows the way round
        // for 0.7 s before the ray is lit.
        Clip[] Sweep(Clip after) =>
            [
                Waving(TakeAim(0.9f), (0, 0, 0), (0.3f, 0, 1.6f)).At(0.2f, yeti.LaserModeRotate),
                Beam("Sweep", 1.8f),
                after,
            ];

        Clip[] Pounce(Clip after) =>
            [
                rig.Crouch(0.6f),
                Waving(rig.Rush(yeti.Charge, glide: 0.3f), (0, 0, 0), (0.3f, 0, 2), (0.8f, 0, 0)),
                after,
            ];

        // The foe is poisoned as Slam begins and thrown down at 1.22 s, when the arms reach their
        // lowest point. Sound and dust share that moment, so all of them have to be moved
        // together.
        Clip[] Slam(Clip after) =>
            [
                Waving(rig.WindUp("Howl", 0.8f), (0, 0, 0), (0.7f, 0, 2.6f))
                    .Scale(figure, (0, 1, 1), (0.8f, 0.92f, 1.12f)),
                Waving(Clip.Once("Slam", 1.6f), (1.1f, 0, 2.8f), (1.22f, 0, -0.8f, Ease.InQuad), (1.6f, 0, 0))
                    .At(0, yeti.ApplyPoisonToAll)
                    .At(0, fumes.Play)
                    .At(1.22f, yeti.ThrowToTheGround)
                    .At(1.25f, yeti.ThrowToTheGround)
                    .At(1.22f, rig.Says(Sounds.Shockwave))
                    .At(1.22f, rig.Dust.Play)
                    .Scale(figure, (1.1f, 0.92f, 1.12f), (1.24f, 1.25f, 0.78f), (1.6f, 1, 1)),
                after,
            ];

        // Pounce is dropped once the armour is gone, and the rests grow from at most 0.4 s to at
        // least 0.8 s.
        rig.Fights(
            Waving(rig.Idle(1.2f), (0, 0, 0), (0.6f, 0, 0.18f), (1.2f, 0, 0)),
            armoured: [Snipe(rig.Recover(0.3f)), Pounce(rig.Recover(0.4f))],
            cracked:
            [
                Sweep(rig.Recover(0.2f)),
                Slam(rig.Recover(0.2f)),
                Snipe(rig.Recover(0.3f)),
                Pounce(rig.Recover(0.4f)),
            ],
            bare: [Snipe(rig.Winded(0.8f)), Sweep(rig.Winded(1)), Slam(rig.Winded(0.8f))]
        );
    }

    /// <summary>Returns the thin line that shows where the ray will go.</summary>
    static SpriteView AddLaser(AIBoss3 yeti, BossRig rig)
    {
        const float Range = 45,
            Width = 0.7f;
        var mount = rig.Mount("Laser", 0.072f, 2.592f);
        var beam = Flair.Picture("Bosses/Yeti/beam").Scaled(Range, Width).Set(view => view.SortingOrder = -4);
        // The square is placed by its middle, so half the range, 22.5, makes the line run from the
        // gun out to 45.
        var sight = new SpriteView { Sprite = Sprite.Square, Color = Color.Hex(0xff2a6a) }
            .On("Sight")
            .At(Range / 2, 0)
            .Scaled(Range, 0.2f)
            .Inactive();
        sight.SortingOrder = -4;
        var sparks = Flair.Sprinkle("spark", rate: 70, size: 1.1f, radius: 0.2f).DrawnIn(SortingLayer.Effects);
        (sparks.StartColor, sparks.Speed, sparks.Lifetime, sparks.AlignToVelocity) = (
            RayColor,
            (5, 12),
            (0.1f, 0.3f),
            true
        );
        var gun = rig.Looks.Piece("laser", 0.072f, 2.592f, mount);
        // Beam and sight both hang on the gun, so the ray comes out along the line the sight has
        // shown. The laser starts in the aiming mode that Beam and the interrupts return it to.
        yeti.laser = new Laser
        {
            _cannon = gun.With(beam, sight),
            _ray = beam.Owner,
            _particles = sparks,
            _mask = Layers.Player | Layers.Props | Layers.Ground,
            _raySound = Sfx.Source(Sounds.LaserHum, volume: 0.7f, playOnEnable: true).With(new PauseableSound()),
            _aimSpeed = 70,
            _rotationPerSecond = 190,
            _currAngle = 180,
            movementMode = Laser.MovementMode.Aim,
        };
        mount.With(yeti.laser, yeti.laser._raySound);
        // The sparks hang on the boss, so that they do not turn with the gun.
        yeti.With(sparks);
        return sight;
    }
}
