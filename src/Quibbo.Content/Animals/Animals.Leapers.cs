/*
 * Builds three opponents that attack by leaping: a single pounce, a gallop in bounds, and a jab
 * followed by a jump back. Each is hostile and hits harder than its speed alone would make it,
 * through HitsHard. The wind-up clips end in a crouched or raised pose that the next clip picks
 * up, so the keys of neighbouring stages have to be changed together. The leaps themselves are
 * clip events on the AI component, and the planted stages keep the body from rolling while it is
 * in the air.
 */
using static Quibbo.Content.Moves;

namespace Quibbo.Content;

public static partial class Animals
{
    /// <summary>Crouches, and makes one light, high pounce.</summary>
    static void BuildDeer(AIDeer deer)
    {
        var physique = Kind("Deer", 0xd98a4e, Voices.Deer) with
        {
            Mass = 1.3f,
            Friction = 1.6f,
            Bounce = 0.1f,
            Drag = 0.3f,
            Hips = FourLegs,
            BarHeight = 2.7f,
        };
        var rig = new AnimalRig(deer, physique).Hostile(reach: 15).HitsHard(2.2f);
        var (looks, figure) = (rig.Looks, rig.Figure);
        var tail = looks.Piece("tail", -0.9f, -0.22f);
        var antlers = looks.Piece("antlers", 0.06f, 0.84f);
        looks.Body();
        looks.Eyes(new(0.02f, 0.32f), new(0.48f, 0.32f), 0.94f);

        // The tail flicks only between 0.7 and 1.1 seconds, so it rests for most of the loop.
        var idle = rig.Idle(1.3f).Turn(tail, Swing(0.7f, 1.1f, 22, 2)).Turn(antlers, Swing(0, 1.3f, 3));
        var windUp = rig.WindUp(0.85f, Voices.Deer)
            .Scale(figure, (0, 1, 1), (0.7f, 1.2f, 0.75f))
            .Move(figure, (0, 0, 0), (0.7f, -0.2f, -0.4f))
            .Turn(figure, Swing(0.2f, 0.85f, 5, 3))
            .Turn(antlers, (0, 0), (0.6f, -18))
            .Turn(tail, Swing(0, 0.85f, 25, 5));
        // A single launch at 0, for which the figure snaps from the crouch's wide, low shape to a
        // tall, narrow one. It tips from 15 to -48 degrees by 0.8 and is level again at 1.1. The
        // antlers stay at the wind-up's -18 until 0.9.
        var pounce = rig.Planted(Clip.Once("Pounce", 1.35f))
            .At(0, deer.Charge)
            .At(0, rig.Says(Voices.Deer.Attack))
            .At(0, rig.Dust().Play)
            .Scale(figure, (0, 0.8f, 1.28f), (0.4f, 1, 1))
            .Turn(figure, (0, 15), (0.8f, -48), (1.1f, 0))
            .Turn(antlers, (0.9f, -18), (1.2f, 0));
        rig.Attacks(rig.Rests(idle), [windUp, pounce, rig.Recover(0.7f)]);
    }

    /// <summary>Rears, and gallops after its target in three low bounds.</summary>
    static void BuildHorse(AIHorse horse)
    {
        // Seconds from one launch to the next. With three bounds the gallop lasts 2.55 seconds.
        const float Bound = 0.85f;
        const int Bounds = 3;
        var physique = Kind("Horse", 0xe8563f, Voices.Horse) with
        {
            Mass = 1.6f,
            Friction = 2,
            Bounce = 0,
            Stance = 1.5f,
            Hips = FourLegs,
            BarHeight = 2,
            Lids = Color.Hex(0xf7efe6),
        };
        var rig = new AnimalRig(horse, physique).Hostile(reach: 16).HitsHard(2.9f);
        var (looks, figure) = (rig.Looks, rig.Figure);
        var tail = looks.Piece("tail", -0.9f, -0.14f);
        var mane = looks.Piece("mane", -0.3f, 0.7f);
        looks.Body();
        var muzzle = looks.Piece("muzzle", 0.36f, -0.16f);
        looks.Eyes(new(0.04f, 0.36f), new(0.48f, 0.4f), 0.9f);
        var (dust, clop) = (rig.Dust(), rig.Says(Sounds.Swing, pitch: 0.8f));

        var idle = rig.Idle(1.3f)
            .Turn(tail, Swing(0, 1.3f, 16))
            .Turn(muzzle, Swing(0.6f, 1.2f, 4, 2))
            .Turn(mane, Swing(0, 1.3f, 3));
        // Rears to 44 degrees by 0.75, then comes down to 5 in the last 0.2 seconds, just as the
        // gallop launches.
        var windUp = rig.WindUp(0.95f, Voices.Horse)
            .Turn(figure, (0, 0), (0.35f, 38, Ease.OutBack), (0.75f, 44), (0.95f, 5, Ease.InQuad))
            .Move(figure, (0, 0, 0), (0.35f, -0.2f, 0.25f), (0.75f, -0.2f, 0.25f), (0.95f, 0, -0.2f))
            .Turn(muzzle, Swing(0.2f, 0.8f, 6, 4, middle: 16))
            .Turn(mane, Swing(0, 0.95f, 8, 4));
        // Its length and beats derive from the two constants, so the figure rocks once per bound,
        // and a change to either constant keeps the motion in step with the launches.
        var gallop = rig.Planted(Clip.Once("Gallop", Bound * Bounds))
            .At(0, rig.Says(Voices.Horse.Attack))
            .Turn(figure, Swing(0, Bound * Bounds, 20, Bounds))
            .Turn(tail, Swing(0, Bound * Bounds, 20, Bounds, middle: -25))
            .Turn(mane, Swing(0, Bound * Bounds, 8, Bounds * 2));
        // Launches at 0, 0.85 and 1.7 seconds, each with its dust and sound. Charge is called anew
        // for each bound rather than once for the whole gallop.
        for (var i = 0; i < Bounds; i++)
            gallop.At(i * Bound, horse.Charge).At(i * Bound, dust.Play).At(i * Bound, clop);
        rig.Attacks(rig.Rests(idle), [windUp, gallop, rig.Recover(1.1f)]);
    }

