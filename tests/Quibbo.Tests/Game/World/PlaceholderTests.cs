/*
 * Checks how placeholders turn into items: how many they spawn, whether they spawn at all, which
 * item a set hands out and where a layout puts it. Cycle builds a sequenced set of plain named
 * nodes, so that a spawned child can be told by its name. Some tests copy a template and read its
 * children at once; others add the placeholder to a scene and tick first.
 */
using Quenwick.Placeholder;

namespace Quibbo.Tests;

public sealed class PlaceholderTests : GameTest
{
    [Fact]
    public void Amounts_include_both_ends_and_repeat_for_a_seed()
    {
        static int[] Amounts()
        {
            // Seeded anew at each call, which is what lets two calls give the same 40 amounts.
            SeededRandom.Seed = 5;
            var template = new PositionedPlaceholder
            {
                itemSet = Cycle("a"),
                minSpawnAmount = 2,
                maxSpawnAmount = 4,
                seeded = true,
            }.On("Spot");
            return [.. Enumerable.Range(0, 40).Select(_ => template.Copy().Owner.Children.Count)];
        }

        // Over 40 copies each amount from 2 to 4 turns up, and nothing outside that range.
        Assert.Equal([2, 3, 4], Amounts().Distinct().Order());
        Assert.Equal(Amounts(), Amounts());
    }

    /// <summary>
    /// The gate's value is 2: a threshold of 2 lets it through, so equal is enough, and 2.5 does
    /// not. The last row passes the gate but has no chance.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, true)]
    [InlineData(2.5f, 1f, false)]
    [InlineData(0f, 0f, false)]
    public void The_gate_and_the_chance_decide_and_only_a_placeholder_that_spawned_goes_away(
        float threshold,
        float chance,
        bool spawns
    )
    {
        var placeholder = new PositionedPlaceholder
        {
            itemSet = Cycle("a"),
            value = new SpawnConditionValue { value = 2 },
            spawnIfOver = threshold,
            chanceToSpawn = chance,
            spawnInThisTransform = false,
        };

        var segment = Scene.Add(Node("Segment", Node("Spot", placeholder).At(3, 1)));
        Tick();

        // One child remains either way: the item in the placeholder's place and position, or the
        // untouched placeholder.
        var left = Assert.Single(segment.Children);
        Assert.Equal((spawns ? "a(Clone)" : "Spot", new Vector2(3, 1)), (left.Name, left.Position));
    }

    [Fact]
    public void A_sequenced_set_goes_on_across_placeholders_and_a_group_lets_one_spawn()
    {
        // One set is shared by all three placeholders, so its position carries over from one to
        // the next and from one copy of the group to the next.
        var set = Cycle("a", "b", "c");
        SceneObject Pair() =>
            Node(
                "Spot",
                new PositionedPlaceholder
                {
                    itemSet = set,
                    minSpawnAmount = 2,
                    maxSpawnAmount = 2,
                    _usePlaceholderGroup = true,
                }
            );
        var group = new PlaceholderGroup().On("Group").With(Pair(), Pair(), Pair());
        group.UpdateSets();
        string Spawned() =>
            string.Concat(group.Copy().Owner.Children.SelectMany(spot => spot.Children).Select(item => item.Name[0]));

        // One placeholder in each copy spawns two items: the first copy takes a and b, the second
        // takes c and starts again at a.
        Assert.Equal(("ab", "ca"), (Spawned(), Spawned()));
    }

    [Fact]
    public void What_the_weights_leave_over_is_a_gap()
    {
        // The weights add up to 0.5, so half of the draws should give no item.
        var set = new PlaceholderWeightedItemSet { _items = [new(Node("a"), 0.2f), new(Node("b"), 0.3f)] };

        var counts = Enumerable.Range(0, 2000).CountBy(i => set.GetItem(i, false)?.Name ?? "gap").ToDictionary();

        // Of 2000 draws about 400 should be a and 1000 gaps. The margins are over three standard
        // deviations wide, so chance alone rarely breaks them.
        Assert.InRange(counts["a"], 340, 460);
        Assert.InRange(counts["gap"], 920, 1080);
    }

    /// <summary>
    /// On a circle of radius 2, index 3 of 4 lies three quarters round, at (0, -2). An amount of -1
    /// must still give a place, here (2, 0).
    /// </summary>
    [Fact]
    public void Layouts_give_their_places()
    {
        (PlaceholderPositioning Layout, int Index, int Amount, Vector2 Place)[] cases =
        [
            (new PlaceholderPositioningCircular { radius = 2 }, 3, 4, new(0, -2)),
            (new PlaceholderPositioningCircular { radius = 2 }, 0, -1, new(2, 0)),
            (new PlaceholderPositioningCircularUnitsFromCenter { radius = 2 }, 1, 8, new(1, 1)),
            (new PlaceholderPositioningGrid(), 110, 200, new(-5, -5 + 10f / 9)),
            (new PlaceholderPositioningLine { startFromCenter = true }, 0, 3, new(-5, -0.25f)),
            (
                new PlaceholderPositioningLine { startFromCenter = true, uniformHorizontalSpacing = true },
                2,
                3,
                new(10, 0.25f)
            ),
            (new PlaceholderPositioningLine { startFromCenter = true }, 0, 1, new(0, 0)),
            (new PlaceholderPositioningSine { range = 2, length = 5 }, 1, 4, new(1, 2)),
        ];

        // Compared by distance, since sines and cosines leave small rounding errors in floats.
        Assert.All(
            cases,
            row => Assert.True(Vector2.Distance(row.Place, row.Layout.GetPosition(row.Index, row.Amount)) < 1e-4f)
        );
    }

    /// <summary>
    /// With a preferred spacing of 2 on a length of 5, even spacing stops at 4 and leaves 1 over,
    /// while fitted widens the gaps to 2.5 to reach the end. Fitted on a length of 2 gives a single
    /// item at the start.
    /// </summary>
    [Theory]
    [InlineData(SpacingMode.EvenSpacing, 5, new[] { 0f, 2, 4 })]
    [InlineData(SpacingMode.Fitted, 5, new[] { 0f, 2.5f, 5 })]
    [InlineData(SpacingMode.Fitted, 2, new[] { 0f })]
    public void An_end_point_placeholder_spaces_items_along_its_line(SpacingMode mode, float length, float[] places)
    {
        var line = new EndPointPlaceholder
        {
            itemSet = Cycle("a"),
            spawnInThisTransform = true,
            _endTransform = Node("End").At(length, 0),
            _positioning = new() { spacingMode = mode, preferredSpacing = 2 },
        };

        Assert.Equal(places, Spawn(line).Owner.Children.Select(item => item.Position.X));
    }

    static PlaceholderSequencedItemSet Cycle(params string[] names) =>
        new() { _items = [.. names.Select(name => new PlaceholderItem(Node(name)))] };
}
