/*
 * Presses through the settings, pause and privacy screens and checks that each choice takes
 * effect, is stored and is found again after a restart. Step clicks a piece and lets time pass,
 * while ChangeEverySetting strings such steps together and takes the click as a parameter, so one
 * sequence serves both the game without a window and the real one. For the real window, Follow
 * makes the same click in both and waits until their pictures agree.
 */
using Quenwick.Privacy;
using static Quibbo.Tests.Clicking;

namespace Quibbo.Tests;

public sealed class SettingsJourney : GameTest
{
    /// <summary>
    /// Reads the managers and not the buttons, so a switch that merely looks changed does not pass.
    /// </summary>
    static (bool Muted, bool Still, int Quality, int Controls, string Language) Settings =>
        (
            SoundManager.script.GetIsMuted(),
            VibrationManager.script.GetIsMuted(),
            QualityManager.script.Level,
            ControlTypes.Choices.GetIndexOfActiceControls(),
            Terms.Language
        );

    [Fact]
    public void All_five_settings_switch_at_once_and_survive_a_restart()
    {
        LoadScene("Kit/Screens");
        ChangeEverySetting(Click);
        Assert.Equal((true, true, 1, 1, Terms.Chinese), Settings);
        // Once the language is Chinese, a Latin letter left in a label means a text that was not
        // translated.
        var labels = Scene.Find<OverlaySettings>()!.GetAllInChildren<Label>().Where(label => label.Text != "");
        Assert.All(labels, label => Assert.DoesNotMatch("[A-Za-z]", label.Text));

        Restart();
        LoadScene("Kit/Screens");
        Step(Click, Scene.FindNamed("Settings")!);
        Assert.Equal((true, true, 1, 1, Terms.Chinese), Settings);
        // The switches must also show the restored values, which the managers alone would not
        // prove.
        Assert.Equal([0, 0, 1, 1], Scene.FindAll<ButtonSwitch>().Select(button => button.State));
    }

    [Fact]
    public void Over_the_menu_every_text_but_a_banner_already_sent_takes_the_new_language_at_once()
    {
        LoadScene("Menu");
        // Until the first tip has come, in the old language.
        var tip = Terms.Translate("Tips/Weaken");
        TickUntil(() => Scene.FindAll<Notification>().Exists(banner => banner._text.Text == tip), withinSeconds: 15);
        Step(Click, Scene.FindNamed("Settings")!);
        Step(Click, Scene.Find<ButtonOpenLanguageOverlay>()!.Owner);
        ClickOn(Scene.FindAll<ButtonLanguage>()[1]);
        Tick();

        // A banner keeps the words that it was sent with, and the mission's countdown reads 9h 0m 0s in every language.
        var banner = Scene.FindAll<Notification>().Single(banner => banner._text.Text == tip);
        var countdowns = Scene.FindAll<MissionTimeLeft>().Select(view => view.text).ToHashSet();
        var labels = Scene
            .FindAll<Label>()
            .Where(label =>
                label.Text != ""
                && label.GetInParents<ButtonLanguage>() is null
                && label != banner._text
                && !countdowns.Contains(label)
            );
        Assert.All(labels, label => Assert.DoesNotMatch("[A-Za-z]", label.Text));
        Assert.Equal([], TextAudit.OfScene());
    }

    [Fact]
    public void The_pause_screen_stops_the_game_under_the_settings_and_resumes_it()
    {
        LoadScene("Kit/Screens");
        TickSeconds(0.5f);
        Step(Click, Scene.FindNamed("Pause")!);
        Step(Click, Scene.FindNamed("PauseScreen")!.GetInChildren<ButtonOpenOverlay>()!.Owner);
        Step(Click, Scene.FindNamed("Close")!);
        // Closing the settings must leave the pause in force; only Resume lifts it.
        Assert.True(PauseManager.script!.IsAllPaused());

        Step(Click, Scene.FindNamed("Resume")!);
        Assert.False(PauseManager.script.IsAllPaused());
        Assert.Null(Scene.FindNamed("Resume"));
        Assert.NotNull(Scene.FindNamed("Pause"));
    }

    [Fact]
    public void The_privacy_step_is_asked_once()
    {
        Managers.PrivacySettings.afterPrivacyScene = "Kit";
        LoadScene("Privacy");
        TickSeconds(1);
        ClickOn(Scene.Find<PrivacyAcceptButton>()!);
        // Acceptance is stored at once, while the privacy scene is still showing; the change of
        // scene follows within 1.1 seconds.
        Assert.Equal((1, "Privacy"), (Preferences.GetInt("privacy_accepted"), Scene.Name));
        TickUntil(() => Scene.Name == "Kit", withinSeconds: 1.1f);

        LoadScene("Privacy");
        // No click this time: the stored acceptance alone must lead on, almost immediately.
        TickUntil(() => Scene.Name == "Kit", withinSeconds: 0.1f);
    }

