/*
 * Plays the tutorials from the menu to their end, covering which scene a button leads to, what the
 * steps require, and how they behave under a pause. A tutorial is a row of steps with one current
 * at a time, and SkipTo completes them in turn until the wanted kind is reached. LeaveMenuBy and
 * Launch do the same for the menu and the controls. What has been seen is kept per tutorial in the
 * save, so a test that needs a returning player sets HasSeen before loading.
 */
using static Quibbo.Tests.Clicking;

namespace Quibbo.Tests;

public sealed class TutorialTests : GameTest
{
    static RulesHowToPlay Rules => (RulesHowToPlay)GameRules.script!;

    static Player Fighter => Rules.playerController.GetPlayer();

    /// <summary>
    /// Only the swipe tutorial is ever marked as seen, so Play with tap controls still leads to the
    /// tap tutorial. HowToPlay opens the tutorial even when it is known.
    /// </summary>
    [Theory]
    [InlineData("Play", "swipe", false, "TutorialSwipe")]
    [InlineData("Play", "tap", false, "TutorialTap")]
    [InlineData("Play", "swipe", true, "Island")]
    [InlineData("Play", "tap", true, "TutorialTap")]
    [InlineData("Training", "swipe", true, "Training")]
    [InlineData("HowToPlay", "swipe", true, "TutorialSwipe")]
    public void The_menu_leads_to_the_tutorial_of_controls_that_are_new(
        string button,
        string controls,
        bool knowsSwipe,
        string scene
    )
    {
        ControlTypes.Choices.SetActiveControlType(ControlTypes.Choices.GetControlTypeById(controls)!);
        if (knowsSwipe)
            Tutorials.Swipe.HasSeen = true;
        LeaveMenuBy(button);
        Assert.Equal(scene, Scene.Name);
    }

    /// <summary>
    /// On a new save all three buttons pass through the tutorial first, and Skip goes to the island
    /// even for someone who chose Training.
    /// </summary>
    [Theory]
    [InlineData("Play")]
    [InlineData("Training")]
    [InlineData("HowToPlay")]
    public void Skipping_leads_to_the_skip_buttons_scene_and_leaves_the_tutorial_unseen(string button)
    {
        LeaveMenuBy(button);
        TickSeconds(1.5f);
        ClickOn("Skip");
        TickUntil(() => Scene.Name != Tutorials.Swipe.scene.name);
        Assert.Equal("Island", Scene.Name);
        Assert.False(Tutorials.Swipe.HasSeen);
    }

    [Fact]
    public void A_fall_keeps_the_count_and_a_launch_too_many_skips_no_step()
    {
        LoadScene("TutorialSwipe");
        TickSeconds(1);
        var step = (HowToPlaySwipe)Rules.CurrentStep!;
        Launch(times: 2);
        // Puts the fighter in a fast fall away from the step's ground, to bring on a death with
        // two launches counted.
        Fighter.Position = new(23, -3);
        Fighter.thisRigidbody.Velocity = new(0, -10);
        TickUntil(Fighter.HasDied);
        // The short limit is part of the check: the fighter must be back within 0.8 seconds.
        TickUntil(() => !Fighter.HasDied(), withinSeconds: 0.8f);
        Assert.True(Vector2.Distance(step.start!.Position, Fighter.Position) < 0.1f);
        Assert.Equal(2, step._circles.Count(circle => circle.Color == step._circleFinishColor));

        Launch(times: 2);
        TickSeconds(3);
        // Two launches before the fall and two after make four. The surplus must not carry over
        // and complete the second step as well.
        Assert.Same(Rules._steps[1], Rules.CurrentStep);
        Assert.False(step._segment!.Active);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_highest_coin_takes_a_launch_in_mid_air(int launches, bool isReached)
    {
        var coin = SkipTo<HowToPlayCoins>()._coins[^1];
        // Straight below the coin, an upward launch can miss it only by height.
        Fighter.Position = Fighter.Position with { X = coin.Position.X };
        TickSeconds(1);
        // The wait runs after each launch, so the second one comes 0.4 seconds later, while the
        // fighter is still in the air.
        for (var i = 0; i < launches; i++, TickSeconds(0.4f))
            Hands.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(0, 100));
        TickSeconds(2);
        Assert.Equal(isReached, !coin.Exists());
    }

    [Fact]
    public void The_timed_step_counts_game_time_under_the_pause_screen_and_gives_the_water_its_colour_back()
    {
        var step = SkipTo<HowToPlayTimed>();
        Assert.Equal(step._targetColor, step._waterMat.Color);
        ClickOn("Pause");
        TickSeconds(1.5f);
        // The circle has moved on although the pause screen is up, so this step's clock does not
        // stop with it.
        Assert.InRange(step._circleImage.Fill, 0.45f, 0.75f);
        TickSeconds(2);
        Assert.NotSame(step, Rules.CurrentStep);
        Assert.Equal(Themes.Blossom.Depths.Front, step._waterMat.Color);
    }

