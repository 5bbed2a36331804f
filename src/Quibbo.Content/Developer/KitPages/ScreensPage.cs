/*
 * Fills one page with buttons that open overlays, raise messages and change the UI state, next to
 * exhibits that react to those changes. The buttons' actions look up managers at the click, while
 * banners and overlays are prepared as the page is built. After the shelf, the page adds
 * components to its own canvas and puts the state base, pause manager and pause screen at the
 * scene's root. The exhibits for states, dimming and full screen depend on these additions as well
 * as on each other.
 */
using static Quibbo.Content.Exhibits;
using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

/// <summary>The kit's page of overlays, messages and UI states.</summary>
static class ScreensPage
{
    /// <summary>
    /// The animations overlap: the panel's mask opens from 0.2 to 0.7, and the trophy grows from
    /// 0.6 to 1.0, so it starts just before the panel is fully open.
    /// </summary>
    static Overlay Unrolling =>
        Overlays.Screen<Overlay>(
            "OverlayUnrolling",
            (overlay, stage) =>
            {
                // The handler sits on the overlay itself, while the animations sit deeper, on the
                // panel and its icon.
                overlay.With(new OverlayAnimationHandler());
                stage.With(
                    Kit.Panel(700, 600)
                        .With(
                            new Mask(),
                            new OverlayScaleMaskAnimation { animationTime = 0.5f, delay = 0.2f },
                            Kit.Icon(Icons.Trophy, 260)
                                .At(0, 90)
                                .With(
                                    new OverlayScaleAnimation
                                    {
                                        animationTime = 0.4f,
                                        delay = 0.6f,
                                        ease = Ease.OutBack,
                                    }
                                ),
                            new ButtonCloseOverlay().Captioned(Looks.Teal, "Common/OK").At(0, -180)
                        )
                );
            }
        );

    /// <summary>
    /// Counterpart of the "Hidden when covered" exhibit: opening this overlay puts a full-screen UI
    /// over the page, whose canvas is registered as one too.
    /// </summary>
    static Overlay Covering =>
        Overlays.Screen<Overlay>(
            "OverlayCovering",
            (overlay, stage) =>
            {
                // Relies on the overlay having its sorting canvas by the time this callback runs.
                overlay.With(new FullScreenUI { _canvas = overlay.canvasForSorting! });
                stage.With(Kit.Title().Saying("The page below is not drawn").Wide(1000).At(0, 100));
                stage.With(new ButtonCloseOverlay().Captioned(Looks.Teal, "Common/OK").At(0, -60));
            }
        );

    [KitPage("Screens", order: 10)]
    static void Fill(Box page)
    {
        // Made before the shelf because each is both an element on show and the target of a
        // component that plays or dims it.
        var (star, dim) = (Kit.Icon(Icons.Star, 120), Kit.Dim().Solid(false));
        // Starts disabled; the Banner button calls SendMessage on it directly.
        var hint = new NotificationSender
        {
            message = "Kit/Reward",
            icon = Icons.Gift,
            color = Palette.Leaf,
            Enabled = false,
        };
        // The state exhibits work together: "In game" and "Score" change the state, the star spins
        // in the first, and the trophy and the dimming belong to the second. Clicking Score and
        // then In game shows both directions.
        page.Shelf(
            320,
            200,
            Exhibit("Overlay", Buttons.Opening(Overlays.Settings).Labelled("Settings")),
            Exhibit("Cached overlay", Buttons.Opening(Overlays.Language, cached: true).Labelled("Language")),
            Exhibit("Message", Buttons.Help("Kit/Reward", "Kit/Story", Icons.CoinsSack, 100)),
            Exhibit("Overlay animations", Buttons.Opening(Unrolling).Labelled("Unroll")),
            Exhibit("Full screen", Buttons.Opening(Covering).Labelled("Cover")),
            Exhibit(
                "Toast",
                Buttons
                    .Calling(() => ToastManager.script.ShowToast(Terms.Translate("Kit/Taunt")))
                    .Labelled("Toast", Looks.Gold)
            ),
            Exhibit("Notification", hint, Buttons.Calling(hint.SendMessage).Labelled("Banner", Looks.Gold)),
            Exhibit("Stat banner", Announcing<NotificationStat>(Icons.Star).Labelled("Stat", Looks.Gold)),
            Exhibit("Coin banner", Announcing<NotificationStatCoins>(Icons.Coin).Labelled("Coins", Looks.Gold)),
            Exhibit("Privacy step", Buttons.Calling(AskForPrivacyAgain).Labelled("Privacy")),
            Exhibit("Hidden when covered", Kit.Icon(Icons.Moon, 120).With(new DisableWithFullscreenUI())),
            Exhibit("Scene loader", new ButtonLoadScene().Labelled("Reload", Looks.Gold).Loading("Kit/Screens")),
            Exhibit("State", Switching(UIState.IN_GAME).Labelled("In game", Looks.Violet)),
            Exhibit("State, dimmed", Switching(UIState.SCORE).Labelled("Score", Looks.Violet)),
            Exhibit("Shown in score", Kit.Icon(Icons.Trophy, 120).ShownIn(Entrance.Pop, UIState.SCORE)),
            Exhibit(
                "Playing in game",
                star,
                Spin(star).As(out var spin),
                new StateControllerForAnimation { _animation = spin, states = [UIState.IN_GAME] }
            )
        );

        // Found by walking up from the page's box, which works because KitScene puts the box into
        // its screen before it calls this method.
        var screen = page.GetInParents<Canvas>()!;
        screen.With(
            new FullScreenUI { _canvas = screen },
            dim.With(new DimEffect { _image = dim, states = [UIState.SCORE] }),
            PauseMenu.Button()
        );
        // The page starts in the in-game state. The restart action reads the scene's name at the
        // click, so it reloads whichever scene is open then.
        page.Owner.Root.With(
            SceneUI.Base(UIState.IN_GAME),
            Pausing.Manager(),
            PauseMenu.Screen(Buttons.Calling(() => Scene.Load(Scene.Name)))
        );
    }

    static ButtonMethodCaller Announcing<T>(Sprite icon)
        where T : Notification, new()
    {
        // Built once with the page and captured by the action, so repeated clicks show the same
        // banner instead of making new ones.
        var banner = Messages.Banner<T>();
        return Buttons.Calling(() =>
            NotificationManager.script!.Show("+100", icon, Palette.Violet, Color.White, notification: banner)
        );
    }

    /// <summary>
    /// Consent is withdrawn before the scene is loaded, so that the privacy scene finds it not
    /// accepted when it starts.
    /// </summary>
    static void AskForPrivacyAgain()
    {
        Managers.PrivacySettings.HasAccepted = false;
        Scene.Load(Managers.PrivacySettings.privacyScene.name);
    }

    /// <summary>
    /// The controller is looked up at the click, so these buttons can be built before the state
    /// base is added to the root.
    /// </summary>
    static ButtonMethodCaller Switching(UIState state) =>
        Buttons.Calling(() => StateController.script!.ChangeState(state));
}
