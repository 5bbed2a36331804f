/*
 * Builds the screens that first show an offer and then play its reward: the free gift, the coins
 * earned while away, and the referral gift. Each gives its overlay a package, puts a panel on the
 * stage through Offer, and adds the sequence from Steps after it, so that the reward plays over
 * the panel. The first hands its panel to the overlay as a container, while the other two take
 * theirs away by a clip or in the button's click.
 */
namespace Quibbo.Content;

// These wait for a click on an offer, which then makes way for the reward.
public static partial class RewardScreens
{
    /// <summary>The free gift, which <see cref="ClaimButtons.TimedReward"/> opens.</summary>
    public static OverlayTimeReward TimeReward =>
        Overlays.Screen<OverlayTimeReward>(
            "OverlayTimeReward",
            (overlay, stage) =>
            {
                overlay.rewards = Packages.FreeGift;
                overlay.claimButtons = Buttons
                    .Calling(overlay.Claim)
                    .Captioned(Looks.Coral, "Rewards/Collect", 420)
                    .Named("Claim");
                // Both texts lie at the same place in the panel, and the overlay gets them
                // separately: one for a gift that is ready, one for the wait.
                overlay._textBefore = Explanation("Rewards/GiftReady").Owner;
                overlay._textAfter = Explanation("Rewards/GiftWait").Owner;
                overlay.countdownContainer = Offer(
                        stage,
                        "Rewards/Gift",
                        Icons.Gift,
                        overlay.textCounter = Kit.Heading(size: 84)
                    )
                    .With(
                        overlay._textBefore,
                        overlay._textAfter,
                        overlay.claimButtons.Anchored(Anchor.Bottom, 0, 50),
                        Buttons.Close()
                    )
                    .Owner;
                // The overlay needs the sequence to play it and its owner as the container of the
                // rewards, so one call fills both.
                overlay.rewardsContainer = (overlay.sequence = Steps(stage)).Owner;
                overlay.With(Wallet.Pill());
            },
            Dim
        );

    /// <summary>The coins that filled up while the player was away. For a resolver, with <see cref="OfflineCoinsAreDue"/>.</summary>
    public static OverlayTimeRewardDynamic OfflineCoins =>
        Overlays.Screen<OverlayTimeRewardDynamic>(
            "OverlayTimeRewardDynamic",
            (overlay, stage) =>
            {
                overlay.rewards = Packages.TimedCoins;
                // Wider than the other offers because of its two claim buttons: each is 440 wide,
                // which with the gap of 30 makes 910. They are made without a package, so they
                // rely on the overlay to give them one.
                var offer = Offer(
                        stage,
                        "Rewards/WelcomeBack",
                        Icons.CoinsSack,
                        overlay._rewardText = Kit.Title(size: 96).Tinted(Palette.Gold),
                        1040
                    )
                    .With(
                        Explanation("Rewards/WhileAway"),
                        OfflineBonus().At(250, 170),
                        Kit.Row(30)
                            .AlongBottom(150, 44)
                            .With(
                                overlay.claimButton = ClaimButtons.Plain(),
                                overlay.claimWithAdsButton = ClaimButtons.WithVideo("retention_reward", multiplier: 2)
                            )
                    );
                // Shrinks the offer to nothing as soon as its holder is enabled.
                var makeWay = new ClipPlayer(Clip.Once("MakeWay", 0.12f).Scale(offer.Owner, (0, 1), (0.12f, 0)))
                {
                    PlayOnEnable = true,
                };
                // Inactive at first, and covers the whole screen once it is turned on. That same
                // moment starts the clip, so turning on this one button both clears the offer away
                // and lets a click anywhere close the screen. It goes in after the offer and
                // before the steps, and so lies between them.
                stage.With(
                    overlay._dismissButton = new ButtonCloseOverlay()
                        .On("Dismiss")
                        .Stretched()
                        .With(new HitZone(), makeWay)
                        .Inactive()
                );
                overlay.rewardsContainer = (overlay.sequence = Steps(stage)).Owner;
                overlay.With(Wallet.Pill());
            },
            Dim
        );

    public static OverlayReferralReward Referral =>
        Overlays.Screen<OverlayReferralReward>(
            "OverlayReferralReward",
            (overlay, stage) =>
            {
                overlay.rewards = Packages.Gift;
                // Shows the icons of the same package that the overlay pays out, so the two must
                // be changed together.
                var offer = Offer(stage, "Rewards/Referral", Icons.Share, Tokens.Row(Packages.Gift))
                    .With(Explanation("Rewards/ReferralThanks"));
                // Claim runs first and the offer is hidden after it, so if Claim throws, the offer
                // stays. The button is made after the panel because its click has to reach it.
                overlay.claimButton = Buttons
                    .Calling(overlay.Claim + new Action(() => offer.Owner.Active = false))
                    .Captioned(Looks.Coral, "Rewards/Collect", 420);
                offer.With(overlay.claimButton.Named("ClaimReferral").Anchored(Anchor.Bottom, 0, 50).Pulsing());
                overlay._sequence = Steps(stage);
                overlay.With(Wallet.Pill());
            },
            Dim
        );

    /// <summary>
    /// Looks at the currency of the timed coins and makes a new condition at each call.
    /// </summary>
    public static ConditionTimeReward OfflineCoinsAreDue() => new() { _rewardCurrency = Gifts.TimedCoins };

    /// <summary>By how much the ladder has raised the offline coins.</summary>
    static Image OfflineBonus() =>
        Kit.Icon(Icons.Moon, 120)
            .With(
                Kit.Title(size: 48).Wide(170).At(0, -62).As(out var percent),
                new BoosterVisualOfflineEarnings { upgrade = Boosters.OfflineEarnings, _text = percent }
            );

    /// <summary>
    /// Puts the panel on the stage itself, so callers only add to what they get back. The figure is
    /// whatever tells the worth of the offer: a countdown, an amount or a row of icons.
    /// </summary>
    internal static Image Offer(Box stage, string title, Sprite picture, Component figure, float width = 800)
    {
        var panel = Kit.Dialog(title, width, 760)
            .At(0, -40)
            .With(
                Kit.Rays(380).At(0, 160).With(new RotateAnimation { speed = -18 }),
                Kit.Icon(picture, 230).At(0, 160),
                figure.At(0, -110)
            );
        stage.With(panel);
        return panel;
    }

    /// <summary>
    /// Fits between the picture, which ends at 45, and the figure, which is centred at -110.
    /// </summary>
    internal static Label Explanation(string term) => Kit.Text(term, 42).Wide(700).At(0, -16);
}
