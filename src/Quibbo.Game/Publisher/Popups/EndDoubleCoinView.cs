namespace Quibbo.Game;

/// <summary>Offers to double a boss's coins for a video.</summary>
public sealed class EndDoubleCoinView : TamrikPopup<EndDoubleCoinView>
{
    Action? doubleCall;
    Action? Call;

    public static EndDoubleCoinView Instance => Open();

    public void Show(Action? doubleCall, Action? call)
    {
        TamrikAnalyticsManager.Instance.DesignEvent(TamrikLogType.TamrikSdk, "Ad", "Success_CoinDouble", "impression");
        (this.doubleCall, Call) = (doubleCall, call);
    }

    /// <summary>The view stays, as the video may yet fail.</summary>
    public void DoubleBtnClick() => doubleCall?.Invoke();

    public void BtnClick()
    {
        Call?.Invoke();
        OnClose();
    }
}
