/*
 * Builds the screen that counts up the coins of a run and offers to claim them, plainly or
 * multiplied by a video. The callback fills the overlay's fields with the same counter and buttons
 * that it places on the card, so the overlay drives what is seen. ButtonRow also serves the score
 * card.
 */
namespace Quibbo.Content;

public static partial class Results
{
    /// <summary>
    /// Reaches only the video button. The larger reward comes from Packages.RunCoinsWithVideo, so
    /// the two must be changed together.
    /// </summary>
    const int VideoMultiplier = 2;

    /// <summary>Pays the coins of the run.</summary>
    public static OverlayGameOver GameOver =>
        Overlays.Screen<OverlayGameOver>(
            "OverlayGameOver",
            (overlay, stage) =>
            {
                var counter = Counter(overlay._coinStats = Stats.TotalCoins, 150).At(0, -70);
                (overlay.sequence, overlay._coinAmountText) = (new() { _sequence = [counter] }, counter._counterText);
                (overlay._rewardSmall, overlay._rewardBig) = (Packages.RunCoins, Packages.RunCoinsWithVideo);
                // The first reward of each package is taken for its coins, so neither package may
                // be empty or begin with something else.
                overlay._coinRewardSmall = Packages.RunCoins.GetRewards()[0];
                overlay._coinRewardBig = Packages.RunCoinsWithVideo.GetRewards()[0];
                overlay._claimReward = ClaimButtons.Plain();
                overlay._claimRewardWithAds = ClaimButtons.WithVideo("double_coins", VideoMultiplier);
                overlay._claimContinue = new ButtonCloseOverlay()
                    .Captioned(Looks.Teal, "Results/Continue", 440, ButtonHeight)
                    .Named("ClaimButtonContinue");

                var heap = Kit.Icon(Icons.CoinsPile, 270).At(0, 150);
                var rays = Kit.Rays(440).Tinted(Palette.Gold.WithAlpha(0.7f)).At(0, 110);
                stage.With(
                    overlay.sequence,
                    Card("Results/Coins", out _)
                        .With(
                            overlay._nativeAd = new GameOverShowNative().On("NativeAd").Sized(360, 300).At(0, 150),
                            rays.With(new RotateAnimation { speed = -18 }),
                            heap.With(
                                Playing(Clip.Once("Pop", 0.5f).Pop(heap, 0.1f).Sounding(0.1f, Sounds.CoinShower, stage))
                            ),
                            counter,
                            ButtonRow(
                                overlay._claimRewardWithAds.Wide(400),
                                overlay._claimReward.Wide(400),
                                overlay._claimContinue
                            )
                        )
                );
            },
            dim: 0
        );

    /// <summary>
    /// An entry may be null, as when ScoreCard has no extra button. It then widens its restart
    /// button from 478 to 650, which is the missing 150 and one gap of 22.
    /// </summary>
    static RowLayout ButtonRow(params IEnumerable<UIButton?> buttons) =>
        Kit.Row(22).AlongBottom(ButtonHeight, ButtonInset).With(buttons);
}
