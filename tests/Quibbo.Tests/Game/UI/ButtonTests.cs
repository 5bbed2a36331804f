/*
 * Checks buttons, switches, tabbed menus and sort buttons, partly on a bare screen built by Show
 * and partly in the Kit scenes. Callbacks write to _heard, so one comparison covers which of them
 * ran, how often and in what order. Effects that need time are sampled after ticking the clock.
 */
using static Quibbo.Content.Exhibits;
using static Quibbo.Tests.Clicking;

namespace Quibbo.Tests;

public sealed class ButtonTests : GameTest
{
    readonly List<string> _heard = [];

    [Fact]
    public void A_vetoed_button_is_grey_and_denies_with_a_toast_until_its_time_has_passed()
    {
        var button = Show(new Probe(_heard).Labelled("Go").Excusing("Kit/Locked").Delayed());
        button.OnClickAllowed += _ => _heard.Add("allowed");
        ClickOn(button);
        Assert.Equal(Looks.Grey, button.Parts().Look);
        Assert.Equal("Locked", Scene.Find<BasicToast>()!.GetText());

        // Long enough for the delay to run out, after which the same button turns teal and lets
        // the click through.
        TickSeconds(0.75f);
        ClickOn(button);
        Assert.Equal(Looks.Teal, button.Parts().Look);
        // The first click adds only "denied". On the second, the OnClickAllowed handlers run
        // before ClickAction.
        Assert.Equal(["denied", "allowed", "action"], _heard);

        TickSeconds(0.5f);
        Assert.Equal((Vector2.One, 0), (button.Body().LocalScale, button.Body().LocalRotation));
    }

    [Fact]
    public void A_pulse_survives_being_switched_off_and_ends_at_a_press()
    {
        var button = Show(Idle().Labelled("Go").Pulsing());
        button.Owner.Active = false;
        button.Owner.Active = true;
        TickSeconds(1);
        Assert.True(Beats(button));

        button.Pressed();
        Assert.False(Beats(button));

        // The press ended the pulse for now only; disabling and enabling the button starts it
        // again.
        button.Disable();
        button.Enable();
        Assert.True(Beats(button));
    }

    /// <summary>
    /// With three states the valid indexes are 0 to 2. Stored values of 3 and -1 fall back to state
    /// 0, so a click stores 1, and a click on the last state wraps round to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(2, 2, 0)]
    [InlineData(3, 0, 1)]
    [InlineData(-1, 0, 1)]
    public void A_switch_starts_from_its_stored_state_if_it_has_such_a_state(int stored, int shown, int afterClick)
    {
        Preferences.SetInt("menu_states_test", stored);
        var button = Show(
            new ButtonSwitch { _saveId = "test" }.Offering(600, "Settings/Low", "Settings/Medium", "Settings/High")
        );
        TickSeconds(0.5f);
        Assert.Equal(button._states[shown].Position.X, button._highlight.Position.X, 0.01f);

        button.Click();
        Assert.Equal(afterClick, Preferences.GetInt("menu_states_test"));
    }

    [Fact]
    public void A_tabbed_menu_opens_on_the_start_tab_once_and_hides_the_old_page_after_the_slide()
    {
        ButtonSwitchMenu.SetStartIndex(3);
        LoadScene("Kit/Paging");
        var menu = Scene.Find<ButtonSwitchMenu>()!;
        TickSeconds(0.5f);

        ClickOn(menu.GetAllInChildren<ButtonSwitchHeader>()[1]);
        // Both pages stay active while one slides out and the other in; the old page is switched
        // off only after the slide.
        Assert.Equal([false, true, false, true], menu._states.Select(page => page.Owner.Active));
        TickSeconds(0.5f);
        Assert.Equal([false, true, false, false], menu._states.Select(page => page.Owner.Active));

        // The start index was used up by the first load, so the second menu opens on page 0.
        LoadScene("Kit/Paging");
        Assert.Equal(0, Scene.Find<ButtonSwitchMenu>()!.GetCurrentState());
    }

    [Fact]
    public void The_tab_of_a_page_still_to_come_says_so_in_the_same_words_in_every_language_and_stays()
    {
        LoadScene("Kit/Paging");
        var menu = Scene.Find<ButtonSwitchMenu>()!;
        TickSeconds(0.5f);
        ClickOn(menu.GetAllInChildren<ButtonSwitchHeader>()[2]);
        Tick();
        Assert.Contains("敬请期待", ScreenLabels.Texts);
        Assert.Equal(0, menu.GetCurrentState());
    }

    [Fact]
    public void Sorting_by_one_button_resets_the_other_without_its_event()
    {
        LoadScene("Kit/Reactions");
        Scene.FindNamed("A")!.Require<UISortButton>().OnSortModeChange += (_, mode) => _heard.Add($"{mode}");
        foreach (var name in (string[])["A", "A", "B", "A"])
            ClickOn(name);
        // Four clicks give three entries because B is not listened to. The last click on A reads
        // "ascending" again, since B has reset A, and that reset raised no event of its own.
        Assert.Equal(["ascending", "descending", "ascending"], _heard);
    }

    static T Show<T>(T button)
        where T : UIButton
    {
        Scene.Add(Kit.Screen("Test").With(button).Owner);
        Tick();
        return button;
    }

    /// <summary>
    /// Watches the scale for two seconds, as a pulse passes through normal size and a single sample
    /// could miss it. The first sample comes before any tick, so a press must restore the scale at
    /// once.
    /// </summary>
    static bool Beats(UIButton button)
    {
        var beats = false;
        for (var tick = 0; tick < 2 * Clock.TicksPerSecond; tick++, Tick())
            beats |= button.Body().LocalScale != Vector2.One;
        return beats;
    }

    sealed class Probe(List<string> heard) : UIButton
    {
        public override void ClickAction() => heard.Add("action");

        public override void ClickDenied() => heard.Add("denied");
    }
}
