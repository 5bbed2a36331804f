/*
 * Walks through the main menu as a player does, from the first intro to its screens, rewards,
 * hints, world skipping and belt ladder. A test sets up shared state such as Counters,
 * Island.Progress or Host.Now, loads the menu so that it reacts to that state, then presses
 * buttons by name and reads the visible parts. Order matters here: what the menu judges on loading
 * has to be set before LoadScene, and Restart() stands for closing and reopening the game.
 */
namespace Quibbo.Tests;

public sealed class MainMenuTests : MenuTest
{
    [Fact]
    public void A_first_start_shows_only_the_intro_greets_the_player_and_one_click_leaves_the_menu()
    {
        LoadScene("Menu");
        Shown<OverlayLogoIntro>();
        TickUntil(() => OpenScreens == 0, withinSeconds: 2.5f);
        // The intro has closed by itself, and the extra second shows that no other screen follows
        // it.
        TickSeconds(1);
        Assert.Equal(0, OpenScreens);
        // A new save names no world yet, and the menu shows no island until one is saved.
        Assert.Null(Shown<MainMenuIsland>().GetWorld());
        Assert.Empty(Shown<MainMenuIsland>()._parentObj.Children);
        Assert.Equal(Terms.Translate("General/GettingStarted"), Shown<WorldProgressMainMenu>()._textWorldName.Text);

        Press("Play");
        TickUntil(() => Scene.Name != "Menu");

        LoadScene("Menu");
        Assert.Null(Scene.Find<OverlayLogoIntro>());
    }

    [Theory]
    [InlineData("Upgrades")]
    [InlineData("Fighters")]
    [InlineData("Settings")]
    [InlineData("Shop")]
    [InlineData("Belts")]
    public void Every_screen_opens_and_closes_again(string button)
    {
        EnterMenu();
        Press(button);
        // Counting the open screens lets one test serve all five buttons, and a screen that fails
        // to close would leave the count at 1.
        Assert.Equal(1, OpenScreens);
        Press("Close");
        Assert.Equal(0, OpenScreens);
    }

    [Fact]
    public void A_start_past_new_levels_shows_them_in_turn_before_the_new_fighter_and_opens_nothing_by_itself()
    {
        EnterMenu();
        // The experience is given before the restart, so the next menu finds several levels that
        // have not been shown yet.
        Progression.Experience.GiveXP(Pace.ExperienceFor(Pace.BunnyLevel));
        Restart();
        Counters.Coins.Amount = 5000;
        LoadScene("Menu");

        List<string> shown = [];
        Overlay? last = null;
        // For forty seconds the loop acts as a patient player. It looks at the last open overlay,
        // gives it more than four seconds, then clicks its first usable button on each thirtieth
        // tick.
        for (var tick = 0; tick < 40 * Clock.TicksPerSecond; tick++)
        {
            Tick();
            if (Scene.FindAll<Overlay>().LastOrDefault(overlay => overlay.IsOpen()) is not { } top)
                continue;
            // An overlay seen again on a later tick is not noted twice, but a new one of the same
            // name is, which is how LevelUpReward comes to be listed three times.
            if (top != last)
                shown.Add(top.Owner.Name.Replace("(Clone)", "").Replace("Overlay", ""));
            last = top;
            if (top.GetPassedTime() > 4 && tick % 30 == 0)
                Clicking.ClickOn(
                    top.GetAllInChildren<UIButton>().First(button => button.Owner.IsActive && button.IsEnabled())
                );
        }

        Assert.Equal(
            [
                "LogoIntro",
                "AwaitLevelUp",
                "LevelUpReward",
                "LevelUpReward",
                "LevelUpReward",
                "NewCharacter",
                "UnlockPowermove",
            ],
            shown
        );
        Assert.True(Skins.Bunny.IsCollected());
    }