    [Theory]
    [InlineData("https://example.org/club")]
    [InlineData("")]
    public void The_settings_lead_to_the_community_page_when_there_is_one(string page)
    {
        Host.Settings["communityUrl"] = page;
        LoadScene("Kit/Screens");
        Step(Click, Scene.FindNamed("Settings")!);
        var link = Scene.Find<OverlaySettings>()!.GetInChildren<ButtonOpenLink>();
        // An empty address must leave no button at all, and then no address may have been opened.
        Assert.Equal(page != "", link is not null);
        if (link is not null)
            ClickOn(link);
        Assert.Equal(page == "" ? [] : [page], Host.OpenedAddresses);
    }

    /// <summary>The game without a window tells where to click, and what the window must then show.</summary>
    [WindowFact]
    public void The_settings_work_in_the_real_window_and_are_there_after_a_restart()
    {
        // Both windows use this folder, so the second reads what the first stored. The first is
        // closed by its using block before the second starts.
        using var data = new TempFolder();
        LoadScene("Kit/Screens");
        using (var game = new RunningGame(data.Path, "--scene", "Kit/Screens"))
        {
            ChangeEverySetting(pixel => Follow(game, pixel));
            game.Quit();
        }

        Restart();
        LoadScene("Kit/Screens");
        using var again = new RunningGame(data.Path, "--scene", "Kit/Screens");
        // Opening the settings is enough here, because Follow compares the panel with that of the
        // restarted game without a window.
        Follow(again, Scene.FindNamed("Settings")!.Pixel());
        again.Quit();
    }

    static void ChangeEverySetting(Action<Vector2> click)
    {
        Step(click, Scene.FindNamed("Settings")!);
        // The toast button lies beneath the open settings, so this click must be swallowed; a
        // toast would show that it went through.
        Step(click, Scene.FindNamed("Toast")!);
        Assert.True(Scene.Find<BasicToast>() is null, "A button under the dimming answered.");
        foreach (
            var name in (string[])
                [nameof(ButtonMute), nameof(ButtonSettingsVibration), "Settings/Medium", nameof(ButtonControls)]
        )
            Step(click, Scene.FindNamed(name)!);
        Step(click, Scene.Find<ButtonOpenLanguageOverlay>()!.Owner);
        Step(click, Scene.FindAll<ButtonLanguage>()[1].Owner);
    }

    static void Click(Vector2 pixel) => Hands.Click(pixel);

    static void Step(Action<Vector2> click, SceneObject piece)
    {
        click(piece.Pixel());
        TickSeconds(0.7f);
    }

    /// <summary>
    /// Clicks here first and lets a second pass, so that the picture taken afterwards is the one
    /// the window has to reach.
    /// </summary>
    static void Follow(RunningGame game, Vector2 pixel)
    {
        Hands.Click(pixel);
        TickSeconds(1);
        // The window gets the place as a fraction of the screen, so 640 of a width of 1280 is sent
        // as 0.5.
        game.Click(pixel / Display.Size);
        var expected = SkiaSharp.SKBitmap.Decode(Renderer.Snapshot().ToPng()).Pixels;
        // Only the panel around the mute button is compared; what moves elsewhere on the screen
        // does not matter.
        var panel = Scene.Find<ButtonMute>()!.Owner.Parent!.Parent!.Box.WorldRect;
        var area = new Rect(Camera.All[^1].WorldToScreen(panel.Min), Camera.All[^1].WorldToScreen(panel.Max));
        // Fewer than 300 pixels of the panel may differ by more than 48 in green, which leaves
        // room for small differences in drawing. An index becomes a column and a height from the
        // bottom: at 1280 by 720, index 2565 is column 5 in row 2, so height 718. Both pictures
        // are read at the same index and must therefore have the same size.
        game.UntilPicture(
            picture =>
                picture
                    .Pixels.Index()
                    .Count(at =>
                        area.Contains(new(at.Index % Display.Width, Display.Height - at.Index / Display.Width))
                        && Math.Abs(at.Item.Green - expected[at.Index].Green) > 48
                    ) < 300,
            $"the settings after a click at {pixel}"
        );
    }
}
