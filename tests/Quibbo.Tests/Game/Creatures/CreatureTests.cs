/*
 * Checks what creatures share: death and resurrection, pauses, the arena's edge, balance, legs and
 * eyes, experience, hit words and equipment. Scenes are built from AddPlayer and AddEnemy, and a
 * creature placed beyond Shore drowns, which gives the tests a natural death. Drowned wraps that
 * for the resurrection tests, which then compare position, physics state and colour once the
 * player is back. The feedback tests add popups through the shared LevelHitFeedback script and
 * watch where their words go.
 */
namespace Quibbo.Tests;

public sealed class CreatureTests : FightTest
{
    static readonly Vector2 Home = new(3, 6);

    /// <summary>
    /// With a time of 0 the player is alive and ResurectDone has fired before Resurrect is raised.
    /// With an eased return, Resurrect comes first, while the player is still dead.
    /// </summary>
    [Theory]
    [InlineData(0, "done, begun alive")]
    [InlineData(0.5f, "begun dead, done")]
    public void A_drowned_player_dies_once_and_comes_back_whole(float time, string order)
    {
        var player = Drowned();
        List<string> events = [];
        // Subscribed after the drowning, so it records nothing unless the extra Die below counts
        // as a new death.
        player.OnDead += (_, _) => events.Add("dead again");
        player.Resurrect += (_, _) => events.Add(player.HasDied() ? "begun dead" : "begun alive");
        player.ResurectDone += () => events.Add("done");
        player.pushForce.TakeLife(30);
        player.Die();
        Assert.Equal((Layers.FloatingInWater, false), (player.Owner.Layer, player.thisRigidbody.Continuous));

        player.Resurect(Home, time);
        TickUntil(() => !player.HasDied(), time + 0.1f);

        Assert.Equal(order, string.Join(", ", events));
        Assert.Equal(
            (Home, Layers.Player, true),
            (player.Position, player.Owner.Layer, player.thisRigidbody.Continuous)
        );
        Assert.Equal(1, player.pushForce.GetLifeRatioRaw());
        Assert.Equal(1, player.GetInChildren<CreatureDeathColorSprite>()!.renderer.Color.R);
    }

