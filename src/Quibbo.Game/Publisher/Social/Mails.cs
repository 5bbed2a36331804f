namespace Quibbo.Game;

/// <summary>Starts a mail in the system's own program.</summary>
public static class Mails
{
    public static void OpenNativeMail(string to, string subject, string body) =>
        App.OpenAddress($"mailto:{to}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
}

/// <summary>Asks for the store's review page, and holds the wording of a feedback mail.</summary>
public sealed class ButtonBetaFeedback : UIButton
{
    internal string _to = "";
    internal string _subject = "";
    internal string _body = "";

    public static string GetText(string raw) =>
        raw.Replace("[VERSION]", App.Version).Replace("[SYSTEM]", Device.PlatformName);

    public override void ClickAction() => TamrikUtils.OpenReviewURL();
}
