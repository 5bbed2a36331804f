using static Quibbo.Content.Moves;

namespace Quibbo.Content;

public static partial class Bosses
{
    /// <summary>Rains junk and charges. As its armour goes it takes to vanishing, which leaves it winded near the shore.</summary>
    static void BuildTanuki(AIBoss1 tanuki)
    {
        var rig = new BossRig(
            tanuki,
            BossKind.Tanuki,
            BossKind.Tanuki.Physique with
            {
                Mass = 4.2f,
                BarHeight = 4,
                Lids = Color.Hex(0x6c567a),
            }
        );
        var (looks, figure) = (rig.Looks, rig.Figure);
        looks.PushForce.multiplier = 0.75f;
        var tail = looks.Piece("tail", -1.476f, -0.72f);
        looks.Body();
        looks.Eyes(new(0, 0.504f), new(0.792f, 0.504f), 1.44f);
        rig.Plate("skirt", 0.15f, -1.4f, breaks: 4);
        rig.Plate("shoulder-right", 1.9f, 0.55f, breaks: 2);
        rig.Plate("shoulder-left", -1.6f, 0.1f, breaks: 1);
        rig.Plate("hat", 0, 1.9f, breaks: 3);
        var fan = looks.Piece("arm", 1.944f, -0.864f);

        var (parting, sound) = (LeafCloud(), rig.Says(Sounds.Teleport));
        tanuki.blockingItems = [Junk("teapot"), Junk("barrel"), Junk("lantern"), Junk("anvil")];
        (tanuki.skyOpenEffect, tanuki._teleportParticles) = (Portal(), LeafCloud());
        tanuki._teleportAnimation = Flair.Clips(Clip.Once("Teleport", 0.4f).At(0, sound).At(0.15f, parting.Play));
        tanuki.With(tanuki.skyOpenEffect, tanuki._teleportParticles, tanuki._teleportAnimation, parting);

        Clip[] Charge(Clip after) =>
            [
                rig.AtCloseRange(rig.Brace(0.9f)).Turn(tail, Swing(0, 0.9f, 14, 4)),
                rig.Rush(tanuki.Charge1, glide: 0.12f),
                after,
            ];

        Clip[] Conjure(Clip after) =>
            [
                rig.WindUp("Beckon", 0.7f)
                    .Turn(fan, Swing(0, 0.7f, 22, 4, middle: 45))
                    .Move(fan, (0, 0, 0), (0.3f, 0, 1.5f))
                    .Turn(figure, (0, 0), (0.4f, 14)),
                Clip.Once("Conjure", 1)
                    .At(0, tanuki.ThrowObjects)
                    .At(0, sound)
                    .At(0.4f, rig.Says(Sounds.Whoosh))
                    .Move(fan, (0.3f, 0, 1.5f), (0.45f, 0.4f, 0.2f), (1, 0, 0))
                    .Turn(fan, (0.3f, 60), (0.45f, -50), (1, 0))
                    .Turn(figure, (0.3f, 14), (0.45f, -12), (1, 0)),
                after,
            ];

        // A vanishing that came at once after its mark left a charge that was already under way to sail on into the
        // water. The leaves stir and the fan flutters for long enough to be seen, and to wait a launch out.
        Clip[] Vanish(Clip after) =>
            [
                rig.WindUp("Vanish", VanishWarning)
                    .At(0, parting.Play)
                    .Turn(fan, Swing(0, VanishWarning, 35, 8))
                    .Scale(
                        figure,
                        (0, 1, 1),
                        (0.35f, 1.1f, 0.92f),
                        (0.7f, 1, 1),
                        (VanishWarning - 0.25f, 1.2f, 0.85f),
                        (VanishWarning, 0.15f, 1.3f, Ease.InBack)
                    )
                    .At(0.7f, parting.Play)
                    .At(VanishWarning - 0.25f, tanuki.PlayTeleportAnimation),
                Clip.Once("Appear", 0.9f)
                    .At(0, tanuki.Teleport)
                    .Scale(figure, (0, 0.15f, 1.3f), (0.6f, 1, 1, Ease.OutElastic)),
                after,
            ];

        rig.Fights(
            rig.Idle(1.2f).Turn(tail, Swing(0, 1.2f, 9)).Turn(fan, Swing(0, 1.2f, 12, 2)),
            armoured: [Conjure(rig.Recover(0.6f)), Charge(rig.Recover(0.5f))],
            cracked: [Vanish(rig.Recover(0.2f)), Conjure(rig.Recover(0.4f)), Charge(rig.Recover(0.4f))],
            bare: [Charge(rig.Winded(1.2f)), Conjure(rig.Winded(1.2f)), Vanish(rig.Winded(2))]
        );
    }

    /// <summary>
    /// A thing from the sky. It strikes softer than its speed would say, so that one shower wears a fresh fighter
    /// down without throwing it off the island.
    /// </summary>
    static SceneObject Junk(string name) =>
        Catalog.Template(
            $"Junk-{name}",
            junk =>
            {
                Missile(junk, $"Bosses/Tanuki/{name}", radius: 0.65f, mass: 1.3f, seconds: 2.2f);
                junk.Require<PushForce>().multiplier = JunkStrike;
            }
        );

    const float JunkStrike = 0.6f;

    /// <summary>How long the conjurer shows that it is about to vanish.</summary>
    const float VanishWarning = 1.6f;

    static ParticleEmitter LeafCloud() =>
        Flair
            .Scatter("smoke", 14, 2.6f, 14, 0.7f)
            .Set(smoke => smoke.StartColor = Palette.Cream)
            .With(Flair.Scatter("leaf", 14, 1, 26, 1).Set(leaves => leaves.Spin = (-400, 400)))
            .DrawnIn(SortingLayer.Effects);

    static ClipPlayer Portal()
    {
        var gate = Flair.Picture("Bosses/Tanuki/portal").Scaled(0).Owner;
        var open = Clip.Once("Open", 1.2f)
            .Scale(gate, (0, 0, 0), (0.3f, 2, 1.2f, Ease.OutBack), (0.9f, 2.1f, 1.1f), (1.2f, 0, 0, Ease.InBack));
        // Opened wide it stands a little more than a unit above and below its middle.
        var place = Node("Place", Hud.BelowScore(top: 1.2f)).With(gate);
        return Flair.Clips(open).Named("Portal").With(place).DrawnIn(SortingLayer.Default, 5);
    }
}
