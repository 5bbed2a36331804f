/*
 * Covers the smaller widgets: toasts, banners, scrolling strips, sections, progress bars and stat
 * labels. Most tests start something that runs over time, tick to a moment just before or after
 * its expected end, and check what is left in the scene. Pointer tests move the mouse step by
 * step, because the speed of the movement decides the result.
 */
using System.Globalization;
using static Quibbo.Tests.Clicking;

namespace Quibbo.Tests;

public sealed class WidgetTests : GameTest
{
    [Fact]
    public void A_second_toast_refreshes_the_first_and_a_long_one_stays_to_be_read()
    {
        ToastManager.script.ShowToast("one two three four five six seven eight nine ten");
        TickSeconds(2.5f);
        // The long toast is still up after 2.5 seconds. The second text takes over the same toast
        // and restarts its time, so it is there 2.9 seconds later and gone by 3.3.
        ToastManager.script.ShowToast("again");
        TickSeconds(2.9f);
        Assert.Equal("again", Assert.Single(Scene.FindAll<BasicToast>(includeInactive: true)).GetText());
        TickUntil(() => Scene.Find<BasicToast>() is null, withinSeconds: 0.4f);

        ToastManager.script.ShowToast("new");
        Tick();
        Assert.NotNull(Scene.Find<BasicToast>());
    }

    [Fact]
    public void A_banner_grows_to_its_text_and_goes_after_its_time_or_when_hidden_at_once()
    {
        Scene.Add(SceneUI.Base(default));
        var banner = NotificationManager.script!.Show(
            "Well done",
            Icons.Star,
            Palette.Teal,
            Color.White,
            showTime: 1.5f
        );
        var cancelled = NotificationManager.script.Show("Never mind", null, Palette.Teal, Color.White, showTime: 9);
        Tick();
        // Hidden long before its 9 seconds are over, while the banner beside it runs its full
        // time.
        cancelled.Hide();
        TickSeconds(1.4f);
        Assert.False(cancelled.Exists());
        Assert.Equal(banner._text.Box.Width + 180, banner._container.Width, 1);
        TickUntil(() => !banner.Exists(), withinSeconds: 1);
    }

    /// <summary>
    /// The strip starts on element 1. A slow drag of -300 reaches element 2 and one of -100 falls
    /// back to 1, while a quick -130 counts as a fling and goes on to 2. The fling of 900 ends at
    /// the first element.
    /// </summary>
    [Theory]
    [InlineData(-300, 60, 2)]
    [InlineData(-130, 3, 2)]
    [InlineData(-100, 90, 1)]
    [InlineData(900, 3, 0)]
    public void A_snapping_strip_rests_on_the_nearest_element_or_the_next_after_a_fling(
        float distance,
        int ticks,
        int rest
    )
    {
        LoadScene("Kit/Paging");
        var strip = Scene.Find<SnapScroll>()!;
        ClickOn(strip.snapElements[1]);
        TickSeconds(0.5f);

        var from = strip.Owner.Pixel();
        // Distances are given in canvas units and the mouse moves in pixels, so they are scaled by
        // the height of the window.
        var to = from + new Vector2(distance * Display.Height / Canvas.Height, 0);
        Hands.MouseDown(from);
        for (var tick = 1; tick <= ticks; tick++)
            Hands.MoveMouse(Vector2.Lerp(from, to, (float)tick / ticks));
        // Holding still before letting go takes the speed out of the slow drags, so only the
        // position decides.
        if (ticks > 3)
            TickSeconds(0.5f);
        Hands.MouseUp();
        TickSeconds(1.5f);
        Assert.Equal(0, strip.snapElements[rest].Position.X, 0.02f);
    }

    [Fact]
    public void A_drag_past_the_threshold_changes_the_section()
    {
        LoadScene("Kit/Sections");
        var sections = Scene.FindAll<DeActivateableUIElement>();
        Hands.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(150, 0));
        TickSeconds(2);
        Assert.Same(sections[1], Assert.Single(sections, section => section.isActive));
        Assert.Equal(0, sections[1].Position.X, 0.01f);
    }

    [Fact]
    public void Setting_a_bar_stops_its_animation()
    {
        var (fill, rest) = (Kit.Block(Color.White), Kit.Block(Color.Black));
        var bar = Spawn(new ProgressBar { _progressBar = fill, _background = rest }, fill, rest);
        bar.AnimateProgress(0.5f, 1, Ease.Linear);
        TickSeconds(0.5f);
        // Half way to 0.5 the bar stands at 0.25, and the background covers the remaining 0.75.
        Assert.Equal(0.75f, rest.Fill, 0.01f);

        // 1.4 is limited to 1. The extra second shows that the old animation no longer pulls the
        // bar back.
        bar.SetProgress(1.4f);
        TickSeconds(1);
        Assert.Equal((1, 0), (fill.Fill, rest.Fill));
    }

    [Theory]
    [InlineData(2.5f, "2,5")]
    [InlineData(3, "3")]
    public void A_stat_shows_in_the_float_s_own_text_of_the_player_s_culture(float amount, string shown)
    {
        // The invariant culture is read-only, so a clone takes the decimal comma.
        var (usual, decimalComma) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        decimalComma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = decimalComma;
        try
        {
            var stat = new Stat { amount = amount };
            var label = Kit.Text();
            Spawn(new UIStatText { text = label, stat = stat }, label);
            Tick();
            Assert.Equal(shown, label.Text);
        }
        finally
        {
            // Restored even when the check fails, or the comma could leak into other tests.
            CultureInfo.CurrentCulture = usual;
        }
    }
}
