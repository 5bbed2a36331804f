/*
 * Kills the fighter and checks what comes between a death and the game over: an owned heart, up to
 * three offers, and a retry at the boss. Die ticks twice after the kill so that the reaction can
 * be inspected, and DieAtTheBoss clears the ordinary fights first. Offer searches the scene at
 * each use, so null means that none is open at that moment.
 */
namespace Quibbo.Tests;

public sealed class IslandDeathTests : IslandTest
{
    static PopResurrection? Offer => Scene.Find<PopResurrection>();

    [Fact]
    public void One_heart_and_three_offers_come_before_the_game_over()
    {
        Boosters.Hearts.Give(2);
        StartRun();
        Die();
        Assert.Null(Offer);
        TickUntil(() => !Fighter.HasDied());

        // The count includes the offer on show, so it reads 3 at first and 1 at the last.
        foreach (var left in new[] { "3", "2", "1" })
        {
            Die();
            Assert.Equal(left, Offer!.count.Text);
            Offer.OnOK();
            Tick(2);
        }
        Die();
        Assert.True(Rules.IsGameOver());
        // Two hearts were given and five deaths followed, yet one heart is left: a run uses up
        // only one.
        Assert.Equal(1, Boosters.Hearts.GetCountedObject().Amount);
    }

    [Fact]
    public void Only_a_heart_that_was_owned_says_that_it_saved_the_fighter()
    {
        Boosters.Hearts.Give(1);
        StartRun();
        var words = Scene.FindAll<Label>().Single(label => label.Text == Terms.Translate("Fight/HeartUsed"));
        Die();
        TickSeconds(0.5f);
        Assert.True(words.Color.A > 0.9f);
        TickUntil(() => !Fighter.HasDied());
        // Gives the words time to fade, or the second death would still find them visible.
        TickSeconds(3);

        Die();
        Offer!.OnOK();
        TickSeconds(0.5f);
        Assert.Equal(0, words.Color.A);
    }

    [Fact]
    public void The_offer_runs_out_in_three_seconds_of_game_time_also_while_the_window_has_no_focus()
    {
        StartRun();
        Die();
        Assert.NotNull(Offer);
        Runtime.NotifyFocus(false);
        // Still open after 2.5 seconds and gone after 3.5, which brackets the three seconds.
        TickSeconds(2.5f);
        Assert.NotNull(Offer);

        TickSeconds(1);
        Runtime.NotifyFocus(true);
        Assert.Null(Offer);
        Assert.True(Rules.IsGameOver());
    }

    [Fact]
    public void The_heart_on_the_offer_is_heard_at_each_beat_until_the_time_to_answer_runs_out()
    {
        StartRun();
        Fighter.Die();
        // A set, since a source that plays over many ticks must count as one beat.
        HashSet<SoundSource> beats = [];
        for (var tick = 0; tick < 5 * Clock.TicksPerSecond; tick++)
        {
            Tick();
            beats.UnionWith(Mixer.Main.Playing.Where(source => source.Sound == Sounds.Heartbeat));
        }
        Assert.Equal((null, 3), (Offer, beats.Count));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void Dying_as_a_segment_ends_leads_to_exactly_one_more(bool diesFirst, bool hasHeart)
    {
        Boosters.Hearts.Give(hasHeart ? 1 : 0);
        StartRun();
        var created = 0;
        // Subscribed after the run has started, so the opening segment is not counted.
        Rules.segmentCreator.SegmentCreated += _ => created++;
        if (diesFirst)
            Fighter.Die();
        Kill(EnemiesInAFight);
        Die();
        // With a heart there is no offer to accept, hence the null check.
        Offer?.OnOK();
        TickSeconds(2);

        Assert.Equal(1, created);
        Assert.True(!Fighter.HasDied() && Fighter.thisRigidbody.Simulated);
    }

    [Fact]
    public void A_boss_can_be_retried_once()
    {
        var retry = DieAtTheBoss();
        Assert.True(PauseManager.script!.IsPaused(Pausing.Gameplay));
        retry.AdWatched();
        TickUntil(() => !retry.IsOpen() && !Fighter.HasDied());
        Assert.False(PauseManager.script.IsPaused(Pausing.Gameplay));
        Die();
        // The second death at the boss brings the ordinary offer instead of another retry.
        Assert.NotNull(Offer);
    }

    [Fact]
    public void A_declined_retry_ends_its_own_run_and_no_later_one()
    {
        DieAtTheBoss().Dismiss();
        Assert.True(Rules.IsGameOver());
        TickSeconds(1);

        // Cleared before the second run, so a late game over from the first declined retry would
        // show up as a second line.
        LogLines.Clear();
        DieAtTheBoss().Dismiss();
        Assert.Single(LogLines, line => line.Contains("DispatchGameOver"));
    }

    static void Die()
    {
        Fighter.Die();
        Tick(2);
    }

    static OverlayRetryBoss DieAtTheBoss()
    {
        StartRun();
        Clear(Fights);
        Die();
        TickSeconds(1);
        return Scene.Find<OverlayRetryBoss>()!;
    }
}
