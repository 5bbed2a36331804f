/*
 * Builds two flying opponents, one that hovers and darts and one that takes off, swoops and drops
 * with a blast. Each builder sets up the body, the pieces and the sounds, then passes its clips
 * through local helpers that add the beating of the wings. Flight is steered by clip events that
 * change the air drag and call the AI component, so the stages depend on one another: what one
 * switches on, a later one switches off. Death can cut in at any stage, and so the death clip has
 * to undo the same things.
 */
using static Quibbo.Content.Moves;

namespace Quibbo.Content;

public static partial class Animals
{
    /// <summary>Bobs along just off the ground, folds its wings, and darts.</summary>
    static void BuildButterfly(AIButterfly butterfly)
    {
        // Braking only for the dart leaves it light enough to be batted a long way.
        const float DartDrag = 2.3f;
        var physique = Kind("Butterfly", 0xf477b8, Voices.Butterfly) with
        {
            Mass = 1.25f,
            Drag = 1.6f,
            Stance = 1.3f,
            Hips = [-0.26f, 0.26f],
            BarHeight = 2.2f,
        };
        var rig = new AnimalRig(butterfly, physique).Hostile(reach: 14);
        var (looks, figure) = (rig.Looks, rig.Figure);

        // The lift reaches as far down as the ground ray, which thus sets the height of the hover.
        (butterfly.checkOffset, looks.Rigidbody.GravityScale, looks.GetUp.mustBeGrounded) = (1.7f, 0.85f, false);
        SceneObject[] wings = [looks.Piece("wing-left", -0.5f, 0), looks.Piece("wing-right", 0.5f, 0)];
        var antennae = looks.Piece("antennae", 0.08f, 0.92f);
        looks.Body();
        looks.Eyes(new(-0.01f, 0.26f), new(0.46f, 0.26f), 0.98f);
        var glitter = Flair.Scatter("sparkle", 9, 0.6f, 7, 0.6f).Set(it => it.StartColor = Palette.Gold);
        butterfly.With(glitter);

        // Adds wing beats to a clip, changing it in place and returning it. The keys are spread
        // over the clip's length, so they fit whatever stage is passed in.
        Clip Flapping(Clip clip, int beats, float narrowest = 0.45f)
        {
            // Half the range as the swing and its centre as the middle keep the width between
            // narrowest and 1. For 0.45 that is 0.725 plus or minus 0.275; for the dart's 0.1 it
            // is 0.55 plus or minus 0.45, a nearly closed wing.
            var keys = Swing(0, clip.Length, (1 - narrowest) / 2, beats, middle: (1 + narrowest) / 2);
            foreach (var wing in wings)
                clip.Scale(wing, [.. keys.Select(key => new VectorKeyframe(key.Time, new(key.Value, 1)))]);
            return clip;
        }

        // Says adds a sound player to the animal on each call, so the one event is kept and used
        // for both flaps.
        var flap = rig.Says(Sounds.WingFlap);
        var idle = Flapping(rig.Idle(1.6f), 4).Turn(antennae, Swing(0, 1.6f, 8, 2)).At(0.1f, flap).At(0.9f, flap);
        var windUp = Flapping(rig.WindUp(0.9f, Voices.Butterfly), 8)
            .Turn(figure, (0, 0), (0.7f, 26))
            .Move(figure, (0, 0, 0), (0.8f, -0.5f, 0.1f))
            .Turn(antennae, Swing(0, 0.9f, 14, 6))
            .At(0.45f, glitter.Play);
        // The higher drag brakes the dart, and the end of the clip restores the body's own 1.6. If
        // death interrupts the dart, the events from Rests restore it.
        var dart = Flapping(Clip.Once("Dart", 0.7f), 1, narrowest: 0.1f)
            .At(0, butterfly.Charge)
            .At(0, rig.Drags(DartDrag))
            .AtEnd(rig.Drags())
            .At(0, rig.Says(Voices.Butterfly.Attack))
            .At(0, glitter.Play)
            .Turn(figure, (0, -40), (0.4f, -35), (0.7f, 0))
            .Turn(antennae, (0, 30), (0.7f, 0));
        rig.Attacks(rig.Rests(idle), [windUp, dart, Flapping(rig.Recover(0.9f), 2)]);
    }

