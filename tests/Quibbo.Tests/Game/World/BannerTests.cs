/*
 * Plays the game through a boss fight, the chest, the reward overlay and the entry into the next
 * world, and checks the banners, ribbons and texts that appear on the way. A test starts with Meet
 * or Fight, goes on to BeatBoss and then to TakeReward where it needs the later stages; TakeReward
 * casts the current segment to ChestSegment, so it must follow BeatBoss, which waits for that
 * segment. Both helpers wait for conditions in the scene instead of fixed times. Done events are
 * added up in local counters, so a banner that finishes twice fails just like one that never does.
 */
using System.Globalization;

namespace Quibbo.Tests;

public sealed class BannerTests : DuelTest
{
    /// <summary>
    /// Only whole defeats count: 0.9 still gives the lines for a first meeting, 1 gives the others.
    /// </summary>
    [Theory]
    [InlineData(0, "First")]
    [InlineData(0.9f, "First")]
    [InlineData(1, "Again")]
    public void A_boss_remembers_whom_it_has_beaten(float defeats, string lines)
    {
        Stats.BossDefeats(3).Amount = defeats;
        Meet(world: 3);

        // The bubble may show any one of up to three lines. Empty translations are dropped, so a
        // bubble without words can't pass.
        Assert.Contains(
            Scene.Find<BossIntroSpeechBubble>()!.speechBubbleText.Text,
            Enumerable.Range(1, 3).Select(line => Terms.Translate($"Boss/Yeti/{lines}{line}")).Where(text => text != "")
        );
    }

    [Theory]
    [InlineData(typeof(WorldBreaker), 1)]
    [InlineData(typeof(BossBreakerAdvanced), 1)]
    [InlineData(typeof(BossBreakerAdvanced), 2)]
    [InlineData(typeof(BossBreakerAdvanced), 3)]
    [InlineData(typeof(BossBreakerAdvanced), 4)]
    [InlineData(typeof(BossBreakerAdvanced), 5)]
    [InlineData(typeof(TreasureBreaker), 1)]
    [InlineData(typeof(NewWorldBreaker), 1)]
    public void A_banner_waits_out_the_pause_screen_and_is_done_once(Type kind, int world)
    {
        Meet(world);
        // These two banners come up later than the intro: the first needs the boss beaten, the
        // second the reward taken as well, hence the two steps in this order.
        if (kind == typeof(TreasureBreaker) || kind == typeof(NewWorldBreaker))
            BeatBoss();
        if (kind == typeof(NewWorldBreaker))
            TakeReward();
        var (banner, done) = (Scene.FindAll<Breaker>().Single(kind.IsInstanceOfType), 0);
        banner.Done += () => done++;
        // Stops in the middle of the banner. The pause of 5 seconds is longer than the 3 seconds
        // that later suffice to finish it, so a banner that ran on during the pause would already
        // be done at the first assert.
        TickSeconds(0.8f);

        Pauses.PauseAll();
        TickSeconds(5);
        Pauses.ResumeAll();
        Tick();
        Assert.Equal((0, false), (done, IsFrozen));

        TickSeconds(3);
        Assert.Equal((1, false), (done, IsFrozen));
    }

    [Fact]
    public void The_world_banner_steps_aside_for_the_pause_screen_and_comes_back_after()
    {
        Meet(world: 1);
        var name = Scene.Find<WorldBreaker>()!._worldNameText.Owner;
        TickSeconds(0.8f);
        Assert.True(Seen());

        Press(PauseButton.Mode.Pause);
        TickSeconds(1);
        Assert.False(Seen());

        Press(PauseButton.Mode.Resume);
        TickSeconds(1);
        Assert.True(Seen());

        // Seen asks for full opacity, so a name that is still fading counts as not seen.
        bool Seen() => name.IsActive && CanvasGroup.AlphaOf(name) == 1;

        // Inactive buttons are searched too, because the wanted one may be hidden at that moment.
        // Single fails unless exactly one button has the mode.
        static void Press(PauseButton.Mode mode) =>
            Scene.FindAll<PauseButton>(includeInactive: true).Single(button => button.mode == mode).ClickAction();
    }

