/*
 * Builds the templates for two kinds of passing message, the toast and the banner. Each builder
 * makes the visible pieces, stores them in the fields through which the component reaches them,
 * and then attaches them to its object. Toasts hands the toast to its manager, and Notifications
 * does the same for the banner.
 */
namespace Quibbo.Content;

/// <summary>The toast and the notification banner.</summary>
public static class Messages
{
    const float ToastTextWidth = 1200;

    /// <summary>Where the middle of a toast sits: under the buttons of a dialog, which a denied press usually came from.</summary>
    const float ToastLift = 96;

    public static BasicToast Toast =>
        Catalog.Template<BasicToast>(
            "Toast",
            toast =>
            {
                // The text grows with its message up to ToastTextWidth, and the plate fits itself
                // around it.
                toast.text = Kit.Title(size: 44).Fitted().Set(it => it.MaxWidth = ToastTextWidth);
                var plate = Kit.DarkPanel().Solid(false).With(new RowLayout().As(out var row), toast.text);
                row.Padded(48, 26, 48, 36).Fitted();
                // What Animated returns is the animation, not the group, and it starts hidden.
                var element = Kit.Group()
                    .Pinned(Anchor.Bottom, Anchor.Center, 0, ToastLift)
                    .With(plate)
                    .Animated(Entrance.FromBottom);

                // Neither this canvas nor the plate takes the pointer, so presses reach what lies
                // beneath.
                toast.With(
                    new Canvas { TakesPointer = false },
                    element,
                    Sfx.Player(Sounds.Toast, spread: 0, playOnStart: true)
                );
                // With showOnStart off, the toast stays hidden until its controller is told to
                // show it.
                toast.With(toast.animationController = new() { uiAnimations = [element], showOnStart = false });
                (toast._container, toast.dismissTime) = (plate.Box, 2);
            }
        );

    [Resource(nameof(ToastManager))]
    static ToastManager Toasts =>
        Catalog.Template<ToastManager>(
            nameof(ToastManager),
            manager => (manager.basicToast, manager._toasts) = (Toast, [Toast])
        );

    /// <summary>The place where banners appear.</summary>
    public static NotificationManager Notifications()
    {
        // The template sits inactive under its own manager.
        var banner = Banner<Notification>().Inactive();
        return new NotificationManager { _defaultNotification = banner }
            .On("NotificationManager")
            .Sized(120)
            .With(banner);
    }

    /// <summary>
    /// Generic, so that a subclass of Notification can have the same looks.
    /// </summary>
    public static T Banner<T>()
        where T : Notification, new()
    {
        var banner = new T().On("Notification").Sized(120);
        var card = Kit.Card(Palette.Teal, 120, 120).Solid(false);
        banner._iconBackground = Kit.Picture(Shapes.Disc).Tinted(Palette.Ink.WithAlpha(0.25f)).Sized(88);
        banner._image = Kit.Icon(null).Scaled(0.62f);
        // The disc is 88 wide about 60, so it ends at 104, and the text starts 24 further on.
        banner._text = Kit.Title(size: 48).Fitted().Anchored(Anchor.Left, 128, 5);
        (banner._container, banner._backgroundImages) = (card.Box, [card]);
        // The mask clips the text but not the icon. While the card is 120 wide its window ends at
        // 108, so text starting at 128 stays out of sight until the card widens.
        return banner.With(
            card.With(
                Kit.Group("Window").Stretched(0, 0, 12, 0).With(new Mask(), banner._text),
                banner._iconBackground.Pinned(Anchor.Left, Anchor.Center, 60, 5).With(banner._image)
            ),
            Sfx.Player(Sounds.Toast, spread: 0, playOnStart: true)
        );
    }
}
