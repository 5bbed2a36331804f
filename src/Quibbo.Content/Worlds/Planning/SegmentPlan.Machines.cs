/*
 * Builds the moving, springy and plank-made pieces of a segment: each public method assembles
 * bodies, colliders, joints and pictures, hands them to Add and returns the plan, so calls chain.
 * Loose, Stilt, Twine and Springy supply the shared parts. Swing, SeeSaw, Bridge and Pier also add
 * to _footings, whose newest match decides where a later call given only an x puts its piece. Mill
 * and Mushroom read that list, so the ground under them has to be named first.
 */
using Quenwick.Placeholder;

namespace Quibbo.Content;

public sealed partial class SegmentPlan
{
    const float PlankThickness = 0.6f;
    /// <summary>
    /// A length to aim for: Bridge rounds the number of planks, then stretches them to fit. A gap
    /// of 7 gives 7 / 1.7 = 4.1, so 4 planks of about 1.95 over a deck of 7.8.
    /// </summary>
    const float PlankLength = 1.7f;

    /// <summary>What holds a swing.</summary>
    public static Rope Cord => Catalog.Template<Rope>("Rope", rope => rope.With(rope._line = Twine()));

    /// <summary>What ties two creatures together for as long as both live.</summary>
    static Rope Tether =>
        Catalog.Template<Rope>(
            nameof(Tether),
            rope =>
            {
                var snap = new RopeSnap { rope = rope, sound = Sfx.Player(Sounds.Pop, pitch: 0.7f) };
                rope.With(rope._line = Twine(), snap, snap.sound);
            }
        );

    /// <summary>Sails on a tower. Their tips should clear the ground by a ball's height, or else sweep the abyss.</summary>
    /// <param name="speed">Degrees a second, counter-clockwise.</param>
    public SegmentPlan Mill(float x, float y, float speed, int sails = 4, float reach = 4.1f)
    {
        const float SailLength = 4.1f;
        const float TowerHeight = 4.3f;
        var body = new RigidBody { BodyType = BodyType.Kinematic }
            .On("Mill")
            .At(x, y);
        // Each box starts at the hub, since its offset is half its length, and is then turned
        // about it: four sails stand at 0, 90, 180 and 270 degrees. Box and picture are made for
        // SailLength and scaled together.
        for (var i = 0; i < sails; i++)
            body.With(
                Prop("mill-blade")
                    .With(new BoxCollider { Size = new(SailLength, 0.7f), Offset = new(SailLength / 2, 0) })
                    .OnLayer(Layers.Ground)
                    .Turned(360f * i / sails)
                    .Scaled(reach / SailLength)
            );
        body.With(new Mill { _rigidbody = body, _speed = speed }, Prop("mill-hub"));

        // Above throws where no footing spans x, so that is checked first. Over a gap the lower of
        // two heights is taken, which keeps the tower at least TowerHeight tall and its foot 3 or
        // more below the water line.
        var foot = _footings.Exists(footing => footing.Left <= x && x <= footing.Right)
            ? Above(x, -0.2f)
            : new(x, Math.Min(y - TowerHeight, Arena.WaterLine - 3));
        // Stretches from foot to hub: a hub at 7.4 over ground at 0 has its foot at -0.2, so the
        // scale is 7.6 / 4.3, about 1.77. The tower stays out of the body, or it would turn with
        // the sails.
        var tower = Prop("mill-tower", SortingLayer.Scenery).At(foot).Scaled(1.15f, (y - foot.Y) / TowerHeight);
        tower.SortingOrder = 2;
        return Add(tower).Add(body);
    }

    /// <summary>A seat on two ropes, under a rock of its own.</summary>
    public SegmentPlan Swing(float x, float top, float ropes = 5.5f)
    {
        const float Ring = 1.6f;
        Ledge(x - 2.6f, x + 2.6f, top + ropes + 1);
        // The seat must be in its place before the loop, which measures each peg from
        // seat.Position. Its centre is half a plank under top, so its upper face is at top.
        var seat = Loose("Swing", new(4.1f, PlankThickness), mass: 4)
            .At(x, top - PlankThickness / 2)
            .With(Prop("swing-seat"));
        (seat.FixedRotation, seat.Velocity, seat.LinearDrag) = (true, new(2, 0), 0.15f);
        foreach (var side in (float[])[-Ring, Ring])
        {
            var (ring, peg) = (Node("Ring").At(side, 0.4f), Node("Peg").At(x + side, top + ropes));
            // With the default ropes the peg is 5.8 above the seat's centre and the ring 0.4,
            // which leaves a rope of 5.4. Only the greatest distance is held, so the rope can go
            // slack.
            var joint = new DistanceJoint
            {
                Anchor = ring.LocalPosition,
                ConnectedAnchor = peg.Position - seat.Position,
                MaxDistanceOnly = true,
            };
            seat.With(ring, joint);
            Add(peg)
                .Add(
                    Cord.Instance()
                        .Set(rope => (rope.start, rope.end, rope.joint, rope.linear) = (ring, peg, joint, true))
                );
        }

        // Above takes the newest footing, so a piece placed here next lands on the seat, whatever
        // was recorded before. The height is that of the seat at rest and doesn't follow the
        // swing.
        Level(x - 2, x + 2, top);
        return Add(seat);
    }

