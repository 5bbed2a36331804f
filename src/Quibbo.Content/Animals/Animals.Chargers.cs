/*
 * Turns the AI components of four ground animals into complete opponents that rush, lunge,
 * stampede or shove. Each builder describes a body, wraps it in an AnimalRig made hostile, hangs
 * the pieces on the figure and composes clips for them. Nothing attacks while a builder runs: the
 * calls that move the animal are clip events, which fire later as the state machine plays the
 * stages. Rests has to come before Attacks, because Attacks links its chain to the idle state that
 * Rests returns. Two of the animals get a second chain, for when they have left their territory.
 */
using static Quibbo.Content.Moves;

namespace Quibbo.Content;

public static partial class Animals
{
    /// <summary>Paws the ground, snorts, and rushes along it in one straight line.</summary>
    static void BuildBull(AIBull bull)
    {
        var physique = Kind("Bull", 0x8a6bb8, Voices.Bull) with
        {
            Mass = 1.6f,
            Friction = 1.5f,
            Hips = FourLegs,
            BarHeight = 2.2f,
        };
        // No territory is given, so the default of 40 holds. The bull has one chain, which starts
        // only inside that territory; outside it the bull just idles.
        var rig = new AnimalRig(bull, physique).Hostile(reach: 15);
        var (looks, figure) = (rig.Looks, rig.Figure);
        var tail = looks.Piece("tail", -0.92f, -0.2f);
        var horns = looks.Piece("horns", 0.06f, 0.7f);
        looks.Body();
        var snout = looks.Piece("snout", 0.32f, -0.4f);
        looks.Eyes(new(-0.02f, 0.24f), new(0.44f, 0.24f), 0.94f);
        var (dust, breath) = (rig.Dust(), rig.Puffs(0.7f, -0.5f, -20));

        var idle = rig.Idle(1.4f).Turn(tail, Swing(0, 1.4f, 20)).Scale(snout, (0, 1), (0.7f, 1.08f), (1.4f, 1));
        // Dust and breath take turns at 0.2, 0.35, 0.55 and 0.8 seconds, timed to the figure's
        // back and forth and to the swelling of the snout. Whoever moves a key should move the
        // event beside it too.
        var windUp = rig.WindUp(1, Voices.Bull)
            .Turn(figure, (0, 0), (0.3f, -16), (1, -24))
            .Move(
                figure,
                (0, 0, 0),
                (0.2f, -0.3f, -0.1f),
                (0.35f, -0.1f, -0.1f),
                (0.55f, -0.4f, -0.15f),
                (0.7f, -0.2f, -0.15f),
                (1, -0.5f, -0.22f)
            )
            .Turn(horns, (0, 0), (0.4f, -12))
            .Turn(tail, Swing(0, 1, 28, 4))
            .Scale(snout, (0, 1), (0.3f, 1.3f), (0.4f, 1), (0.75f, 1.35f), (0.85f, 1))
            .At(0.2f, dust.Play)
            .At(0.35f, breath.Play)
            .At(0.55f, dust.Play)
            .At(0.8f, breath.Play);
        // Charge is called once, at the start, and nothing here steers the body afterwards. The
        // horns' first key repeats the -12 on which the wind-up leaves them, so the pose carries
        // over from one clip to the next.
        var rush = Clip.Once("Rush", 1.1f)
            .At(0, bull.Charge)
            .At(0, rig.Says(Voices.Bull.Attack))
            .At(0, dust.Play)
            .At(0.25f, dust.Play)
            .Scale(figure, (0, 1.25f, 0.85f), (0.5f, 1.05f, 0.97f), (1.1f, 1, 1))
            .Turn(figure, (0, -28), (0.5f, -22), (0.8f, 14), (1.1f, 0))
            .Turn(horns, (0.5f, -12), (0.8f, 6), (1.1f, 0))
            .Turn(tail, (0, -35), (1.1f, 0));
        // Planted stops the body from rolling during the rush and gives the roll back when the
        // clip ends. Should death cut the rush short, the events that Rests puts on the death clip
        // give it back instead. Recover has to stay last, since the attack counts as over when the
        // last stage begins.
        rig.Attacks(rig.Rests(idle), [windUp, rig.Planted(rush), rig.Recover(0.9f)]);
    }

