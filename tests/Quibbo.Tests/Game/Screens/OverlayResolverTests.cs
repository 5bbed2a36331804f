/*
 * Checks the order in which a resolver tests its candidates and opens their screens, and what its
 * conditions remember. Start sets up a scene outside the menu state, adds the candidates and lets
 * one frame pass. CloseAll then plays the player, closing whatever opens and returning the names
 * in order, so a test can compare the whole sequence as one string.
 */
namespace Quibbo.Tests;

public sealed class OverlayResolverTests : GameTest
{
    static Overlay? Shown => Scene.FindAll<Overlay>().Find(overlay => overlay.IsOpen());

    [Fact]
    public void Candidates_are_tested_one_a_frame_and_follow_each_other_until_the_menu_shows()
    {
        Start(
            Screen("Never").When(new ConditionNewPrize()),
            Screen("Once").When(new ConditionOnlyShowOnce()),
            Screen("Twice").When(new ConditionShowXTimes { times = 2 })
        );
        // The frame in Start went to Never, which fails. Once gets its turn in the next.
        Assert.Null(Shown);
        Tick();
        Assert.NotNull(Shown);

        Assert.Equal("Once Twice Twice", CloseAll());
        Assert.True(StateController.script!.IsState(StateController.UIState.MAIN_MENU));
        Assert.Equal(2, Preferences.GetInt("overlayresolver_views_twice"));
    }

    [Fact]
    public void A_request_is_dropped_under_a_blocking_screen_but_not_under_another()
    {
        // Passing lets a later request through, and Blocking then drops the rest, so three
        // requests still end with two screens.
        var resolver = Start(
            Screen("Passing").When(new ConditionDeathScreen()).Set(item => item.isBlocking = false),
            Screen("Blocking").When()
        );

        for (var i = 0; i < 3; i++)
        {
            resolver.Resolve();
            Tick(3);
        }

        Assert.Equal(2, OverlayManager.script.GetNumberOfVisibleOverlays());
    }

    [Fact]
    public void A_condition_behind_a_failing_one_is_not_used_up()
    {
        // The session is too short at first, so the second condition must not be consulted yet. It
        // holds only once, and Late could not open later if that were spent early.
        var resolver = Start(Screen("Late").When(new ConditionSessionLength { min = 1 }, new ConditionDeathScreen()));
        TickSeconds(2);

        resolver.Resolve();

        Assert.Equal("Late", CloseAll());
    }

    [Fact]
    public void The_timer_and_the_version_carry_over_restarts()
    {
        string Visit()
        {
            Restart();
            Start(Screen("News").When(new ConditionNewThisUpdate()), Screen("Offer").When(new ConditionTimePassed()));
            return CloseAll();
        }

        Assert.Equal("", Visit());
        // Makes both screens due: time has passed for Offer, and the stored version differs for
        // News. The last visit is empty because showing them stored both anew.
        Host.Now += TimeSpan.FromSeconds(100);
        Preferences.SetText("overlayresolver_version", "0.9");
        Assert.Equal("News Offer", Visit());
        Assert.Equal("", Visit());
    }

    static Overlay Screen(string name) => new Overlay().On(name);

    static OverlayResolver Start(params OverlayResolverItem[] candidates)
    {
        Scene.Add(SceneUI.Base(StateController.UIState.LOGO));
        var resolver = new StartGameOverlayResolver().Showing(candidates).Copy();
        Tick();
        return resolver;
    }

    /// <summary>
    /// Looks for 30 frames, so a sequence has to finish within them. The suffix that copying adds
    /// is cut from the names.
    /// </summary>
    static string CloseAll()
    {
        List<string> names = [];
        for (var tick = 0; tick < 30; tick++, Tick())
            if (Shown is { } overlay)
            {
                names.Add(overlay.Owner.Name.Replace("(Clone)", ""));
                overlay.Close();
            }
        return string.Join(' ', names);
    }
}
