/*
 * Plays the training round, in which the fighter stands still and punches toward targets that
 * appear one after another. The constructor loads the scene, and a test then usually waits for
 * Rules.Range, which is null during the warm-up. Punch drags from the middle of the screen at an
 * angle, and the tests read the result from the score, the boards and the game-over state. Timing
 * is counted in ticks, because a target that is not hit runs out by itself.
 */
using static Quibbo.Tests.Clicking;

namespace Quibbo.Tests;

public sealed class TrainingTests : GameTest
{
    public TrainingTests()
    {
        LoadScene("Training");
        TickSeconds(1);
    }

    static RulesTraining Rules => (RulesTraining)GameRules.script!;

    static Player Fighter => Rules.playerController.GetPlayer();

    static float Score => Fighter.scoreItem.GetScore();

    /// <summary>
    /// The score falls evenly with the angle missed, to either side: 1000 * (1 - 135 / 180) = 250.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(90, 500)]
    [InlineData(-135, 250)]
    [InlineData(180, 0)]
    public void A_punch_scores_by_how_nearly_it_faced_the_target(float miss, int points)
    {
        TickUntil(() => Rules.Range is not null);
        Punch(Rules.Range!.GetAngle() + miss);
        Assert.Equal(points, Score);
    }

    [Fact]
    public void The_warm_up_and_a_hushed_pause_cost_no_target_and_the_fighter_stays_put()
    {
        // This punch comes before there is a range, so it must neither score nor use up a target.
        Punch(90);
        TickUntil(() => Rules.Range is not null);
        var (angle, place) = (Rules.Range!.GetAngle(), Fighter.Position);
        ClickOn("Pause");
        // Four seconds of play would bring another target, so an unchanged angle afterwards shows
        // that the pause held the clock.
        TickSeconds(4);
        Assert.Equal(0, Mixer.Main.LevelOf(Bus.Effects).Volume);
        ClickOn("Resume");
        TickSeconds(0.5f);
        Assert.Equal(BusLevel.Full, Mixer.Main.LevelOf(Bus.Music));
        Assert.Equal(0, Score);
        Assert.Equal(angle, Rules.Range.GetAngle());

        Punch(angle);
        TickSeconds(0.5f);
        Assert.Equal(place, Fighter.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_window_leaves_the_round_running_for_only_the_pause_button_pauses(bool minimised)
    {
        TickUntil(() => Rules.Range is not null);
        var angle = Rules.Range!.GetAngle();
        Leave(minimised, away: true);
        TickSeconds(4);
        Assert.False(PauseManager.script!.IsAllPaused());
        Assert.False(StateController.script!.IsState([StateController.UIState.PAUSE]));
        Assert.NotEqual(angle, Rules.Range.GetAngle());
        Leave(minimised, away: false);
    }

    static void Leave(bool minimised, bool away)
    {
        // The two notices take opposite values: pause is true when leaving, focus is false.
        if (minimised)
            Runtime.NotifyPause(away);
        else
            Runtime.NotifyFocus(!away);
        Tick();
    }

    [Fact]
    public void Ten_targets_end_the_round_whose_total_goes_on_its_own_boards_and_reads_as_its_bests_do()
    {
        TickUntil(() => Rules.Range is not null);
        // The first target is left to run out, so the nine punches below finish the ten and score
        // 9 * 1000.
        TickSeconds(1.3f);
        for (var target = 1; target < RulesTraining.Targets; target++)
            Punch(Rules.Range!.GetAngle());
        Assert.True(Rules.IsGameOver());
        // A punch after the end must add nothing to the 9000.
        Punch(90);
        TickSeconds(3);
        Assert.Equal(9000, Score);
        Assert.Equal(9000, Training.Board.Native.GetUserScore());
        Assert.Equal(9000, Training.DailyBoard.Native.GetUserScore());
        Assert.Equal(0, Boards.AllTime.Native.GetUserScore());

        TickSeconds(4);
        Assert.All(
            [Scene.Find<PlayerScore>()!._scoreText, .. Scene.FindAll<HighscoreUIText>().Select(best => best._text)],
            text => Assert.Equal("9,000", text.Text)
        );
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void A_last_punch_in_the_tick_its_target_runs_out_ends_the_round_once(int lateBy)
    {
        TickUntil(() => Rules.Range is not null);
        var (first, wait) = (Rules.Range!.GetAngle(), 0);
        // Counts the ticks a target lasts, by letting the first one run out.
        for (; Rules.Range!.GetAngle() == first; wait++)
            Tick();
        // Targets two to nine are hit exactly, for 8000 points, which leaves the tenth.
        for (var target = 2; target < RulesTraining.Targets; target++)
            Punch(Rules.Range!.GetAngle());

        var last = Rules.Range!.GetAngle();
        // Punch has already spent one tick on this target and the drag takes DragTicks more. If a
        // target lasted 60 ticks and lateBy were 0, this would wait 51, and 1 + 51 + 8 lets go in
        // tick 60.
        for (var tick = DragTicks + 1; tick < wait + lateBy; tick++)
            Tick();
        var overs = 0;
        Rules.GameOver += () => overs++;
        Hands.Drag(Display.Size / 2, Display.Size / 2 + Maths.Direction(last) * 100);
        TickSeconds(3);

        Assert.True(Rules.IsGameOver());
        Assert.Equal(1, overs);
        // The last punch may or may not beat the clock, so it is worth anything from 0 to 1000.
        Assert.InRange(Score, 8000, 9000);
    }

    /// <summary>A drag lets go in its last tick: one to press, six to move, one to let go.</summary>
    const int DragTicks = 8;

    static void Punch(float angle)
    {
        // The closing tick lets the round take in the punch, as callers read the next target's
        // angle straight afterwards.
        Hands.Drag(Display.Size / 2, Display.Size / 2 + Maths.Direction(angle) * 100);
        Tick();
    }
}