    /// <summary>A boxer: it skips in with a jab, and bounds back to its corner.</summary>
    static void BuildKangaroo(AIKangoroo kangaroo)
    {
        const float JabForce = 1650,
            JabAngle = 12;
        var physique = Kind("Kangaroo", 0xe8a86b, Voices.Kangaroo) with
        {
            Mass = 1.6f,
            Friction = 1.2f,
            Bounce = 0.1f,
            Drag = 0.35f,
            Hips = [-0.3f, 0.34f],
            Foot = "Animals/Kangaroo/foot",
            BarHeight = 2.4f,
        };
        var rig = new AnimalRig(kangaroo, physique).Hostile(reach: 14).HitsHard(1.3f);
        var (looks, figure) = (rig.Looks, rig.Figure);
        var tail = looks.Piece("tail", -0.7f, -0.5f);
        var ears = looks.Piece("ears", 0.04f, 0.82f);
        var lead = looks.Piece("glove-back", 1.22f, -0.56f);
        looks.Body();
        looks.Eyes(new(0, 0.38f), new(0.45f, 0.38f), 0.9f);
        var guard = looks.Piece("glove-front", -0.68f, -0.3f);
        var dust = rig.Dust();

        // Built directly instead of with the rig's Idle, whose breathing already moves and scales
        // the figure and would compete with this skipping. Its 1.2 seconds are still the rest
        // between attacks.
        var idle = Clip.Loop("Idle", 1.2f)
            .Move(
                figure,
                (0, 0, 0),
                (0.2f, 0.05f, 0.14f),
                (0.4f, 0, 0),
                (0.6f, -0.05f, 0.14f),
                (0.8f, 0, 0),
                (1, 0, 0.14f),
                (1.2f, 0, 0)
            )
            .Move(lead, (0.5f, 0, 0), (0.62f, 0.3f, 0.15f), (0.8f, 0, 0))
            .Turn(ears, Swing(0, 1.2f, 5, 3))
            .Turn(tail, Swing(0, 1.2f, 6, 3));
        var windUp = rig.WindUp(0.85f, Voices.Kangaroo)
            .Turn(figure, (0, 0), (0.6f, 20))
            .Move(lead, (0, 0, 0), (0.6f, -0.3f, 0.5f))
            .Move(guard, (0, 0, 0), (0.6f, -0.7f, 0.3f))
            .Scale(guard, (0, 1), (0.7f, 1.5f))
            .Turn(guard, Swing(0.3f, 0.85f, 20, 4))
            .Turn(ears, (0, 0), (0.6f, 22));
        // The direction to the target is read when the clip plays, not when it is built. With a
        // direction of 1 the angle is 90 - 78 = 12, and with -1 it is 90 + 78 = 168, the same low
        // angle mirrored. The glove starts from the position and size in which the wind-up leaves
        // it, and the squash after 0.85 is the crouch for the bound.
        var jab = rig.Planted(Clip.Once("Jab", 1.2f))
            .At(0, () => kangaroo.ApplyMoveForce(90 - (90 - JabAngle) * kangaroo.GetXDirectionToTarget(), JabForce))
            .At(0, rig.Says(Voices.Kangaroo.Attack))
            .At(0, dust.Play)
            .Turn(figure, (0, -14), (0.6f, -10), (0.9f, 0))
            .Move(guard, (0, -0.7f, 0.3f), (0.12f, 2.2f, 0.25f, Ease.OutBack), (0.6f, 2.1f, 0.25f), (0.9f, 0, 0))
            .Scale(guard, (0.6f, 1.5f), (0.9f, 1))
            .Scale(figure, (0.85f, 1, 1), (1.2f, 1.2f, 0.75f))
            .Turn(tail, (0.85f, 0), (1.2f, 22));
        // Starts tall and narrow, the release of the crouch that ends the jab. The jump comes from
        // the AI component; the clip adds only sound, dust and pose.
        var bound = rig.Planted(Clip.Once("Bound", 1.6f))
            .At(0, kangaroo.Jump)
            .At(0, rig.Says(Sounds.Bounce))
            .At(0, dust.Play)
            .Scale(figure, (0, 0.78f, 1.3f), (0.5f, 1, 1))
            .Turn(tail, (0, 35), (0.6f, 0), (1.1f, -20), (1.4f, 0))
            .Scale(ears, (0, 1, 0.7f), (0.7f, 1, 1.15f), (1.3f, 1, 1));
        // The attack is over only when Recover begins, so the jab and the jump back both count as
        // part of it.
        rig.Attacks(rig.Rests(idle), [windUp, jab, bound, rig.Recover(0.6f)]);
    }
}
