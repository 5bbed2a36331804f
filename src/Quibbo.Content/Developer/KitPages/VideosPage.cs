/*
 * Fills a shelf with buttons that open a rewarded video and the popups, so that each can be seen
 * without playing to the point where it appears. Most entries go through Opener, which wraps one
 * action in a labelled exhibit. Entries that need more than a click, such as the spinning wheel
 * and the video choice, are built by hand.
 */
namespace Quibbo.Content;

/// <summary>The kit's page that opens a video and each of the publisher's popups.</summary>
static class VideosPage
{
    /// <summary>
    /// Delay before the loading view is hidden again, as nothing is really being loaded here.
    /// </summary>
    const float LoadingTime = 3.5f;

    [KitPage("Videos")]
    static void Page(Box page)
    {
        // The same counter is paid by the video and handed to the Revive popup, so coins earned in
        // one count in the other.
        var coins = Counters.Coins;
        // Kept in a variable because the spin is both made for the wheel and attached to it.
        var wheel = Kit.Icon(Icons.Gear, 116);
        page.Shelf(
            420,
            204,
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
            Opener("Follow", FollowUsView.Show),
            Opener("Loading", ShowLoading),
            Exhibits.Exhibit("Video or not", Choice()),
            Exhibits.Exhibit("Frame rate", Buttons.Calling(() => FpsManager.Instance.Init()).Labelled("Count")),
            Exhibits.Exhibit(
                "Hidden with no store",
                Exhibits.Idle().Labelled("More games").With(new MoreGameButtonController())
            )
        );
    }

    /// <summary>
    /// Show must come first: the next line takes the view's instance as present and uses it to
    /// schedule the hiding.
    /// </summary>
    static void ShowLoading()
    {
        LoadingView.Show();
        LoadingView.instance!.CallAfter(LoadingTime, LoadingView.Hide);
    }

    static ToogleHelper Choice()
    {
        // The sign and the two buttons are given as scene objects, the toggle as the button
        // itself. Claim and Skip stand at the same spot, so they would overlap if both were
        // active.
        var choice = new ToogleHelper
        {
            ObjSign = Kit.Icon(Icons.Check, 66).Owner,
            BtnClaim = Exhibits.Idle().Labelled("Claim", Looks.Coral, 230).At(60, 0).Owner,
            BtnClose = Exhibits.Idle().Labelled("Skip", Looks.Violet, 230).At(60, 0).Owner,
            BtnToggle = Exhibits.Idle().Labelled("", Looks.Teal, 100).Named("Tick").At(-125, 0),
        };
        // The check mark becomes a child of the toggle, so it is drawn in and moves with that
        // button.
        choice.BtnToggle.With(choice.ObjSign);
        return choice.On("Choice").With(choice.BtnToggle, choice.BtnClaim, choice.BtnClose);
    }

    /// <summary>
    /// One name serves twice: "Revive" gives the heading "Revive popup" and the button label
    /// "Revive".
    /// </summary>
    static Image Opener(string name, Action open) =>
        Exhibits.Exhibit($"{name} popup", Buttons.Calling(open).Labelled(name));
}
