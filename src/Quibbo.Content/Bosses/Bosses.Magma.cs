/*
 * Builds Magma, a boss that punches with a sprung glove and then charges. BuildMagma sets up rig,
 * sprites and armour, then hands rig.Fights an idle clip and one bout per armour stage. Two
 * timelines meet: the Bout clips move the figure and set the strength of the blow, while the Punch
 * clip in AddGlove slackens the spring and launches the glove. Both work on the punch that
 * AddGlove returns.
 */
using static Quibbo.Content.Moves;

namespace Quibbo.Content;

public static partial class Bosses
{
    /// <summary>Jabs with a glove on a spring and charges, to a beat of his own. His reach grows with his flame.</summary>
    static void BuildMagma(AIBoss5 magma)
    {
        // Slick feet, because he presses himself to the ground even without armour, and could else never be shifted.
        var rig = new BossRig(
            magma,
            BossKind.Magma,
            BossKind.Magma.Physique with
            {
                BarHeight = 4.3f,
                Friction = 0.08f,
            }
        );
        var (looks, figure) = (rig.Looks, rig.Figure);
        rig.Harden(1.5f);
        // Each bout sets the scale of this node and the flicker that of the flame piece, so growth
        // by stage and looping wobble do not overwrite each other.
        var fire = Node("Fire").At(0, 1.44f);
        figure.With(fire);
        var flame = looks.Piece("flame", 0, 1.44f, fire);
        looks.Body();
        looks.Eyes(new(0.036f, 0.468f), new(0.828f, 0.468f), 1.4f);
        rig.Plate("belt", 0.1f, -1.4f, breaks: 5);
        rig.Plate("shoulder-left", -1.65f, 0.25f, breaks: 1);
        rig.Plate("shoulder-right", 1.9f, 0.65f, breaks: 2);
        rig.Plate("helmet", 0, 1.4f, breaks: 4);
        rig.Plate("crown", 0.05f, 2.1f, breaks: 3);
        var fist = looks.Piece("arm", -1.512f, -1.116f);
        var punch = AddGlove(magma, rig);
        var flicker = Clip.Loop("Flicker", 0.5f)
            .Scale(flame, (0, 1, 1), (0.15f, 0.94f, 1.1f), (0.3f, 1.05f, 0.95f), (0.5f, 1, 1));
        magma.With(Flair.Clips(flicker).Set(it => it.PlayOnEnable = true));

        // The first beat waits for the intro to be over and the player to have found their feet.
        magma._modeTime = -1;
        magma.stayOnLandForceWeak = 220;

        // These stages only mime the beat: the glove fires 0.75 s after the cue, and the charge comes a second later.
        Clip[][] Bout(float power, float blaze) =>
            [
                [
                    Clip.Once("Jab", 1.3f)
                        .At(0, () => (punch._power, fire.LocalScale) = (power, new(blaze)))
                        .At(0.6f, rig.Says(Voices.Boss5.WindUp))
                        .Turn(figure, (0.5f, 0), (1.1f, 14), (1.2f, -10), (1.3f, 0))
                        .Move(fist, (0, 0, 0), (0.5f, 0.3f, 0.9f)),
                    Clip.Once("Rush", 0.9f)
                        .At(0.4f, magma.StopTryToStayOnGround)
                        .At(0.85f, magma.TryToStayOnGround)
                        .At(0.1f, rig.Dust.Play)
                        .At(0.45f, rig.Dust.Play)
                        .At(0.45f, rig.Says(Voices.Boss5.Attack))
                        .Turn(figure, (0, 0), (0.4f, 20), (0.5f, -22), (0.9f, 0))
                        .Scale(figure, (0, 1, 1), (0.4f, 0.88f, 1.08f), (0.5f, 1.2f, 0.86f), (0.9f, 1, 1)),
                ],
            ];

        // The clip lengths must keep step with the boss's own beat. Jab lasts 1.3 s and Rush
        // shouts 0.45 s in, so the shout comes 1.75 s after the cue, just as the charge does.
        // Power is set at the start of Jab, to be in place before the glove fires.
        rig.Fights(
            rig.Idle(0.6f).Move(fist, (0, 0, 0), (0.3f, 0.1f, 0.25f), (0.6f, 0, 0)),
            armoured: Bout(power: 7, blaze: 1),
            cracked: Bout(power: 9, blaze: 1.2f),
            bare: Bout(power: 11, blaze: 1.45f),
            cue: "Attack"
        );
    }