    [Fact]
    public void The_starter_pack_is_not_offered_under_a_press()
    {
        EnterMenu();
        Preferences.SetInt("overlayresolver_tries", 20);
        LoadScene("Menu");
        TickSeconds(3);
        Host.Now += TimeSpan.FromHours(1);

        // The button is held down across the load, when the offer is already due. The same load
        // after the release shows the offer, so it was the press that held it back.
        Hands.MouseDown(Scene.FindNamed("Highscores")!.Pixel());
        LoadScene("Menu");
        TickSeconds(3);
        Hands.MouseUp();
        Assert.Null(Scene.Find<OverlayStarterPackNudge>());

        LoadScene("Menu");
        TickSeconds(3);
        Shown<OverlayStarterPackNudge>();
    }

    [Fact]
    public void Escape_closes_the_topmost_screen_only_and_does_nothing_in_the_bare_menu()
    {
        // The coins match the price of the hearts exactly, so an Escape that bought them instead
        // of closing the screen would show in the amount.
        EnterMenu(coins: Pace.HeartsPrice);
        Escape();
        Assert.Equal(("Menu", 0), (Scene.Name, OpenScreens));

        Press("Shop");
        Press(Scene.FindAll<OpenPurchaseButton>().First());
        Assert.Equal(2, OpenScreens);
        Escape();
        Assert.Equal((1, Pace.HeartsPrice), (OpenScreens, Counters.Coins.Amount));
        Escape();
        Assert.Equal(0, OpenScreens);
    }

    static void Escape()
    {
        Hands.Press(Key.Escape);
        TickSeconds(Settle);
    }

    [Fact]
    public void Offline_coins_greet_the_first_return_and_quitting_in_their_playback_pays_them_once()
    {
        EnterMenu();
        Gifts.OfflineEarnings(25).Claim();

        // The menu asks again once the screen that opened them has closed, and so their filling begins.
        Assert.False(Gifts.TimedCoins.IsRewardAvailable());
        // The clock moves on by the whole filling time, so the claim below pays the maximum,
        // booster included.
        Host.Now += TimeSpan.FromMinutes(Pace.TimedCoinsMinutes);
        StartAgain();
        Assert.Equal("25%", Shown<BoosterVisualOfflineEarnings>()._text.Text);

        Press("Claim");
        Assert.Equal(Gifts.TimedCoins.GetMaxEarningsWithBooster(), Counters.Coins.Amount);
        Assert.Equal(Counters.Coins.Amount, Shown<RewardAnimationCoins>().Amount);

        // This restart comes while the coins are still flying. They were paid at the click, so the
        // next start must not offer them again.
        StartAgain();
        Assert.Equal(0, OpenScreens);

        void StartAgain()
        {
            Restart();
            LoadScene("Startup");
            TickSeconds(4);
        }
    }

    [Fact]
    public void A_mission_that_is_paid_in_the_menu_makes_way_for_the_offer_of_another()
    {
        EnterMenu();
        // The kills are added before the menu loads, so it finds a finished mission waiting to be
        // collected.
        Stats.EnemiesKilled.Add(1000);
        LoadScene("Menu");
        TickSeconds(2);

        Press("Collect", thenWait: 1);
        Assert.True(Shown<MissionsUnlockWithAd>()._container.IsActive);
        Assert.False(Shown<MissionsUIHeadlineText>()._content.IsActive);
    }

    [Fact]
    public void Hints_come_in_turn_every_eight_seconds_and_the_chick_stays_on_the_island()
    {
        LoadScene("Menu");
        var (hints, chick) = (Shown<MainMenuHints>().hints, Shown<LevelSeletorAI>());
        var start = chick.Position;
        TickSeconds(7.5f);
        Assert.Null(Scene.Find<Notification>());

        // At 9.5 seconds the first hint has been up for about a second and a half. Steps of eight
        // seconds keep that distance from each change, and the appended first hint checks that the
        // list starts over.
        TickSeconds(2);
        foreach (var hint in hints.Append(hints[0]))
        {
            Assert.Equal(Terms.Translate(hint), Shown<Notification>()._text.Text);
            TickSeconds(8);
        }

        // Measured from the island, the chick's place does not depend on where the island itself
        // stands.
        var offset = chick.Position - Shown<MainMenuIsland>().Position;
        Assert.NotEqual(start.X, chick.Position.X, 0.05f);
        Assert.InRange(offset.X, -3.1f, 3.1f);
        Assert.InRange(offset.Y, 0.2f, 0.5f);
    }

