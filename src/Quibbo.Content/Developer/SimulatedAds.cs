/*
 * Builds six canvases that imitate a platform's banner, native, icon, interstitial, video and
 * settings views. Each builder makes a card or dialog and passes it to Ad, which wraps it in a
 * canvas with a close button and, for the large ones, a dimmed background. The canvases start
 * fully transparent, so they can be in the scene from the beginning and be shown later.
 */
using UzoSDK;

namespace Quibbo.Content;

/// <summary>The canvases that stand in for ads under the bridge's simulated interface.</summary>
static class SimulatedAds
{
    /// <summary>
    /// Ad puts dimming canvases one step above this, so a large ad covers a banner, native ad or
    /// icon that is still open.
    /// </summary>
    const int Order = Popups.VideoOrder;

    /// <summary>
    /// Builds a new set on each call, so a scene should ask for it once.
    /// </summary>
    public static IEnumerable<SimulatedAd> All() =>
        [Banner(), BigNative(), Icon(), Interstitial(), Video(), Settings()];

    static UiCanvas_Banner Banner() =>
        Ad<UiCanvas_Banner>(
            Kit.Card(Palette.Gold, 900, 130)
                .Anchored(Anchor.Bottom, 0, 12)
                .With(Kit.Icon(Icons.Flag, 84).At(-250, 6), Kit.Heading().Saying("Simulated banner").At(40, 6))
        );

    static UiCanvas_BigNative BigNative() =>
        Ad<UiCanvas_BigNative>(
            Kit.Card(Palette.Teal, 310, 320)
                .Anchored(Anchor.BottomLeft, 24, 160)
                .With(
                    Kit.Icon(Icons.Chest, 190).At(0, 40),
                    Kit.Title(size: 40).Saying("Native ad").AlongBottom(60, 30, 20)
                )
        );

    static UiCanvas_Icon Icon()
    {
        // Kept in a local because the ad's icon field must hold the box of the same card that is
        // on display.
        var icon = Kit.Card(Palette.Violet, 190, 190).With(Kit.Icon(Icons.Gift, 130).At(0, 6));
        return Ad<UiCanvas_Icon>(icon).Set(ad => ad.icon = icon.Owner.Box);
    }

    static UiCanvas_Inters Interstitial() =>
        Ad<UiCanvas_Inters>(Poster("Interstitial", Icons.Star, "A simulated ad stands here."), dims: true);

    static UiCanvas_RewardVideo Video() =>
        Ad<UiCanvas_RewardVideo>(Poster("Rewarded video", Icons.Video, "Close it to be rewarded."), dims: true);

    static UiCanvas_Setting Settings()
    {
        static RowLayout Option<T>(string name, T options)
            where T : Component =>
            Kit.Row(24).Fitted().With(Kit.Text(size: 42).Saying(name).Aligned(Anchor.Left).Wide(250), options);

        // Saving is turned off so that trying the switch leaves no stored choice behind.
        static ButtonSwitch Switch(string first, string second) =>
            new IdleSwitch().Offering(440, first, second).Set(it => it._saveActiveIndex = false);

        var options = Kit.Column(30)
            .Fitted()
            .At(0, -20)
            .With(
                Option("Sound", Switch("Settings/On", "Settings/Off")),
                Option("Orientation", Switch("Developer/Wide", "Developer/Tall"))
            );
        return Ad<UiCanvas_Setting>(Dialog("Platform settings", 420).With(options), dims: true);
    }

    static Image Poster(string title, Sprite picture, string line) =>
        Dialog(title, 640)
            .With(
                Kit.Rays(420).At(0, 30),
                Kit.Icon(picture, 260).At(0, 30),
                Kit.Text(size: 44).Saying(line).AlongBottom(60, 60, 40)
            );

    /// <summary>
    /// The label comes out of Kit.Dialog, which has run by the time Set fills in the title.
    /// </summary>
    static Image Dialog(string title, float height) =>
        Kit.Dialog(null, 900, height, out var label).At(0, -24).Set(_ => label.Text = title);

    /// <summary>
    /// With is given null where no dimming is wanted, so it has to accept that. The dim is listed
    /// before the panel that holds the picture and its close button.
    /// </summary>
    static T Ad<T>(Image picture, bool dims = false)
        where T : SimulatedAd, new() =>
        new T()
            .On(typeof(T).Name)
            .With(
                new Canvas { SortingOrder = dims ? Order + 1 : Order },
                new CanvasGroup { Alpha = 0 },
                dims ? Kit.Dim() : null,
                Kit.Group("Panel")
                    .Stretched()
                    .With(picture.Named("AD").With(Exhibits.Idle().Wearing(Kit.CloseButton()).Named("Close")))
            );

    /// <summary>
    /// Adds nothing to ButtonSwitch, and the sound and orientation options get no handler here.
    /// </summary>
    sealed class IdleSwitch : ButtonSwitch;
}
