/*
 * Drops props, pickups and animals into a fight scene, lets them collide with players, enemies or
 * each other, and checks sounds, coins, statistics and breakage. Throw gives a body its speed
 * directly, and the tests then tick until the collision has shown its effect. Counters such as the
 * purse and the popped balloons tell whether something happened once, twice or not at all.
 */
namespace Quibbo.Tests;

public sealed class PropTests : FightTest
{
    static int Coins => Counters.Coins.Amount;

    /// <summary>
    /// The coin is worth 5. A booster multiplies only what goes into the purse; both statistics
    /// stay at 5.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 5 * Pace.CoinBoosterMultiplier)]
    public void A_coin_pays_once_and_only_the_purse_gets_the_boost(bool boosted, int paid)
    {
        if (boosted)
            Boosters.Coins.Give(1);
        var coin = Pickups.BigCoin.Copy(AddPlayer().Position);
        // Lies on the player uncollectable for ten ticks, which must pay nothing.
        coin.canBeCollected = false;
        Tick(10);
        Assert.Equal(0, Coins);

        coin.canBeCollected = true;
        TickUntil(() => !coin.Exists());

        Assert.Equal((paid, 5f, 5f), (Coins, Stats.TotalCoins.Amount, Stats.LevelCoins.Amount));
    }

    [Theory]
    [InlineData("Boulder")]
    [InlineData("Snowball")]
    [InlineData("Barrel")]
    public void A_loose_thing_knocks_as_it_lands_and_is_heard_while_it_moves_but_not_at_rest(string name)
    {
        var template = name switch
        {
            "Boulder" => Props.Boulder,
            "Snowball" => Props.Snowball,
            _ => Props.Barrel,
        };
        var thing = template.Copy(new Vector2(0, 4));
        var knock = thing.GetInChildren<CollisionSoundWithCooldown>()!._sounds[0];
        // A thing has one of two kinds of looped sound; if it has neither, the test fails here.
        var loop =
            thing.GetInChildren<LoopedSoundBasedOnAngularVel>()?._sound
            ?? thing.GetInChildren<CollisionSoundLooped>()!._sound;
        TickUntil(() => knock.IsPlaying, withinSeconds: 1.5f);
        Assert.True(knock.Volume > 0.5f);

        TickSeconds(3);
        // Silence is checked to two decimals, once the thing has had time to settle.
        Assert.Equal(0, loop.Volume, 2);
        // All three get the same sideways speed, but the barrel gets no spin and has to be heard
        // without it.
        var body = thing.Require<RigidBody>();
        (body.Velocity, body.AngularVelocity) = (new(8, 0), name == "Barrel" ? 0 : -450);
        Tick(3);
        Assert.True(loop.IsPlaying);
        Assert.InRange(loop.Volume, 0.4f, 1);
    }

    [Fact]
    public void Two_players_on_one_coin_share_one_payment()
    {
        AddPlayer(-1.3f);
        AddPlayer(1.3f);
        // Placed midway between the players, so that both can claim it within the same ticks.
        Pickups.Coin.Copy(new Vector2(0, Stance));
        Tick(10);
        Assert.Equal(1, Coins);
    }

    [Fact]
    public void A_second_power_up_of_the_same_kind_replaces_the_first_and_holds()
    {
        var player = AddPlayer();
        for (var i = 0; i < 2; i++)
        {
            Pickups.CantBePushed.Copy(player.Position);
            // The second pickup comes 3 seconds after the first and must still hold 3 seconds
            // later, with only one effect left in the scene.
            TickSeconds(3);
            Assert.True(player.pushForce.cancelsOthers);
        }
        Assert.Single(Scene.FindAll<PowerupEffect>());
    }