    [Fact]
    public void The_menu_shows_its_fighter_through_a_camera_and_keeps_the_frame_on_it()
    {
        EnterMenu();
        var portrait = Shown<LevelSelectorCharacterImage>();
        // The frame is 200 by 200 pixels of a 1920 by 1080 picture, given as fractions. A centred
        // target puts its corner half a frame before the middle, and as one unit moves it by that
        // half, a unit is 100 pixels.
        var (camera, frame) = (portrait._camera, new Vector2(200 / 1920f, 200 / 1080f));
        Assert.Same(camera.Target, portrait._rawImage.Sprite!.Texture);
        Assert.Same(camera.Owner.Parent, Shown<LevelSelectorAnimation>().GetInParents<Canvas>()!.Owner.Parent);
        AssertFrame(new Vector2(0.5f) - frame / 2);

        // One unit up and to the right of the camera, the frame's corner is at the middle of the picture.
        portrait._target.Position = camera.Position + Vector2.One;
        Tick();
        AssertFrame(new Vector2(0.5f));

        void AssertFrame(Vector2 corner)
        {
            var shown = portrait._rawImage.TextureRect;
            Assert.Equal(corner.X, shown.Min.X, 5);
            Assert.Equal(corner.Y, shown.Min.Y, 5);
            Assert.Equal(frame.X, shown.Size.X, 5);
            Assert.Equal(frame.Y, shown.Size.Y, 5);
        }
    }

    /// <summary>
    /// A saved world that does not exist is no dead end: it leads to jungle, just as blossom does.
    /// </summary>
    [Theory]
    [InlineData("blossom", "jungle")]
    [InlineData("volcano", "blossom")]
    [InlineData("nowhere", "jungle")]
    public void A_stuck_player_skips_a_world_for_a_video_and_the_menu_follows(string from, string to)
    {
        EnterMenu();
        (Island.Progress.SavedVenueId, Island.Progress.TriesInCurrentWorld) = (from, 8);
        Host.Now += TimeSpan.FromMinutes(11);
        LoadScene("Menu");
        TickSeconds(1);

        // The only way on wags for attention.
        var face = Scene.FindNamed("Skip")!.GetInChildren<ButtonAttentionShake>()!.Owner;
        var tilts = new List<float>();
        // A wagging button passes through zero, so the largest tilt over 150 ticks is judged, not
        // the tilt at one moment.
        for (var tick = 0; tick < 150; tick++, Tick())
            tilts.Add(MathF.Abs(Maths.AngleBetween(0, face.Rotation)));
        Assert.InRange(tilts.Max(), 2, 8);

        Press("Skip");
        WatchVideo();
        Assert.True(Shown<NewWorldBreakerCircleWorlds>().container.Active);
        TickUntil(() => OpenScreens == 0);

        Assert.Equal(
            (to, 2, 0),
            (Island.Progress.SavedVenueId, Island.Progress.WorldsCleared, Island.Progress.TriesInCurrentWorld)
        );
        Assert.Equal("2", Shown<WorldProgressMainMenu>()._textWorldCount.Text);

        // The island was placed as the menu was made, and the next menu places the new world's.
        Assert.Equal(from == "nowhere" ? null : from, Shown<MainMenuIsland>().GetWorld()?.id);
        LoadScene("Menu");
        Assert.Equal(to, Shown<MainMenuIsland>().GetWorld()!.id);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(18)]
    [InlineData(30)]
    public void The_belt_ladder_climbs_until_the_own_level_is_in_the_window(int level)
    {
        EnterMenu();
        ReachLevel(level);
        Press("Belts", thenWait: 5);

        var screen = Shown<OverlayBelts>();
        var rows = screen.GetAllInChildren<OverlayBeltsItem>();
        // The playing animation marks the player's own row, and exactly one row may have it.
        var own = Assert.Single(rows, row => row.activeAnimation.IsPlaying);
        var (window, row) = (screen._scrollRect.Owner.Box.WorldRect, own.Owner.Box.WorldRect);
        Assert.Equal($"{level}", own._number.Text);
        Assert.True(row.Min.Y >= window.Min.Y && row.Max.Y <= window.Max.Y, $"{row} leaves {window}");
        // The bar has to end in the upper half of the own row, between its centre and its top
        // edge.
        Assert.InRange(screen._barContainer.WorldRect.Max.Y, row.Center.Y, row.Max.Y);
        // Medals mark the levels already passed, so at level 6 there are five. The own row has
        // neither medal nor padlock, and padlocks begin at the next level.
        Assert.Equal(
            level - 1,
            rows.Count(passed => passed.Owner.Children.Any(piece => piece is { Name: "Medal", Active: true }))
        );
        Assert.All(rows, row => Assert.Equal(int.Parse(row._number.Text) > level, row.padlock.Active));
        Assert.Equal(level == Pace.Levels, screen.fullLevelAnimations[0].targetAnimation.IsPlaying);
    }