    [Fact]
    public void The_clock_of_the_timed_step_sounds_each_of_its_seconds()
    {
        HashSet<SoundSource> ticks = [];
        LoadScene("TutorialSwipe");
        // Does what SkipTo does but listens while waiting, since the timed step may already sound
        // during the last 0.7 seconds.
        for (Listen(0.7f); Rules.CurrentStep is not HowToPlayTimed; Listen(0.7f))
            Rules.CurrentStep!.DelayedComplete();
        Listen(0.5f);
        Assert.Equal(2, ticks.Count);

        ClickOn("Pause");
        Listen(2);
        // Two sounds before the pause and one under it make three, so the clock is heard while
        // paused too.
        Assert.Equal(3, ticks.Count);

        void Listen(float seconds)
        {
            for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
            {
                Tick();
                // A sound plays over many ticks; the set holds its source once, so the count is of
                // sounds and not of ticks.
                ticks.UnionWith(Mixer.Main.Playing.Where(source => source.Sound == Sounds.Countdown));
            }
        }
    }

    [Fact]
    public void The_chest_opens_one_screen_however_often_it_is_hit()
    {
        var step = SkipTo<HowToPlayCollectReward>();
        // The hits come with no tick between them, so a second screen would have to be refused at
        // once.
        for (var hit = 0; hit < 2; hit++)
            step._chestPushForceReceiver.ApplyForce(0, Vector2.UnitX, 500, 1, Fighter.Owner);
        TickSeconds(1);
        Assert.Single(Scene.FindAll<OverlayBossReward>());

        Scene.Find<OverlayBossReward>()!.Close();
        TickUntil(() => Scene.Name == "Island");
        Assert.True(Tutorials.Swipe.HasSeen);
        Assert.False(Tutorials.Tap.HasSeen);
        Assert.False(Tool.howToPlayFirstFlg);
        // Finishing the tutorial must not leave the upgrade it shows unlocked.
        Assert.False(Upgrades.PowerPunch.Available);
    }

    [Fact]
    public void A_tutorial_that_was_seen_ends_with_the_boss()
    {
        Tutorials.Swipe.HasSeen = true;
        // The progress bar is taken now because Rules follows the current scene, and the
        // tutorial's rules are gone once the island has loaded.
        var (boss, progress) = (SkipTo<HowToPlayBoss>()._boss, Rules._progressBar!);
        boss.Die();
        TickUntil(() => Scene.Name == "Island");
        Assert.Equal(1, progress.GetProgress());
    }

    /// <summary>
    /// At 0.2 seconds the warning is still playing; at 4 it is over and the boss is at work.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(4)]
    public void The_boss_and_its_warning_wait_out_a_pause(float secondsIn)
    {
        var boss = SkipTo<HowToPlayBoss>()._boss;
        TickSeconds(secondsIn);
        ClickOn("Pause");
        var moment = Moment();
        TickSeconds(5);
        Assert.Equal(moment, Moment());
        Assert.Equal(secondsIn < 1, moment.Warns);

        ClickOn("Resume");
        TickUntil(() => !Moment().Warns, withinSeconds: 2);
        // After the resume the boss must move on to another state, which shows that the pause did
        // not leave it stuck.
        TickUntil(() => Moment().Stage != moment.Stage);

        (Vector2, string? Stage, bool Warns) Moment() =>
            (boss.Position, boss.animator!.StateName, Scene.Find<BossBreakerTutorial>()?._animation.IsPlaying == true);
    }

    static void LeaveMenuBy(string button)
    {
        LoadScene("Menu");
        TickSeconds(3.5f);
        ClickOn(button);
        TickUntil(() => Scene.Name != "Menu");
    }

    static void Launch(int times)
    {
        // Successive drags get no pause between them; the last tick lets the final one take
        // effect.
        for (var i = 0; i < times; i++)
            Hands.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(100, 0));
        Tick();
    }

    static T SkipTo<T>()
        where T : HowToPlayStep
    {
        LoadScene("TutorialSwipe");
        // The wait gives the next step time to take over, so the step returned may have been
        // running for up to 0.7 seconds. T has to lie ahead in the swipe tutorial, or the loop
        // runs out of steps.
        for (TickSeconds(0.7f); Rules.CurrentStep is not T; TickSeconds(0.7f))
            Rules.CurrentStep!.DelayedComplete();
        return (T)Rules.CurrentStep;
    }
}
