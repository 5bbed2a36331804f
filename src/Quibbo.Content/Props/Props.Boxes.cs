/*
 * Builds breakable boxes and the balloons that hang over a peg or carry a box. A box holds its
 * shards and its coins from the start, and the shards stay inactive until it breaks. Balloons come
 * from Tethered, which joins body, joint and rope but leaves it to the caller to put the rope into
 * the scene and to set the far end of the joint. BalloonBox links the two kinds and depends on
 * their masses being in balance.
 */
namespace Quibbo.Content;

public static partial class Props
{
    /// <summary>
    /// The balloon box uses the ratio of these as its lift: 0.5 / 0.1 = 5. A balloon of mass 0.1
    /// that pulls up with 5 times its weight just carries a box of 0.5, so both masses can change
    /// without upsetting the balance.
    /// </summary>
    const float BoxMass = 0.5f,
        BalloonMass = 0.1f;

    /// <summary>Holds a coin.</summary>
    public static DestructibleBox Crate =>
        Catalog.Template<DestructibleBox>(
            "Crate",
            box =>
                Box(
                    box,
                    new(1.7f),
                    Flair.Picture("Props/crate").Owner,
                    coins: 1,
                    "crate-shard-1",
                    "crate-shard-2",
                    "crate-shard-3",
                    "crate-shard-1",
                    "crate-shard-2"
                )
        );

    /// <summary>Holds five coins.</summary>
    public static DestructibleBox LootBox =>
        Catalog.Template<DestructibleBox>(
            "LootBox",
            box =>
                Box(
                    box,
                    new(1.5f, 1.3f),
                    Flair.Picture("Props/loot-box").With(Flair.Picture("Props/loot-box-lid").At(0, 0.55f)).Owner,
                    coins: 5,
                    "loot-box-lid",
                    "loot-box-shard",
                    "loot-box-shard",
                    "loot-box-shard"
                )
        );

    /// <summary>A loot box that hangs in the air from a balloon.</summary>
    public static SceneObject BalloonBox =>
        Catalog.Template(
            "BalloonBox",
            pair =>
            {
                var box = LootBox.Instance();
                var load = box.Require<RigidBody>();
                // The balloon sits at 3.6 and its knot 1.1 lower, at 2.5. The handle is at 0.9, so
                // the rope starts out 1.6 long.
                box._balloon = Tethered(
                    Palette.Teal,
                    Node("Handle").At(0, 0.9f).As(out var handle),
                    height: 3.6f,
                    lift: BoxMass / BalloonMass
                );
                // The pair hangs still only while lift equals weight and both have the same drag.
                load.LinearDrag = box._balloon.Require<RigidBody>().LinearDrag = 1;
                // The joint holds the box at the handle's place, where the drawn rope also ends,
                // so that pull and picture agree.
                var joint = box._balloon.Require<DistanceJoint>();
                (joint.ConnectedBody, joint.ConnectedAnchor) = (load, handle.LocalPosition);
                // The rope is a node of its own beside the box and the balloon, and would be
                // missing if it were not added here.
                pair.With(box._balloon._rope, box.With(handle), box._balloon);
            }
        );

    /// <summary>Its pivot is the peg that it is tied to, which goes on the ground.</summary>
    public static SceneObject Balloon => Catalog.Template("Balloon", tie => Pegged(tie, Palette.Coral, height: 5));

    public static SceneObject HighBalloon =>
        Catalog.Template("HighBalloon", tie => Pegged(tie, Palette.Gold, height: 7.5f));

    static void Box(DestructibleBox box, Vector2 size, SceneObject look, int coins, params string[] shards)
    {
        Loose(box.Owner, new BoxCollider { Size = size, Friction = 0.7f }, BoxMass);
        // The position in the list sets a shard's mass, gravity, place and turn, so the same art
        // listed twice still flies in two ways, and a new order changes the scatter.
        box._boxPieces = [.. shards.Select((art, i) => Shard(art, i))];
        // Each further coin is 0.15 heavier, so five coins weigh from 0.7 to 1.3 and spread out
        // instead of flying as one.
        box.With(
                box._pushForceReceiver = new PushForceReceiverBox(),
                box._lit = look,
                box._soundBreakBox = Sfx.Player(Sounds.CrateBreak)
            )
            .With(box._boxPieces)
            .With(Enumerable.Range(0, coins).Select(i => Pickups.KnockedOut(Stats.LevelCoins, mass: 0.7f + 0.15f * i)));
    }

