/*
 * Registers the publisher's message, question, rating, follow, loading and toast views as
 * templates, and holds the helpers that its offers and the video share. Dialog builds the common
 * frame of canvas, dimming, panel, sound and entrance, then calls the popup's own fill step to add
 * contents and hand the view its fields. Message and Question get their buttons from AddAnswers;
 * loading and toast are built without the frame. The order constants decide what covers what.
 */
namespace Quibbo.Content;

/// <summary>The publisher's popups. They belong to no camera, and so lie above all of the game's own screens.</summary>
static partial class Popups
{
    /// <summary>
    /// A higher order lies on top: a message covers the offer that led to it, a video covers both,
    /// and a toast can be read over all three.
    /// </summary>
    internal const int OfferOrder = 100;
    internal const int MessageOrder = 200;
    internal const int VideoOrder = 300;
    const int ToastOrder = 400;
    const float InTime = 0.3f;
    const float Margin = 48;

    /// <summary>A message mostly answers an offer that stays open beneath it, and so all but hides that offer.</summary>
    const float MessageDim = 0.97f;

    /// <summary>
    /// The band across the middle of the screen that a message leaves clear between its words and its answers: the
    /// network's toast, which often comes with a message, lies there.
    /// </summary>
    const float ToastBand = 180;

    /// <summary>
    /// From top to bottom the message adds up to 80 + 170 + 180 + 172 = 602. The 124 is the height
    /// of the buttons made by Answer and has to change with it.
    /// </summary>
    const float WordsTop = 80,
        WordsHeight = 170,
        AnswersHeight = Margin + 124,
        MessageHeight = WordsTop + WordsHeight + ToastBand + AnswersHeight;

    [Resource("Tamrik/PopupView")]
    static PopupView Message =>
        Dialog<PopupView>(
            null,
            900,
            MessageHeight,
            MessageOrder,
            (view, panel) =>
            {
                // The dialog is opened with no title term, so the view gets the label itself to
                // write its title into.
                view.titleText = Overlays.TitleOf(panel);
                view.coinImage = Kit.Icon(Icons.CoinsPile, 200).Owner;
                view.descriptionText = Kit.Text(size: 48).Wrapped().Fitted();
                (view.descriptionText.FitsWidth, view.descriptionText.MaxWidth) = (true, 760);
                // Replaces the place that Dialog gave the panel, so that the clear band falls on
                // the middle of the screen. 301 - 172 - 90 = 39: the panel's bottom is then at
                // -262, and the band runs from -90 to 90.
                panel.At(0, MessageHeight / 2 - AnswersHeight - ToastBand / 2);
                panel.With(
                    Kit.Row(28)
                        .Stretched(Margin, WordsTop, Margin, AnswersHeight + ToastBand)
                        .With(view.coinImage, view.descriptionText)
                );
                AddAnswers(view, panel);
            }
        );

    [Resource("Tamrik/CrazyModeView")]
    static CrazyModeView Question =>
        Dialog<CrazyModeView>(
            "Publisher/Offer",
            900,
            520,
            MessageOrder,
            (view, panel) =>
            {
                // Passes null terms for the pair, because the view writes those captions itself
                // through the two labels it gets back.
                panel.With(view.descriptionText = Kit.Text(size: 48).Wrapped().Stretched(Margin, 80, Margin, 190));
                (view.yes02Text, view.cancel02Text) = AddAnswers(view, panel, yes: null, no: null);
            }
        );

    /// <summary>
    /// The stars are plain icons with no action; only the two buttons report back to the view.
    /// </summary>
    [Resource("Tamrik/ReviewView")]
    static ReviewView Review =>
        Dialog<ReviewView>(
            "Publisher/RateTitle",
            900,
            600,
            MessageOrder,
            (view, panel) =>
                panel.With(
                    Kit.Row(12).AlongTop(130, 100).With(Enumerable.Range(0, 5).Select(_ => Kit.Icon(Icons.Star, 120))),
                    Kit.Text("Publisher/RateBody", 44).Wrapped().Stretched(Margin, 240, Margin, 190),
                    Answer(view.OnCancel, Looks.Violet, "Publisher/Later", -200),
                    Answer(view.OnGoReivew, Looks.Coral, "Publisher/Rate", 200)
                )
        );

    [Resource("Tamrik/FollowUsView")]
    static FollowUsView FollowUs =>
        Dialog<FollowUsView>(
            "Publisher/FollowTitle",
            900,
            640,
            MessageOrder,
            (view, panel) =>
                panel.With(
                    Kit.Icon(Art.Named("Logo/icon"), 190).Anchored(Anchor.Top, 0, -90),
                    Kit.Text("Publisher/FollowBody", 44).Wrapped().Stretched(Margin, 290, Margin, 190),
                    Answer(view.OnOK, Looks.Coral, "Common/OK", 0)
                )
        );

