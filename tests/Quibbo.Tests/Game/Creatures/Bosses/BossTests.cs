/*
 * Plays duels against the bosses of the island scene and checks armour, attack patterns,
 * statistics and pauses. Meet loads a world and leaves the intro running; Fight also waits the
 * intro out and knocks off armour down to a given ratio. Await then ticks until the boss's
 * animator reaches a named stage, moving the fighter back within reach when needed. Since that
 * move can heal the fighter, tests that measure damage use Meet and TickUntil instead.
 */
namespace Quibbo.Tests;

public sealed class BossTests : DuelTest
{
    /// <summary>
    /// A single hit must exceed 1000 to break a piece, but lighter hits add up: 600 + 600 + 700
    /// breaks one. Three hits of 1001 only 0.1 seconds apart also break just one, so a piece that
    /// has gone shields the next for a moment.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1001 }, 0.3f, 1)]
    [InlineData(new float[] { 1000 }, 0.3f, 0)]
    [InlineData(new float[] { 600, 600, 700 }, 0.3f, 1)]
    [InlineData(new float[] { 1001, 1001, 1001 }, 0.1f, 1)]
    public void Armour_breaks_to_one_hard_hit_or_to_several_light_ones(float[] forces, float interval, int broken)
    {
        Fight(world: 1);
        var parts = Boss.armour.parts.ToList();
        foreach (var force in forces)
        {
            Hit(Boss, force);
            TickSeconds(interval);
        }

        // Pieces go in list order and leave the boss's object tree. One of four gone gives a ratio
        // of 1 - 1/4 = 0.75, and the boss's own life stays untouched.
        Assert.Equal(parts.Take(broken), parts.Where(part => !part.Owner.IsWithin(Boss.Owner)));
        Assert.Equal(1 - broken / 4f, Boss.animator!.GetFloat("ArmourRatio"));
        Assert.Equal(1, Boss.pushForce.GetLifeRatioRaw());
    }

    [Fact]
    public void A_hit_that_the_armour_withstands_shakes_the_piece_that_goes_next_and_clanks_as_hard_as_it_was()
    {
        Fight(world: 1);
        var parts = Boss.armour.parts.ToList();
        Hit(Boss, 600);
        Tick();

        Assert.Equal([true, false, false, false], parts.Select(part => part.dentAnimation!.IsPlaying));
        // Single also fails if the sound object holds more than one source.
        var clank = Boss.armour._soundDent!._sounds.Single();
        Assert.Equal((true, 0.5f), (clank.IsPlaying, clank.Volume));
    }