    /// <summary>All shards get the same push, so it is their masses and gravities that scatter them.</summary>
    static RigidBody Shard(string art, int index)
    {
        var look = Flair.Picture($"Props/{art}");
        // The first shard has mass 1.6 and gravity 0.4, the fifth 5.2 and 1.2, so the later ones
        // are slower to start and quicker to fall.
        var shard = new RigidBody
        {
            Mass = 1.6f + 0.9f * index,
            GravityScale = 0.4f + 0.2f * index,
            LinearDrag = 0.6f,
        }.On("Shard");
        // A shard keeps its size for 1.4 seconds, shrinks to nothing by 1.8 and then destroys
        // itself.
        var fade = Clip.Once("Fade", 1.8f)
            .Scale(look.Owner, (1.4f, 1), (1.8f, 0, Ease.InBack))
            .AtEnd(shard.Owner.Destroy);
        // Steps of 137 degrees put the shards at 90, 227, 4, 141 and 278, well apart for any small
        // count. As the shard is inactive, its fade, which plays on enable, does not start to run
        // until the shard is switched on.
        return shard
            .With(
                new BoxCollider { Size = look.Sprite!.Size * 0.7f, Bounce = 0.4f },
                new PauseableRigidbody(),
                new ClipPlayer(fade) { PlayOnEnable = true },
                new PauseableAnimation(),
                look
            )
            .At(Maths.Direction(90 + index * 137) * 0.45f)
            .Turned(index * 50)
            .OnLayer(Layers.Debris)
            .Inactive();
    }

    static void Pegged(SceneObject tie, Color color, float height)
    {
        var peg = Flair.Picture("Props/peg").Scaled(0.6f);
        var balloon = Tethered(color, peg.Owner, height, lift: 0.6f);
        // The balloon starts at height above the peg, so the same distance downward leads back to
        // the peg. The two must change together.
        balloon.Require<DistanceJoint>().ConnectedAnchor = new(0, -height);
        // A sideways start sets the balloon swaying, as it would otherwise rise straight above its
        // peg.
        balloon.Require<RigidBody>().Velocity = new(1.5f, 0);
        tie.With(balloon._rope, peg, balloon);
    }

    /// <param name="lift">How many times its own weight it pulls upward.</param>
    static PopBalloon Tethered(Color color, SceneObject tiedTo, float height, float lift)
    {
        // The knot is both the joint's anchor on the balloon and the start of the drawn rope.
        var knot = Node("Knot").At(0, -1.1f);
        // With a maximum distance only, the tether can go slack like a rope but does not let the
        // balloon go beyond its length.
        var joint = new DistanceJoint { MaxDistanceOnly = true, Anchor = knot.LocalPosition };
        var line = new LineView { Width = 0.07f, Color = Palette.Ink };
        var scraps = Burst([Art.Named("Props/balloon-scrap")], 9, (0.35f, 0.7f));
        scraps.StartColor = color;
        // The rope is kept in a field and is not a child of the balloon, so every caller has to
        // add balloon._rope to its own node.
        var balloon = new PopBalloon
        {
            _mask = Layers.Creatures,
            _popEffect = scraps,
            _popSound = Sfx.Player(Sounds.Pop),
            _statBalloonsPopped = Stats.BalloonsPopped,
            _rope = Node(
                "Rope",
                line,
                new Rope
                {
                    start = knot,
                    end = tiedTo,
                    joint = joint,
                    _line = line,
                    linear = true,
                }
            ),
        }.On("Balloon");
        // Gravity is negative, so the balloon is pulled upward: a lift of 0.6 gives 0.6 times its
        // weight. The drag of 0.3 is a default that the balloon box replaces with 1.
        return balloon
            .With(
                new SpriteView { Sprite = Art.Named("Props/balloon"), Color = color },
                new RigidBody
                {
                    Mass = BalloonMass,
                    GravityScale = -lift,
                    LinearDrag = 0.3f,
                    AngularDrag = 2,
                },
                new CircleCollider { Radius = 0.8f },
                new PauseableRigidbody(),
                new CancelPushForce(),
                joint,
                knot,
                scraps,
                balloon._popSound
            )
            .At(0, height)
            .OnLayer(Layers.Props);
    }
}
