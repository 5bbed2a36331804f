/*
 * Lays out one exhibit for each popup and two for the video: a button that pays coins once an ad
 * is watched, and a wheel to watch while it plays. The popups are opened through their own Show
 * calls, mostly without callbacks, so their looks can be checked outside a run.
 */
namespace Quibbo.Content;

/// <summary>The kit's page that opens a video and each of the publisher's popups.</summary>
static class VideosPage
{
    [KitPage("Videos")]
    static void Page(Box page)
    {
        // The same counter is paid by the watch button and handed to the revival.
        var coins = Counters.Coins;
        var wheel = Kit.Icon(Icons.Gear, 150);
        page.Shelf(
            420,
            260,
            Exhibits.Exhibit(
                "Pays 100 coins",
                new ButtonMethodCallerWhenAdWatched { onClick = () => coins.Add(PopResurrection.Price) }.Labelled(
                    "Watch",
                    Looks.Coral
                )
            ),
            Exhibits.Exhibit(
                "Stands still meanwhile",
                wheel.With(Exhibits.Spin(wheel).Set(it => it.PlayOnEnable = true))
            ),
            Opener("Revive", () => PopResurrection.Show(3, null, null, coins)),
            Opener("Double", () => EndDoubleCoinView.Instance.Show(null, null)),
            Opener("Reward", () => PopupView.Show(null, true, "Reward", "240", singleBtn: true, coinImageFlg: true)),
            Opener("Question", () => CrazyModeView.Show(null, true, "One more round?", "Yes", "No", singleBtn: false)),
            Opener("Review", () => ReviewView.Show(false)),
            Opener("Follow", FollowUsView.Show)
        );
    }

    /// <summary>
    /// Takes the action without running it; the popup is opened only when the button is pressed.
    /// </summary>
    static Image Opener(string name, Action open) =>
        Exhibits.Exhibit($"{name} popup", Buttons.Calling(open).Labelled(name));
}