    /// <summary>
    /// The launcher sits on a mount, the cradle on the launcher, and a free glove is tied to the
    /// cradle by a spring.
    /// </summary>
    static BossSpringPunch AddGlove(AIBoss5 magma, BossRig rig)
    {
        const float X = 1.764f,
            Y = -0.756f,
            Arm = 1.58f,
            Release = 0.4f,
            Taut = 2.6f,
            Slack = 0.4f;
        var mount = rig.Mount("SpringPunch", X, Y);
        var launcher = rig.Looks.Piece("launcher", X, Y, mount);
        // A kinematic body is not moved by forces, so the spring drags the glove to the cradle and
        // never the reverse.
        var cradle = new RigidBody { BodyType = BodyType.Kinematic }
            .On("Cradle")
            .At(Arm, 0);
        launcher.With(cradle);

        // It is solid only during a punch, or it would fend off every attack from the front.
        var knuckles = Node("Knuckles", new CircleCollider { Radius = 0.8f }).OnLayer(Layers.Missiles).Inactive();
        var picture = Flair.Picture("Bosses/Magma/glove").Set(view => view.SortingOrder = 1);
        // Starts at X + Arm = 3.344, right on the cradle, so that a spring of rest length 0 begins
        // unstretched.
        var glove = new RigidBody
        {
            Mass = 0.2f,
            GravityScale = 0,
            LinearDrag = 6,
            FixedRotation = true,
            Continuous = true,
        }
            .On("Glove")
            .At(X + Arm, Y)
            .OnLayer(Layers.Missiles)
            .With(
                new SpringJoint
                {
                    ConnectedBody = cradle,
                    Distance = 0,
                    Frequency = Taut,
                    DampingRatio = 0.7f,
                }.As(out var spring)
            )
            .With(
                new SpringPunchForce { _anchor = mount, _power = 750 },
                new CancelPushForce(),
                new PauseableRigidbody(),
                knuckles,
                picture
            );
        var coil = Flair.Picture("Bosses/Magma/spring").With(new SpringCoil { _mount = mount, _glove = picture.Owner });
        coil.SortingOrder = -1;

        // Made before its animation, because the clip below needs the punch's own methods.
        var punch = magma._springBoxingGlove = new BossSpringPunch
        {
            _creature = magma,
            _rotatePart = launcher,
            _glove = glove,
            _particles = Flair.Scatter("flame", 8, 1, 14, 0.4f),
            _soundFire = Sfx.Player(Sounds.SpringPunch),
        };
        // The spring drops from 2.6 to 0.4 in the 0.02 s before release, stays slack until 0.65 s
        // to let the glove fly, and is taut again at 0.9 s to haul it back. Only the picture
        // swells to 1.45; the knuckles are its sibling and keep their radius.
        punch._animation = Flair.Clips(
            Clip.Once("Punch", 1)
                .Scale(picture.Owner, (0, 1), (Release, 1.45f), (0.75f, 1.3f), (1, 1))
                .Flash(picture, Swing(0, Release, 0.4f, 3, middle: 0.4f).Append((Release + 0.02f, 0)).ToArray())
                .Track(
                    stiffness => spring.Frequency = stiffness,
                    (Release - 0.02f, Taut),
                    (Release, Slack),
                    (0.65f, Slack),
                    (0.9f, Taut)
                )
                .Show(knuckles, Release, 0.7f)
                .At(Release, punch.FireGlove)
                .At(Release, punch.FireParticles)
                .At(Release, punch.PlaySoundFire)
        );
        mount.With(punch, punch._animation, punch._particles, punch._soundFire);
        // These hang on the boss, not the mount, which is why the glove's start includes X and Y.
        magma.With(glove, coil);
        return punch;
    }
}
