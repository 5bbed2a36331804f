/*
 * Plays the assassin levels as a player would: open a level, touch to wake it, launch the fighter,
 * and read the result card. Creatures stay frozen until the first touch, which costs no launch, so
 * most tests click once before they act. To win, the marked target must sink within the launches
 * allowed, and running over that number or dying first loses. Kills are mostly made by calling
 * Die, which leaves the tests independent of how a ram turns out. Rules, Player and Target are
 * looked up afresh on each use and so follow a change of scene.
 */
namespace Quibbo.Tests;

public sealed class AssassinJourney : GameTest
{
    static RulesAssasin Rules => (RulesAssasin)GameRules.script!;

    static Player Player => Rules.playerController.GetPlayer();

    static Creature Target => Scene.Find<CriteriaKill>()!._targets[0];

    /// <summary>
    /// One entry for each condition line on show, true where its mark is lit.
    /// </summary>
    static bool[] Ticks => [.. Scene.FindAll<ConditionUIItem>().Select(line => line._mark.Active)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_touch_is_free_and_a_launch_too_many_loses(bool beginsWithASwipe)
    {
        Open("Assassin1");
        Assert.False(Creature.Active);
        if (beginsWithASwipe)
            Hop();
        else
            Hands.Click(Display.Size / 2);
        // Either kind of first touch wakes the creatures. The count starts after it: two hops are
        // allowed, and the third loses.
        Assert.True(Creature.Active);

        Hop();
        Hop();
        Assert.False(Rules.IsGameOver());
        Hop();

        Assert.True(Rules.IsGameOver());
        Assert.NotNull(Scene.FindNamed("Assassin/Lost"));
        Assert.Equal([false, false], Ticks);
    }

    [Fact]
    public void A_player_who_sinks_before_the_target_has_lost_and_can_retry()
    {
        Open("Assassin1");
        Hands.Click(Display.Size / 2);
        // The order matters: the player dies first, so the target's death comes too late to win.
        Player.Die();
        Target.Die();
        TickSeconds(1.5f);

        // The game is over already: the target's fall sets the flag, but the lost card stays.
        Assert.True(Rules.ShouldCelebrate());
        Assert.NotNull(Scene.FindNamed("Assassin/Lost"));
        Assert.Null(Scene.FindNamed("Assassin/Won"));

        Clicking.ClickOn("Retry");
        // Rules now reads the reloaded level, where the game is not over.
        TickUntil(() => !Rules.IsGameOver());
    }

    [Fact]
    public void Only_the_marked_animal_wins_the_level_which_the_picker_marks_and_the_next_one_follows()
    {
        Open("Assassin5");
        Assert.Equal(
            ["Sink the marked Deer", "Launch at most 3 times"],
            Scene.FindAll<ConditionUIItem>().Select(line => line._text.Text)
        );
        Hands.Click(Display.Size / 2);
        // The bull is not the marked animal, so its death must leave the game running.
        Scene.Find<AIBull>()!.Die();
        Assert.False(Rules.IsGameOver());

        Target.Die();
        TickSeconds(1.5f);
        Assert.Equal([true, true], Ticks);
        Clicking.ClickOn("Next");
        TickUntil(() => Scene.Name == "Assassin6");

        OverlayManager.script.AddOverlay(OverlayManager.script.GetCached(Assassin.Picker));
        TickSeconds(1);
        // Only level 5 was won in this save; level 6 is merely open, so its card stays unmarked.
        Assert.Equal(
            [Assassin.SolvedKey(5)],
            Scene.FindAll<SolvedMark>().Where(card => card.mark.Active).Select(card => card.solvedKey)
        );
    }

    // Where the ram that sank the target may leave the fighter: in the middle, or at the rim.
    [Theory]
    [InlineData("Assassin1")]
    [InlineData("Assassin4")]
    [InlineData("Assassin5")]
    public void The_winner_celebrates_beside_the_result_and_not_behind_it(string level)
    {
        Open(level);
        Hands.Click(Display.Size / 2);
        // Places the fighter where a ram would have ended, so that the card has to make room for
        // it.
        Player.Position = Target.Position;
        Target.Die();
        TickSeconds(4);

        var card = Scene.FindNamed("Assassin/Won")!.PixelRect();
        var fighter = Camera.Main!.WorldToScreen(Player.Position);
        var (left, right) = (fighter.X - Radius, fighter.X + Radius);
        // Only the horizontal spans are compared: the fighter must be wholly to the left or wholly
        // to the right of the card.
        Assert.True(right < card.Min.X || left > card.Max.X, $"The fighter spans {left} to {right}, the card {card}.");
    }

    [Theory]
    [InlineData("Assassin1")]
    [InlineData("Assassin2")]
    [InlineData("Assassin3")]
    [InlineData("Assassin4")]
    [InlineData("Assassin5")]
    [InlineData("Assassin6")]
    public void A_puzzle_stands_as_it_was_set_until_the_first_touch(string level)
    {
        LoadScene(level);
        TickSeconds(1);
        // The positions are values copied now, so they can be compared with where the same owners
        // stand later. The first second lets bodies settle.
        var bodies = Scene.FindAll<RigidBody>().Select(body => (body.Owner, body.Owner.Position)).ToList();
        TickSeconds(6);

        Assert.All(
            bodies,
            it => Assert.True(Vector2.Distance(it.Position, it.Owner.Position) < 0.1f, $"{it.Owner.Name} moved")
        );
    }

    [Fact]
    public void After_the_last_level_the_levels_are_offered_again()
    {
        Open("Assassin6");
        Hands.Click(Display.Size / 2);
        Scene.Find<CriteriaKill>()!._targets.ForEach(target => target.Die());
        TickSeconds(2);

        // There is no seventh level to load, so Next has to bring up the choice of levels, from
        // which the first is picked.
        Clicking.ClickOn("Next");
        TickSeconds(1);
        Clicking.ClickOn("Assassin1");
        TickUntil(() => Scene.Name == "Assassin1");
    }

    [Fact]
    public void Leaving_before_the_first_touch_freezes_no_other_mode()
    {
        Open("Assassin1");
        // Creature.Active is static and the untouched level left it false, so it could carry over
        // into the island unless it is reset.
        Open("Island");

        Assert.All(Creature.livingCreatures, creature => Assert.True(creature.isActive));
    }

    [Fact]
    public void A_tap_on_the_pause_button_costs_no_launch()
    {
        ControlTypes.Choices.SetActiveControlType(ControlTypes.Tap);
        Open("Assassin2");
        Hands.Click(Display.Size / 2);
        foreach (var button in new[] { "Pause", "Resume" })
        {
            TickSeconds(1);
            Clicking.ClickOn(button);
        }
        TickSeconds(1);

        // The level allows one launch. The first click was the free touch, and the taps on Pause
        // and Resume must leave that one unspent.
        Assert.Equal(1, Scene.Find<TapCriteria>()!.TapsLeft);
    }

    [Fact]
    public void A_player_who_has_not_launched_since_the_level_began_is_shown_how_and_a_launch_puts_it_away()
    {
        Open("Assassin1");
        // Idle time before the first touch must not count: one second after the touch there is
        // still no hint, and it appears by 4.2 seconds.
        TickSeconds(5);
        Hands.Click(Display.Size / 2);
        TickSeconds(1);
        Assert.Null(Scene.Find<GestureHint>());

        TickSeconds(3.2f);
        Assert.True(Scene.Find<GestureHint>()!.swipe.IsActive);
        Hop();
        Assert.Null(Scene.Find<GestureHint>());
    }

    /// <summary>A fighter's, in pixels, with room for its gloves.</summary>
    static float Radius => Camera.Main!.WorldToScreen(new(1.3f, 0)).X - Camera.Main.WorldToScreen(Vector2.Zero).X;

    [Fact]
    public void A_player_with_no_launch_left_is_offered_a_retry_and_still_shown_how_to_launch_when_idle()
    {
        Open("Assassin2");
        Hands.Click(Display.Size / 2);
        // This uses the level's only launch while the target still stands. That does not end the
        // game, as only a launch beyond the limit does.
        Hands.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(0, 120));
        TickSeconds(6);

        Assert.False(Rules.IsGameOver());
        Assert.NotNull(Scene.FindNamed("StartOver"));
        Assert.NotNull(Scene.Find<GestureHint>());
    }

    static void Open(string scene)
    {
        LoadScene(scene);
        // Half a second lets the level settle before the first touch.
        TickSeconds(0.5f);
    }

    static void Hop()
    {
        // Drags 120 pixels straight up, then waits long enough for the hop to play out before a
        // caller launches again.
        Hands.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(0, 120));
        TickSeconds(1.8f);
    }
}
