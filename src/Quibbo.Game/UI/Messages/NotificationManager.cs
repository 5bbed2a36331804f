/*
 * Makes each banner as a copy of a template under the manager's object, fills it and switches it
 * on; from there the banner runs and destroys itself. NotificationSender is a ready-made caller
 * that keeps the banner it got, so that it can hide it early.
 */
namespace Quibbo.Game;

/// <summary>Shows banners at its own position. They neither queue nor replace one another.</summary>
public sealed class NotificationManager : StaticInstance<NotificationManager>
{
    /// <summary>
    /// Stands for no time given: the copy then keeps the showTime of its template.
    /// </summary>
    const float TemplateTime = -1;

    internal Notification _defaultNotification = null!;

    public Notification Show(
        string message,
        Sprite? icon,
        Color color,
        Color iconColor,
        float showTime = TemplateTime,
        Notification? notification = null
    )
    {
        var banner = (notification ?? _defaultNotification).Copy(Owner);
        banner.SetIcon(icon);
        banner.SetMessage(message);
        banner.SetColor(color);
        banner.SetIconColor(iconColor);
        if (showTime != TemplateTime)
            banner.showTime = showTime;
        (banner.Owner.LocalScale, banner.Owner.LocalPosition) = (Vector2.One, Vector2.Zero);
        // The default template is kept switched off, so the banner is switched on here, once its
        // content and time are set.
        banner.Owner.Active = true;
        return banner;
    }

    public void TestNotification() => Show("Test", null, new(1, 0, 0), Color.White, 2);

    protected override void Register()
    {
        base.Register();
        _defaultNotification.Owner.Active = false;
    }
}

/// <summary>Shows a term in a banner when it starts.</summary>
public class NotificationSender : Behaviour
{
    /// <summary>
    /// A term to translate, not the text itself; a missing or empty translation shows "NULL".
    /// </summary>
    internal string message = "";
    internal Sprite? icon;
    internal Color color = Color.White;
    internal Color iconColor = Color.White;
    /// <summary>
    /// Passed on with each message, so it replaces the template's time unless it is -1.
    /// </summary>
    internal float showTime = 2;

    protected Notification? _notification { get; set; }

    public virtual void SendMessage()
    {
        // Without a manager nothing is shown and _notification becomes null.
        _notification = NotificationManager.script?.Show(
            Translated.Or(message, "NULL"),
            icon,
            color,
            iconColor,
            showTime
        );
    }

    /// <summary>
    /// The banner may have destroyed itself by now, and then this does nothing.
    /// </summary>
    public void Hide() => _notification.IfExists()?.Hide();

    protected override void HandleStart() => SendMessage();
}
