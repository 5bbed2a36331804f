/*
 * Loads the island scene and plays chosen fights in it. Enter forces a fight by setting the
 * randomizer's test segment while the scene loads, and Fight finds its data by id. The tests then
 * act on the current segment and read the statistics, positions or gravity that result. Only the
 * first test leaves the choice of fights to the game.
 */
namespace Quibbo.Tests;

/// <summary>The real fights, in the real island scene.</summary>
public sealed class FightsTests : IslandTest
{
    [Fact]
    public void A_world_leads_through_all_its_fights_and_a_lost_run_replays_them()
    {
        var first = Run();
        // The run is sorted because its order may vary; equality then means that each fight was
        // met exactly once. The second run is compared unsorted, so it must repeat the order too.
        Assert.Equal(Worlds.Blossom.GetLevels().GetLevels().Select(fight => fight.GetSegmentId()), first.Order());
        Assert.Equal(first, Run());

        static List<string> Run()
        {
            LoadScene("Island");
            Tick(2);
            // The opening fight is counted before anything is cleared, so ten levels would take
            // nine clears.
            List<string> met = [SegmentId];
            while (met.Count < Rules.GetLevelsBeforeBoss())
            {
                Clear();
                met.Add(SegmentId);
            }
            // Marks the run as lost, which is what makes the next one a replay.
            Rules.OnFailed();
            return met;
        }
    }

    [Fact]
    public void The_first_world_offers_all_that_the_missions_count()
    {
        Visit<PopBalloon>("blossom_fights_02");
        Assert.Equal(1, Stats.BalloonsPopped.Amount);
        Visit<Bomb>("blossom_fights_08");
        Assert.Equal(1, Stats.BombsArmed.Amount);
        Visit<Collectable>("blossom_fights_01");
        Assert.NotEqual(0, Stats.TotalCoins.Amount);

        static void Visit<T>(string fight)
            where T : Component
        {
            Enter(fight);
            // Puts the fighter just above the first such object, with time to drop onto it.
            Fighter.Owner.Position = Segment.GetAllInChildren<T>()[0].Position + new Vector2(0, 2.2f);
            TickSeconds(1.5f);
        }
    }

    [Fact]
    public void Every_world_has_balloons_and_bombs_as_a_mission_may_find_the_player_in_any() =>
        Assert.All(
            Worlds.All.GetWorlds(),
            world =>
            {
                // Summed over the world, so a single fight may lack either.
                var (balloons, bombs) = (0, 0);
                foreach (var fight in world.GetLevels().GetLevels())
                {
                    Enter(fight.GetSegmentId());
                    balloons += Segment.GetAllInChildren<PopBalloon>().Count;
                    bombs += Segment.GetAllInChildren<Bomb>().Count;
                }
                Assert.True(balloons > 0 && bombs > 0, $"{world.id}: {balloons} balloons, {bombs} bombs");
            }
        );

    [Fact]
    public void A_sunken_animal_does_not_moor_the_one_it_was_tied_to()
    {
        Enter("blossom_fights_12");
        Kill();
        TickSeconds(2);
        // Single also checks that exactly one of the animals is left after the kill.
        var survivor = Segment.GetLivingEnemies().Single();
        // At 25 per second, 0.6 s would carry a free body about 15 units, so passing 8 leaves room
        // for drag but not for a short tether.
        survivor.thisRigidbody.Velocity = new(25, 15);
        TickSeconds(0.6f);
        Assert.True(survivor.Position.X - survivor.startPosition.X > 8, $"{survivor.Position}");
    }

    [Fact]
    public void An_updraft_ends_with_its_fight()
    {
        Enter("volcano_fights_02");
        // Gravity on Y is negative when it pulls down, so a greater value means a weaker pull or a
        // lift.
        Assert.True(Physics.Gravity.Y > Layers.Gravity);
        Rules.segmentCreator.AddNextSegment(Fight("volcano_fights_03"));
        Tick(2);
        Assert.Equal(Layers.Gravity, Physics.Gravity.Y);
    }

    static void Enter(string fight)
    {
        // Subscribed before the load so that the choice is made as the scene arrives, and removed
        // afterwards so that later loads do not repeat it.
        Scene.Loaded += Choose;
        LoadScene("Island");
        Scene.Loaded -= Choose;
        TickSeconds(0.5f);

        void Choose(string scene) => Rules.segmentCreator.levelRandomizer._testSegment = Fight(fight);
    }

    /// <summary>
    /// Throws if the id is unknown or occurs twice among the worlds.
    /// </summary>
    static LevelSegmentData Fight(string id) =>
        Worlds.All.GetWorlds().SelectMany(world => world.GetLevels().GetLevels()).Single(it => it.GetSegmentId() == id);
}
