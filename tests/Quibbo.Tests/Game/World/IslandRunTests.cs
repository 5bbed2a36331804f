/*
 * Plays whole runs on the two small worlds of IslandTest and checks what a run does to progress,
 * score, bests, pauses, hints and analytics. Tests call StartRun first, then move on with Clear or
 * Kill, and read the result from the rules, the saved counters or the scene. Several tick to just
 * before and just after a moment, to pin a duration between two bounds.
 */
namespace Quibbo.Tests;

public sealed class IslandRunTests : IslandTest
{
    static float Score => Fighter.scoreItem.GetScore();

    [Fact]
    public void A_run_goes_through_fights_boss_and_reward_to_the_next_world_and_round_again()
    {
        StartRun();
        List<string> stops = [];
        // Each stop is noted before it is cleared: four per world make eight, and the ninth shows
        // that the first world follows the second again.
        for (var i = 0; i < 9; i++)
        {
            stops.Add($"{SegmentId} {Rules.GetWorldProgress() * 100}");
            Clear();
        }

        string[] world = ["fight 0", "fight 50", "boss 100", "reward 100"];
        Assert.Equal(
            [.. world.Select(it => $"first_{it}"), .. world.Select(it => $"second_{it}"), "first_fight 0"],
            stops
        );
        Assert.Equal((3, 9), (Island.Progress.WorldsCleared, Island.Progress.SegmentsInLastRun));
    }

    /// <summary>
    /// Level 6 rises to 7, while 7 stays where it is.
    /// </summary>
    [Theory]
    [InlineData(6, 7)]
    [InlineData(7, 7)] // Too far ahead of the player's upgrades.
    public void A_cleared_world_is_saved_and_makes_the_enemies_stronger(int level, int after)
    {
        Counters.EnemyLevel.Amount = level;
        StartRun();
        // Five clears: two fights, the boss, the reward and one fight of the second world. After
        // the restart the progress is back at 0, so the world is kept but not the place within it.
        Clear(Fights + 3);
        Restart();
        StartRun();
        Assert.Equal(
            ("second_fight", 0, 1),
            (SegmentId, Rules.GetWorldProgress(), Island.Progress.TriesInCurrentWorld)
        );
        Assert.Equal(after, Counters.EnemyLevel.Amount);
    }

    [Fact]
    public void A_cleared_segment_freezes_for_a_moment_which_a_pause_prolongs()
    {
        StartRun();
        var segment = Segment;
        Kill(EnemiesInAFight);
        TickSeconds(0.2f);
        Assert.True(Fighter.IsPaused());
        PauseManager.script!.PauseAll();
        // The freeze has less than 0.2 seconds left here, so a full second without a new segment
        // shows that its clock stands still during a pause.
        TickSeconds(1);
        Assert.Same(segment, Segment);
        PauseManager.script.ResumeAll();
        TickUntil(() => Segment != segment, withinSeconds: 0.2f);
    }

    [Fact]
    public void Five_quick_kills_switch_the_multiplier_on_until_the_meter_drains()
    {
        Counters.ScoreMultiplier.Amount = 1;
        StartRun();
        TickSeconds(1);
        for (var i = 0; i < 5; i++)
        {
            Kill();
            TickSeconds(0.7f);
        }
        Assert.Equal(5, Score);
        Assert.Equal(50, Stats.Experience.Amount);
        // The sixth kill counts triple, 5 + 3 = 8. It also empties the segment of six, so the
        // multiplier has to outlast the change of segments.
        Kill();
        Assert.Equal(8, Score);
        TickSeconds(8.5f);
        Assert.Equal(3, SpecialMeter.script!.GetMultiplier());
        TickSeconds(1);
        Assert.Equal(1, SpecialMeter.script.GetMultiplier());
    }

    /// <summary>
    /// Equalling a best of 3 announces nothing, and a daily best of 0 is not announced either. With
    /// 3, 1 and 5 kills the daily best falls at the second kill and the overall one at the fourth,
    /// which fixes the order.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, "best")]
    [InlineData(3, 0, 3, "")]
    [InlineData(3, 1, 2, "daily")]
    [InlineData(3, 1, 5, "daily best")]
    public void Each_best_that_is_passed_is_announced_once(int best, int daily, int kills, string announced)
    {
        Boards.AllTime.Native.SetUserScore(best);
        Boards.Daily.Native.SetUserScore(daily);
        StartRun();
        List<string> heard = [];
        Rules.ScoreWasBeat += () => heard.Add("best");
        Rules.DailyScoreWasBeat += () => heard.Add("daily");
        Kill(kills);
        Rules.OnFailed();
        TickSeconds(2);

        Assert.Equal(announced, string.Join(' ', heard));
        Assert.Equal(announced != "", Rules.ShouldCelebrate());
        Assert.Equal(Math.Max(best, kills), Boards.AllTime.Native.GetUserScore());
        Assert.False(Fighter.IsPaused());
    }