    [Fact]
    public void The_tomb_counts_the_bosss_defeats_as_the_players_culture_writes_the_number()
    {
        Meet(world: 1);
        // The defeat below adds one to 1.5, which gives the 2.5 that the tomb must write as "2,5".
        Rules.GetWorld()!.statThisBossKills.Amount = 1.5f;
        // The invariant culture is read-only, so the separator is set on a clone.
        var (usual, comma) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        try
        {
            BeatBoss();
            Assert.Equal("2,5", Scene.Find<BossTomb>()!.textKills.Text);
        }
        finally
        {
            // Restored even when the assert fails, or later tests on this thread would format
            // numbers with a comma.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Both_change_banners_name_the_world_cleared_and_the_name_that_the_next_really_gets(int world)
    {
        Meet(world);
        var cleared = Rules.GetWorld()!.GetCurrentNameTranslated();
        // The result is dropped on purpose: asking for the next name early must not make it differ
        // from the one read after the world is entered.
        Rules.GetNextWorld().GetCurrentNameTranslated();
        // Both banners are fetched before the boss falls, so they live through the change of
        // worlds that they have to describe.
        WorldChangeBreaker[] banners =
        [
            Scene.Find<NewWorldBreaker>(includeInactive: true)!,
            Banners.WorldWheel().Copy(),
        ];
        BeatBoss();
        Assert.Equal("1", Scene.Find<BossTomb>()!.textKills.Text);
        TakeReward();

        var entered = Rules.GetWorld()!.GetCurrentNameTranslated();
        // For world 1 the four texts must be "1", the cleared name in capitals, "2" and the
        // entered name in capitals.
        Assert.All(
            banners,
            banner =>
                Assert.Equal(
                    [$"{world}", cleared.ToUpperInvariant(), $"{world + 1}", entered.ToUpperInvariant()],
                    [
                        banner._worldsCountTextOld.Text,
                        banner._worldTextOld.Text,
                        banner._worldsCountTextNew.Text,
                        banner._worldTextNew.Text,
                    ]
                )
        );
    }

    [Fact]
    public void A_ribbon_shows_its_words_only_while_it_is_fully_open()
    {
        Meet(world: 2);
        WatchUnrolling(Scene.Find<WorldBreaker>()!._worldNameText, seconds: 3);
        BeatBoss();
        WatchUnrolling(Scene.Find<TreasureBreaker>()!.GetInChildren<TermLabel>()!.Require<Label>(), seconds: 2);

        // An unrolling ribbon is squeezed sideways, and its words with it.
        static void WatchUnrolling(Label words, float seconds)
        {
            // The words hang below the ribbon, so the ribbon's scale squeezes them too.
            var (ribbon, read) = (words.Owner.Parent!, false);
            for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
            {
                Tick();
                // Hidden words may sit on a ribbon of any width; only visible ones put the scale
                // to the test.
                if (!words.Owner.IsActive || words.Alpha == 0)
                    continue;
                Assert.InRange(ribbon.LocalScale.X, 0.98f, 1.2f);
                read |= words.Alpha == 1;
            }
            // Without this the loop would also pass if the words never showed at all.
            Assert.True(read);
        }
    }

    [Fact]
    public void The_wheel_waits_out_a_pause_and_is_done_once()
    {
        Fight(world: 1);
        var (wheel, done) = (Banners.WorldWheel().Copy(), 0);
        wheel.Done += () => done++;
        Tick();
        // Raised only after the wheel exists and has ticked once, so the change happens while it
        // is there.
        Island.Progress.WorldsCleared++;
        TickSeconds(1);

        Pauses.PauseAll();
        TickSeconds(5);
        Pauses.ResumeAll();
        Assert.Equal((0, true), (done, wheel.container.Active));
        // One second before the pause and 2.2 after it are enough to finish; the 5 paused seconds
        // must not count.
        TickSeconds(2.2f);
        Assert.Equal((1, false, false), (done, wheel.container.Active, IsFrozen));
    }

    [Fact]
    public void A_click_on_the_reward_screen_launches_nobody_in_the_next_world()
    {
        ControlTypes.Choices.SetActiveControlType(ControlTypes.Tap);
        Meet(world: 1);
        BeatBoss();
        // The click falls while the overlay is open. Had it been kept for later, the 4 seconds in
        // the next world would show it as a move.
        TakeReward(meanwhile: () => Hands.Click(Vector2.One));
        TickSeconds(4);
        Assert.Equal(0, Stats.Moves.Amount);
    }

    [Fact]
    public void The_boss_stands_still_while_a_retry_is_offered_and_fights_on_after_it()
    {
        Fight(world: 1);
        Fighter.Position = new(-22, 0);
        TickUntil(() => Scene.Find<OverlayRetryBoss>() is not null);
        var place = Boss.Position;
        TickSeconds(10);
        // Compared exactly, so even a slight drift during the 10 seconds fails.
        Assert.Equal(place, Boss.Position);

        Clicking.ClickOn("Retry");
        TickUntil(() => !Fighter.HasDied() && !IsFrozen, Intermission.Length + 1);
        // The wait is the check: the boss has to leave the spot where it stood.
        TickUntil(() => Boss.Position != place);
    }

    static void BeatBoss()
    {
        // The boss is killed only once its intro is gone, and the helper returns when the chest
        // segment is the current one.
        TickUntil(() => Scene.Find<BossIntro>() is null);
        Boss.Die();
        TickUntil(() => Segment is ChestSegment);
        Tick(2);
    }

    static void TakeReward(Action? meanwhile = null)
    {
        TickUntil(() => Scene.Find<TreasureBreaker>() is null);
        Hit(((ChestSegment)Segment).chest, 900);
        TickUntil(() => Scene.Find<OverlayBossReward>() is not null);

        // A hard hit on the chest can fling the fighter over the basin's rim: the fight waits behind the reward screen
        // rather than drown the fighter and the reward with it.
        Assert.True(IsFrozen);
        // Runs while the overlay is open and the fight frozen, which is the moment a caller wants
        // to disturb.
        meanwhile?.Invoke();
        Scene.Find<OverlayBossReward>()!.Close();
        TickUntil(() => Segment is not ChestSegment);
    }
}
