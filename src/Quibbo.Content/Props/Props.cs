/*
 * Builds the loose props and the helpers that give them their physics. Loose adds the body, the
 * collider and the pause and abyss parts, and Rolling builds on it for balls that push whoever
 * they hit and raise dust. Sounds come last, since they need the finished body to measure its
 * speed or spin. The melon is put together by hand instead, because its shape must vanish apart
 * from its body. Burst makes the one-time particles that boxes, blocks, balloons and dust also
 * use.
 */
namespace Quibbo.Content;

/// <summary>The loose things that lie about on the islands. Each has its pivot in its middle.</summary>
public static partial class Props
{
    public static SceneObject Boulder =>
        Catalog.Template(
            "Boulder",
            rock =>
            {
                // Collider, dust and hearing all take this radius, so they stay in step: the
                // boulder hears the ground from 1.05 + 0.35 = 1.4.
                const float Radius = 1.05f;
                var body = Rolling(rock, "Props/boulder", Radius, mass: 2.4f);
                // The grinding needs just the body and gets a node of its own, while the knock
                // needs a trigger that meets the ground.
                rock.With(
                    Grinds(body, Sounds.StoneRoll),
                    Knocks(Ears("Hearing", Around(Radius)), body, Sounds.StoneThud)
                );
            }
        );

    public static SceneObject Snowball =>
        Catalog.Template(
            "Snowball",
            ball =>
            {
                const float Radius = 1;
                var body = Rolling(ball, "Props/snowball", Radius, mass: 1.4f);
                var ears = Knocks(Ears("Hearing", Around(Radius)), body, Sounds.SnowThud);
                // The knock and the rolling loop sit on the same trigger node, so both go by the
                // same contact with the ground.
                ball.With(RollsOnTheGround(ears, body, Sounds.SnowRoll));
            }
        );

    public static SceneObject Barrel =>
        Catalog.Template(
            "Barrel",
            barrel =>
            {
                var size = new Vector2(1.5f, 1.8f);
                Loose(barrel, new BoxCollider { Size = size }, mass: 1.5f).With(Flair.Picture("Props/barrel"));
                // Loose has to run first, as it adds the body that is required here. The hearing
                // box grows by 0.35 on each side, from 1.5 by 1.8 to 2.2 by 2.5.
                var (body, ears) = (
                    barrel.Require<RigidBody>(),
                    Ears("Hearing", new BoxCollider { Size = size + new Vector2(2 * Hearing) })
                );
                barrel.With(SlidesOnTheGround(Knocks(ears, body, Sounds.WoodKnock), body, Sounds.WoodScrape));
            }
        );

    /// <summary>Passing animals take bites out of it until it bursts.</summary>
    public static SceneObject Melon =>
        Catalog.Template(
            "Melon",
            melon =>
            {
                // Also the number of melon pictures, melon-1 to melon-4, so a higher number needs
                // more art.
                const int Bites = 4;
                var rind = Flair.Picture("Props/melon-1");
                var juice = Burst([Art.Named("Effects/droplet")], 14, (0.25f, 0.5f));
                juice.StartColor = Color.Hex(0xff5d6c);
                Eatable[] eatables =
                [
                    new EatEffectFrames
                    {
                        // Four pictures have three changes between them, so the last picture is
                        // due at the third bite, and the fourth bite hides the flesh instead.
                        bitesToEatItAllUp = Bites - 1,
                        _renderer = rind,
                        _frames =
                        [
                            .. Enumerable
                                .Range(1, Bites)
                                .Select(i => new EatEffectFrames.FrameData(default, Art.Named($"Props/melon-{i}"))),
                        ],
                    },
                    new EatEffectParticles { bitesToEatItAllUp = Bites, _particles = juice },
                    new EatEffectHide { bitesToEatItAllUp = Bites },
                ];
                // Each effect sits on the node that it works on, while the detector below gets all
                // three in one list.
                rind.With(eatables[0]);
                // The juice hangs under the melon and not under the flesh, so that the last splash
                // can still be seen when the flesh is hidden.
                juice.With(eatables[1]);

                // The flesh holds the shape, so that nothing is left to bump into once it is eaten.
                var flesh = Node(
                    "Flesh",
                    eatables[2],
                    new CircleCollider { Radius = 0.75f, Bounce = 0.3f },
                    new AbyssItem { isChildItem = true },
                    rind
                );
                // The body is on the root and the solid collider on the flesh below it, so the
                // flesh can go while the root lives on. The bite trigger reaches 0.95 against the
                // flesh's 0.75, so a mouth is noticed shortly before it bumps into the melon.
                melon
                    .With(
                        new RigidBody
                        {
                            Mass = 0.8f,
                            AngularDrag = 3,
                            LinearDrag = 0.4f,
                        }.As(out var body),
                        new PauseableRigidbody(),
                        flesh.OnLayer(Layers.Props),
                        juice,
                        Node(
                                "Bites",
                                new CircleCollider { Radius = 0.95f, IsTrigger = true },
                                new EatEffectDetect { _eatables = eatables, _body = body }
                            )
                            .OnLayer(Layers.Props)
                    )
                    .OnLayer(Layers.Props);
            }
        );

