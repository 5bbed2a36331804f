/*
 * Plays the reward screens as a player would: a test arranges experience, skins, missions or gift
 * timers, enters the lobby or opens a screen, clicks nodes by name, and then compares the coins
 * and the number of open screens. State that the lobby should react to has to be set before
 * EnterLobby. Time moves in two ways: the tick helpers run the scene and its animations, while
 * assigning Host.Now makes the wall clock jump for missions and gifts. Many payouts are pressed
 * with DoubleClick and then compared with a single payment, so a reward that can be taken twice
 * fails.
 */
using static Quibbo.Tests.Clicking;

namespace Quibbo.Tests;

public sealed class RewardScreenTests : RewardScreenTest
{
    [Fact]
    public void The_bar_climbs_a_level_a_pass_and_only_then_do_the_level_ups_pay()
    {
        // The bar's limits count total experience: 170 XP passes 50 and 150 and comes to rest at
        // 170 of 300. That makes two level-ups, and the bar must be seen full at both limits.
        Progression.Experience.GiveXP(170);
        EnterLobby();

        TickUntil(() => Shows("50/50 XP"), withinSeconds: 3);
        TickUntil(() => Shows("150/150 XP"), withinSeconds: 3);
        // The second limit has been reached, but no reward may open before the bar has come to
        // rest.
        Assert.Equal(0, OpenScreens);
        TickUntil(() => OpenScreens == 1, withinSeconds: 5);
        Assert.True(Shows("170/300 XP"));
        Assert.Equal(0, Coins);

        TickUntil(() => !Progression.Ladder.HasUnclaimedReward() && OpenScreens == 0, withinSeconds: 15);
        // These are the rewards of both level-ups together: coins, one belt and the power punch.
        Assert.Equal((50, 1, true), (Coins, Counters.Belt.Amount, Upgrades.PowerPunch.Available));
        // The balance is already 50 here; the label on screen gets a little longer to catch up
        // with it.
        TickUntil(() => Shows("50"), withinSeconds: 1.5f);
    }

    [Fact]
    public void Arriving_particles_nudge_the_bar_with_each_of_its_clips_and_no_other()
    {
        // 40 XP stays below the first limit of 50, so the bar gains without a level-up opening a
        // screen over it.
        Progression.Experience.GiveXP(40);
        EnterLobby();
        var bar = Scene.Find<XPBar>()!;
        TickUntil(() => bar.gainAnimation!.IsPlaying, withinSeconds: 3);

        // The set drops repeats, so 200 arrivals may leave just two names. A clip that never comes
        // up fails the comparison, and so does a third one.
        HashSet<string> played = [];
        for (var arrival = 0; arrival < 200; arrival++)
        {
            bar.OnItemDone();
            played.Add(bar.gainAnimation!.Playing!.Name);
        }

        Assert.Equal([XPBar.GainClip + 1, XPBar.GainClip + 2], played.Order());
    }

    [Fact]
    public void Every_level_of_the_ladder_can_be_clicked_through_and_pays_once()
    {
        Progression.Experience.GiveXP(int.MaxValue);
        // With the shown total equal to the real one, the bar has no gain left to climb and the
        // claiming can start at once.
        XPBar.LastTimeShowedXP = int.MaxValue;
        EnterLobby();

        for (var clicks = 0; Progression.Ladder.HasUnclaimedReward() || OpenScreens > 0; clicks++)
        {
            // The limit turns a screen that can't be clicked away into a failure that names the
            // ladder step, where the loop would otherwise run on.
            Assert.True(clicks < 700, $"stuck at step {Progression.Ladder.OldIndex}");
            // Each fighter that was won comes back on a screen of its own once the levels are done.
            if (Scene.Find<OverlayNewCharacter>() is { } fighter)
                ClickOn(fighter.GetInChildren<ButtonCloseOverlay>()!);
            else
                ClickOn(Scene.FindNamed("Wear") is { IsActive: true } ? "Wear" : "Character");
            Tick(6);
        }

        // Range takes a start and a count, so this sums levels 2 up to Pace.Levels. Level 1 is
        // where the player starts and adds no coins.
        Assert.Equal(Enumerable.Range(2, Pace.Levels - 1).Sum(Pace.CoinsAtLevel), Coins);
        Assert.Equal(Pace.HeartLevels.Length, Counters.Hearts.Amount);
        // Wear is clicked whenever it is active, so the skin worn at the end is the last one
        // accepted on the way up.
        Assert.Same(Skins.Dragon, Skins.All.ActiveSkin);
    }