    /// <summary>Takes off, swoops at its target, drops with a blast, and then sits still for long enough to be hit.</summary>
    static void BuildFly(AIFly fly)
    {
        const float FlapEvery = 0.14f,
            AirDrag = 1,
            SwoopDrag = 5.5f;
        var physique = Kind("Fly", 0x4f7f96, Voices.Fly) with
        {
            Mass = 1.2f,
            Friction = 1,
            Bounce = 0.1f,
            Stance = 1.3f,
            Hips = [-0.44f, 0, 0.4f],
            BarHeight = 2.4f,
            Lids = Color.Hex(0xf2434f),
        };
        var rig = new AnimalRig(fly, physique).Hostile(reach: 16);
        var (looks, figure) = (rig.Looks, rig.Figure);
        var farWing = looks.Piece("wing-back", -0.14f, 0.78f);
        var wing = looks.Piece("wing-front", -0.48f, 0.62f);
        looks.Body();
        var snout = looks.Piece("snout", 0.36f, -0.38f);
        looks.Eyes(new(0.06f, 0.28f), new(0.64f, 0.3f), 1.04f);
        var buzz = Sfx.Source(Voices.FlyBuzz).With(new PauseableSound());
        var blast = rig.Blast(radius: 7.5f, strength: 1500, Sounds.Shockwave);
        fly.flySound = new FlySound { wingFlap = Sfx.Player(Sounds.WingFlap, volume: 0.6f, pitch: 1.4f) };
        fly.With(fly.flySound, fly.flySound.wingFlap, buzz);

        // Beats both wings in opposite directions at about 14 beats a second, from the given time
        // to the end. The idle clip starts at 1.15 of 1.5 seconds: 0.35 times 14 is 4.9, rounded
        // to 5 beats.
        Clip Buzzing(Clip clip, float from = 0) =>
            clip.Turn(wing, Swing(from, clip.Length, 25, Maths.Round((clip.Length - from) * 14)))
                .Turn(farWing, Swing(from, clip.Length, -25, Maths.Round((clip.Length - from) * 14)));

        // A stage in the air: buzzing wings, a drag of its own, and repeated flaps from the AI.
        // The first flap comes at 0.02, after events at 0 such as StartFlying. A stage of 0.5
        // seconds gets four, at 0.02, 0.16, 0.3 and 0.44.
        Clip Flying(string name, float seconds, float drag)
        {
            var clip = Buzzing(Clip.Once(name, seconds)).At(0, rig.Drags(drag));
            for (var time = 0.02f; time < seconds; time += FlapEvery)
                clip.At(time, fly.FlapWings);
            return clip;
        }

        var idle = Buzzing(rig.Idle(1.5f), from: 1.15f).Turn(snout, Swing(0, 1, 8, 2));
        // The buzz starts here and sounds through the climb, swoop and aim until the drop stops
        // it.
        var windUp = Buzzing(rig.WindUp(0.6f, Voices.Fly))
            .At(0, buzz.Play)
            .Scale(figure, (0, 1, 1), (0.6f, 1.18f, 0.78f));
        var climb = Flying("Climb", 1, AirDrag)
            .At(0, fly.StartFlying)
            .At(0, rig.Dust().Play)
            .Scale(figure, (0, 0.85f, 1.2f), (0.4f, 1, 1));
        var swoop = Flying("Swoop", 0.55f, SwoopDrag)
            .At(0, fly.Charge)
            .At(0, rig.Says(Sounds.Swing))
            .Turn(figure, (0, -30), (0.45f, 0));
        var aim = Flying("Aim", 0.5f, SwoopDrag)
            .At(0, rig.Says(Voices.Fly.Attack))
            .At(0, () => blast.SetColor(Palette.Leaf))
            .Scale(figure, (0, 1), (0.5f, 1.3f))
            .Move(figure, Tremble(0, 0.5f, 0.1f))
            .Scale(snout, (0, 1, 1), (0.5f, 0.6f, 1.3f));
        // Ends the flight and gives the body back its own drag in place of the swoop's. The blast
        // goes by the clock, at 0.7, between the stretch at 0.66 and the squash at 0.76, so these
        // times belong together.
        var drop = Clip.Once("Drop", 1)
            .At(0, fly.StopFlying)
            .At(0, buzz.Stop)
            .At(0, rig.Drags())
            .At(0.7f, blast.Play)
            .Scale(figure, (0, 1.3f), (0.66f, 1.35f), (0.76f, 0.85f), (1, 1))
            .Scale(snout, (0.66f, 0.6f, 1.3f), (0.74f, 1.7f, 0.9f), (1, 1, 1));
        // The drop may never be reached if the fly dies in the air, so death stops the flight and
        // the buzz as well.
        rig.Dead.At(0, fly.StopFlying).At(0, buzz.Stop);
        rig.Attacks(rig.Rests(idle), [windUp, climb, swoop, aim, drop, rig.Recover(1.4f)]);
    }
}
