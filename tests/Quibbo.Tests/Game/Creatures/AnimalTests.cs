/*
 * Drives animals through their attack clips in a ticking world and checks the pushes, warnings,
 * taunts, rewards and levels that result. Add copies a template by name, and Forces pins the copy
 * in place and turns the velocity gained in each tick back into a force. Forces is lazy: the world
 * advances only while a test enumerates it, and a second enumeration goes on from the state the
 * first one left. Tests that need free movement use TickUntil instead.
 */
namespace Quibbo.Tests;

public sealed class AnimalTests : FightTest
{
    /// <summary>
    /// Each name must match a static property of Animals, since Add looks it up by reflection, and
    /// must also prefix the name of the animal's wind-up sound.
    /// </summary>
    public static TheoryData<string> Everyone =>
        ["Bull", "Butterfly", "Crocodile", "Deer", "Elephant", "Fly", "Giraffe", "Horse", "Kangaroo"];

    /// <summary>The animal begins at x = 0; the forces are listed as x, y, x, y and so on.</summary>
    [Theory]
    [InlineData("Bull", -5, 0, new float[] { -1500, 0, -1500, 0 })]
    [InlineData("Butterfly", 4, 0, new float[] { 1200, 70 })]
    [InlineData("Crocodile", -5, 0, new float[] { -1400, 100, 1400, 100, -1400, 100 })]
    [InlineData("Crocodile", 5, 0, new float[] { 1400, 100, -1400, 100 })]
    [InlineData("Deer", 5, 0, new float[] { 600, 700 })]
    [InlineData("Horse", -5, 0, new float[] { -600, 700, -600, 700, -600, 700 })]
    [InlineData("Elephant", -5, 0, new float[] { -600, 500, -600, 500 })]
    [InlineData("Kangaroo", 8, 3, new float[] { 1614, 343, -300, 1150 })]
    [InlineData("Chest", 10, 4.9f, new float[] { -100, 700 })]
    public void Its_clips_push_it_by_its_own_formula(string name, float playerX, float strayedTo, float[] expected)
    {
        AddPlayer(playerX);
        var animal = Add(name, 0);

        // Weaker forces are dropped so that just the main pushes remain. Take stops the ticking
        // once enough have come; if ten seconds bring fewer, the shorter sequence fails the
        // comparison.
        var forces = Forces(animal, new(strayedTo, 1.6f))
            .Where(force => force.Length() > 300)
            .Take(expected.Length / 2);

        Assert.Equal(expected, forces.SelectMany(force => new[] { MathF.Round(force.X), MathF.Round(force.Y) }));
    }

    [Fact]
    public void The_elephant_keeps_its_first_course_and_the_far_chest_heads_home()
    {
        var player = AddPlayer(-5);
        // Add runs once, but each First below starts a new run of Forces on that same elephant.
        // The second therefore sees the player on the other side, and the hop must still go to
        // -600.
        var hops = Forces(Add("Elephant", 0), new(0, 1.6f)).Where(force => force.Y > 300);
        Assert.Equal(-600, hops.First().X, 1f);
        player.Position = new(5, Stance);
        Assert.Equal(-600, hops.First().X, 1f);

        // The chest is held 5.1 to the left of where it was put, just past the 4.9 of the case
        // above, so its hop now points back to the right.
        var hop = Forces(Add("Chest", -3), new(-8.1f, 1.6f)).First(force => force.Y > 300);
        Assert.Equal(300, hop.X, 1f);
        Assert.InRange(hop.Y, 799, 1001);
    }

    [Theory]
    [InlineData("Deer", false)]
    [InlineData("Crocodile", false)]
    [InlineData("Elephant", false)]
    [InlineData("Giraffe", false)]
    [InlineData("Chest", false)]
    [InlineData("Bull", true)]
    public void Only_some_can_attack_in_the_air(string name, bool can)
    {
        AddPlayer(-5);
        Assert.Equal(can, Forces(Add(name, 0), new(0, 4)).Any(force => force.Length() > 1));
    }

