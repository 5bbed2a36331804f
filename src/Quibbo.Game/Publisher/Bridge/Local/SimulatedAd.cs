using Quibbo.Game;
using static UzoSDK.ClientEventType;

namespace UzoSDK;

/// <summary>A canvas that stands in for an ad. It hides from its creation until its client event comes.</summary>
public abstract class SimulatedAd(ClientEventType opensOn, ClientEventType? closesOn = null)
    : Behaviour,
        IClientEventListener
{
    const string CloseButtonPath = "Panel/AD/Close";

    ClientEventType[] Events => closesOn is { } closing ? [opensOn, closing] : [opensOn];

    public void OnClientEventHandler(ClientEventType type, params object[] parameters)
    {
        Owner.Active = type == opensOn;
        if (type == opensOn)
            OnOpened(parameters);
    }

    protected virtual void OnOpened(object[] parameters) { }

    protected virtual void OnCloseClicked() => Owner.Active = false;

    protected override void HandleCreate()
    {
        foreach (var type in Events)
            EventManager.Instance.RegisterClientEventListener(type, this);
        Get<CanvasGroup>()?.Alpha = 1;
        Owner.FindChild(CloseButtonPath)!.Get<UIButton>()!.OnClickAllowed += _ => OnCloseClicked();
        Owner.Active = false;
    }

    protected override void HandleDestroy()
    {
        foreach (var type in Events)
            EventManager.Instance.UnRegisterClientEventListener(type, this);
    }
}

/// <summary>The simulated banner.</summary>
public sealed class UiCanvas_Banner() : SimulatedAd(OpenBanner, HiddenBanner);

/// <summary>The simulated interstitial.</summary>
public sealed class UiCanvas_Inters() : SimulatedAd(OpenInters);

/// <summary>The simulated big native ad.</summary>
public sealed class UiCanvas_BigNative() : SimulatedAd(OpenBigNative, HidenBigNative);

/// <summary>The simulated platform's settings, whose switches change nothing.</summary>
public sealed class UiCanvas_Setting() : SimulatedAd(OpenSettingPanel);

/// <summary>The simulated video, which counts as watched when it is closed.</summary>
public sealed class UiCanvas_RewardVideo() : SimulatedAd(OpenRewardVideo)
{
    protected override void OnCloseClicked()
    {
        base.OnCloseClicked();
        UzoSDKManager._uzoSDKInterface.OnRewardVideo?.Invoke(UzoSDKInterface.Rewarded);
    }
}

/// <summary>The simulated floating icon. Its place is given in fractions of the screen, from the lower left.</summary>
public sealed class UiCanvas_Icon() : SimulatedAd(OpenIcon, HiddenIcon)
{
    internal Box icon = null!;

    protected override void OnOpened(object[] parameters)
    {
        if (parameters is [float x, float y])
            icon.Owner.LocalPosition = (new Vector2(x, y) - new Vector2(0.5f)) * Owner.Box.Rect.Size;
    }
}