    [Resource("Tamrik/LoadingView")]
    static LoadingView Loading =>
        Catalog.Template<LoadingView>(
            nameof(LoadingView),
            view =>
            {
                var fighter = Kit.Icon(Skins.Portrait(Skins.Bear), 240).At(0, 90);
                // Aligned left in a box of fixed width, so the start of the line stays put when
                // the text changes length.
                view._loadingText = Kit.Title().Aligned(Anchor.Left).Sized(480, 100).At(100, -100);
                view.With(new Canvas { SortingOrder = MessageOrder }, Kit.Dim(), fighter, view._loadingText);
                // Eases in and out of each turn, so the fighter comes to rest for a moment every
                // 1.2 s.
                view.With(Playing(Clip.Loop("Roll", 1.2f).Turn(fighter.Owner, (0, 0), (1.2f, -360, Ease.InOutQuad))));
            }
        );

    [Resource(ToastMgr.Path)]
    static ToastMgr Toast =>
        Catalog.Template<ToastMgr>(
            nameof(ToastMgr),
            toast =>
            {
                // Only the panel starts inactive. The toast itself and its canvas stay on, and the
                // panel is handed over for it to show.
                toast.toastText = Kit.Title(size: 48).Stretched(40, 10, 40, 22);
                toast.panel = Kit.DarkPanel(720, 130)
                    .Solid(false)
                    .Anchored(Anchor.Bottom, 0, 80)
                    .With(toast.toastText)
                    .Inactive()
                    .Owner;
                toast.With(new Canvas { SortingOrder = ToastOrder }, toast.panel);
            }
        );

    /// <summary>Plays a clip from the start, also while a video holds game time still.</summary>
    internal static ClipPlayer Playing(Clip clip) =>
        new ClipPlayer(clip) { PlayOnEnable = true, UsesRealTime = true }.On(clip.Name);

    /// <summary>
    /// The frame for every popup with a panel. The order also picks the dimming: from MessageOrder
    /// up it is the heavy one. The delay holds back the panel and the dimming.
    /// </summary>
    static T Dialog<T>(string? title, float width, float height, int order, Action<T, Image> fill, float delay = 0)
        where T : Behaviour, new() =>
        Catalog.Template<T>(
            typeof(T).Name,
            popup =>
            {
                var panel = Kit.Dialog(title, width, height).At(0, -24);
                popup.With(
                    new Canvas { SortingOrder = order }.As(out var canvas),
                    Overlays.Covering(canvas),
                    (order >= MessageOrder ? Kit.Dim(MessageDim) : Kit.Dim()).As(out var dim),
                    panel,
                    Overlays.Lifting(dim.Alpha),
                    Sfx.Source(Sounds.Open, playOnEnable: true)
                );
                // The key at -1 keeps the panel at nothing until the delay is over, even when the
                // delay is 0; the step then jumps it to 0.7 and it springs to full size. For the
                // revival, with a delay of 0.4 s, the panel appears at 0.4 s and is full at 0.7 s,
                // while the dimming is complete at 0.55 s.
                popup.With(
                    Playing(
                        Clip.Once("Enter", delay + InTime)
                            .Scale(panel.Owner, (-1, 0), (delay, 0.7f, Ease.Step), (delay + InTime, 1, Ease.OutBack))
                            .Fade(dim, (delay, 0), (delay + InTime / 2, dim.Alpha))
                    )
                );
                // Comes last, when the frame is in place, so a popup may read the panel's title or
                // move the panel.
                fill(popup, panel);
            }
        );

    /// <summary>Gives a message its buttons, and returns the captions of the pair.</summary>
    static (Label Yes, Label No) AddAnswers<T>(
        T view,
        Image panel,
        string? yes = "Common/OK",
        string? no = "Publisher/Cancel"
    )
        where T : MessagePopup<T>
    {
        // Adds a lone OK, which starts active, and a Yes and No pair, which starts inactive, and
        // stores all of them in the view. OK and Yes make the same call, as do No and the close
        // button. The pair sits at 200 and -200 with buttons 360 wide, which leaves 40 between
        // them.
        panel.With(
            view.yesBtn01 = Answer(view.OnOK, Looks.Coral, "Common/OK", 0).Named("OK").Owner,
            view.yesBtn02 = Answer(view.OnOK, Looks.Coral, yes, 200).Named("Yes").Inactive().As(out var accept).Owner,
            view.cancelBtn02 = Answer(view.OnClose, Looks.Violet, no, -200)
                .Named("No")
                .Inactive()
                .As(out var decline)
                .Owner,
            view.closeButton = Buttons.Calling(view.OnClose).Wearing(Kit.CloseButton()).Owner
        );
        // The labels of the pair only; the lone OK keeps its fixed caption.
        return (accept.Parts().Label, decline.Parts().Label);
    }

    /// <summary>
    /// Stands Margin above the panel's bottom. The texts of the other dialogs stop 190 above it,
    /// clear of the button's top at 172.
    /// </summary>
    static ButtonMethodCaller Answer(
        Action call,
        ButtonLook look,
        string? term,
        float x,
        Sprite? icon = null,
        float width = 360
    ) => Buttons.Calling(call).Captioned(look, term, width, 124, icon).Anchored(Anchor.Bottom, x, Margin);
}