    [Fact]
    public void Only_the_player_breaks_a_box_and_nothing_of_it_stays_behind()
    {
        var box = Props.LootBox.Copy(new Vector2(0, 0.7f));
        var enemy = Throw(AddEnemy(3).Owner, -10);
        TickSeconds(0.5f);
        // The enemy's hit shoves the box to the left but doesn't break it, so the contact did take
        // place.
        Assert.True(box.Exists() && box.Position.X < -0.5f);
        // The enemy is removed and the box put back, so only the player can be the one who breaks
        // it.
        enemy.Destroy();

        (box.Position, box.Require<RigidBody>().Velocity) = (new(0, 0.7f), Vector2.Zero);
        Throw(AddPlayer(-3).Owner, 10);
        TickUntil(() => !box.Exists(), withinSeconds: 1);
        Assert.NotNull(Scene.FindNamed("Shard"));

        TickSeconds(3);
        Assert.Equal(5, Coins);
        // Null only if neither a shard nor any loot is left.
        Assert.Null(Scene.FindNamed("Shard") ?? Scene.FindNamed("Loot"));
    }

    [Fact]
    public void An_animal_drops_one_coin_at_the_players_first_hit()
    {
        var (player, deer) = (AddPlayer(-4), Animals.Deer.Copy(new Vector2(0, Stance)));
        Throw(player.Owner, 9);
        TickUntil(() => Coins == 1, withinSeconds: 1);

        // A second hit that names the player as its source must not drop another coin.
        deer.Require<PushForceReceiver>().ApplyForce(0, Vector2.Zero, 900, 1, player.Owner);
        TickSeconds(0.5f);
        Assert.Equal(1, Coins);
    }

    [Fact]
    public void A_balloon_stays_up_shrugs_off_props_and_is_popped_once_by_a_creature()
    {
        var balloon = Props.Balloon.Copy().GetInChildren<PopBalloon>()!;
        // The barrel falls from above the balloon, and 8 seconds later the balloon must be
        // unpopped and still at its height.
        Props.Barrel.Copy(new Vector2(0.8f, 7));
        TickSeconds(8);
        Assert.Equal(0, Stats.BalloonsPopped.Amount);
        Assert.InRange(balloon.Position.Y, 4, 5.2f);

        // Set 3 above the balloon, so that the player falls onto it.
        AddPlayer().Position = balloon.Position + new Vector2(0, 3);
        TickSeconds(2);
        Assert.Equal((1f, false), (Stats.BalloonsPopped.Amount, balloon._rope.Active));
    }

    [Fact]
    public void A_box_hangs_still_from_its_balloon_which_bursts_with_it_uncounted()
    {
        var box = Props.BalloonBox.Copy(new Vector2(0, 6)).GetInChildren<DestructibleBox>()!;
        TickSeconds(20);
        Assert.Equal(6, box.Position.Y, 0.5f);

        Throw(AddPlayer().At(-2.5f, 5.6f).Owner, 12);
        TickUntil(() => !box.Exists(), withinSeconds: 1);
        // The rope is gone although nothing was counted: the balloon burst along with its box, not
        // by a pop.
        Assert.Equal((0f, false), (Stats.BalloonsPopped.Amount, box._balloon!._rope.Active));
    }

    [Fact]
    public void A_touched_block_crumbles_and_frees_its_prisoner_who_has_left_its_tree()
    {
        var block = Props.Block(BlockKind.Ice, 3.4f, 3.4f, Animals.Dummy).Copy(new Vector2(0, 1.7f));
        var prisoner = block.GetInChildren<AITemplate>()!;
        // Taken out of the block's tree but kept in place, so the block can't find its prisoner
        // among its children when it has to free it.
        prisoner.Owner.SetParent(null, keepWorldPose: true);
        var player = AddPlayer(-5);
        TickSeconds(2);
        Assert.False(prisoner.thisRigidbody.Simulated);

        Throw(player.Owner, 10);
        TickUntil(() => prisoner.thisRigidbody.Simulated, withinSeconds: 1.5f);
        Tick(2);
        // The block spans x from -1.7 to 1.7 and is 3.4 high. The ray falls at x = 1.6, so it
        // reaches the ground at y = 0 only if no ground collider of the block is left.
        Assert.Equal(0, Physics.RayCast(new(1.6f, 6), -Vector2.UnitY, 9, Layers.Ground)!.Value.Point.Y, 0.05f);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(16, true)]
    public void A_boulder_hurts_only_at_speed(float speed, bool hurts)
    {
        var enemy = AddEnemy(2.8f);
        Throw(Props.Boulder.Copy(new Vector2(0, 1.1f)), speed);
        TickSeconds(1);
        // A life ratio of 1 means unhurt: speed 4 must leave it there and 16 must not.
        Assert.Equal(hurts, enemy.pushForce.GetLifeRatioRaw() < 1);
    }

