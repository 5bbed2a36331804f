/*
 * Exercises the overlay manager in the Kit/Screens scene, which the constructor loads before each
 * test. Overlays enter through AddOverlay, get sorting orders 100 apart, and stay open after
 * Dismiss until their closing animation is done. The Open helper waits out the opening animation,
 * so tests that use it start from a settled screen. Cached overlays outlive a close and a scene
 * change, which is why their camera and event subscriptions are checked after reopening.
 */
using System.Reflection;
using static Quibbo.Tests.Clicking;

namespace Quibbo.Tests;

public sealed class OverlayTests : GameTest
{
    public OverlayTests() => LoadScene("Kit/Screens");

    static OverlayManager Manager => OverlayManager.script;

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 2, 0)]
    [InlineData(2, 0, 1)]
    public void Three_overlays_stack_and_close_in_any_order(params int[] order)
    {
        List<Overlay> open =
        [
            Open(Overlays.Settings.Copy()),
            Open(Manager.GetCached(Overlays.Language)),
            Open(Overlays.Message.Copy()),
        ];
        Assert.Equal([100, 200, 300], open.Select(overlay => overlay.canvasForSorting!.SortingOrder));

        // ToList picks the overlays before the loop removes any. Without it an index would be
        // looked up in the shrunken list and hit the wrong overlay or none.
        foreach (var overlay in order.Select(index => open[index]).ToList())
        {
            Assert.Same(open[^1], Pointers.GraphicAt(Display.Size / 2)!.GetInParents<Overlay>());
            overlay.Dismiss();
            // Dismissing only starts the closing animation; the overlay counts as open until that
            // has ended.
            Assert.True(overlay.IsOpen());
            TickSeconds(0.3f);
            open.Remove(overlay);
            Assert.Equal(open.Count, Manager.GetNumberOfVisibleOverlays());
        }
        Assert.Empty(Scene.FindAll<Overlay>());
    }

    [Fact]
    public void A_dimmed_overlay_hides_the_one_it_opens_over_until_it_closes()
    {
        var below = Open(Overlays.Settings.Copy());
        var above = Open(Overlays.Message.Copy());
        Assert.Equal((false, true), (below.canvasForSorting!.Enabled, above.canvasForSorting!.Enabled));

        above.Dismiss();
        TickSeconds(0.3f);
        Assert.Equal((false, true), (above.IsOpen(), below.canvasForSorting.Enabled));
    }

    [Fact]
    public void Inner_canvases_keep_their_distance_through_every_sorting()
    {
        var first = Open(Overlays.Message.Copy());
        var inner = Kit.Screen("Inner", order: 5);
        Open(Overlays.Language.Instance().With(inner).Set(overlay => Scene.Add(overlay.Owner)));
        // The inner canvas keeps its own order of 5 on top of its overlay's: 200 + 5. When the
        // first overlay is gone and the next one opens, its overlay moves down to 100 and it to
        // 105.
        Assert.Equal(205, inner.SortingOrder);

        first.DoneCloseAnimation();
        Open(Overlays.Message.Copy());
        Assert.Equal(105, inner.SortingOrder);
    }

    [Fact]
    public void A_cached_overlay_reopens_in_another_scene_and_takes_clicks_again()
    {
        var cached = Manager.GetCached(Overlays.Language);
        cached._turnOffBlockingMaskWhenClosing = true;
        Open(cached);
        // The cached copy is in use, so asking again must give another instance.
        Assert.NotSame(cached, Manager.GetCached(Overlays.Language));
        ClickOn("Close");
        TickUntil(() => !cached.Owner.Active);

        LoadScene("Kit/Screens");
        ClickOn("Language");
        TickSeconds(0.6f);
        Assert.True(cached.IsOpen());
        // The camera of the old scene is gone, so the reopened canvas must have taken the one of
        // the new scene.
        Assert.Same(Scene.FindNamed("CameraUI")!.Get<Camera>(), cached.canvasForSorting!.Camera);

        ClickOn(cached.GetAllInChildren<ButtonLanguage>()[1]);
        TickUntil(() => Manager.GetNumberOfVisibleOverlays() == 0);
        Assert.Equal(Terms.Chinese, Terms.Language);

        // The delegate behind the event is private, so it is read by reflection. Two openings must
        // leave one handler; one added per opening would give two.
        var destroyed = typeof(Overlay).GetField(
            nameof(Overlay.Destroyed),
            BindingFlags.Instance | BindingFlags.NonPublic
        )!;
        Assert.Single(((Delegate)destroyed.GetValue(cached)!).GetInvocationList());
    }

    [Fact]
    public void An_early_dismissal_is_ignored_by_the_real_clock()
    {
        var overlay = Manager.AddOverlay(Spawn(new Overlay { minDismissTime = 1 }));
        List<string> events = [];
        overlay.Dismissed += _ => events.Add("dismissed");
        overlay.Closed += _ => events.Add("closed");
        overlay.Destroyed += _ => events.Add("destroyed");
        // Game time stands still, so only real time can carry the overlay past its one second. The
        // dismissal at 0.9 seconds is ignored and the one at 1.05 works, giving each event once.
        Clock.Scale = 0;

        TickSeconds(0.9f);
        overlay.Dismiss();
        TickSeconds(0.15f);
        overlay.Dismiss();
        Tick();
        Assert.Equal(["dismissed", "closed", "destroyed"], events);
    }

    [Fact]
    public void An_overlay_that_closes_as_it_opens_or_dies_with_its_scene_is_forgotten()
    {
        var fleeting = Spawn(new Overlay { isCached = true });
        // Closing from inside the opening event happens while AddOverlay is still running; the
        // count must not keep the overlay.
        fleeting.Openened += overlay => overlay.Close();
        Manager.AddOverlay(fleeting);
        Open(Overlays.Settings.Copy());
        Assert.Equal(1, Manager.GetNumberOfVisibleOverlays());

        LoadScene("Kit");
        Assert.Equal(0, Manager.GetNumberOfVisibleOverlays());
    }

    [Fact]
    public void An_open_button_refuses_a_second_copy_and_a_blocked_game()
    {
        var (button, blocking) = (Scene.Find<ButtonOpenOverlay>()!, Spawn(new GameBlockingLogic()));
        blocking.Block();
        button.Click();
        Assert.Equal(0, Manager.GetNumberOfVisibleOverlays());

        blocking.UnBlock();
        button.Click();
        button.Click();
        Assert.Equal(1, Manager.GetNumberOfVisibleOverlays());
    }

    [Fact]
    public void The_handler_reports_when_the_last_opening_animation_has_ended()
    {
        ClickOn("Unroll");
        var (handler, done) = (Scene.Find<OverlayAnimationHandler>()!, 0);
        handler.OnOpenAnimationsDone += () => done++;
        TickSeconds(0.8f);
        // After 0.8 seconds one animation is still running, so nothing is reported yet. At 1.1
        // seconds the last has ended and the event has fired once.
        Assert.Equal((1, 0), (handler.GetCurrentOpenAnimations(), done));
        TickSeconds(0.3f);
        Assert.Equal(1, done);
        Assert.Equal(600, Scene.Find<OverlayScaleMaskAnimation>()!.Owner.Box.Height);
    }

    [Fact]
    public void Only_the_topmost_full_screen_is_drawn()
    {
        var page = Scene.FindNamed("Kit")!.Require<Canvas>();
        var extra = Scene.Spawn<DisableWithFullscreenUI>("Extra", page.Owner).Owner;
        ClickOn("Cover");
        // Fails if either one is still on, so both the page and the extra node must be off under
        // the cover.
        Assert.False(page.Enabled || extra.Active);
        Scene.Find<Overlay>()!.Close();
        Tick();
        Assert.True(page.Enabled && extra.Active);
    }

    static T Open<T>(T overlay)
        where T : Overlay
    {
        Manager.AddOverlay(overlay);
        TickSeconds(0.6f);
        return overlay;
    }
}