    /// <summary>Gapes, lunges with a snap, and whips part of the way back. Past its territory it gains no more ground.</summary>
    static void BuildCrocodile(AICrocodile crocodile)
    {
        // Air drag for the whip, and for the lunge as well once the animal has strayed, which
        // shortens the distance covered.
        const float WhipDrag = 3;
        var physique = Kind("Crocodile", 0x58bd62, Voices.Crocodile) with
        {
            Mass = 1.35f,
            Friction = 1.4f,
            Hips = [-0.4f, 0.32f],
            BarHeight = 1.8f,
        };
        // The territory is much smaller than the reach, so the target is often in reach when the
        // crocodile is already outside. That is why it needs a chain for each case.
        var rig = new AnimalRig(crocodile, physique).Hostile(reach: 14, territory: 4.5f);
        var (looks, figure) = (rig.Looks, rig.Figure);
        var tail = looks.Piece("tail", -0.8f, -0.46f);
        looks.Body();
        var lower = looks.Piece("jaw-lower", 0.3f, -0.24f);
        var upper = looks.Piece("jaw-upper", 0.3f, -0.24f);
        looks.Eyes(new(0, 0.62f), new(0.48f, 0.62f));
        looks.Facing._facesTravel = true;
        var (dust, bite) = (rig.Dust(), rig.Says(Sounds.Bite));

        // One snap of the jaws, used for both lunge and whip: gape wider until 0.24, slam shut at
        // 0.3 together with the bite sound, then start to open again 0.3 before the end. It needs
        // more than 0.6 seconds for those keys to stay in order: at 0.7 the jaw is held shut from
        // 0.3 to 0.4 and reaches 20 degrees at 0.7.
        Clip Snap(string name, float seconds) =>
            rig.Planted(Clip.Once(name, seconds))
                .At(0, crocodile.Charge)
                .At(0, dust.Play)
                .At(0.3f, bite)
                .Scale(figure, (0, 1.28f, 0.82f), (0.3f, 1.1f, 0.92f), (0.45f, 1, 1))
                .Turn(upper, (0, 35), (0.24f, 42), (0.3f, 0, Ease.InQuad), (seconds - 0.3f, 0), (seconds, 20))
                .Turn(lower, (0, -22), (0.24f, -26), (0.3f, 0, Ease.InQuad))
                .Turn(tail, Swing(0, seconds, 22, 3));

        var idle = rig.Idle(1.3f).Turn(tail, Swing(0, 1.3f, 14)).Turn(lower, (0.3f, 0), (0.8f, -9), (1, 0));
        var resting = rig.Rests(idle);
        // Adds a hanging lower jaw to the death clip, which Rests has filled with its own events
        // and squash.
        rig.Dead.Turn(lower, (0, -20));
        // The two chains leave the same idle state under opposite territory conditions, so only
        // one of them can start at a time. A null drag means the body's own, and so a lunge at
        // full length.
        rig.Attacks(resting, Bout(lungeDrag: null));
        rig.Attacks(resting, Bout(WhipDrag), strayed: true);

        Clip Gape() =>
            rig.WindUp(0.9f, Voices.Crocodile)
                .Turn(upper, (0, 0), (0.6f, 35))
                .Turn(lower, (0, 0), (0.6f, -22))
                .Scale(figure, (0, 1, 1), (0.9f, 0.88f, 1.08f))
                .Move(figure, Tremble(0.4f, 0.9f, 0.07f))
                .Turn(tail, Swing(0, 0.9f, 20, 4));

        // The stages of one attack, with fresh clips on each call, because Attacks makes a state
        // of every clip and adds an event to the last. With a lunge drag of 3 the body is held
        // back for the whole lunge and the first 0.5 seconds of the whip, where the usual drag
        // returns. Without one, only that first part of the whip is held back.
        Clip[] Bout(float? lungeDrag) =>
            [
                Gape(),
                Snap("Lunge", 1).At(0, rig.Drags(lungeDrag)).At(0, rig.Says(Voices.Crocodile.Attack)),
                Snap("Whip", 0.7f).At(0, rig.Drags(WhipDrag)).At(0.5f, rig.Drags()),
                rig.Recover(0.9f),
            ];
    }

