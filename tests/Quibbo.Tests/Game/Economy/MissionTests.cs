/*
 * Checks the daily missions: which one is active, what completing it pays, and how the streak
 * behaves when days are missed, clocks move or dates are unreadable. ComeBack moves the clock and
 * restarts the game, and Complete meets the objectives and returns the coins paid. The tests chain
 * the two and compare the payments with Pace.StreakCoins.
 */
namespace Quibbo.Tests;

public sealed class MissionTests : EconomyTest
{
    static readonly TimeSpan _day = TimeSpan.FromDays(1);

    public MissionTests() => ComeBack();

    [Fact]
    public void A_month_of_missions_pays_a_growing_streak_that_a_missed_day_breaks()
    {
        const int Missed = 10;
        // The step also runs after continue, so the missed day passes like the others.
        for (var day = 0; day < 30; day++, ComeBack(_day))
        {
            var mission = Manager.GetActiveMission();
            Assert.Same(Data._missions[day % 14], mission);
            Assert.False(mission.IsCompleted() || mission.WasRewarded);
            if (day == Missed)
                continue;

            // Day 9 pays entry 6, where the rewards stop growing. After the gap, day 11 starts
            // again at entry 0 and day 12 pays entry 1.
            var streak = day < Missed ? day : day - Missed - 1;
            Assert.Equal(Pace.StreakCoins[Math.Min(streak, 6)], Complete());
            // A restart on the same day must not allow a second payment or lengthen the streak.
            ComeBack();
            Assert.Equal((0, streak + 1), (Complete(), Data.RetentionDays));
        }
    }

    [Fact]
    public void Midnight_replaces_the_mission_during_play_and_the_old_one_stops_counting()
    {
        var first = Manager.GetActiveMission();
        Terms.Language = Terms.Chinese;
        // The mission ends at midnight, so the clock stands at 10:00.
        Assert.Equal("14h 0m 0s", Data.GetTimeToExpire());

        // The countdown gives the parts of the time left, not its whole hours.
        Host.Now = Host.Now.Date + _day + TimeSpan.FromSeconds(3);
        Assert.Equal("0h 0m -3s", Data.GetTimeToExpire());
        // The manager has to notice the new day by itself while playing, without a restart.
        TickUntil(() => Manager.GetActiveMission() != first, withinSeconds: 5.1f);

        Stats.EnemiesKilled.Add(5);
        // Exactly at midnight the new mission has 24 hours left. That is one day and 0 hours, so
        // the countdown shows 0h.
        Host.Now = Host.Now.Date;
        Assert.Equal((0, "0h 0m 0s"), (first.GetObjectiveAtIndex(0).Amount, Data.GetTimeToExpire()));
    }

    /// <summary>
    /// Each rise loses its fraction: 2.9 gives 2, the reset takes nothing away, 2.9 gives 2 more,
    /// and 1 after the restart makes 5.
    /// </summary>
    [Fact]
    public void A_count_adds_whole_rises_over_runs_and_restarts()
    {
        Stats.EnemiesKilled.Add(2.9f);
        Stats.PerRun.ForEach(stat => stat.Reset());
        Stats.EnemiesKilled.Add(2.9f);
        ComeBack();
        Stats.EnemiesKilled.Add(1);
        var objective = Manager.GetActiveMission().GetObjectiveAtIndex(0);
        Assert.Equal(("Knock out 20 enemies", "5 / 20"), (objective.GetObjectiveText(), objective.GetProgressText()));
    }

    /// <summary>
    /// The reset sets stats back without anything having been achieved, and objectives that ask for
    /// a low number must not take that for a success.
    /// </summary>
    [Fact]
    public void The_start_of_a_run_meets_no_objective()
    {
        Array.ForEach(Data._missions, mission => mission.Activate());
        Stats.PerRun.ForEach(stat => stat.Reset());
        Assert.DoesNotContain(
            Data._missions.SelectMany(mission => mission._objectives),
            objective => objective.Amount > 0
        );
    }

    [Fact]
    public void An_early_mission_pays_the_same_day_again_without_lengthening_the_streak()
    {
        Complete();
        Manager.OpenUpNewMission();
        Assert.Equal((Pace.StreakCoins[0], 1), (Complete(), Data.RetentionDays));
    }

    /// <summary>
    /// Going back three days and returning to the same date both pay nothing. The day after that
    /// continues the streak with its second reward.
    /// </summary>
    [Fact]
    public void A_clock_set_back_brings_no_new_mission_and_no_second_payment()
    {
        Complete();
        ComeBack(-3 * _day);
        Assert.Equal(0, Complete());
        ComeBack(3 * _day);
        Assert.Equal(0, Complete());
        ComeBack(_day);
        Assert.Equal(Pace.StreakCoins[1], Complete());
    }

    [Fact]
    public void Dates_from_a_clock_that_ran_years_ahead_stop_neither_missions_nor_gifts()
    {
        ComeBack(3650 * _day);
        Complete();
        Gifts.TimedCoins.Reset();
        OverlayTimeReward.RewardsClaimed = 1;
        ComeBack(-3650 * _day);
        // Right after the clock returns, the gift is still withheld; one day later it is
        // available, so the date ten years ahead does not block it.
        Assert.False(OverlayTimeReward.IsRewardAvailable());

        ComeBack(_day);
        Assert.True(OverlayTimeReward.IsRewardAvailable());
        Assert.Equal(Pace.StreakCoins[0], Complete());
    }

    /// <summary>
    /// With its start date lost, the mission starts today and has 14 hours left. With the last
    /// completion lost too, the next day has no streak and pays the first reward.
    /// </summary>
    [Fact]
    public void Unreadable_dates_count_as_missing()
    {
        Complete();
        (Data.MissionStartDate, Data.LastCompleteDate) = ("rubbish", "31/02/2030 25:00:00");
        ComeBack();
        Assert.Equal("14h 0m 0s", Data.GetTimeToExpire());
        ComeBack(_day);
        // RetentionDays is read first, before Complete raises it.
        Assert.Equal((0, Pace.StreakCoins[0]), (Data.RetentionDays, Complete()));
    }

    /// <summary>
    /// A completion date of today would normally mean that the day is paid, but without a streak
    /// the payment is still due.
    /// </summary>
    [Fact]
    public void A_completion_today_with_no_streak_pays_the_first_reward()
    {
        Data.LastCompleteDate = MissionData.GetTodayAsRoundedDateAsString();
        Assert.Equal(Pace.StreakCoins[0], Complete());
    }

    /// <summary>Returns what it paid.</summary>
    static int Complete()
    {
        var before = Coins;
        MeetObjectives();
        // Makes sure that a payment of 0 comes from the payment rules and not from objectives left
        // unmet.
        Assert.True(Manager.GetActiveMission().IsCompleted());
        Manager.CompleteMission(1);
        return Coins - before;
    }
}