    [Fact]
    public void A_player_placed_before_its_first_frame_keeps_its_colours()
    {
        var player = AddPlayer();
        // No tick comes between creation and this call, so the colour component has to cope with a
        // resurrection before its first frame.
        player.Resurect(Home, 0);
        Tick();

        var color = player.GetInChildren<CreatureDeathColorSprite>()!.renderer.Color;
        Assert.Equal((1f, 1f), (color.R, color.A));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_resurrection_during_a_pause_is_not_undone_by_its_end(float time)
    {
        var player = Drowned();
        Pauses.PauseAll();
        player.Resurect(Home, time);
        TickSeconds(1);

        Pauses.ResumeAll();
        while (player.HasDied())
        {
            Tick();
            // On each tick the body may be simulated only if the player is alive; resuming must
            // not switch physics on half way through the return. With a time of 0 the player is
            // already alive and this loop does not run.
            Assert.Equal(!player.HasDied(), player.thisRigidbody.Simulated);
        }

        Assert.Equal((Home, Vector2.Zero), (player.Position, player.thisRigidbody.Velocity));
        TickUntil(() => player.IsGrounded());
    }

    [Fact]
    public void A_pause_at_any_moment_of_an_eased_resurrection_holds_it_and_leaves_the_body_free_afterwards()
    {
        var player = AddPlayer();
        Tick();
        // Moves the pause one tick later each round, from before the first step of the return
        // onwards, to catch a moment at which the body would stay frozen.
        for (var ticks = 0; ticks < 10; ticks++)
        {
            player.Resurect(Home, 0.1f);
            Tick(ticks);
            Pauses.PauseAll();
            var held = player.Position;
            Tick(20);
            Assert.Equal(held, player.Position);

            Pauses.ResumeAll();
            TickSeconds(2);
            Assert.True(player.IsGrounded(), $"Stuck after a pause {ticks} ticks in.");
        }
    }

    [Fact]
    public void Only_an_active_creature_dies_of_leaving_the_arena_and_only_where_there_is_one()
    {
        var enemy = AddEnemy(8).With(new KeepInsideMask());
        // These ticks run without a container, and the next five with one but with Creature.Active
        // off. Neither may kill the enemy, though at 8 it is 3 outside the limit of 5 and is
        // already pushed back.
        Tick(5);
        Creature.Active = false;
        Spawn(new MaskContainer { dist = 5 });
        Tick(5);
        Assert.False(enemy.HasDied());
        Assert.Equal(-16, enemy.Require<KeepInsideMask>().GetForce().X, 0.5f);

        // Creature.Active is static, so this also restores it after the change above.
        Creature.Active = true;
        Tick();
        Assert.True(enemy.HasDied());
    }

    [Theory]
    [InlineData(60)]
    [InlineData(180)]
    [InlineData(250)]
    public void A_toppled_creature_gets_back_on_its_feet_and_stays_there(float rotation)
    {
        var enemy = AddEnemy(0, y: 3);
        enemy.Owner.Rotation = rotation;

        TickSeconds(4);

        Assert.InRange(Maths.AngleBetween(0, enemy.Owner.Rotation), -2, 2);
        Assert.InRange(enemy.thisRigidbody.Velocity.Length(), 0, 0.1f);
        // Each foot must have stepped back under the body: its ground point may lie at most 0.6
        // from the leg's own position projected to height 0.
        Assert.All(
            enemy.GetAllInChildren<Leg>(),
            leg => Assert.InRange(Vector2.Distance(leg.GetStepPos(), leg.Position with { Y = 0 }), 0, 0.6f)
        );
    }

    [Fact]
    public void Feet_move_with_the_ground_under_them()
    {
        var legs = AddEnemy(0).GetInChildren<LegControl>()!;
        Tick(30);
        var before = legs._legs[0].GetStepPos();

        Scene.FindNamed("Island")!.Position += new Vector2(0.05f, 0);
        // Evaluated directly, without a tick, so the shift of 0.05 can come only from the ground
        // and not from a new step.
        legs.EvaluateSteps();

        Assert.Equal(before.X + 0.05f, legs._legs[0].GetStepPos().X, 0.001f);
    }

    [Theory]
    [InlineData(-6, 0)]
    [InlineData(6, 0)]
    [InlineData(6, 90)]
    public void The_eyes_stay_on_the_rival_however_the_body_is_turned_or_mirrored(float x, float rotation)
    {
        AddPlayer(x);
        // A kinematic body neither falls nor rights itself, so the rotation under test lasts for
        // all 30 ticks.
        var enemy = AddEnemy(0);
        (enemy.thisRigidbody.BodyType, enemy.Owner.Rotation) = (BodyType.Kinematic, rotation);

        Tick(30);

        var pupil = enemy.Owner.Tree().First(part => part.Name == "pupil");
        // Measured in world space, so turning or mirroring the body must not change the sign: a
        // rival on the right gives about 1, one on the left about -1.
        Assert.Equal(MathF.Sign(x), (pupil.Position - pupil.Parent!.Position).Normalized().X, 0.05f);
    }

    [Fact]
    public void A_kill_gives_experience_and_says_so()
    {
        AddPlayer(-5);
        var xp = new CreatureXP { _xpSystem = Progression.Experience, _xpStat = Stats.Experience };
        var enemy = AddEnemy(Shore + 3, parts: xp);

        // The enemy drowns without being touched, and its experience still goes to the player,
        // over whom the popup appears at x = -5.
        TickUntil(enemy.HasDied);

        Assert.Equal((10, 10f), (Progression.Experience.GetXP(), Stats.Experience.Amount));
        var popup = Scene.Find<LevelHitFeedbackWithText>()!;
        Assert.Equal(("+10 XP", -5), (popup.text.Text, Maths.Round(popup.Position.X)));

        // The words follow a change of language, rather than keep the first one's.
        Terms.Language = Terms.Chinese;
        var next = AddEnemy(Shore + 3, parts: new CreatureXP { _xpSystem = Progression.Experience });
        TickUntil(next.HasDied);
        Assert.Contains("+10 经验", Scene.FindAll<LevelHitFeedbackWithText>().Select(gain => gain.text.Text));
    }

    [Fact]
    public void Experience_won_together_stacks_while_a_shout_takes_the_place_of_its_like()
    {
        var feedback = LevelHitFeedback.script!;
        List<LevelHitFeedbackWithText> gains = [];
        foreach (var at in (Vector2[])[new(0, 0), new(0, 0), new(1.5f, 0.2f), new(9, 0)])
        {
            gains.Add(feedback.Add(feedback.gfxXPGain, at));
            Tick();
        }
        List<LevelHitFeedbackGfx> shouts = [];
        foreach (var x in (float[])[0, 1])
        {
            shouts.Add(feedback.Add(feedback.gfxCritical, new(x, 9)));
            Tick();
        }

        // The second gain moves up to 1 and the third to its own 0.2 plus 2. The fourth is 9 away
        // and stays at 0. Of the two shouts, the newer one replaces the older.
        Assert.Equal([0, 1, 2.2f, 0], gains.Select(gain => MathF.Round(gain.Position.Y, 2)));
        Assert.Equal([false, true], shouts.Select(shout => shout.Owner.Active));
    }

    [Fact]
    public void The_words_of_two_kinds_of_hit_that_meet_rise_apart()
    {
        var feedback = LevelHitFeedback.script!;
        var critical = feedback.Add(feedback.gfxCritical, new(1, 0)).Owner.GetInChildren<WorldLabel>()!;
        Tick();
        // Over the other side, and as much lower as the tough skin is shown lower, so the two would print as one.
        var near = feedback.Add(feedback.gfxToughSkin, new(0, 1.4f));
        // A control with nothing near it: it must stay at exactly 1.4, which shows that words are
        // moved only when they would collide.
        var far = feedback.Add(feedback.gfxToughSkin, new(30, 1.4f));
        var words = near.Owner.GetInChildren<WorldLabel>()!;
        Tick();

        List<bool> covered = [];
        for (var ticks = 0; ticks < 40; ticks++, Tick())
            covered.Add(words.Bounds.Overlaps(critical.Bounds));
        Assert.DoesNotContain(true, covered);
        Assert.Equal(1.4f, far.Position.Y, 0.001f);
    }

    /// <summary>The experience of a kill shows over the player, while a hit nearby shouts, before or after it.</summary>
    [Theory]
    [InlineData(0, 0, 10, false)]
    [InlineData(2, 0, 20, false)]
    [InlineData(0, -1, 10, true)]
    [InlineData(2, -1, 40, true)]
    public void Words_that_come_while_others_rise_stay_clear_of_them(float x, float y, int ticksApart, bool xpFirst)
    {
        var feedback = LevelHitFeedback.script!;
        LevelHitFeedbackGfx Experience()
        {
            var popup = feedback.Add(feedback.gfxXPGain, new(0, 1));
            popup.text.Text = "+10 XP";
            return popup;
        }
        LevelHitFeedbackGfx Critical() => feedback.Add(feedback.gfxCritical, new(x, y));

        // The label is taken from whichever popup comes first, and the other follows ticksApart
        // later, so both orders go through the same check.
        var first = (xpFirst ? Experience() : Critical()).Owner.GetInChildren<WorldLabel>()!;
        Tick(ticksApart);
        var second = (xpFirst ? Critical() : Experience()).Owner.GetInChildren<WorldLabel>()!;
        Tick();

        List<bool> covered = [];
        for (var ticks = 0; ticks < 70; ticks++, Tick())
            covered.Add(first.IsRunning && second.IsRunning && first.Bounds.Overlaps(second.Bounds));
        Assert.DoesNotContain(true, covered);
    }

    [Fact]
    public void An_item_with_a_broken_path_hangs_on_the_deepest_part_found()
    {
        var model = Skins.Bear.characterAnimatedForUI!.Copy();
        // Body exists in the model but Hat does not. The item has a position of its own so that
        // the zero local position below proves it was reset on attaching, while its scale of 2 is
        // kept.
        var item = Spawn(new EquipmentItem { path = "Body.Hat" }).At(4, 4).Scaled(2);

        model.Require<Equipment>().Equip(item);

        ExpectError("Unable to find Body.Hat");
        Assert.Equal(
            ("Body", Vector2.Zero, new Vector2(2)),
            (item.Owner.Parent!.Name, item.Owner.LocalPosition, item.Owner.LocalScale)
        );
    }

    static Player Drowned()
    {
        // Placed past the shore, the player falls into the water and dies there, so callers
        // receive one that is already dead.
        var player = AddPlayer(Shore + 3);
        TickUntil(player.HasDied);
        return player;
    }
}