    [Theory]
    [InlineData("home")]
    [InlineData("restart")]
    [InlineData("quit")]
    public void A_best_is_kept_when_the_run_is_left_without_dying(string leaving)
    {
        Boards.AllTime.Native.SetUserScore(2);
        StartRun();
        Kill(4);
        Assert.True(Rules.IsNewHighscore());
        switch (leaving)
        {
            case "home":
                LoadScene("Menu");
                break;
            case "restart":
                Rules.Restart();
                Tick();
                break;
            default:
                // The fixture's own Restart, not the one of the rules used above.
                Restart();
                break;
        }

        // The daily board had no score set beforehand and must hold the 4 as well.
        Assert.Equal((4f, 4f), (Boards.AllTime.Native.GetUserScore(), Boards.Daily.Native.GetUserScore()));
    }

    [Fact]
    public void Escape_pauses_the_fight_and_resumes_it()
    {
        StartRun();
        TickSeconds(1.5f);
        // The same key does both, so the second press has to undo the first.
        foreach (var paused in new[] { true, false })
        {
            Hands.Press(Key.Escape);
            TickSeconds(0.7f);
            Assert.Equal(paused, PauseManager.script!.IsAllPaused());
        }
    }

    [Fact]
    public void The_score_text_shows_the_float_as_it_is_and_turns_the_colour_of_a_passed_best()
    {
        Boards.AllTime.Native.SetUserScore(1);
        StartRun();
        var text = Scene.Find<TextScoreUpdater>()!;
        Assert.Equal("0", text._text.Text);
        Fighter.scoreItem.AddToScore(2);
        Assert.Equal(("2", text.colorHighscore), (text._text.Text, text._text.Color));
        // At this size a float can't hold the 2 scored before, so the text is exactly 1E+15.
        Fighter.scoreItem.AddToScore(1e15f);
        Assert.Equal("1E+15", text._text.Text);
    }

    [Fact]
    public void A_new_run_does_not_show_the_progress_of_the_last()
    {
        StartRun();
        Clear();
        // The dot of the segment being played is lit too: 1 at the start, 2 after one clear.
        Assert.Equal(2, LitDots());
        StartRun();
        Assert.Equal(1, LitDots());

        static int LitDots() => Scene.FindAll<ProgressStepGfx>().Count(dot => dot.image.Color == dot.passedColor);
    }

    [Fact]
    public void The_hint_shows_after_four_idle_seconds_and_goes_with_a_launch()
    {
        StartRun();
        // Absent at about 3.8 seconds and present at 4.2, which brackets the four.
        TickSeconds(3.8f);
        Assert.Null(Scene.Find<GestureHint>());
        TickSeconds(0.4f);
        Assert.True(Scene.Find<GestureHint>()!.swipe.IsActive);
        Hands.Drag(new(600, 300), new(600, 400));
        Assert.Null(Scene.Find<GestureHint>());
    }

    [Fact]
    public void The_analytics_hear_of_each_segment_survived_and_of_the_one_that_ended_the_run()
    {
        StartRun();
        // Listening starts after StartRun, and the filter below keeps only the island's own
        // events, in the order they were reported.
        var events = new List<(string Name, float? Value)>();
        AnalyticsManagerV2.script.Reported += (name, value) => events.Add((name, value));

        Clear(Fights);
        Rules.OnFailed();
        TickSeconds(0.2f);

        Assert.Equal(
            [
                ("Island:survived:first_fight", null),
                ("Island:survived:first_fight", null),
                ("Island:score", Fighter.scoreItem.GetScore()),
                ("Island:died:first_boss", null),
            ],
            events.Where(it => it.Name.StartsWith("Island:"))
        );
    }

    [Fact]
    public void A_game_without_an_arena_can_be_terminated()
    {
        StartRun();
        // Takes the arena's mask out of the scene, so ending the game has to work without it.
        MaskContainer.script!.Owner.DestroyNow();
        Rules.DispatchTerminateGame();
        Tick();
        Assert.False(Segment.Owner.IsActive || Fighter.Owner.IsActive);
    }
}
