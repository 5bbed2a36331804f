/*
 * Builds the two offers shown over a run, to revive and to double the coins, on the frame that
 * Dialog supplies. Each fills its panel with a prize, a video button and a way to decline, and
 * hands the view the buttons or callbacks it works with. IgnoreStrayClicks runs last in both,
 * because it reaches only the buttons already in the panel. Beating supplies the motion they
 * share.
 */
namespace Quibbo.Content;

// The two offers that a player meets in a run.
static partial class Popups
{
    /// <summary>A press that was meant for the fight, or for the screen before, must not answer an offer.</summary>
    const float StrayClickTime = 0.35f;

    /// <summary>For so long the player sees how they fell, before the offer covers it.</summary>
    const float FallTime = 0.4f;

    /// <summary>
    /// Holds two layouts in one panel. The first, a video button with a decline, starts active; the
    /// second, which adds paying with coins and a close button, starts inactive, and its pieces are
    /// handed to the offer in fields of their own.
    /// </summary>
    [Resource("Tamrik/PopResurrection")]
    static PopResurrection Revive =>
        Dialog<PopResurrection>(
            "Publisher/ReviveTitle",
            900,
            780,
            OfferOrder,
            (offer, panel) =>
            {
                // The count is a child of the heart, so the number swells with every beat.
                panel.With(
                    Kit.Rays(500).Tinted(Palette.Gold.WithAlpha(0.55f)).At(0, 130).As(out var rays),
                    Kit.Dial(Palette.Gold, out offer.image, 320)
                        .At(0, 130)
                        .With(
                            Kit.Icon(Icons.Heart, 190)
                                .As(out var heart)
                                .With(offer.count = Kit.Title(size: 84).Saying("3").Stretched(0, 0, 0, 14))
                        ),
                    Kit.Text("Publisher/ReviveBody", 42).Sized(800, 70).At(0, -72),
                    offer.yesBtn01 = Choice(
                            offer.ShowVideoOnClick,
                            Looks.Coral,
                            "Publisher/Revive",
                            0,
                            Icons.Video,
                            520
                        )
                        .Named("Video")
                        .Owner,
                    offer.closeBtn01 = Decline(offer.OnCloseBtn).Owner,
                    offer.yesBtn02 = Choice(
                            offer.ShowVideoOnClick,
                            Looks.Coral,
                            "Publisher/Revive",
                            -165,
                            Icons.Video,
                            460
                        )
                        .Named("Video")
                        .Inactive()
                        .Owner,
                    offer.cancelBtn02 = Choice(offer.CostGoldsOnClick, Looks.Gold, null, 245, Icons.Coin, 300)
                        .Named("Coins")
                        .Set(it => it.Parts().Label.Text = $"{PopResurrection.Price}")
                        .Inactive()
                        .Owner,
                    offer.closeBtn02 = Decline(offer.OnCloseBtn).Inactive().Owner,
                    offer.closeButton = Buttons.Calling(offer.OnCloseBtn).Wearing(Kit.CloseButton()).Inactive().Owner,
                    Beating(heart, rays, Sounds.Heartbeat)
                );
                // The second layout is still inactive here, which is why the search has to include
                // inactive buttons.
                IgnoreStrayClicks(panel);
            },
            delay: FallTime
        );

    /// <summary>
    /// Unlike the revival, this has a single layout, no delay before it enters and no sound to its
    /// beat. The view gets no button fields, only the two callbacks.
    /// </summary>
    [Resource("Tamrik/EndDoubleCoinView")]
    static EndDoubleCoinView DoubleCoins =>
        Dialog<EndDoubleCoinView>(
            "Publisher/DoubleTitle",
            900,
            780,
            OfferOrder,
            (view, panel) =>
            {
                panel.With(
                    Kit.Rays(500).Tinted(Palette.Gold.WithAlpha(0.55f)).At(0, 130).As(out var rays),
                    Kit.Icon(Icons.CoinsSack, 300).At(0, 130).As(out var sack),
                    Kit.Badge(Palette.Teal, out var factor, 150).At(160, 50).Turned(10).Set(_ => factor.Text = "x2"),
                    Kit.Text("Publisher/DoubleBody", 42).Sized(800, 70).At(0, -72),
                    Choice(view.DoubleBtnClick, Looks.Coral, "Publisher/Double", 0, Icons.Video, 520)
                        .Named("Video")
                        .Shining(),
                    Decline(view.BtnClick),
                    Beating(sack, rays)
                );
                IgnoreStrayClicks(panel);
            }
        );

    /// <summary>An offer may come up under a finger that is still tapping through what came before it.</summary>
    static void IgnoreStrayClicks(Image panel)
    {
        // Each button gets its own waiting time, so a button added to a panel after this call
        // would answer at once.
        foreach (var button in panel.GetAllInChildren<ButtonMethodCaller>(includeInactive: true))
            button.activeTimeBeforeEnableClick = StrayClickTime;
    }

    /// <summary>
    /// The large button of an offer. Its width and x are chosen together: in the revival's second
    /// layout, 460 wide at -165 and 300 wide at 245 cover -395 to 65 and 95 to 395, a centred pair
    /// with a gap of 30. A null term leaves the caption to the caller, as the coin button does with
    /// its price.
    /// </summary>
    static ButtonMethodCaller Choice(Action call, ButtonLook look, string? term, float x, Sprite icon, float width) =>
        Buttons.Calling(call).Captioned(look, term, width, 132, icon).Anchored(Anchor.Bottom, x, 134);

    /// <summary>
    /// Reaches from 36 to 120 above the panel's bottom, which keeps it 14 clear of the Choice
    /// buttons that start at 134.
    /// </summary>
    static ButtonMethodCaller Decline(Action call) =>
        Buttons
            .Calling(call)
            .Captioned(Looks.Violet, "Publisher/NoThanks", 300, 84)
            .With(new ButtonBackKey())
            .Anchored(Anchor.Bottom, 0, 36)
            .Named("Decline");

    /// <param name="pulse">Heard at every beat, as the time to answer runs out.</param>
    static SceneObject Beating(Image prize, Image rays, Sound? pulse = null)
    {
        // One beat a second: up to 1.12 in 0.12 s, back to rest at 0.5 s, then still until the
        // loop starts over.
        var beat = Clip.Loop("Beat", 1)
            .Scale(prize.Owner, (0, 1), (0.12f, 1.12f, Ease.OutQuad), (0.5f, 1, Ease.OutQuad));
        if (pulse is not null)
            beat.Sounding(0, pulse, prize);
        // Two players, because the loops differ in length: the rays take 16 s for one turn while
        // the prize beats sixteen times.
        return Node(
            "Motion",
            Playing(beat),
            Playing(Clip.Loop("Shine", 16).Turn(rays.Owner, (0, 0), (16, -360, Ease.Linear)))
        );
    }
}