    [Fact]
    public void The_melon_jumps_when_its_barrel_is_hit()
    {
        var melon = Props.MelonStand.Copy(new Vector2(0, 0.9f)).GetInChildren<PushForcePiece>()!;
        Throw(AddPlayer(-4).Owner, 8);
        TickUntil(() => melon.Require<RigidBody>().Velocity is { X: > 10, Y: > 2 }, withinSeconds: 1.5f);
    }

    [Fact]
    public void Animals_eat_a_melon_in_four_bites_and_the_player_takes_none()
    {
        // Without gravity the melon and the animals stay at the height where they are put.
        Physics.Gravity = Vector2.Zero;
        var melon = Props.Melon.Copy(new Vector2(0, 6));
        var frames = melon.GetInChildren<EatEffectFrames>()!;
        var (player, deer) = (AddPlayer(-9), Animals.Deer.Copy(new Vector2(9, 6)));

        string Bitten(Creature by)
        {
            // Close for two ticks, then far away for two, so that each call is a new touch.
            foreach (var distance in (float[])[2.05f, 9])
            {
                by.Position = melon.Position + new Vector2(distance, 0.2f);
                Tick(2);
            }
            return frames.IsRunning ? frames._renderer.Sprite!.Name : "gone";
        }

        // The player tries first and the picture must still be the first one; the deer then needs
        // four visits to finish the melon.
        Assert.Equal("Props/melon-1", Bitten(player));
        player.Position = new(-9, Stance);
        Assert.Equal(
            ["Props/melon-2", "Props/melon-3", "Props/melon-4", "gone"],
            Enumerable.Range(0, 4).Select(_ => Bitten(deer))
        );
        Assert.True(melon.GetInChildren<ParticleEmitter>()!.IsPlaying);
    }

    [Fact]
    public void The_dummy_loses_its_arms_to_a_hit_and_its_legs_to_75_bites_and_is_whole_when_revived()
    {
        var dummy = Animals.Dummy.Copy(new Vector2(0, Stance));
        // Both are fetched before the hit, because the arms leave the dummy's tree when they break
        // off and could not be found in it afterwards.
        var (arms, leg) = (dummy.GetInChildren<EatEffectBreakOff>()!, dummy.GetInChildren<EatEffectLeg>()!);
        var length = leg._leg.Length;
        Throw(AddPlayer(-4).Owner, 9);
        TickUntil(() => arms.Owner.Parent is null, withinSeconds: 1);

        for (var bite = 0; bite < 75; bite++)
            leg.Eat();
        Assert.Equal((1f, 0f), (leg.Ratio, leg._leg.Length));

        // Reviving has to bring the arms back under the dummy and restore the leg to the length
        // noted at the start.
        dummy.Resurect(new(5, Stance), 0);
        Assert.Equal((true, length), (arms.Owner.IsWithin(dummy.Owner), leg._leg.Length));
    }

    /// <summary>
    /// Overwrites the velocity instead of applying a force, so the speed doesn't depend on the
    /// body's mass. The thing is returned so that a caller can keep it.
    /// </summary>
    static SceneObject Throw(SceneObject thing, float speed)
    {
        thing.Require<RigidBody>().Velocity = new(speed, 0);
        return thing;
    }
}