    /// <summary>A barrel with a melon on top, which jumps whenever the barrel is hit.</summary>
    public static SceneObject MelonStand =>
        Catalog.Template(
            "MelonStand",
            stand =>
                stand.With(
                    Barrel.Instance().With(new PushForceReceiverBox().As(out var receiver)),
                    Melon.Instance().With(new PushForcePiece { _pushForceReceiver = receiver }).At(0, 1.67f)
                )
        );

    /// <summary>Bits that fly apart once, when it is played.</summary>
    internal static ParticleEmitter Burst(Sprite[] sprites, int count, Between size) =>
        new ParticleEmitter
        {
            PlayOnEnable = false,
            Sprites = sprites,
            Burst = count,
            Duration = 0.1f,
            Size = size,
            Speed = (4, 10),
            Lifetime = (0.5f, 0.9f),
            Rotation = (0, 360),
            Spin = (-400, 400),
            Gravity = new(0, Layers.Gravity),
            SizeOverLife = new Curve((0, 1), (0.7f, 1), (1, 0)),
            SortingLayer = SortingLayer.Effects,
        }
            .On("Burst")
            .With(new PauseableParticleSystem());

    /// <summary>
    /// Gives a prop what it needs to fall, be pushed and be paused, and returns the prop for
    /// chaining. Bombs, boxes and balls look up the body or collider added here, so call it before
    /// any Require on them and add no second body.
    /// </summary>
    static SceneObject Loose(SceneObject prop, Collider shape, float mass) =>
        prop.With(
                new RigidBody
                {
                    Mass = mass,
                    LinearDrag = 0.2f,
                    AngularDrag = 1.2f,
                },
                shape,
                new PauseableRigidbody(),
                new AbyssItem()
            )
            .OnLayer(Layers.Props);

    /// <summary>Harmless at rest; sent rolling, it hurts whoever it runs into.</summary>
    static RigidBody Rolling(SceneObject ball, string art, float radius, float mass)
    {
        // Two trails cover the two directions. Movement across of less than 0.06 in a frame falls
        // between their ranges, so a ball that barely rolls leaves no dust.
        ball.With(DustTrail(radius, 0.06f, 2), DustTrail(radius, -2, -0.06f));
        Loose(
            ball,
            new CircleCollider
            {
                Radius = radius,
                Friction = 0.8f,
                Bounce = 0.1f,
            },
            mass
        );
        // Follows Loose, because the push needs the body that it added.
        ball.With(
            Flair.Picture(art),
            new PushForce
            {
                _thisRigidbody = ball.Require<RigidBody>(),
                magnitudeRatio = 1,
                multiplier = 1.5f,
                canLoseLife = false,

                // So far above any strength that it takes nearly the whole of every push.
                onlyReceiveForceIfLifeRatioIsBelow = 100,
            }
        );
        // The body is returned so that the caller can tie its sounds to it.
        return ball.Require<RigidBody>();
    }

    /// <summary>Leaves puffs on the ground while its parent covers so many units across in a frame.</summary>
    static GroundInstantiator DustTrail(float radius, float from, float to) =>
        new GroundInstantiator
        {
            mask = Layers.Ground,
            _itemToInstantiate = Catalog.Template(
                "RollingDust",
                dust =>
                {
                    // Burst makes emitters that wait to be played and whose bits fall. Dust must
                    // start as soon as it is spawned and hang in the air, so both settings are
                    // replaced, and the speed is lowered.
                    var puffs = Burst([Art.Named("Effects/smoke")], 2, (0.5f, 0.9f));
                    (puffs.PlayOnEnable, puffs.Speed, puffs.Spread, puffs.Gravity) = (
                        true,
                        (0.5f, 1.5f),
                        90,
                        Vector2.Zero
                    );
                    // A new puff is spawned again and again while the ball rolls, so each one
                    // removes itself.
                    dust.With(puffs, new DestroyAfterTime());
                }
            ),
            _cooldownTime = 0.12f,
            _minVelX = from,
            _maxVelX = to,
            _minVelY = -1,
            _maxVelY = 1,
        }
            .On("Dust")
            .At(0, -radius - 0.4f);
}
