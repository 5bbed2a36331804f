/*
 * Builds the Toad, which leaps and flops down with a shock wave, or spits bombs. BuildToad fits
 * the rig, has AddShockwave give the boss its ring, smoke and sound, and then strings Flop and
 * Spit into stages. Flop works by changing the body's gravity and drag in mid-air, and the shared
 * settle action puts both back, at the landing or when an attack is interrupted.
 */
namespace Quibbo.Content;

public static partial class Bosses
{
    /// <summary>Leaps, hangs in the air, and flops down with a shock wave. The less armour, the more bombs.</summary>
    static void BuildToad(AIBoss2 toad)
    {
        const float HangDrag = 14,
            FlopGravity = 7;
        var physique = BossKind.Toad.Physique with { Mass = 4.2f, Bounce = 0, Hips = [-0.828f, 0.828f] };
        var rig = new BossRig(toad, BossKind.Toad, physique);
        var (looks, figure, body) = (rig.Looks, rig.Figure, rig.Looks.Rigidbody);
        looks.Body();
        var throat = looks.Piece("throat", 0.684f, -0.252f);
        var lips = looks.Piece("lips", 0.648f, -0.144f);
        looks.Eyes(new(-0.18f, 1.332f), new(1.008f, 1.242f), 1.66f);
        rig.Plate("planks", 0.2f, -1.45f, breaks: 3);
        rig.Plate("shell", -1.8f, 0, breaks: 4);
        rig.Plate("shield", 2.15f, -0.85f, breaks: 1);
        rig.Plate("pot", 0.4f, 2.35f, breaks: 2);
        rig.Harden(2);
        looks.PushForce.multiplier = 1.15f;
        AddShockwave(toad);
        toad.bomb = Props.ToadBomb;

        var drag = physique.Drag;
        // Without this on interrupt, a toad stopped in mid-leap would keep the drag of 14 or the
        // gravity of 7.
        Action settle = () => (body.GravityScale, body.LinearDrag) = (1, drag);
        rig.OnInterrupt(settle);

        // The times stand in for the real landing, so they must be tuned again if the leap, drag
        // or gravity changes. Drag rises 0.4 s into Leap and holds the toad up for 0.3 s. Flop
        // then restores the drag first, or the heavy fall would be braked. The wave comes at 0.24
        // s, the flattest squash at 0.27 s, and normal physics at 0.3 s.
        Clip[] Flop(Clip after) =>
            [
                rig.Crouch(0.7f).Scale(throat, (0, 1), (0.7f, 1.4f)),
                Clip.Once("Leap", 0.7f)
                    .At(0, toad.StopTryToStayOnGround)
                    .At(0, toad.Charge1)
                    .At(0, rig.Says(Voices.Boss2.Attack))
                    .At(0, rig.Dust.Play)
                    .At(0.4f, () => body.LinearDrag = HangDrag)
                    .Scale(figure, (0, 0.8f, 1.25f), (0.4f, 1, 1), (0.7f, 1.2f, 1.15f)),
                Clip.Once("Flop", 0.75f)
                    .At(0, () => (body.GravityScale, body.LinearDrag) = (FlopGravity, drag))
                    .At(0.24f, toad.Shockwave1)
                    .At(0.3f, settle)
                    .At(0.3f, toad.TryToStayOnGround)
                    .Scale(
                        figure,
                        (0, 1.2f, 1.15f),
                        (0.2f, 0.85f, 1.2f),
                        (0.27f, 1.45f, 0.62f),
                        (0.75f, 1, 1, Ease.OutBack)
                    ),
                after,
            ];

        // Each bomb gets a clip of its own, so three take 0.7 + 3 * 0.55 = 2.35 s before the rest.
        // The throat starts each spit at 1.7, the size Gulp leaves it.
        Clip[] Spit(int bombs, Clip after) =>
            [
                rig.WindUp("Gulp", 0.7f).Scale(throat, (0, 1), (0.7f, 1.7f)).Turn(figure, (0, 0), (0.7f, 16)),
                .. Enumerable
                    .Range(0, bombs)
                    .Select(_ =>
                        Clip.Once("Spit", 0.55f)
                            .At(0, toad.ThrowABomb)
                            .At(0, rig.Says(Sounds.Pop))
                            .Scale(throat, (0, 1.7f), (0.1f, 0.9f), (0.55f, 1.3f))
                            .Scale(lips, (0, 1.2f, 1.7f), (0.3f, 1, 1))
                            .Turn(figure, (0, -12), (0.55f, 6))
                    ),
                after,
            ];

        rig.Fights(
            rig.Idle(1.2f).Scale(throat, (0, 1), (0.6f, 1.18f), (1.2f, 1)),
            armoured: [Flop(rig.Recover(0.4f)), Spit(1, rig.Recover(0.5f))],
            cracked: [Spit(2, rig.Recover(0.3f)), Flop(rig.Recover(0.2f)), Flop(rig.Recover(0.6f))],
            bare: [Spit(3, rig.Winded(1.3f)), Flop(rig.Winded(1.5f))]
        );
    }

    static void AddShockwave(AIBoss2 toad)
    {
        // Scaled to nothing, so that no ring shows before the first wave.
        var ring = Flair.Picture("Effects/shockwave", Color.Hex(0xe4ffb0)).Scaled(0);
        // The ring ends at its full size of 14 but wholly faded, so it needs no hiding afterwards.
        var spread = Clip.Once("Shockwave", 0.5f)
            .Scale(ring.Owner, (0, 2), (0.5f, 14, Ease.OutCubic))
            .Fade(ring, (0.05f, 0.9f), (0.5f, 0));
        toad._shockwaveLayer = Layers.Player | Layers.Props | Layers.Ground;
        toad._animationShockwave = Flair.Clips(spread);
        toad._particlesShockwave = Flair.Scatter("smoke", 20, 1.6f, 34, 0.6f).At(0, -1.8f);
        (toad._particlesShockwave.Direction, toad._particlesShockwave.Spread, toad._particlesShockwave.StartColor) = (
            90,
            180,
            Palette.Sand
        );
        toad._shockwaveSound = Sfx.Source(Sounds.Shockwave);
        // One node holds picture, clip, smoke and sound, so it is built only once they all exist.
        toad._shockwaveContainer = Node(
                "Shockwave",
                ring,
                toad._animationShockwave,
                toad._particlesShockwave,
                toad._shockwaveSound
            )
            .DrawnIn(SortingLayer.Effects);
        toad.With(toad._shockwaveContainer);
    }
}
