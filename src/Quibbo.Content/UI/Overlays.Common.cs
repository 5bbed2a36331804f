/*
 * Builds the dialogs for settings, language, messages and privacy, and the scene that opens the
 * privacy one. Each property gives Dialog a name, a title, a size and a function that fills the
 * panel; where the overlay needs a piece later, that function also stores it in the overlay's
 * field. Settings leads on to Language through its language button. The helpers below make the
 * rows and buttons, and those that return null leave their place in a row empty.
 */
using Quenwick.Privacy;

namespace Quibbo.Content;

public static partial class Overlays
{
    /// <summary>
    /// Shared by the controls of all the settings rows, so that their edges line up.
    /// </summary>
    const float SettingWidth = 560;

    /// <summary>
    /// Five rows of 116 with four gaps of 14 take 636 of the 640 that remain between the margins
    /// (840 - 90 - 110), so a sixth row needs a higher dialog. The bottom row reaches 28 + 80 =
    /// 108, just under the column's margin of 110.
    /// </summary>
    public static OverlaySettings Settings =>
        Dialog<OverlaySettings>(
            "OverlaySettings",
            "Settings/Title",
            1120,
            840,
            (_, panel) =>
                panel.With(
                    Kit.Column(14)
                        .Filled()
                        .Stretched(48, 90, 48, 110)
                        .With(
                            Setting(Icons.SoundOn, "Settings/Sound", OffOrOn(new ButtonMute())),
                            Setting(Icons.VibrationOn, "Settings/Vibration", OffOrOn(new ButtonSettingsVibration())),
                            Setting(
                                Icons.Star,
                                "Settings/Quality",
                                new ButtonQuality().Offering(
                                    SettingWidth,
                                    "Settings/Low",
                                    "Settings/Medium",
                                    "Settings/High"
                                )
                            ),
                            Setting(
                                Icons.Hand,
                                "Settings/Controls",
                                new ButtonControls { _settings = ControlTypes.Settings }.Offering(
                                    SettingWidth,
                                    "Settings/Swipe",
                                    "Settings/Tap"
                                ),
                                note: "Settings/NextGame"
                            ),
                            Setting(Icons.Language, "Settings/Language", LanguageButton())
                        ),
                    Kit.Row(40).AlongBottom(80, 28).With(Version(), PolicyButton(340, 76), CommunityButton())
                )
        );

    /// <summary>
    /// The buttons are 130 high and their middles 152 apart, which leaves a gap of 22.
    /// </summary>
    public static OverlayAnimated Language =>
        Dialog<OverlayAnimated>(
            "OverlayLanguage",
            "Settings/Language",
            720,
            450,
            (_, panel) =>
                panel.With(
                    Choice(LanguageManager.Languages.English, "Language/English", Icons.LanguageEn).At(0, 56),
                    Choice(LanguageManager.Languages.Simplified_Chinese, "Language/Chinese", Icons.LanguageZh)
                        .At(0, -96)
                )
        );

    /// <summary>It is as high as its picture and text need.</summary>
    public static OverlayMessage Message =>
        Dialog<OverlayMessage>(
            "OverlayMessage",
            title: null,
            900,
            400,
            (overlay, panel) =>
            {
                // No title term is given, because the header differs with each message; the
                // overlay keeps the label to fill it in.
                overlay.header = TitleOf(panel);
                // Only the height is fitted. The width stays at 900, which less the padding of 60
                // on each side gives the 780 of the text.
                panel.With(
                    new ColumnLayout { Spacing = 32 }
                        .Padded(60, 100, 60, 52)
                        .Fitted(width: false),
                    overlay.image = Kit.Icon(Icons.Question, 170),
                    overlay.body = Kit.Text(size: 44).Wide(780).Wrapped().Fitted(),
                    new ButtonCloseOverlay().Captioned(Looks.Coral, "Common/OK")
                );
            }
        );

