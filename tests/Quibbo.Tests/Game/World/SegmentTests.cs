/*
 * Checks how a run's segments are drawn, created, completed and decorated. The randomizer tests
 * call it directly and need no ticks, while the others spawn a creator, a segment or a venue
 * manager and tick until it has acted. Collection builds the level lists that the randomizers draw
 * from. Errors that a test provokes on purpose must be claimed with ExpectError, or the base class
 * fails the test when it is disposed.
 */
namespace Quibbo.Tests;

public sealed class SegmentTests : GameTest
{
    [Fact]
    public void A_seed_gives_one_order_in_which_no_segment_comes_twice_before_all_came_once()
    {
        var world = new World
        {
            _levels = Collection("a", "b", "c", "d", "e"),
            _bosses = Collection("B"),
            _rewards = Collection("R"),
        };
        var randomizer = new LevelRandomizerIslandMode();

        var run = Run(seed: 1);
        // Five levels come in any order, so they are sorted before comparing; then follow the boss
        // and the reward. The last two of the nine draws give null, which Concat adds as nothing,
        // so the run is seven letters long.
        Assert.Equal("abcde BR", $"{string.Concat(run[..5].Order())} {run[5..]}");
        // The same randomizer is used again, so this also shows that SetWorld starts the order
        // afresh.
        Assert.Equal(run, Run(seed: 1));
        Assert.NotEqual(run, Run(seed: 2));

        string Run(int seed)
        {
            randomizer.SetWorld(world, seed, 5);
            return string.Concat(Enumerable.Range(0, 9).Select(_ => randomizer.GetNextSegment()?.levelPath));
        }
    }

    [Fact]
    public void A_segment_is_not_drawn_before_it_is_introduced()
    {
        var late = Collection("late");
        // The session number is what counts as tries here: nothing is drawn in session 1, and the
        // segment is available from session 2.
        late.GetLevels()[0]._introduceAfterXTries = 2;
        var randomizer = new LevelRandomizer { gameData = new() { SessionId = 1 } };
        Assert.Null(randomizer.GetRndSegmentByChance(late));
        randomizer.gameData.SessionId++;
        Assert.NotNull(randomizer.GetRndSegmentByChance(late));
    }

    [Fact]
    public void A_missing_template_is_reported_and_leaves_the_live_segment_in_place()
    {
        Resources.Define("Here", () => new LevelSegment().On("Here"));
        // The full asset path with its extension has to lead to the resource defined as plain
        // "Here".
        var randomizer = new LevelRandomizer { _testSegment = new() { levelPath = "Art/Resources/Here.prefab" } };
        var creator = Spawn(new SegmentCreator { levelRandomizer = randomizer }, new LevelCacher());
        Tick(3);
        var live = creator.GetCurrentSegment();

        randomizer._testSegment = new() { levelPath = "Nowhere" };
        // Flush makes the creator look for the new path, which logs the first error; the second
        // comes only when a segment is asked for. They are claimed separately because they belong
        // to different steps.
        creator.Flush();
        Tick(3);
        ExpectError("Asset was not found at Nowhere");
        creator.CreateSegment();
        Tick();
        ExpectError("no segment at Nowhere");
        Assert.True(live.Exists() && live == creator.GetCurrentSegment());
    }

    [Fact]
    public void A_chest_opens_one_reward_screen_whose_closing_completes_the_segment()
    {
        var chest = Animals.Chest.Instance();
        var receiver = chest.Require<PushForceReceiver>();
        var segment = Spawn(
            new ChestSegment
            {
                chest = chest,
                chestPushForceReceiver = receiver,
                overlayReward = new Overlay().On("Reward"),
            },
            chest
        );
        Tick(2);
        // Both hits land with no tick between them, so the second arrives before the first has had
        // a tick to play out.
        for (var hit = 0; hit < 2; hit++)
            receiver.ApplyForce(0, Vector2.Zero, 1000, 1, segment.Owner);
        TickSeconds(1);

        // The chest's death alone must not complete the segment; that waits for the overlay to
        // close.
        Assert.True(chest.HasDied() && !segment.WasCompleted());
        Assert.Single(Scene.FindAll<Overlay>()).Close();
        Assert.True(segment.WasCompleted());
    }

    [Fact]
    public void A_rope_sags_between_its_pair_and_hides_when_one_is_gone()
    {
        var pair = new CreatureInstantiatorWithRope
        {
            _pos1 = Node("Left").At(-2, 0),
            _pos2 = Node("Right").At(2, 0),
            _prefabCreature1 = Animals.Dummy,
            _prefabCreature2 = Animals.Dummy,
            _prefabRope = new Rope { _line = new LineView().As(out var line) }
                .On("Rope")
                .With(line),
        };
        var segment = Spawn(new LevelSegment(), pair.On("Pair").With(pair._pos1, pair._pos2));
        Tick(2);
        var rope = Scene.Find<Rope>()!;
        // Both creatures must count as the segment's enemies, although the pair made them and not
        // the segment itself.
        Assert.Equal((2, 16), (segment.GetLivingEnemies().Count, rope._line.PointCount));
        // Of 16 points the middle falls between indices 7 and 8, so point 8 is a little past the
        // lowest place; the tolerance covers that.
        Assert.Equal(rope.start.Position.Y - 1, rope._line.Points[8].Y, tolerance: 0.02f);

        rope.end.Destroy();
        Tick(2);
        Assert.False(rope.Owner.Active);
    }

    [Fact]
    public void A_venue_stays_from_segment_to_segment_and_follows_the_progress()
    {
        var tint = new LerpSpriteColorEffect { colorStart = Color.Black, target = new SpriteView() };
        var hills = new VenueAssetsProgress { _items = [tint] }
            .On("Hills")
            .With(tint, tint.target);
        // The null entry shows that a gap in the assets is passed over.
        var venue = new VenueAssetsData { assets = [null, hills] };
        var manager = Spawn(new VenueAssetsManager());
        manager.SetVenue(venue);
        // The view is taken before the venue is set again. Had the second call rebuilt the assets,
        // this reference would not show the new colour.
        var view = Scene.Find<SpriteView>()!;
        manager.SetVenue(venue);
        manager.SetProgress(0.5f);
        // Half the progress from black gives 0.5 in each channel.
        Assert.Equal(new(0.5f, 0.5f, 0.5f), view.Color);

        manager.SetVenue(new());
        Tick();
        Assert.False(view.Exists());
    }

    [Fact]
    public void A_world_keeps_its_name_across_restarts()
    {
        var name = Worlds.Blossom.GetCurrentNameTranslated();
        // Another seed would roll other random choices, so an equal name after the restart has to
        // come from the save.
        Host.Seed++;
        Restart();
        Assert.Equal(name, Worlds.Blossom.GetCurrentNameTranslated());

        (Worlds.Blossom.RandomNameBase, Worlds.Blossom.RandomNameValue) = ("Damaged", "Too");
        // Saved name parts that match no phrase must still give a translated name.
        Assert.DoesNotContain("not translated", Worlds.Blossom.GetCurrentNameTranslated());
        Assert.DoesNotMatch(@"\[VALUE\]|not translated", name);
    }

    /// <summary>
    /// Only the path is filled in, so a test can tell segments apart by it.
    /// </summary>
    static LevelCollection Collection(params string[] paths) =>
        new() { _levels = [.. paths.Select(path => new LevelSegmentData { levelPath = path })] };
}