    [Fact]
    public void A_bare_boss_loses_strength_by_its_level()
    {
        // Set before the scene loads, because the boss takes its level from it: a counter of 2
        // gives level 3.
        Counters.EnemyLevel.Amount = 2;
        Fight(world: 1, armourLeft: 0);
        Hit(Boss, 900);

        Assert.Equal((3, 90f), (Boss.level, Boss.pushForce.GetLife()));
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 1)]
    public void Only_the_first_to_fall_is_counted(bool playerFirst, float kills, float defeats)
    {
        Fight(world: 2);
        // The boss dies twice in both orders, so a repeated death must not count again, nor may
        // the loser's rival score by falling later.
        Creature[] fallen = playerFirst ? [Fighter, Boss, Boss] : [Boss, Boss, Fighter];
        foreach (var creature in fallen)
            creature.Die();

        Assert.Equal(
            (kills, kills, defeats),
            (Stats.BossesKilled.Amount, Stats.BossKills(2).Amount, Stats.BossDefeats(2).Amount)
        );
    }

    [Fact]
    public void The_conjurer_reappears_on_wide_footing_far_from_both()
    {
        Fight(world: 1);
        (Fighter.Position, Boss.Position) = (new(-8, 1.4f), new(-2, 2.3f));
        ((AIBoss1)Boss).Teleport();

        // With the fighter at -8 and the boss at -2, the far footing lies on the right, at a
        // height of 7.
        Assert.InRange(Boss.Position.X, 8, 10);
        Assert.Equal(7, Boss.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void The_conjurer_shows_for_more_than_a_second_that_it_is_about_to_vanish()
    {
        Fight(world: 1, armourLeft: 0.5f);
        Await("Vanish");
        var (from, shown) = (Boss.Position, 0f);
        // A jump of more than 3 units counts as the vanishing, so small movements during the
        // warning do not end the loop. The five-second limit stops a boss that never teleports
        // from hanging the test.
        for (; Vector2.Distance(Boss.Position, from) < 3; shown += Clock.Delta)
        {
            Assert.True(shown < 5, "It never vanished.");
            Tick();
        }

        Assert.InRange(shown, 1.2f, 2);
    }

    [Fact]
    public void The_conjurer_drops_five_things_which_do_not_stay()
    {
        Fight(world: 1);
        Await("Conjure");
        TickSeconds(1);
        Assert.Equal(5, Junk());
        // By now 3.5 seconds have passed since the stage began, and the dropped things must have
        // removed themselves.
        TickSeconds(2.5f);
        Assert.Equal(0, Junk());

        static int Junk() => Scene.AllObjects().Count(thing => thing.Name.StartsWith("Junk", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fresh_fighter_under_the_first_shower_keeps_its_footing()
    {
        Meet(world: 1);
        TickUntil(() => Scene.Find<BossIntro>() is null);
        // Await is avoided here because it may resurrect the fighter, which restores full life and
        // would hide the damage being measured.
        TickUntil(() => Boss.animator!.StateName == "Recover", withinSeconds: 10);
        TickSeconds(0.5f);

        Assert.InRange(Fighter.pushForce.GetLifeRatioRaw(), 0.5f, 1);
        Assert.False(Fighter.HasDied());
    }

    [Fact]
    public void A_fresh_fighter_under_the_gunslingers_first_shot_keeps_its_footing()
    {
        (Upgrades.Defence.CurrStep, Counters.EnemyLevel.Amount) = (3, 4);
        Meet(world: 4);
        TickUntil(() => Scene.Find<BossIntro>() is null);
        TickUntil(() => Boss.animator!.StateName == "Recover", withinSeconds: 10);
        TickSeconds(1.5f);

        // The upper bound of 0.9 proves that the shot landed; the lower one, and the position,
        // that it neither crippled the fighter nor threw it off.
        Assert.InRange(Fighter.pushForce.GetLifeRatioRaw(), 0.5f, 0.9f);
        Assert.InRange(Fighter.Position.X, -11, -4);
    }

    /// <summary>
    /// The reminder appears after the fifth plain launch if the punch is unlocked, and never if it
    /// is locked.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { false, false, false, false, true, true }, false)]
    [InlineData(false, new[] { false, false, false, false, false, false }, false)]
    public void Plain_launches_at_a_boss_bring_up_the_power_punch_which_a_power_punch_sends_away(
        bool unlocked,
        bool[] shownAfterEachPlainLaunch,
        bool shownAfterAPunch
    )
    {
        Upgrades.PowerPunch.Available = unlocked;
        Meet(world: 1);
        TickUntil(() => Scene.Find<BossIntro>() is null);
        var reminder = Scene.Find<PowerPunchReminder>()!;

        var shown = shownAfterEachPlainLaunch.Select(_ =>
        {
            Launch(holdSeconds: 0);
            return reminder.IsShowing;
        });
        // Select is lazy, so the six launches happen here, inside ToArray. They must run exactly
        // once and before the held launch below.
        Assert.Equal(shownAfterEachPlainLaunch, shown.ToArray());
        Launch(holdSeconds: 1);
        Assert.Equal(shownAfterAPunch, reminder.IsShowing);

        static void Launch(float holdSeconds)
        {
            // A launch is a drag of 40 down from the middle of the screen; holding it for a second
            // turns it into a power punch.
            Hands.FingerDown(1, Display.Size / 2);
            Hands.MoveFinger(1, Display.Size / 2 + new Vector2(0, -40));
            TickSeconds(holdSeconds);
            Hands.FingerUp(1, Display.Size / 2);
            TickSeconds(0.3f);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_boss_lets_its_foe_look_round_before_it_first_strikes(int world)
    {
        Meet(world);
        TickUntil(() => Scene.Find<BossIntro>() is null);
        var warned = false;
        Boss.AboutToAttack += () => warned = true;
        TickSeconds(1.5f);

        Assert.False(warned);
    }

    [Fact]
    public void The_snipers_shot_keeps_to_the_line_its_sight_last_drew()
    {
        Fight(world: 3);
        var laser = ((AIBoss3)Boss).laser;
        Await("Snipe");
        Tick(2);
        var aim = laser._currAngle;
        // Resurrecting with a time of 0 serves as an instant move. High above its old place the
        // fighter would demand a new angle, so an unchanged one shows that the aim is locked.
        Fighter.Resurect(new(Boss.Position.X - 3, 9), 0);
        TickSeconds(0.2f);
        Assert.Equal(aim, laser._currAngle);

        Await("Recover");
        Assert.Equal(Laser.MovementMode.Aim, laser.movementMode);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ray_goes_out_when_its_attack_is_cut_short(bool byDeath)
    {
        // One piece of armour is left, so the smashing hit below breaks it and interrupts the
        // sweep, while the other case ends it by death.
        Fight(world: 3, armourLeft: 0.25f);
        var yeti = (AIBoss3)Boss;
        Await("Sweep");
        Tick(5);
        Assert.True(yeti.laser._ray.LocalScale.X > 0);

        if (byDeath)
            yeti.Die();
        else
            Hit(yeti, Smashing);
        Tick(3);
        Assert.Equal(0, yeti.laser._ray.LocalScale.X);
    }

    [Fact]
    public void The_boxers_glove_reaches_out_throws_the_fighter_and_comes_home()
    {
        Fight(world: 5);
        var glove = ((AIBoss5)Boss)._springBoxingGlove._glove;
        Fighter.Position = new(Boss.Position.X - 8, 1.4f);
        TickUntil(() => Fighter.thisRigidbody.Velocity.X < -10, withinSeconds: 2.5f);
        // The fighter is flung while the boss's body is still more than 7 away, so the glove must
        // have done it.
        Assert.True(Boss.GetDistXToTarget() > 7);

        TickSeconds(0.5f);
        Assert.InRange(Vector2.Distance(glove.Position, Boss.Position), 2, 4.5f);
    }

    /// <summary>
    /// Each case gives the world, the share of armour left, the stage to catch and how many seconds
    /// into it the pause falls. The armour matters because some stages come up only once pieces are
    /// gone.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Conjure", 0.5f)]
    [InlineData(1, 1, "Rush", 0.05f)]
    [InlineData(1, 0.5f, "Appear", 0)]
    [InlineData(1, 0, "Stagger", 0.1f)]
    [InlineData(2, 1, "Leap", 0.2f)]
    [InlineData(2, 1, "Flop", 0.1f)]
    [InlineData(2, 0, "Spit", 0.5f)]
    [InlineData(3, 1, "Snipe", 0.1f)]
    [InlineData(3, 1, "Rush", 0.2f)]
    [InlineData(3, 0.5f, "Sweep", 0.2f)]
    [InlineData(3, 0.5f, "Slam", 0.4f)]
    [InlineData(4, 0, "Shoot", 0.25f)]
    [InlineData(4, 0.5f, "Lob", 0.5f)]
    [InlineData(4, 1, "Rush", 0.1f)]
    [InlineData(5, 1, "Jab", 1.2f)]
    [InlineData(5, 1, "Rush", 0.55f)]
    public void A_pause_stops_an_attack_where_it_is_and_it_goes_on_afterwards(
        int world,
        float armourLeft,
        string stage,
        float seconds
    )
    {
        Fight(world, armourLeft);
        Await(stage);
        TickSeconds(seconds);
        var (boss, speeds) = (Boss, Speeds());
        Pauses.PauseAll();
        Tick();
        // Taken one tick into the pause, so that whatever settles in that tick does not count as
        // movement.
        var frozen = Picture();
        TickSeconds(4);
        Assert.Equal(frozen, Picture());

        Pauses.ResumeAll();
        // Compared before another tick runs, so the velocities must be handed back by ResumeAll
        // itself.
        Assert.Equal(speeds, Speeds());
        TickUntil(() => boss.animator!.StateName != stage, withinSeconds: 2);

        // The laser angle and the glove's mode time are blank for bosses of other types, which
        // leaves their stage and bodies to compare.
        string[] Picture() =>
            [
                boss.animator!.StateName!,
                $"{(boss as AIBoss3)?.laser._currAngle} {(boss as AIBoss5)?._modeTime}",
                .. Bodies().Select(body => $"{body.Owner.Name} {body.Position} {body.Rotation}"),
            ];

        static Vector2[] Speeds() => [.. Bodies().Select(body => body.Velocity)];

        static IEnumerable<RigidBody> Bodies() =>
            Scene.FindAll<RigidBody>().Where(body => body.BodyType == BodyType.Dynamic);
    }
}
