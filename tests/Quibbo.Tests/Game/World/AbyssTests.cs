/*
 * Drops items into the water of a staged venue and checks what the abyss does with them: the
 * splash, the holding, the clearing out, the waves and the fish. Drop returns only once the item
 * is marked as fallen, so each test starts from there. Stage has to come first, since the abyss is
 * looked up in the scene.
 */
namespace Quibbo.Tests;

public sealed class AbyssTests : VenueTest
{
    static Abyss Abyss => Scene.Find<Abyss>()!;

    /// <summary>
    /// Starts the item half a unit above the water line, moving down, and ticks until the abyss has
    /// taken it. Without an item of its own, a call gets a plain one that may be destroyed.
    /// </summary>
    static AbyssItem Drop(AbyssItem? item = null, float x = 0, float speed = 10)
    {
        item = Spawn(item ?? new(), new RigidBody { Velocity = new(0, -speed) }, new CircleCollider { Radius = 0.3f });
        item.Owner.Position = new(x, Arena.WaterLine + 0.5f);
        TickUntil(() => item.isInAbyss);
        return item;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_abyss_marks_a_fall_once_and_holds_the_fallen_until_it_leaves(int world)
    {
        Stage(Themes.All[world]);
        Tick(10);
        var item = Drop();
        // The item has already fallen in, so this second call must not add another splash.
        Abyss.FallIntoAbyss(item);
        Assert.Single(Scene.FindAll<EnterWaterEffect>());

        // Long enough for the passing effects to end; the item must still be held between the bed
        // and the surface.
        TickSeconds(40);
        Assert.Equal([item], Abyss.GetItems());
        Assert.Equal(Layers.FloatingInWater, item.Owner.Layer);
        Assert.InRange(item.Position.Y, Arena.Bed, Arena.WaterLine);
        Assert.Empty(Scene.FindAll<EnterWaterEffect>());
        Assert.Empty(Scene.FindAll<SinkScript>());

        item.LeaveAbyss();
        Assert.False(item.isInAbyss);
        Assert.Empty(Abyss.GetItems());
    }

    [Fact]
    public void The_eighth_fall_and_the_end_of_the_abyss_destroy_only_what_may_be_destroyed()
    {
        Stage(Themes.Blossom);
        var kept = Drop(new() { canBeDestroyedByAbyss = false });
        var child = Drop(new() { isChildItem = true });
        var others = Enumerable.Range(0, 6).Select(_ => Drop()).ToList();
        Assert.All(others, item => Assert.True(item.Exists()));

        Drop();
        // The protected item fell first, yet the oldest of the plain ones goes in its place.
        Assert.Equal([others[0]], others.Where(item => !item.Exists()));
        Assert.Equal(7, Abyss.GetItems().Count);

        VenueAssetsManager.script!.DestroyActiveAssets();
        Tick(2);
        Assert.Equal([kept, child], Scene.FindAll<AbyssItem>());
        Assert.False(kept.isInAbyss);
        Assert.Empty(Scene.FindAll<Fish>());
    }

    /// <summary>
    /// By proportion, a speed of 100 would give 1.25, so the second row checks that the ratio stops
    /// at 1.
    /// </summary>
    [Theory]
    [InlineData(40, 0.5f)]
    [InlineData(100, 1)]
    public void A_splash_is_as_strong_as_the_fall_was_fast(float speed, float ratio)
    {
        Stage(Themes.Blossom);
        Tick();
        Drop(x: 7, speed: speed);
        var splash = Scene.Find<EnterWaterEffect>()!;
        Assert.Equal(ratio, splash.ratio, tolerance: 0.02f);
        Assert.Equal(new(7, Arena.WaterLine), splash.Position);
    }

    [Theory]
    [InlineData(-50, 0)]
    [InlineData(1.6f, 11)]
    [InlineData(50, 19)]
    public void A_wave_feeds_its_whole_power_to_the_segment_under_it(float x, int segment)
    {
        // With no spring, transfer or random movement and a damping factor of 1, a segment keeps
        // the speed it is given. After ten ticks the whole -10 must still be in one segment.
        // Positions far outside, such as -50 and 50, go to the first and last of the 20.
        var water = new WaterMesh
        {
            velDamping = 1,
            spring = 0,
            transferEnergy = 0,
            continiousWavePower = 0,
        };
        (water.randomMovementPowerMin, water.randomMovementPowerMax) = (0, 0);
        Spawn(water, new MeshView());
        Tick();
        water.WaveAtPosition(x, -10);
        Tick(10);
        Assert.Equal(20, water.Segments.Length);
        Assert.Equal(-10, water.Segments[segment].vel, tolerance: 0.001f);
        Assert.Single(water.Segments.ToArray(), each => each.vel != 0);
    }

    [Fact]
    public void The_school_swarms_what_falls_in_and_lets_go_when_it_leaves()
    {
        Stage(Themes.Desert);
        TickSeconds(1);
        var school = Scene.FindAll<Fish>();
        Assert.InRange(school.Count, 15, 19);
        Assert.InRange(school.Count(fish => fish.currMode == Fish.Mode.ACT_ON_YOUR_OWN), 1, 9);

        var item = Drop(x: 5);
        TickSeconds(1.9f);
        // Picked out while the item is in the water, so that the same fish can be checked once it
        // has left.
        var attackers = school.FindAll(fish => fish.target == item.Owner);
        Assert.InRange(attackers.Count, 6, 18);
        Assert.Contains(attackers, fish => Vector2.Distance(fish.Position, item.Position) < 2);

        item.LeaveAbyss();
        Tick();
        Assert.All(attackers, fish => Assert.Equal(Fish.Mode.ACT_ON_YOUR_OWN, fish.currMode));
    }
}