    [Theory]
    [InlineData("Wear", "Shop_Skin_s_bunny:skin_award_success", "Shop_Skin_s_bunny:success", "Skin:all_success")]
    [InlineData("Later", "Shop_Skin_s_bunny:skin_award_cancel")]
    public void A_won_fighter_is_reported_as_shown_and_then_as_worn_or_passed_over(string button, params string[] after)
    {
        List<string> reports = [];
        // Subscribed before the lobby opens, or the report that the fighter was shown would be
        // missed.
        TamrikAnalyticsManager.Instance.Reported += reports.Add;
        (Progression.Ladder.Index, Progression.Ladder.OldIndex) = (Pace.BunnyLevel - 1, Pace.BunnyLevel - 2);
        // Index was just put one ahead of OldIndex, so a single step, the bunny's, waits to be
        // claimed.
        EnterLobby();
        DoubleClick(button);

        // The prefix is added to each entry, so the last one for Wear reads
        // "Skin:Skin:all_success". The lists must match exactly, which also rules out a second
        // report from the double click.
        Assert.Equal(after.Prepend("Shop_Skin_s_bunny:skin_award_show").Select(report => "Skin:" + report), reports);

        // The ladder's step is no reveal of the new fighter, whose own screen still awaits it.
        Assert.Same(Skins.Bunny, Skins.All.GetNewPartNotShown());
    }

    [Fact]
    public void A_closed_screen_leaves_a_veil_that_stops_no_click_and_lifts()
    {
        Skins.Fox.Collect();
        EnterLobby();
        Await("ModelFox(Clone)");

        ClickOn(Scene.Find<ButtonCloseOverlay>()!);
        Tick(2);
        Assert.NotNull(Scene.FindNamed("Veil"));
        // The veil is still in the scene, but the hit test at a corner pixel finds no graphic, so
        // a click there isn't caught by it.
        Assert.Null(Pointers.GraphicAt(Vector2.One));

        TickSeconds(0.5f);
        Assert.Null(Scene.FindNamed("Veil"));
    }

    [Fact]
    public void The_new_fighter_screen_shows_the_one_not_yet_shown()
    {
        Skins.Bunny.Collect();
        // Both fighters are owned and only the fox is unseen. A screen for the bunny would still
        // be open at the final count.
        Skins.Bunny.WasShown = true;
        Skins.Fox.Collect();
        EnterLobby();

        Await("ModelFox(Clone)");
        ClickOn(Scene.Find<ButtonCloseOverlay>()!);
        TickSeconds(0.5f);
        Assert.Equal(0, OpenScreens);
    }

