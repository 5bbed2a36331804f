/*
 * Checks the shipped worlds as content: their clouds, their twelve fights and names, the order a
 * run deals them in, and how each fight treats a player who does nothing. The fight tests walk
 * level paths, either through Fights or world by world. For each path they call Restart, then the
 * inherited Begin, which builds a stage from the theme named in the path, and then let time tick.
 * Paths that break the rule are gathered in a list, so that one run names them all.
 */
namespace Quibbo.Tests;

public sealed class WorldsTests : VenueTest
{
    /// <summary>
    /// Flattens the worlds in their own order, and each world's levels in theirs, so the first
    /// three entries are the opening fights of the first world.
    /// </summary>
    static List<string> Fights =>
        [.. Worlds.All.GetWorlds().SelectMany(world => world.GetLevels().GetLevels()).Select(entry => entry.levelPath)];

    [Fact]
    public void A_sky_picks_the_shape_of_each_cloud_as_it_comes()
    {
        var theme = Themes.All[0];
        Sprite[] shapes = [theme.Picture("cloud-1"), theme.Picture("cloud-2")];
        var skies = Enumerable
            .Range(1, 4)
            .Select(seed =>
            {
                // The seed has to come before the copy, because the shapes are drawn while the
                // backdrop is being copied: they are read right after it, with no tick between.
                Rng.Seed(seed);
                var backdrop = Backdrops.Of(theme).Copy();
                var clouds = backdrop
                    .GetAllInChildren<RandomSprite>()
                    .Select(picker => picker._renderer!.Sprite)
                    .ToList();
                backdrop.Owner.Destroy();
                return clouds;
            })
            .ToList();

        Assert.All(skies, clouds => Assert.Equal(10, clouds.Count));
        Assert.All(skies.SelectMany(clouds => clouds), shape => Assert.Contains(shape, shapes));
        // Names are joined in cloud order, so two skies with equal numbers of each shape still
        // differ if the shapes sit on other clouds. Two different skies among the four seeds are
        // enough.
        Assert.True(
            skies.Select(clouds => string.Join(",", clouds.Select(shape => shape!.Name))).Distinct().Count() > 1
        );
    }

    [Fact]
    public void Every_world_has_twelve_fights_an_ending_and_names_in_both_languages()
    {
        foreach (var world in Worlds.All.GetWorlds())
        {
            Assert.Equal(12, world.GetLevels().GetLevels().Count);
            Assert.NotEmpty(world.GetBosses().GetLevels());
            Assert.NotEmpty(world.GetRewards().GetLevels());
            foreach (var term in world.nameGenerator._base.Concat(world.nameGenerator._values))
            foreach (var file in (string[])["Text/en.txt", "Text/zh.txt"])
                Assert.Contains($"Names/{term} = ", Bundle.ReadText(file));
        }
    }

    [Fact]
    public void A_first_run_begins_with_the_gentle_fights_and_repeats_none()
    {
        var randomizer = Spawn(new LevelRandomizerIslandMode());
        randomizer.SetWorld(Worlds.Blossom, seed: 1, 10);
        var run = Enumerable.Range(0, 10).Select(_ => randomizer.GetNextSegment()!.levelPath).ToList();
        // The three gentle fights may come in any order, so the run is sorted by path. Fights is
        // not, so its first three paths must already stand in that order.
        Assert.Equal(Fights.Take(3), run.Take(3).Order());
        Assert.Distinct(run);
    }

    [Fact]
    public void Everyone_starts_on_firm_ground_and_standing_still_seldom_wins()
    {
        List<string> won = [];
        foreach (var path in Fights)
        {
            Restart();
            Worlds.Difficulty.value = 9;
            var (segment, player) = Begin(path);
            var enemies = segment.GetLivingEnemies().Count;
            TickSeconds(2);
            // For the first two seconds nobody may die on either side, which would show a start
            // point or an enemy without ground.
            Assert.True(enemies > 0 && segment.GetLivingEnemies().Count == enemies && !player.HasDied(), path);

            for (var second = 0; second < 10 && !player.HasDied(); second++)
                TickSeconds(1);
            if (segment.WasCompleted() && !player.HasDied())
                won.Add(path);
        }

        // An idle player may win at most two fights within the twelve seconds; the message lists
        // those won.
        Assert.True(won.Count <= 2, string.Join(", ", won));
    }

    [Fact]
    public void A_player_who_takes_a_moment_on_a_gentle_fight_is_still_standing_after_it()
    {
        List<string> fell = [];
        foreach (var world in Worlds.All.GetWorlds())
        foreach (var path in world.GetLevels().GetLevels().Take(3).Select(entry => entry.levelPath))
        {
            Restart();
            var (_, player) = Begin(path);
            TickSeconds(6);
            if (player.HasDied())
                fell.Add(path);
        }

        Assert.Empty(fell);
    }
}