    /// <summary>Trumpets and stampedes one way in heavy hops. Past its territory it stamps on the spot instead.</summary>
    static void BuildElephant(AIElephant elephant)
    {
        var physique = Kind("Elephant", 0x93a9d6, Voices.Elephant) with
        {
            Mass = 1.9f,
            Friction = 0.6f,
            Bounce = 0.1f,
            Hips = FourLegs,
            BarHeight = 1.8f,
        };
        var rig = new AnimalRig(elephant, physique).Hostile(reach: 14, territory: 5);
        var (looks, figure) = (rig.Looks, rig.Figure);
        var tail = looks.Piece("tail", -0.94f, -0.34f);
        var farEar = looks.Piece("ear-back", 0.7f, 0.5f);
        looks.Body();
        var ear = looks.Piece("ear", -0.42f, 0.2f);
        var trunk = looks.Piece("trunk", 0.52f, -0.22f);
        looks.Piece("tusk", 0.22f, -0.44f);
        looks.Eyes(new(0.04f, 0.36f), new(0.48f, 0.36f), 0.88f);
        // The blast is built once, as part of the elephant, and replayed by the stamp. Only the
        // chain for straying uses it.
        var (dust, quake) = (rig.Dust(), rig.Blast(radius: 6.5f, strength: 1300, Sounds.Shockwave));

        // A function rather than a shared clip, so that each of the two chains gets a wind-up of
        // its own.
        Clip Trumpet() =>
            rig.WindUp(1, Voices.Elephant)
                .Turn(figure, (0, 0), (0.5f, 24), (1, 28))
                .Move(figure, (0, 0, 0), (0.5f, -0.15f, 0.2f))
                .Turn(trunk, Swing(0.3f, 1, 5, 5, middle: 24))
                .Scale(trunk, (0, 1), (0.4f, 1.2f))
                .Turn(ear, Swing(0, 1, 15, 4))
                .Turn(farEar, Swing(0, 1, -15, 4));

        var idle = rig.Idle(1.2f)
            .Turn(tail, Swing(0, 1.2f, 16))
            .Turn(trunk, Swing(0, 1.2f, 8))
            .Scale(ear, (0, 1, 1), (0.6f, 0.8f, 1), (1.2f, 1, 1));
        // The figure and ear rock twice within the first second, one beat to each hop, and the
        // remaining 0.3 seconds let the body run out.
        var stampede = rig.Planted(Clip.Once("Stampede", 1.3f))
            .At(0, rig.Says(Voices.Elephant.Attack))
            .Turn(figure, Swing(0, 1, 12, 2, middle: -8))
            .Turn(ear, Swing(0, 1, 18, 2));
        // The same two times drive the push and the dust, so the elephant is launched at 0 and
        // again at 0.5. A change here should go with the two beats of the rocking above.
        foreach (var hop in (float[])[0, 0.5f])
            stampede.At(hop, elephant.Charge).At(hop, dust.Play);
        // There is no Charge in this clip, so the elephant gains no ground. The figure drops from
        // the 28 degrees of the trumpeting to -10 in the first 0.1 seconds, and the blast goes off
        // at that moment. Its colour is set at 0, before it plays.
        var stamp = Clip.Once("Stamp", 0.5f)
            .Turn(figure, (0, 28), (0.1f, -10, Ease.InQuad), (0.5f, 0))
            .Scale(figure, (0.05f, 1, 1), (0.12f, 1.3f, 0.75f), (0.5f, 1, 1, Ease.OutBack))
            .At(0, () => quake.SetColor(Palette.Sand))
            .At(0.1f, quake.Play);

        var resting = rig.Rests(idle);
        rig.Attacks(resting, [Trumpet(), stampede, rig.Recover(0.7f)]);
        rig.Attacks(resting, [Trumpet(), stamp, rig.Recover(1.3f)], strayed: true);
    }

    /// <summary>Lowers its neck and bulldozes.</summary>
    static void BuildGiraffe(AIGirafe giraffe)
    {
        var physique = Kind("Giraffe", 0xffd04d, Voices.Giraffe) with
        {
            Mass = 1.5f,
            Friction = 0.5f,
            Bounce = 0,
            Stance = 1.55f,
            Hips = FourLegs,
            BarHeight = 3.8f,
        };
        var rig = new AnimalRig(giraffe, physique).Hostile(reach: 15);
        var (looks, figure) = (rig.Looks, rig.Figure);
        giraffe.forceX = 36;
        var tail = looks.Piece("tail", -0.94f, -0.14f);
        var neck = looks.Piece("neck", 0.4f, 0.55f);
        looks.Body();
        // The head hangs on the neck and the eyes on the head, so a turn of the neck carries them
        // all. The head's own turns are added to that, as when it nods against the neck in the
        // idle clip.
        var head = looks.Piece("head", 0.64f, 2.15f, neck);
        looks.Eyes(new(0.58f, 2.5f), new(0.94f, 2.52f), 0.74f, parent: head);
        var dust = rig.Dust();

        var idle = rig.Idle(1.4f)
            .Turn(neck, Swing(0, 1.4f, 5))
            .Turn(head, Swing(0, 1.4f, -5, 2))
            .Turn(tail, Swing(0, 1.4f, 18));
        var windUp = rig.WindUp(0.9f, Voices.Giraffe)
            .Turn(neck, (0, 0), (0.55f, 32), (0.7f, 34), (0.9f, -65, Ease.InQuad))
            .Turn(head, (0, 0), (0.55f, 12), (0.9f, 20));
        // The push lasts from 0 to 1.2 seconds, and the rest of the clip raises the neck again.
        // The neck trembles by 4 degrees around -65, the angle at which the wind-up leaves it, and
        // one more key brings it back to 0 at 1.7.
        var shove = rig.Planted(Clip.Once("Shove", 1.7f))
            .At(0, giraffe.StartPush)
            .At(0, rig.Says(Voices.Giraffe.Attack))
            .At(1.2f, giraffe.StopPush)
            .Turn(neck, [.. Swing(0, 1.2f, 4, 5, middle: -65), (1.7f, 0, Ease.OutBack)])
            .Turn(head, (1.2f, 20), (1.7f, 0))
            .Turn(figure, (0, -10), (1.2f, -10), (1.7f, 0))
            .Turn(tail, Swing(0, 1.7f, 25, 6));
        // Puffs at 0, 0.3, 0.6 and 0.9 seconds, all while the push is still on.
        for (var step = 0; step < 4; step++)
            shove.At(step * 0.3f, dust.Play);
        // Death can interrupt the shove before its event at 1.2 seconds, and the push would then
        // stay on. Stopping it here covers that case.
        rig.Dead.At(0, giraffe.StopPush).Turn(neck, (0, 0), (0.6f, 50, Ease.OutBounce));
        rig.Attacks(rig.Rests(idle), [windUp, shove, rig.Recover(0.7f)]);
    }
}
