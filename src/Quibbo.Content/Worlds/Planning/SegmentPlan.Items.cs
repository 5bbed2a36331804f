using Quenwick.Placeholder;

namespace Quibbo.Content;

public sealed partial class SegmentPlan
{
    /// <summary>One of these animals, the same one whenever the world is replayed.</summary>
    public SegmentPlan Enemy(float x, params AITemplate[] animals) => Add(Slot(OneOf(animals), Above(x)));

    /// <summary>An enemy who comes only once so many worlds have been cleared in this run.</summary>
    public SegmentPlan Reinforcement(float x, int afterWorlds, params AITemplate[] animals) =>
        Add(
            Slot(OneOf(animals), Above(x))
                .Set(slot => (slot.value, slot.spawnIfOver) = (Worlds.Difficulty, afterWorlds))
        );

    /// <summary>Two enemies on one rope.</summary>
    public SegmentPlan Tied(float x, Creature first, float otherX, Creature second)
    {
        var pair = new CreatureInstantiatorWithRope
        {
            _pos1 = Node("First").At(Above(x)),
            _pos2 = Node("Second").At(Above(otherX)),
            _prefabCreature1 = first,
            _prefabCreature2 = second,
            _prefabRope = Tether,
        };
        return Add(Node("Pair", pair, pair._pos1, pair._pos2));
    }

    /// <summary>A block that crumbles at a touch; the next thing at this x stands on it.</summary>
    public SegmentPlan Block(float x, float width = 2, float height = 2, AITemplate? prisoner = null)
    {
        var centre = Above(x, height / 2);
        Level(x - width / 2, x + width / 2, centre.Y + height / 2);
        return Add(Props.Block(_theme.Blocks, width, height, prisoner).At(centre));
    }

    /// <summary>An enemy shut in a block.</summary>
    public SegmentPlan Prisoner(float x, AITemplate animal) => Block(x, 3.6f, 3.6f, animal);

    /// <summary>A span of blocks, each good for one crossing.</summary>
    public SegmentPlan Crumbling(float left, float right, float top = 0)
    {
        const float Thickness = 1.3f;
        var count = Maths.Round((right - left) / 2.2f);
        var width = (right - left) / count;
        for (var i = 0; i < count; i++)
            Add(Props.Block(_theme.Blocks, width, Thickness).At(left + (i + 0.5f) * width, top - Thickness / 2));
        return this;
    }

    /// <summary>Drops one of these from on high every few seconds. It belongs over a gap.</summary>
    public SegmentPlan Hail(float x, SceneObject item)
    {
        // Slow enough to be seen coming.
        const float Drag = 2;
        var stone = Catalog.Template(
            $"Falling{item.Name}",
            fall =>
                fall.With(
                    item.Instance().Set(it => it.Require<RigidBody>().LinearDrag = Drag),
                    new DestroyAfterTime { time = 6 }
                )
        );
        var scatter = Catalog.Asset<PlaceholderPositioningRandomRadius>("Hail", layout => layout.randomRadius = 0.5f);
        return Add(
            new Spawner
            {
                _items = [stone],
                _interval = new(3.5f, 5),
                _positioner = scatter,
            }
                .On("Hail")
                .At(x, 24)
        );
    }

    public SegmentPlan Bomb(float x) => Put(x, Props.Bomb, height: 0.7f);

    public SegmentPlan Box(float x) => Add(Slot(ItemSets.Boxes, Above(x, 1)));

    public SegmentPlan Balloon(float x) => Add(Slot(ItemSets.Balloons, Above(x, 0)));

    public SegmentPlan BalloonBox(float x, float y) => Add(Props.BalloonBox.Instance().At(x, y));

    public SegmentPlan Treasure(float x, float y) => Add(Slot(ItemSets.Treasure, new(x, y)));

    /// <summary>The next of the power-ups, which take turns in an order that is shuffled with each segment that has one.</summary>
    public SegmentPlan PowerUp(float x, float y)
    {
        var turns = Catalog.Asset<PlaceholderSequencedItemSet>(
            "PowerUpsInTurn",
            set => set._items = [.. ItemSets.PowerUps.GetPlaceholderItems()]
        );
        return Add(Slot(turns, new(x, y)).With(new ShuffeSequencedPlaceholders { sets = [turns] }));
    }

    /// <summary>A box, a balloon or a treasure, drawn afresh at every visit.</summary>
    public SegmentPlan Surprise(float x)
    {
        PositionedPlaceholder[] choices =
        [
            Slot(ItemSets.Boxes, Above(x, 1)),
            Slot(ItemSets.Balloons, Above(x, 0)),
            Slot(ItemSets.Treasure, Above(x, 1.3f)),
        ];
        foreach (var choice in choices)
            (choice._usePlaceholderGroup, choice.seeded) = (true, false);
        return Add(
            new PlaceholderGroup { sets = [.. choices] }
                .On("Surprise")
                .With(choices.AsEnumerable())
        );
    }

    public SegmentPlan Coins(float x, float y, CoinPattern pattern) =>
        Add(
            Slot(ItemSets.Coins, new(x, y))
                .Set(slot =>
                    (slot._positioning, slot.minSpawnAmount, slot.maxSpawnAmount) = (
                        pattern.Layout,
                        pattern.Least,
                        pattern.Most
                    )
                )
        );

    /// <summary>Coins a step apart from one point toward another, ending where the steps fall short of it.</summary>
    public SegmentPlan CoinTrail(Vector2 from, Vector2 toward)
    {
        var trail = new EndPointPlaceholder
        {
            itemSet = ItemSets.Coins,
            _endTransform = Node("Trail end").At(toward),
            _positioning = Catalog.Asset<PlaceholderEndpointPositioningInfo>(
                "CoinTrail",
                spacing => (spacing.spacingMode, spacing.preferredSpacing) = (SpacingMode.EvenSpacing, 1.3f)
            ),
            spawnInThisTransform = true,
        }
            .On("Coin trail")
            .At(from);
        return Add(trail._endTransform).Add(trail);
    }

    static PlaceholderItemSet OneOf(AITemplate[] animals) =>
        ItemSets.Of(string.Join(" or ", animals.Select(animal => animal.Owner.Name)), animals);

    static PositionedPlaceholder Slot(PlaceholderItemSet items, Vector2 at) =>
        new PositionedPlaceholder
        {
            itemSet = items,
            seeded = true,
            spawnInThisTransform = true,
        }
            .On(items.Name)
            .At(at);
}
