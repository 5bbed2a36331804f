/*
 * Builds three creatures that never attack: a hopping treasure chest, a straw dummy and a practice
 * target. They use the same rig as the other animals but skip Hostile and Attacks, so they get no
 * reach, bounty, warning or taunt from it. Their state machine has just the looping clip given to
 * Rests and the state of death. What sets them apart is added by hand, such as the chest's own
 * death and the dummy's edible parts.
 */
using static Quibbo.Content.Moves;

namespace Quibbo.Content;

public static partial class Animals
{
    /// <summary>Hops away with a rattling lid, and springs open when it is beaten.</summary>
    static void BuildChest(AIChest chest)
    {
        var physique = Kind("Chest", 0xffc53d) with
        {
            Mass = 1.3f,
            Friction = 1.6f,
            Bounce = 0.1f,
            Stance = 1.3f,
            Hips = [-0.5f, 0.5f],
            BarHeight = 1.7f,
            DeathCry = Sounds.ChestOpen,
        };
        var rig = new AnimalRig(chest, physique);
        var (looks, figure) = (rig.Looks, rig.Figure);
        // HitsHard raises this multiplier for animals that strike; at zero, the chest's bumps gain
        // nothing from it.
        looks.PushForce.multiplier = 0;
        looks.Piece("treasure");
        looks.Body("base");
        var lid = looks.Piece("lid", -1.04f, 0.12f);
        // The eyes hang on the lid, so they ride up with it when it rattles or springs open.
        looks.Eyes(new(-0.1f, 0.58f), new(0.32f, 0.58f), 0.84f, brows: false, parent: lid);
        var sparkles = Flair.Sprinkle("sparkle", rate: 5, size: 0.7f, radius: 1.5f);
        (sparkles.StartColor, sparkles.PlayOnEnable) = (Palette.Gold, true);
        var coins = Props.Burst(
            [Art.Named("Props/coin"), Art.Named("Props/coin"), Art.Named("Props/gem")],
            26,
            (0.6f, 0.95f)
        );
        (coins.Speed, coins.Lifetime) = ((7, 16), (0.9f, 1.4f));
        chest.With(sparkles, coins);

        // The move comes at 1 second, between the deepest squash at 0.98 and the stretch at 1.08,
        // so that the chest seems to push itself off.
        var hop = rig.Planted(Clip.Loop("Hop", 2))
            .Turn(lid, (0.2f, 0), (0.5f, 12), (0.7f, 0), (1.05f, 0), (1.4f, 22), (1.9f, 0, Ease.InQuad))
            .Scale(figure, (0.65f, 1, 1), (0.98f, 1.18f, 0.78f), (1.08f, 0.86f, 1.2f), (1.45f, 1, 1))
            .At(1, chest.MoveToFavovitePosition)
            .At(1, rig.Says(Sounds.Bounce, volume: 0.6f, pitch: 1.3f));
        rig.Rests(hop);

        // It is opened rather than beaten, so it neither pales nor leaves a ghost, and hangs in the air while it pays out.
        var body = looks.Rigidbody;
        chest.Require<DeathEffectCross>().DestroyComponentNow();
        // Finds only the effects attached by now, so it has to run after the pieces and eyes have
        // been added.
        chest.GetAllInChildren<CreatureDeathEffect>().ForEach(pallor => pallor.DestroyComponentNow());
        // These events come after Rests, which has already put one on the death clip that restores
        // the usual drag at 0. The shrinking is applied to the owner, as Rests scales the figure
        // in the same clip. It ends at 2 seconds, the length of the clip, when the chest is
        // destroyed.
        rig.Dead.At(0, coins.Play)
            .At(0, rig.Drags(8))
            .At(0, () => body.GravityScale = -0.3f)
            .Turn(lid, (0, 0), (0.3f, 70, Ease.OutBack))
            .Scale(chest.Owner, (1.6f, 1), (2, 0, Ease.InBack))
            .AtEnd(chest.Owner.Destroy);
    }

    /// <summary>Straw on sticks: a hit knocks its arms off, and animals gnaw its legs.</summary>
    static void BuildDummy(AIInactive dummy)
    {
        var rig = new AnimalRig(
            dummy,
            Kind("Dummy", 0xe8cc96) with
            {
                Mass = 1.2f,
                Hips = [-0.28f, 0.28f],
                BarHeight = 2.2f,
            }
        );
        var looks = rig.Looks;
        // The body is static and not simulated, so physics does not move the arms as built. The
        // same body is also added to the piece below.
        var arms = new EatEffectBreakOff
        {
            _body = new RigidBody { BodyType = BodyType.Static, Simulated = false },
        };
        looks
            .Piece("arms", 0, -0.22f)
            .With(
                arms._body,
                new BoxCollider { Size = new(3, 0.3f) },
                arms,
                new AbyssItem { isChildItem = true },
                new PauseableRigidbody()
            );
        looks.Body();
        looks.Eyes(new(-0.01f, 0.29f), new(0.47f, 0.29f), 0.95f, brows: false);
        // Passes pushes that the dummy receives on to the arms, which is how a hit reaches them.
        rig.Receiver._targets = [arms];
        // Hostile would set this counter; without it, it is set here so that a beaten dummy counts
        // as a kill.
        dummy._enemiesKilled = Stats.EnemiesKilled;

        List<Eatable> edible = [arms];
        foreach (var leg in looks.Legs)
            edible.Add(leg.Owner.Add(new EatEffectLeg { _leg = leg }));
        // A trigger, so it notices animals without blocking them. The list of edible parts is
        // copied here, after the loop has added the legs.
        dummy.With(
            Node(
                "Bites",
                new CircleCollider
                {
                    Radius = 1.3f,
                    Offset = looks.Collider.Offset,
                    IsTrigger = true,
                },
                new EatEffectDetect { _eatables = [.. edible] }
            )
        );
        rig.Rests(rig.Idle(2.4f).Turn(rig.Figure, Swing(0, 2.4f, 4)));
    }

    /// <summary>
    /// Sways on the spot until it is beaten. Nothing leads out of its looping clip but death, which
    /// has a cry of its own.
    /// </summary>
    static void BuildTarget(AIPracticeTarget target)
    {
        var rig = new AnimalRig(
            target,
            Kind("Target", 0xff6b4a) with
            {
                Mass = 1.1f,
                Hips = [-0.28f, 0.28f],
                BarHeight = 1.8f,
                DeathCry = Sounds.TargetHit,
            }
        );
        rig.Looks.Body();
        rig.Looks.Eyes(new(-0.18f, 0.92f), new(0.28f, 0.92f), 0.9f, brows: false);
        rig.Rests(rig.Idle(1.6f).Turn(rig.Figure, Swing(0, 1.6f, 6)));
    }
}
