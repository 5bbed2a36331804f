namespace Quibbo.Game;

/// <summary>Dismisses the overlay that it sits in. A click in its first moment is taken for an accident.</summary>
public class ButtonCloseOverlay : UIButton
{
    const float GuardTime = 0.5f;

    float _startTime = float.MaxValue;

    public float GetPassedTime() => Clock.RealTime - _startTime;

    public override bool CanClick() => DoesAllowClicks() && GetPassedTime() > GuardTime;

    public override void ClickAction()
    {
        TamrikAdManager.Instance.HideNative(clean: false);
        if (Owner.Name == "ClaimButtonContinue")
            TamrikAdManager.Instance.ShowInterstitial();
        GetInParents<Overlay>()?.Dismiss();
    }

    protected override void HandleStart() => _startTime = Clock.RealTime;
}

/// <summary>Opens an overlay, unless one of that template is already showing.</summary>
public class ButtonOpenOverlay : UIButton
{
    internal Overlay? _target;
    internal bool _usedCache;

    public override bool CanClick() => DoesAllowClicks() && !GameBlockingLogic.IsSceneBlocked;

    public override void ClickAction()
    {
        if (_target is null)
            return;
        if (TrackedName(_target) is { } screen)
            TamrikAnalyticsManager.Instance.DesignEvent(TamrikLogType.TamrikSdk, "Behavior", screen, "click");

        var overlays = OverlayManager.script;
        if (!overlays.HasVisibleOverlayThatMatches(_target))
            overlays.AddOverlay(_usedCache ? overlays.GetCached(_target) : _target.Copy());
    }

    static string? TrackedName(Overlay overlay) =>
        overlay.Owner.Name switch
        {
            "OverlayHighscore" => "RankingList",
            "OverlayShop" => "skin",
            _ => null,
        };
}

/// <summary>Opens a message made of two terms and a picture.</summary>
public sealed class ButtonOpenHelpOverlay : UIButton
{
    internal OverlayMessage? target;
    internal Sprite? sprite;
    internal Vector2 spritePivot = new(0.5f, 0);
    internal string headerText = "";
    internal string bodyText = "";

    public override void ClickAction()
    {
        if (target is null)
            return;
        var message = OverlayManager.script.GetCached(target);
        message.SetContent(sprite, Translated.Or(headerText, "null"), Translated.Or(bodyText, "null"), spritePivot);
        OverlayManager.script.AddOverlay(message);
    }
}

/// <summary>Lets a button that does something else also close the overlay that it sits in.</summary>
public sealed class CloseOverlayOnClick : ButtonComponent
{
    protected override void ClickAllowed(ButtonBase button) => GetInParents<Overlay>()?.Close();
}
