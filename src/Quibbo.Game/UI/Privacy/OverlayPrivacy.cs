using Quibbo.Game;

namespace Quenwick.Privacy;

/// <summary>Asks the player to accept the privacy policy. One who has done so before is sent straight on.</summary>
public sealed class OverlayPrivacy : Overlay
{
    /// <summary>The button to the policy's page, absent while there is none.</summary>
    internal PrivacyOpenButton? privacyButton;
    internal Label text = null!;

    protected override void HandleCreate()
    {
        base.HandleCreate();
        var settings = Privacy.script.GetSettings();
        if (!settings.ShouleForceOpen() && settings.HasAccepted)
            Scene.Load(settings.afterPrivacyScene.name);
        text.Text = settings.message;
    }
}

/// <summary>Accepts the policy and moves on.</summary>
public sealed class PrivacyAcceptButton : UIButton
{
    const float RedirectDelay = 1;

    public override void ClickAction()
    {
        GetInParents<Overlay>()?.Close();
        Privacy.script.GetSettings().HasAccepted = true;
        Privacy.script.RedirectToSceneAfterPrivacy(RedirectDelay);
    }
}

/// <summary>Opens the policy's page whenever there is one, enabled or not.</summary>
public sealed class PrivacyOpenButton : UIButton
{
    static string? Address => Privacy.script.GetSettings().url;

    public override bool CanClick() => !string.IsNullOrEmpty(Address);

    public override void ClickAction()
    {
        Logger.Info($"Privacy.script.GetSettings().url : {Address}");
        App.OpenAddress(Address);
    }
}