    /// <summary>A log that tips under a weight and levels itself again.</summary>
    public SegmentPlan SeeSaw(float x, float top, float length, float tilt = 14)
    {
        var size = new Vector2(length, 1);
        // The centre of mass set below lies 2.5 under the log's middle, where the hinge is, so
        // gravity swings the log back to level like a pendulum.
        var log = Loose("SeeSaw", size, mass: 6).At(x, top - 0.5f);
        (log.CenterOfMass, log.AngularDrag) = (new Vector2(0, -2.5f), 2.5f);
        log.With(new HingeJoint { Limits = (-tilt, tilt) }, Prop("log").Set(view => view.Size = size), Prop("peg"));
        Level(x - length / 2, x + length / 2, top);
        return Add(Stilt(x, top - 0.5f, thickness: 1.6f)).Add(log);
    }

    /// <summary>Hinged planks that sag between two islands' edges.</summary>
    public SegmentPlan Bridge(float left, float right, float top = 0, float? rightTop = null)
    {
        var count = Maths.Round((right - left) / PlankLength);
        var sag = (right - left) * 0.06f;
        // Pins run along the planks' middles, half a thickness under the deck, and there is one
        // more of them than of planks. The cast keeps i / count from being a whole-number
        // division.
        Vector2[] pins =
        [
            .. Enumerable.Range(0, count + 1).Select(i => Deck((float)i / count) - new Vector2(0, PlankThickness / 2)),
        ];
        // Stays null for the first plank, whose hinge then holds to the world. Each later plank
        // hinges on the one before it, so they have to be made from left to right.
        RigidBody? previous = null;
        foreach (var (from, to) in pins.Zip(pins.Skip(1)))
        {
            var size = new Vector2(Vector2.Distance(from, to), PlankThickness);
            var plank = Loose("Plank", size, mass: 1.5f).At((from + to) / 2).Turned((to - from).Angle());
            (plank.LinearDrag, plank.AngularDrag) = (1.5f, 3);
            plank.With(
                Prop("plank").Set(view => view.Size = size),
                new HingeJoint { Anchor = new(-size.X / 2, 0), ConnectedBody = previous }
            );
            // Without this second hinge, at its right end, the last plank and the bridge with it
            // would hang from the left side only.
            if (to == pins[^1])
                plank.With(new HingeJoint { Anchor = new(size.X / 2, 0) });
            Add(previous = plank);
        }

        // The rail takes its points once, from the pins at rest, 1.3 above the deck; nothing ties
        // it to the planks as they move.
        var rail = Twine().On("Handrail");
        rail.Points = [.. pins.Select(pin => pin + new Vector2(0, 1.6f))];
        _footings.Add(new Footing(left, right, x => Deck(Maths.InverseLerp(left, right, x)).Y));
        return Add(rail).Add(Post(Deck(0))).Add(Post(Deck(1)));

        // The factor 4 * along * (1 - along) is 0 at both ends and 1 in the middle, where the deck
        // dips by the full sag. From -6 to 4, rising from -0.5 to 3.5, the sag is 0.6 and the
        // middle lies at 1.5 - 0.6 = 0.9.
        Vector2 Deck(float along) =>
            new(
                Maths.Lerp(left - 0.4f, right + 0.4f, along),
                Maths.Lerp(top, rightTop ?? top, along) - sag * 4 * along * (1 - along)
            );
        static SpriteView Post(Vector2 foot) =>
            Prop("post", SortingLayer.Scenery).At(foot - new Vector2(0, 0.1f)).Set(post => post.SortingOrder = 4);
    }

    /// <summary>A firm walk of planks on stilts.</summary>
    public SegmentPlan Pier(float left, float right, float top = 0)
    {
        var y = top - PlankThickness / 2;
        var planks = new EndPointPlaceholder
        {
            itemSet = ItemSets.Of(
                "PierPlanks",
                Catalog.Template(
                    "PierPlank",
                    plank => plank.With(Prop("plank").Set(view => view.Size = new(2, PlankThickness)))
                )
            ),
            _endTransform = Node("End").At(right - 1, y),
            _positioning = Catalog.Asset<PlaceholderEndpointPositioningInfo>(
                "Pier",
                spacing => (spacing.spacingMode, spacing.preferredSpacing) = (SpacingMode.Fitted, 1.4f)
            ),
            spawnInThisTransform = true,
        }
            .On("Pier")
            .At(left + 1, y);

        // The deck spans the planks' middles; a short end covers the outer half of each last plank.
        var deck = new BoxCollider { Size = new(right - left - 2, PlankThickness) }
            .On("Deck")
            .At((left + right) / 2, y)
            .OnLayer(Layers.Ground);
        Add(planks._endTransform)
            .Add(planks)
            .Add(
                deck.With(
                    new DrawPlaceholderBoxCollider
                    {
                        placeholder = planks,
                        height = PlankThickness,
                        _boxCollider = deck,
                    }
                )
            );
        // Each end is 1.2 wide and overlaps the deck by 0.2, so the join has no gap. Being 0.02
        // thinner, its top lies 0.01 lower and can't stick up above the deck.
        foreach (var x in (float[])[left + 0.6f, right - 0.6f])
            Add(
                new BoxCollider { Size = new(1.2f, PlankThickness - 0.02f) }
                    .On("Deck end")
                    .At(x, y)
                    .OnLayer(Layers.Ground)
            );

        // Counts the gaps between stilts, so the loop makes one stilt more. The minimum of 1 keeps
        // the loop from dividing by zero. From 0.5 to 14, 13.5 / 4 rounds to 3, which gives four
        // stilts from 1.3 to 13.2.
        var stilts = Math.Max(Maths.Round((right - left) / 4), 1);
        for (var i = 0; i <= stilts; i++)
            Add(Stilt(Maths.Lerp(left + 0.8f, right - 0.8f, (float)i / stilts), y, thickness: 0.6f));
        Level(left, right, top);
        return this;
    }

