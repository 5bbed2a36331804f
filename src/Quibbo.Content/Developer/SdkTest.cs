/*
 * Puts the SDK bridge's operations on buttons, in three scenes that differ by channel. Build adds
 * the settings object with the channel, a two-page screen and the simulated ad canvases. The first
 * page has a menu that opens one panel per subject, whose buttons run bridge calls through the
 * panel's Ask. The second page skips the bridge's operations and dispatches client events
 * directly. Panel and Board do the common work of laying out titled grids of buttons.
 */
using UzoSDK;
using ChannelType = Quibbo.Game.GameSetting.ChannelType;

namespace Quibbo.Content;

/// <summary>Developer scenes that work the bridge by hand. Its interface is chosen once, so start the program in them.</summary>
static class SdkTest
{
    /// <summary>
    /// Used for the grid's cells and for the buttons in them, so that the two stay equal. Three
    /// columns take 1020 of the 1080 left inside a board.
    /// </summary>
    const float ButtonWidth = 340;

    [Scene("SdkTest")]
    static void Simulated(SceneObject scene) => Build(scene, ChannelType.TiKTok, "Simulated ads");

    [Scene("SdkTestNoAds")]
    static void NoAds(SceneObject scene) => Build(scene, ChannelType.NoAd, "No ads");

    [Scene("SdkTestDesktop")]
    static void Desktop(SceneObject scene) => Build(scene, ChannelType.Android, "Desktop");

    /// <summary>
    /// A BtnPage and a Page belong together by number: 0 is the panels, 1 the canvases. The
    /// simulated ads are added to the scene and not to the screen, since each brings a Canvas of
    /// its own.
    /// </summary>
    static void Build(SceneObject scene, ChannelType channel, string title) =>
        scene
            .With(
                new GameSetting { appChannelType = channel }.On(nameof(GameSetting)),
                new FirstIn().On(nameof(FirstIn)),
                new Camera { Background = Proving.Sky }
                    .On("Camera")
                    .Tagged(Camera.MainTag),
                Kit.Screen("SdkTest")
                    .With(
                        Kit.Title().Saying(title).Aligned(Anchor.Left).Wide(600).Anchored(Anchor.TopLeft, 48, -36),
                        Kit.Row()
                            .Fitted()
                            .Anchored(Anchor.TopRight, -44, -28)
                            .With(
                                new BtnPage { number = 0 }.Labelled("Bridge", Looks.Violet),
                                new BtnPage { number = 1 }.Labelled("Canvases", Looks.Violet)
                            ),
                        Panels().With(new Page { number = 0 }),
                        Canvases().With(new Page { number = 1 })
                    )
            )
            .With(SimulatedAds.All());

    static Box Panels()
    {
        // One menu serves both directions: every panel receives it when made, and the menu's
        // buttons open panels through it. It therefore has to exist before the panels, and the
        // panels before the choices.
        var menu = new MenuPanel();
        (string Name, TestPanel Panel)[] panels =
        [
            Panel<LoginPanel>(
                menu,
                "Login",
                it => [("Log in", it.Login), ("Log out", it.LogOut), ("Switch account", it.SwitchAccount)]
            ),
            Panel<AdsPanel>(
                menu,
                "Ads",
                it =>
                    [
                        ("Banner", it.ShowBanner),
                        ("Big native", it.ShowBigNative),
                        ("Float icon", it.ShowFloatIcon),
                        ("Hide banner", it.HideBanner),
                        ("Hide native", it.HideBigNative),
                        ("Hide icon", it.HideFloatIcon),
                        ("Interstitial", it.ShowInters),
                        ("Video", it.ShowReward),
                        ("Hidden video", it.ShowHiddenVideo),
                        ("Splash", it.ShowSplash),
                    ]
            ),
            Panel<TestPanel>(menu, "Pay", _ => [], "The bridge has no payment operations."),
            Panel<IOSPanel>(
                menu,
                "iOS",
                it => [("Achievements", it.ShowAchievements), ("Set progress", it.SetProgress)]
            ),
            Panel<OtherPanel>(
                menu,
                "Other",
                it =>
                    [
                        ("Resources", it.QueryResources),
                        ("Blocked words", it.QueryBlockedWords),
                        ("Channel", it.QueryChannel),
                        ("Save archive", it.SaveArchive),
                        ("Load archive", it.LoadArchive),
                        ("Clear archive", it.ClearArchive),
                        ("Centre push", it.CentrePush),
                        ("Select push", it.SelectPush),
                        ("Hide push", it.HidePush),
                        ("Event", it.SendEvent),
                        ("Event + values", it.SendEventWithValues),
                    ]
            ),
        ];
        var choices = panels.Select(choice => Button(choice.Name, () => menu.Open(choice.Panel)));
        return Kit.Group("Panels")
            .Stretched()
            .With(Board("Test panels", choices).With(menu))
            .With(panels.Select(choice => choice.Panel));
    }