    /// <summary>
    /// The text fills what the other pieces leave: the icon ends at 84 + 170 = 254 and the text
    /// starts at 260, while the buttons reach 52 + 120 = 172 from the bottom and the text stops at
    /// 190. The policy button, and with it the overlay's privacyButton, is null when there is no
    /// policy page; the accept button then stands alone.
    /// </summary>
    public static OverlayPrivacy Privacy =>
        Dialog<OverlayPrivacy>(
            "OverlayPrivacy",
            "Privacy/Title",
            1000,
            660,
            (overlay, panel) =>
                panel.With(
                    Kit.Icon(Icons.Shield, 170).Anchored(Anchor.Top, 0, -84),
                    overlay.text = Kit.Text(size: 42).Wrapped().Stretched(70, 260, 70, 190),
                    Kit.Row(30)
                        .AlongBottom(120, 52)
                        .With(
                            overlay.privacyButton = PolicyButton(400, 120),
                            new PrivacyAcceptButton().Captioned(Looks.Coral, "Privacy/Accept", 400).Pulsing()
                        )
                ),
            closable: false
        );

    /// <summary>
    /// Only a backdrop and a fixed camera; the step itself is the overlay, which the PrivacyStep
    /// node opens on start.
    /// </summary>
    [Scene("Privacy")]
    static void PrivacyScene(SceneObject scene) =>
        scene.With(
            Cameras.Fixed(),
            SceneUI.Base(StateController.UIState.LOGO),
            Kit.Screen("Sky").With(Kit.Backdrop(Color.Hex(0x79cdee), Palette.Teal)),
            Node("PrivacyStep", new OpenOverlayOnStart { template = Privacy })
        );

    /// <summary>
    /// One row: icon, heading and control, with an optional note. A note lifts the heading by 16 to
    /// make room below it. In the settings dialog a row is 1120 - 96 = 1024 wide, so the control
    /// starts at 1024 - 14 - 560 = 450, clear of the heading, which ends at 126 + 300 = 426.
    /// </summary>
    static Image Setting(Sprite icon, string term, UIButton control, string? note = null) =>
        Kit.Well(height: 116)
            .With(
                Kit.Icon(icon, 84).Anchored(Anchor.Left, 22),
                Kit.Heading(term).Aligned(Anchor.Left).Wide(300).Anchored(Anchor.Left, 126, note is null ? 0 : 16),
                note is null ? null : Kit.Note(note, 28).Aligned(Anchor.Left).Wide(300).Anchored(Anchor.Left, 126, -28),
                control.Anchored(Anchor.Right, -14)
            );

    static ButtonSwitch OffOrOn(ButtonSwitch button) => button.Offering(SettingWidth, "Settings/Off", "Settings/On");

    /// <summary>
    /// Set has to come after Captioned, which gives the button the face that Parts looks up. The
    /// icon is not null because one is passed here.
    /// </summary>
    static ButtonOpenLanguageOverlay LanguageButton() =>
        new ButtonOpenLanguageOverlay { _target = Language, _usedCache = true }
            .Captioned(Looks.Violet, "Language/Current", SettingWidth, 100, Icons.LanguageEn)
            .Set(button => button._image = button.Parts().Icon!);

    /// <summary>
    /// One click both picks the language and closes the dialog.
    /// </summary>
    static ButtonLanguage Choice(LanguageManager.Languages language, string term, Sprite flag) =>
        new ButtonLanguage { language = language }
            .Captioned(Looks.Teal, term, 560, 130, flag)
            .With(new CloseOverlayOnClick());

    /// <summary>
    /// The label carries the component that writes into it, hence the lambda, which can name the
    /// label.
    /// </summary>
    static Label Version() => Kit.Note().Fitted().Set(label => label.With(new VersionNumber { _text = label }));

    /// <summary>None while there is no page to lead to.</summary>
    static PrivacyOpenButton? PolicyButton(float width, float height) =>
        Managers.PrivacySettings.url == ""
            ? null
            : new PrivacyOpenButton().Captioned(Looks.Violet, "Privacy/Policy", width, height);

    /// <summary>None while there is no community page.</summary>
    static ButtonOpenLink? CommunityButton() =>
        Social.Community.link == ""
            ? null
            : new ButtonOpenLink { _url = Social.Community }.Captioned(Looks.Teal, "Settings/Community", 340, 76);
}
