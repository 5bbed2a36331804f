/*
 * Checks how swipes become launches, and what flights, deaths, skins and scores follow from them.
 * Tests of a single launch start from Floating, which takes away gravity and drag so that a change
 * of velocity can be put down to the launch alone. Tests of whole fights keep gravity and use the
 * island and its shore instead.
 */
namespace Quibbo.Tests;

public sealed class PlayerTests : FightTest
{
    /// <summary>
    /// A tap gives 15, and holding for 0.25 seconds adds nothing, while 0.6 seconds doubles it to
    /// 30. Flying along at 10 changes nothing, but flying against the launch at -10 gives 21, which
    /// ends at a speed of 11. With the strength gone a launch keeps 0.4 of its gain, so 15 becomes
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 15)]
    [InlineData(0.25f, 0, 0, 15)]
    [InlineData(0.6f, 0, 0, 30)]
    [InlineData(0, 10, 0, 15)]
    [InlineData(0, -10, 0, 21)]
    [InlineData(0, 0, 1000, 6)]
    public void A_launch_grows_with_a_full_charge_and_against_the_flight_and_shrinks_with_lost_strength(
        float held,
        float speed,
        float lost,
        float gain
    )
    {
        // Without this the long hold would not count as a power move.
        Upgrades.PowerPunch.Available = true;
        var player = Floating();
        player.thisRigidbody.Velocity = new(speed, 0);
        player.pushForce.TakeLife(lost);

        Swipe(0, held);
        // The launch reaches the velocity in the next physics tick, so reading it earlier would
        // show no gain.
        Tick();

        Assert.Equal(gain, player.thisRigidbody.Velocity.X - speed, 0.01f);
    }

    /// <summary>
    /// The whistle starts even without spin, at volume 0. The spin is negative in the second case,
    /// so the volume has to follow its size and not its sign.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3000, 0.1f)]
    public void A_launch_whistles_as_loud_as_the_fighter_tumbles(float spin, float volume)
    {
        var player = Floating();
        var whistle = player.GetInChildren<RandomSoundWithVolumeBasedOnAngularVel>()!._sounds[0];
        player.thisRigidbody.AngularVelocity = spin;

        Swipe(0);

        Assert.True(whistle.IsPlaying);
        Assert.Equal(volume, whistle.Volume, 0.01f);
    }

    /// <summary>
    /// Three upgrades against level 1 enemies give 1.2. Enemies of level 5 are ahead of them, and
    /// the multiplier then stays at 1 instead of dropping below it.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 1.2f)]
    [InlineData(true, 5, 1)]
    public void A_power_punch_hits_harder_by_the_steps_it_is_ahead_of_the_enemies(
        bool unlocked,
        int enemyLevel,
        float multiplier
    )
    {
        Upgrades.PowerPunch.Available = unlocked;
        for (var step = 0; step < 3; step++)
            Upgrades.PowerPunch.Upgrade();
        Counters.EnemyLevel.Amount = enemyLevel;
        var player = Floating();

        Swipe(0, holdSeconds: 1);

        Assert.Equal(unlocked, player.movement.WasLastMovePowerMove());
        Assert.Equal(multiplier, player.pushForce.multiplier, 0.001f);
    }

    [Fact]
    public void Releases_that_are_ignored_or_made_while_dead_or_paused_launch_nothing()
    {
        var player = Floating();
        // The first swipe uses up this one ignored input; otherwise the last swipe of the test
        // would be swallowed too.
        player.movement.inputsToIgnore = 1;
        Swipe(0);

        Pauses.PauseAll();
        Swipe(0);
        Pauses.ResumeAll();
        Tick();

        player.Die();
        Swipe(0);
        player.Resurect(new(0, 20), 0);
        Tick(2);
        // Nothing may have been counted late, after the resurrection, and the marker has to be
        // shrunk away.
        Assert.Equal((0f, Vector2.Zero), (Stats.Moves.Amount, player.movement._marker.LocalScale));

        // A normal swipe at the end proves that the earlier ones failed for their own reasons and
        // that the player can still launch.
        Swipe(0);
        Assert.Equal(1, Stats.Moves.Amount);
    }

    /// <summary>
    /// The velocity is checked a second after the screen has closed, so a swipe that was merely
    /// stored up until then would fail the test as well.
    /// </summary>
    [Fact]
    public void A_swipe_made_on_a_screen_over_the_fight_launches_nothing()
    {
        var player = Floating();
        var screen = Dialogs.News.Copy();
        OverlayManager.script.AddOverlay(screen);
        TickSeconds(1);

        Swipe(0);
        screen.Close();
        TickSeconds(1);

        Assert.Equal((0f, Vector2.Zero), (Stats.Moves.Amount, player.thisRigidbody.Velocity));
    }

    [Fact]
    public void A_swipe_that_loses_the_window_launches_nothing_until_the_next_press_is_let_go()
    {
        var player = Floating();
        BeginSwipe(0);
        TickSeconds(1);

        // The finger is never lifted here, so the loss of focus itself has to end the press
        // without launching. The swipe below then starts with a new press.
        Hands.Do(InputEvent.FocusLost);
        Tick(2);
        Assert.Equal(0f, Stats.Moves.Amount);

        Swipe(0);
        Assert.Equal(1f, Stats.Moves.Amount);
    }

    /// <summary>
    /// The second press begins right after the first release, so its hold time is also the gap
    /// between the two launches. The limit lies between 0.4 and 0.6 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void A_quick_second_launch_flashes_a_line(float gap, bool flashes)
    {
        var line = Floating().movement._powerPunchEffect._renderer;
        TickSeconds(1);
        Swipe(0);
        Assert.False(line.Enabled);

        Swipe(0, gap);

        Assert.Equal(flashes, line.Enabled);
    }

    [Theory]
    [InlineData(4, 5)]
    [InlineData(6, 20)]
    [InlineData(9, 30)]
    public void A_fresh_animal_goes_into_the_water_within_three_good_hits(float distance, float angle)
    {
        var player = AddPlayer(-distance);
        var enemy = AddEnemy(0);
        Tick(30);

        for (var hits = 0; hits < 3 && enemy.Position.X < Shore; hits++)
        {
            // The first angle comes from the test case. Later ones rise by 3 degrees for each unit
            // of distance, so an enemy 5 ahead is aimed at with 15.
            Swipe(hits == 0 ? angle : 3 * (enemy.Position.X - player.Position.X));
            TickSeconds(2);
        }

        // The loop may end with the enemy just past the shore and still falling, so it gets time
        // to reach the abyss.
        TickUntil(enemy.HasDied, withinSeconds: 2);
        Assert.False(player.HasDied());
    }

    [Fact]
    public void The_longest_flight_is_kept()
    {
        AddPlayer();
        Tick(30);

        // The steep launch goes first because it flies longer; if the stat took the latest flight,
        // the flatter one would replace it.
        Swipe(90);
        TickSeconds(3);
        Swipe(20);
        TickSeconds(2);

        Assert.InRange(Stats.LongestAirTime.Amount, 1.3f, 1.5f);
    }

    /// <summary>
    /// The mat is 2 high and centred at -1, so its top is level with the island's and the player
    /// touches both. Dropping it ends one contact while the other holds, and the two seconds that
    /// follow are counted as air time although the player has not left the island.
    /// </summary>
    [Fact]
    public void Leaving_one_piece_of_ground_while_still_on_another_counts_as_flying()
    {
        var player = AddPlayer();
        var mat = Scene.Add(
            Node("Mat", new BoxCollider { Size = new(2, 2) }).OnLayer(Layers.Ground).At(player.Position.X, -1)
        );
        Tick(30);
        Assert.False(player.HasDied());

        mat.Position -= new Vector2(0, 5);
        TickSeconds(2);

        Assert.InRange(Stats.LongestAirTime.Amount, 1.9f, 2.1f);
    }

    [Fact]
    public void Every_skin_can_fight_die_and_leave_nothing_behind()
    {
        Upgrades.PowerPunch.Available = true;
        Counters.Belt.Amount = 2;
        foreach (var skin in Skins.All._skins.Cast<QuibboSkin>())
        {
            var player = AddPlayer(0, skin);
            Tick();
            Assert.Equal(
                Counters.Belt.GetCurrentBelt().imageInGame,
                player.GetInChildren<EquipmentBelt>()!.image.Sprite
            );
            Swipe(30, holdSeconds: 0.6f);
            TickUntil(player.HasDied);
            player.Owner.Destroy();
            // Gives effects that outlive the player time to end before the final search for
            // leftovers.
            TickSeconds(2);
        }

        // Comparing paths instead of a count makes a failure name the objects that stayed.
        Assert.Equal([], Scene.FindAll<View>().Select(view => view.Owner.Path));
    }

    /// <summary>
    /// With scores of 0, 2 and 2 nobody leads, so the player in front is null, while the search for
    /// the highest score still returns the one of the two who was added first.
    /// </summary>
    [Fact]
    public void A_shared_lead_has_no_one_in_front_and_the_older_player_on_top()
    {
        Player[] players = [AddPlayer(-4), AddPlayer(0), AddPlayer(4)];
        var controller = PlayerController.script!;
        players[1].scoreItem.AddToScore(2);
        Assert.Same(players[1], controller.GetPlayerInFront());

        players[2].scoreItem.AddToScore(2);

        Assert.Null(controller.GetPlayerInFront());
        Assert.Same(players[1], controller.GetPlayerWithHighestScore());
    }

    static Player Floating()
    {
        // Gravity is set for the whole physics world, so enemies added later float as well.
        Physics.Gravity = Vector2.Zero;
        var player = AddPlayer();
        (player.Position, player.thisRigidbody.LinearDrag) = (new(0, 20), 0);
        Tick();
        return player;
    }
}