    /// <summary>
    /// The player at -3 is to the left of 0 and 9 but to the right of -9, which sets the sign. Near
    /// an edge the push is 200 stronger: 36 + 200 = 236.
    /// </summary>
    [Theory]
    [InlineData(0, -36)] // shoving
    [InlineData(9, -236)] // and backing off the right edge
    [InlineData(-9, 236)]
    public void The_giraffe_shoves_and_minds_the_edges(float x, float strongest)
    {
        AddPlayer(-3);
        Assert.Equal(strongest, Forces(Add("Giraffe", x), new(x, 1.7f)).MaxBy(force => force.Length()).X, 1f);
    }

    [Fact]
    public void The_fly_climbs_to_its_height_blasts_the_player_unhurt_and_lands_again()
    {
        var player = AddPlayer(-3);
        var fly = Add("Fly", 5);

        TickUntil(() => fly.Position.Y > 7);
        // The fly is on the player's right, so its blast throws the player left. The next line
        // shows that this costs no life.
        TickUntil(() => player.thisRigidbody.Velocity.X < -3, withinSeconds: 3);
        Assert.Equal(1, player.pushForce.GetLifeRatioRaw());
        TickUntil(() => fly.groundedTime > 2.5f, withinSeconds: 4);
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void It_warns_in_good_time_and_then_dislodges_a_player_who_stands_still(string name)
    {
        // NaN sorts below any number, so if the warning never comes, the InRange check further
        // down fails instead of passing by chance.
        var (player, animal, warnedAt) = (AddPlayer(-4), Add(name, 4), float.NaN);
        animal.AboutToAttack += () => warnedAt = Clock.Time;

        TickUntil(() => animal.animator!.StateName == "WindUp");
        Tick();
        Assert.Contains(
            animal.GetAllInChildren<SoundSource>(),
            source => source.IsPlaying && source.Sound!.Name == $"{name}WindUp"
        );
        TickUntil(() => animal.animator!.StateName != "WindUp");
        Assert.InRange(Clock.Time - warnedAt, 0.55f, 1.2f);

        // The player started at -4 and gets no input, so a shift of more than 1.5 must come from
        // the animal.
        TickUntil(() => MathF.Abs(player.Position.X + 4) > 1.5f, withinSeconds: 12);
        Assert.False(animal.hasDied);
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void Death_ends_its_attack_and_pays_once(string name)
    {
        AddPlayer(-6);
        var animal = Add(name, 6);
        TickUntil(() => animal.animator!.StateName == "WindUp");

        animal.Die();
        animal.Die();
        Tick();

        // Enumerating Forces to its end also lets ten seconds pass, so a late second reward would
        // show in the totals below.
        Assert.DoesNotContain(Forces(animal, new(6, 1.6f)), force => force.Length() > 1);
        Assert.Equal((1f, 2f, 2), (Stats.EnemiesKilled.Amount, Stats.EnemyCoins.Amount, Counters.Coins.Amount));
    }

    [Fact]
    public void It_waits_until_the_target_is_in_reach_taunts_for_two_seconds_and_holds_still_in_a_pause()
    {
        var player = AddPlayer(-10);
        var bull = Add("Bull", 10);
        var bubble = bull.speech!.Owner;
        // At 20 apart the bull stays idle for four seconds; moving the player to 10 apart sets off
        // the wind-up.
        TickSeconds(4);
        Assert.Equal(("Idle", false), (bull.animator!.StateName, bubble.Active));

        player.Position = new(0, Stance);
        TickUntil(() => bull.animator.StateName == "WindUp", withinSeconds: 1.5f);
        Assert.True(bubble.Active);

        Pauses.PauseAll();
        // The wait is longer than a taunt lasts, so the bubble is gone while the wind-up stays
        // where the pause caught it.
        TickSeconds(2.5f);
        Assert.Equal(("WindUp", false), (bull.animator.StateName, bubble.Active));
    }

    [Fact]
    public void A_taunt_swings_away_from_the_words_of_a_hit_that_land_on_it()
    {
        var bull = Add("Bull", 10);
        var bubble = bull.speech!.Owner;
        // Works back from the middle of the bubble to the point to pass to Add, because a hit's
        // words appear 2.9 above that point.
        var words = bubble.ToWorld(bubble.GetInChildren<SpriteView>()!.Owner.LocalPosition) - new Vector2(0, 2.9f);
        var feedback = LevelHitFeedback.script!;
        bull.speech.Show();
        TickSeconds(0.9f);

        feedback.Add(feedback.gfxToughSkin, words - new Vector2(8, 0));
        TickSeconds(0.5f);
        Assert.True(bubble.Active);

        feedback.Add(feedback.gfxToughSkin, words);
        // The waits add up to 1.9 seconds, short of the two a taunt lasts, so it is the words that
        // hide the bubble and not its own end.
        TickSeconds(0.5f);
        Assert.False(bubble.Active);
    }

    /// <summary>
    /// From counter 3 on, levels run from two below to one above it: 10 gives 8 to 11. Counters 1
    /// and 2 give a fixed level, and a negative one gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(3, 1, 4)]
    [InlineData(10, 8, 11)]
    [InlineData(-3, 1, 1)] // a damaged save, which would give no strength at all
    public void Its_level_and_strength_follow_the_enemy_level(int counter, int lowest, int highest)
    {
        (Counters.EnemyLevel.Amount, SeededRandom.Seed) = (counter, 7);
        // Twenty-four draws from a fixed seed are enough to hit both ends of the range in each
        // case.
        var bulls = Enumerable.Range(0, 24).Select(_ => Animals.Bull.Copy()).ToList();

        Assert.Equal((lowest, highest), (bulls.Min(bull => bull.level), bulls.Max(bull => bull.level)));
        Assert.All(bulls, bull => Assert.Equal(20 * bull.level, bull.pushForce.GetLife()));
    }

    [Fact]
    public void An_explosion_hurts_creatures_and_throws_props()
    {
        var (bull, victim, barrel) = (
            Add("Bull", 0),
            AddEnemy(-4, level: 2, y: 1.6f),
            Props.Barrel.Copy(new Vector2(4, 1.6f))
        );
        // Without gravity, the barrel's velocity after one tick comes from the explosion alone.
        // Both targets are 4 away, half the reach of 8.
        Physics.Gravity = Vector2.Zero;

        bull.ExplosionForce(1800, 8, Layers.Movable);
        Tick();

        Assert.Equal(30, victim.pushForce.GetLife(), 0.01f);
        Assert.Equal(10, barrel.Require<RigidBody>().Velocity.X, 0.1f);
    }

    static AITemplate Add(string name, float x) =>
        ((AITemplate)typeof(Animals).GetProperty(name)!.GetValue(null)!).Copy(new Vector2(x, 1.6f));

    /// <summary>Holds the animal weightless at a spot for ten seconds, and gives the force on it in each step.</summary>
    static IEnumerable<Vector2> Forces(AITemplate animal, Vector2 spot)
    {
        // Position and velocity are reset before each tick, so the velocity afterwards is what one
        // step added. Force is mass times that change divided by the step's length: a mass of 2
        // gaining 3 at 50 ticks a second means 300.
        var body = animal.thisRigidbody;
        for (var tick = 0; tick < 10 * Clock.TicksPerSecond; tick++)
        {
            (body.Position, body.Velocity, body.LinearDrag, body.GravityScale, body.FixedRotation) = (
                spot,
                Vector2.Zero,
                0,
                0,
                true
            );
            Tick();
            yield return body.Velocity * body.Mass * Clock.TicksPerSecond;
        }
    }
}