    /// <summary>A raft that plies the surface from x by so much and back.</summary>
    public SegmentPlan Raft(float x, float travel, float seconds = 8)
    {
        var raft = Prop("raft")
            .With(new BoxCollider { Size = new(4.3f, 0.8f), Friction = 1 })
            .At(x, Arena.WaterLine + 0.5f)
            .OnLayer(Layers.Ground)
            .Owner;
        // The last key equals the first, so the loop starts over without a jump.
        return Add(raft)
            .Driven(raft, Clip.Loop("Ply", seconds).Move(raft, (0, 0, 0), (seconds / 2, travel, 0), (seconds, 0, 0)));
    }

    /// <summary>A springy toadstool on the ground.</summary>
    public SegmentPlan Mushroom(float x) =>
        Springy(
            Prop("mushroom"),
            new PolygonCollider
            {
                Points = [new(-1.2f, 0), new(1.2f, 0), new(1.2f, 1), new(0.5f, 1.8f), new(-0.5f, 1.8f), new(-1.2f, 1)],
            },
            Above(x, 0),
            leastUpward: 0.5f
        );

    /// <summary>A springy leaf on the surface: a second chance for whoever falls on it.</summary>
    public SegmentPlan LilyPad(float x) =>
        Springy(
            Prop("lily-pad", SortingLayer.Foreground).Set(pad => pad.SortingOrder = 1),
            new BoxCollider { Size = new(3, 0.5f) },
            new(x, Arena.WaterLine + 0.2f),
            leastUpward: 0.5f
        );

    /// <summary>A springy wheel in the air.</summary>
    public SegmentPlan Bumper(float x, float y) =>
        Springy(
            Prop("mill-hub").Scaled(2).With(new Rotate()),
            new CircleCollider { Radius = 1.1f },
            new(x, y),
            leastUpward: -1
        );

    SegmentPlan Springy(SpriteView picture, Collider shape, Vector2 at, float leastUpward)
    {
        // The picture gets a node of its own, so the wobble squashes only what is seen and the
        // collider keeps its shape.
        var look = Node("Look", picture);
        var wobble = new ClipPlayer(
            Clip.Once("Wobble", 0.5f).Scale(look, (0, 1, 1), (0.06f, 1.3f, 0.65f), (0.5f, 1, 1, Ease.OutElastic))
        );
        var pad = new BouncePad
        {
            leastUpward = leastUpward,
            wobble = wobble,
            sound = Sfx.Player(Sounds.SpringPunch, volume: 0.7f, cooldown: 0.1f),
        };
        return Add(
            Node("BouncePad", pad, shape, wobble, new PauseableAnimation(), look, pad.sound)
                .At(at)
                .OnLayer(Layers.Ground)
        );
    }

    static RigidBody Loose(string name, Vector2 size, float mass) =>
        new RigidBody { Mass = mass }
            .On(name)
            .With(new BoxCollider { Size = size, Friction = 0.8f }, new PauseableRigidbody())
            .OnLayer(Layers.Ground);

    /// <summary>
    /// Only a picture, with no collider. The plank is laid out lengthwise and then turned upright,
    /// so the second scale sets its width: a thickness of 1.6 gives 1.6 / 0.6, about 2.7.
    /// </summary>
    static SpriteView Stilt(float x, float top, float thickness)
    {
        var length = top - Arena.Bed;
        return Prop("plank", SortingLayer.Scenery)
            .At(x, top - length / 2)
            .Turned(90)
            .Scaled(1, thickness / PlankThickness)
            .Set(stilt =>
                (stilt.Size, stilt.Color, stilt.SortingOrder) = (new(length, PlankThickness), Color.Hex(0xc8b4b4), -1)
            );
    }

    static LineView Twine() =>
        new()
        {
            Width = 0.16f,
            Color = Color.Hex(0xe8c48a),
            OutlineWidth = 0.06f,
            OutlineColor = Palette.Ink,
            SortingLayer = SortingLayer.Scenery,
            SortingOrder = 3,
        };
}