    /// <summary>Opens each canvas directly, also the two that no operation of the bridge leads to.</summary>
    static Image Canvases()
    {
        // EventManager.Instance is looked up at the press, not while the scene is built. Events
        // listed without values are dispatched with an empty array.
        static UIButton Opening(string name, ClientEventType type, params object[] parameters) =>
            Button(name, () => EventManager.Instance.DispatchClientEvent(type, parameters));

        return Board(
            "Client events",
            [
                Opening("Open banner", ClientEventType.OpenBanner),
                Opening("Open native", ClientEventType.OpenBigNative),
                Opening("Open icon", ClientEventType.OpenIcon, 0.88f, 0.5f),
                Opening("Open inters", ClientEventType.OpenInters),
                Opening("Open video", ClientEventType.OpenRewardVideo),
                Opening("Open settings", ClientEventType.OpenSettingPanel),
            ]
        );
    }

    /// <summary>
    /// Makes a panel and its board, and returns the panel with its title for the menu to list. The
    /// board starts inactive, so the menu is what shows at first. An empty list of calls, as for
    /// Pay, still leaves the Back button.
    /// </summary>
    static (string, TestPanel) Panel<T>(
        MenuPanel menu,
        string title,
        Func<T, (string Name, Action Call)[]> calls,
        string hint = "Answers appear here."
    )
        where T : TestPanel, new()
    {
        // The panel comes before its buttons because calls binds them to methods of this instance.
        // Its answer text is made here too, but joins the tree further down, inside the well.
        var panel = new T { menu = menu, answer = Kit.Text().Saying(hint).Stretched(20, 6, 20, 6) };
        Board(
                title,
                [
                    .. calls(panel).Select(it => Button(it.Name, () => panel.Ask(it.Call))),
                    Button("Back", panel.Back, Looks.Coral),
                ],
                footer: 100
            )
            .With(panel, Kit.Well().AlongBottom(76, 48, 50).With(panel.answer))
            .Inactive();
        return (title, panel);
    }

    static Image Board(string title, IEnumerable<UIButton> buttons, float footer = 0)
    {
        const int Columns = 3;
        // Copied to a list because the buttons are both counted and added. Running a lazy sequence
        // twice would build each button twice.
        List<UIButton> cells = [.. buttons];
        // Rounds up, so a part-filled row gets its full height. The Ads panel has 10 calls and
        // Back: (11 + 2) / 3 gives 4 rows, and with a footer of 100 the height is 130 + 480 + 100
        // = 710.
        var rows = (cells.Count + Columns - 1) / Columns;
        var board = Kit.Dialog(null, 1160, 130 + rows * 120 + footer, out var label).Named($"{title} panel").At(0, -20);
        label.Text = title;
        return board.With(
            Kit.Grid(ButtonWidth, 100, columns: Columns)
                .Aligned(Anchor.Top)
                .Stretched(40, 96, 40, 40 + footer)
                .With(cells)
        );
    }

    static UIButton Button(string name, Action call, ButtonLook? look = null) =>
        Buttons.Calling(call).Labelled(name, look, ButtonWidth);
}