    [Fact]
    public void A_new_fighter_comes_as_a_dark_shape_and_shows_itself_with_a_jolt()
    {
        Skins.Fox.Collect();
        EnterLobby();
        // The jolt is read from the shake plugin of Camera2D.script, so the scene needs a game
        // camera before the model appears.
        Scene.Add(Cameras.Game());
        TickUntil(() => Scene.FindNamed("ModelFox(Clone)") is { IsActive: true }, withinSeconds: 15);
        var model = Scene.Find<SpawnNewCharacterGfx>()!;
        TickSeconds(0.2f);
        // The dark shape is made by a material on each image; once the shake has begun, the images
        // must have none.
        Assert.All(model.GetAllInChildren<Image>(), image => Assert.NotNull(image.Material));

        TickUntil(() => Camera2D.script.GetPlugin<Camera2DShake>()!.IsShaking(), withinSeconds: 0.5f);
        Assert.All(model.GetAllInChildren<Image>(), image => Assert.Null(image.Material));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boss_chest_pays_what_it_shows_and_doubles_it_only_for_a_whole_video(bool watches)
    {
        EnterLobby();
        Open(RewardScreens.Boss);
        Await("RewardAnimationCoins(Clone)");
        // The amount is only known to lie within a range, so it is read from the screen and serves
        // as the base for the later sums.
        var shown = Scene.Find<RewardAnimationCoins>()!.Amount;
        Assert.InRange(shown, Pace.BossChestLeast, Pace.BossChestMost);

        DoubleClick("Video");
        CancelVideo();
        Assert.Equal(shown, Coins);

        // The cancelled video has left the plain amount paid and the offer open. Watching now adds
        // the same amount again and declining adds nothing: a chest of 30 would end at 60 or 30.
        DoubleClick(watches ? "Video" : "Decline");
        if (watches)
        {
            WatchVideo();
            Assert.True(Shows($"{2 * shown}"));
            AcknowledgePopup();
        }
        Tick();
        Assert.Equal((watches ? 2 * shown : shown, 0), (Coins, OpenScreens));
        Assert.Equal(Coins, Stats.ChestCoins.Amount);
        Assert.Null(EndDoubleCoinView.instance);
    }

    [Fact]
    public void The_double_up_offer_ignores_a_press_that_arrives_with_it()
    {
        EnterLobby();
        Open(RewardScreens.Boss);
        TickUntil(() => Scene.FindNamed("Decline") is { IsActive: true }, withinSeconds: 15);
        // Pressed on the first tick that finds the button active, as a tap meant for the screen
        // before would be. The offer must survive it.
        Hands.Click(Scene.FindNamed("Decline")!.Pixel());
        Tick();
        Assert.NotNull(EndDoubleCoinView.instance);
        // The treasure waits under the offer out of sight, rather than show its ribbon over the offer's.
        Assert.False(Scene.Find<OverlayBossReward>()!.canvasForSorting!.Enabled);

        // The same press counts after 0.4 seconds more, so the button ignores presses only for a
        // short time.
        TickSeconds(0.4f);
        Hands.Click(Scene.FindNamed("Decline")!.Pixel());
        Tick();
        Assert.Null(EndDoubleCoinView.instance);
    }

    [Theory]
    [InlineData("Collect", 60)]
    [InlineData("Double", 120)]
    public void A_completed_mission_pays_once(string button, int coins)
    {
        CompleteTodaysMission();
        // WatchVideo follows in both rows, so Collect has to stay at its 60 coins even then.
        DoubleClick(button);
        WatchVideo();

        Assert.Equal((coins, 1, 0), (Coins, Missions.Data.RetentionDays, OpenScreens));
    }

    [Fact]
    public void Midnight_under_the_open_screen_pays_the_mission_on_show_and_spares_the_new_one()
    {
        // Two days done, the last of them yesterday, keep the streak alive. Today is the third
        // day, which is index 2 both among the markers and in Pace.StreakCoins.
        Missions.Data.RetentionDays = 2;
        Missions.Data.LastCompleteDate = PersistentTimers.FormatDate(Host.Now.Date.AddDays(-1));
        var shown = CompleteTodaysMission();
        Await("Collect");
        Assert.Equal(
            Scene.Find<MissionRewardsMarker>()!.container.Owner.Children[2].Position.X,
            Scene.FindNamed("Today")!.Position.X,
            0.01f
        );

        // The day changes while the screen is open. The claim must pay the third day's coins for
        // the old mission and leave the new one unrewarded.
        Host.Now = Host.Now.AddDays(1);
        TickUntil(() => Mission != shown, withinSeconds: 6);
        DoubleClick("Collect");

        Assert.Equal(Pace.StreakCoins[2], Coins);
        Assert.False(Mission.WasRewarded);
    }

    [Fact]
    public void The_mission_panel_follows_progress_and_a_met_objective_gets_a_banner()
    {
        EnterLobby();
        Stats.EnemiesKilled.Add(13);
        Assert.True(Shows("13 / 20"));
        Stats.EnemiesKilled.Add(7);
        Assert.True(Shows("Done: Knock out 20 enemies"));
    }

    [Fact]
    public void A_video_opens_another_mission_once_the_first_is_paid()
    {
        // Kept to show later that the video replaced the mission object and did not merely reset
        // its counters.
        var first = Mission;
        Stats.EnemiesKilled.Add(20);
        MissionManager.script.CompleteMission();
        EnterLobby();

        DoubleClick("AnotherMission");
        WatchVideo();

        Assert.NotSame(first, Mission);
        Assert.True(Shows("0 / 80") && Shows("0 / 100") && !Shows("New mission"));
    }

    [Fact]
    public void The_free_gift_pays_once_every_three_hours()
    {
        EnterLobby();
        DoubleClick("TimedReward");
        DoubleClick("Claim");
        // One second after the claim 2:59:59 is left, and the second double click must pay
        // nothing. The fill is then about 1/10800, well inside the tolerance of 0.001.
        Host.Now = Host.Now.AddSeconds(1);
        DoubleClick("Claim");
        Assert.True(Shows("2:59:59"));
        Assert.Equal(Pace.FreeGiftCoins, Coins);
        Assert.Equal(0, Scene.Find<ButtonTimedReward>()!.fill.Fill, 0.001f);

        // The minutes and seconds have no leading zeros, as in every language.
        Terms.Language = Terms.Chinese;
        // 54 minutes and 51 seconds are 3291 seconds. Taken from the 10799 left, they leave 7508,
        // which is 2 hours, 5 minutes and 8 seconds.
        Host.Now = Host.Now.AddSeconds(54 * 60 + 51);
        TickSeconds(0.2f);
        Assert.True(Shows("2:5:8"));

        Host.Now = Host.Now.AddHours(3);
        DoubleClick("Claim");
        Assert.Equal(2 * Pace.FreeGiftCoins, Coins);
    }

    [Fact]
    public void The_free_gift_wobbles_only_while_it_can_be_taken()
    {
        EnterLobby();
        var wobble = Scene.Find<ButtonTimedReward>()!.Get<LoopedButtonEffect>()!.animation;
        Assert.True(wobble.IsPlaying);

        DoubleClick("TimedReward");
        DoubleClick("Claim");
        TickSeconds(1);
        Assert.False(wobble.IsPlaying);

        Host.Now = Host.Now.AddHours(3);
        TickSeconds(1);
        Assert.True(wobble.IsPlaying);
    }

    [Theory]
    [InlineData("Claim", 50)]
    [InlineData("ClaimWithVideo", 100)]
    public void Offline_coins_survive_failed_videos_and_are_paid_once(string button, int coins)
    {
        // Resetting starts the count at the present time, so the 90 minutes that follow are what
        // earns the 50 coins.
        Gifts.TimedCoins.Reset();
        Host.Now = Host.Now.AddMinutes(90);
        EnterLobby();
        Open(RewardScreens.OfflineCoins);

        // A cancelled video must neither pay nor use up the coins, since the button is pressed
        // again right after it.
        ClickOn("ClaimWithVideo");
        CancelVideo();
        Assert.Equal(0, Coins);

        DoubleClick(button);
        TickUntil(() => Shows($"+{coins}") && Scene.Find<RewardAnimationCoins>()?.Amount == coins, withinSeconds: 7);
        // Used up already while they are shown, so that quitting now leaves nothing to claim again.
        Assert.Equal((true, 0), (OpenScreens > 0, Gifts.TimedCoins.GetAmount()));
        TickUntil(() => OpenScreens == 0, withinSeconds: 3);
        Assert.Equal((coins, 0), (Coins, Gifts.TimedCoins.GetAmount()));
    }

    [Fact]
    public void The_prize_and_the_referral_open_from_the_kit_and_pay_once()
    {
        LoadScene("Kit/Rewards");
        DoubleClick("Prize");
        TickUntil(() => OpenScreens == 0, withinSeconds: 7);
        Assert.Equal((500, 3), (Coins, Counters.Hearts.Amount));

        DoubleClick("Referral");
        DoubleClick("ClaimReferral");
        TickUntil(() => OpenScreens == 0, withinSeconds: 4);
        Assert.Equal((500 + Pace.GiftCoins, 1), (Coins, MegaCoolManager.script.RewardedReferrals));
    }

    /// <summary>
    /// Meets today's objective of 20 knockouts before the lobby opens, so that the lobby starts
    /// with a mission that is met but not yet paid. The mission is read first and returned, which
    /// lets a caller notice when another takes its place.
    /// </summary>
    static Mission CompleteTodaysMission()
    {
        var mission = Mission;
        Stats.EnemiesKilled.Add(20);
        EnterLobby();
        return mission;
    }
}