    [Fact]
    public void A_drag_stops_the_ladders_scroll_but_not_its_bar()
    {
        EnterMenu();
        ReachLevel(30);
        Press("Belts");
        var screen = Shown<OverlayBelts>();
        var middle = screen._scrollRect.Owner.Pixel();

        // The drag starts soon after opening, while the ladder is still climbing towards level 30.
        // Five seconds later the scroll is at 0.3 or less, so it did not resume, yet the own row's
        // animation plays as usual.
        Hands.Drag(middle, middle + new Vector2(0, 40), ticks: 20);
        TickSeconds(5);

        Assert.InRange(screen._scrollRect.VerticalPosition, -0.01f, 0.3f);
        Assert.Contains(screen.GetAllInChildren<OverlayBeltsItem>(), row => row.activeAnimation.IsPlaying);
    }

    [Fact]
    public void The_fighter_cheers_one_of_two_quick_upgrades_and_every_level()
    {
        EnterMenu();
        var brain = Shown<LevelSelectorAnimation>().animator;
        var idle = brain.StateName;

        Upgrades.Attack.Upgrade();
        Tick(2);
        Assert.NotEqual(idle, brain.StateName);

        // After this pause the first cheer is over, but the next upgrade still comes too soon for
        // another. A level is not held back in this way and is cheered at once.
        TickSeconds(1.5f);
        Upgrades.Defence.Upgrade();
        Tick(2);
        Assert.Equal(idle, brain.StateName);

        Progression.Ladder.OnLevelUpComplete();
        Tick(2);
        Assert.Equal("LevelUp", brain.StateName);
    }

    [Fact]
    public void The_fighter_puts_a_new_belt_on_at_once()
    {
        EnterMenu();
        Gifts.Belt(2).Claim();
        // No tick lies between the claim and these checks, so both pictures must change during
        // Claim() itself.
        Assert.Same(Counters.Belt.GetAtIndex(2).imageInGame, Shown<EquipmentBeltUI>().image.Sprite);
        Assert.Same(Counters.Belt.GetAtIndex(2).image, Shown<XPBelt>()._image.Sprite);
    }

    /// <summary>
    /// Four states give steps of 1/3. A single state has no step to divide by and must give 0. Two
    /// hundred draws make it practically certain that each value turns up.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(4, new[] { 0, 1 / 3f, 2 / 3f, 1 })]
    public void Blend_values_are_spread_evenly_from_0_to_1(int states, float[] values) =>
        Assert.Equal(
            values,
            Enumerable.Range(0, 200).Select(_ => LevelSelectorAnimation.GetBlendValue(states)).Distinct().Order()
        );
}
