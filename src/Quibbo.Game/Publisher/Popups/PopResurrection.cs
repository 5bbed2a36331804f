/*
 * Runs a timed revive offer over the stopped game. The static Show methods set up the panel,
 * HandleEnable stops the game and starts the clock, and HandleFrame drains the image until the
 * time is up. A payment or a successful video ends in OnOK and the revive callback; closing, a
 * failed payment or a timeout ends in GiveUp and the close callback. Both ways destroy the panel,
 * and HandleDestroy then lets the game go on.
 */
namespace Quibbo.Game;

/// <summary>Holds the game still for three seconds, and offers a fallen player another life for a video or for coins.</summary>
public sealed class PopResurrection : Behaviour
{
    public const int Price = 100;
    const string Placement = "revive";
    const float OfferTime = 3;
    const float TimeLeftAfterVideo = 1;

    internal SceneObject closeButton = null!;
    internal SceneObject yesBtn01 = null!;
    internal SceneObject closeBtn01 = null!;
    internal SceneObject yesBtn02 = null!;
    internal SceneObject cancelBtn02 = null!;
    internal SceneObject closeBtn02 = null!;
    internal Label count = null!;
    internal Image image = null!;

    Action? resurrectionCallBack;
    Action? closeCallBack;
    Currency? currency;
    float oldTime;

    /// <summary>The countdown is held: a video is pending, or its failure is being read.</summary>
    bool stop;

    public static PopResurrection? instance
    {
        get => AudioAdaper.ReviveOffer.IfExists() as PopResurrection;
        private set => AudioAdaper.ReviveOffer = value;
    }

    public static void Show(int count, Action? resurrectionCallBack, Action? closeCallBack, Currency? currency)
    {
        // A null currency compares as false, so it hides the coin buttons just as 99 coins do;
        // exactly 100 is enough.
        var canPay = MyGameLogic.CanRevivalByCoin() && currency?.Amount >= Price;
        var offer = Show(withCloseButton: false, singleBtn: !canPay);
        (offer.resurrectionCallBack, offer.closeCallBack, offer.currency) = (
            resurrectionCallBack,
            closeCallBack,
            currency
        );
        offer.count.Text = $"{count}";
        Logger.Info($"Offering a revive for a video{(canPay ? $" or {Price} coins" : "")}, {count} left");
    }

    public static PopResurrection Show(bool withCloseButton, bool singleBtn)
    {
        // Reusing an open offer leaves oldTime alone, so its countdown goes on from where it was.
        var offer = instance is { IsRunning: true } open ? open : Kept.Copy<PopResurrection>("Tamrik/PopResurrection");
        offer.closeButton.Active = withCloseButton;
        offer.yesBtn01.Active = offer.closeBtn01.Active = singleBtn;
        offer.yesBtn02.Active = offer.cancelBtn02.Active = offer.closeBtn02.Active = !singleBtn;
        return offer;
    }

    public void ShowVideoOnClick()
    {
        // Set before the call, so that a failure reported during it can still release the
        // countdown.
        stop = true;
        TamrikAdManager.Instance.ShowVideo(OnVideoEnded, new(Placement));
    }

    public void CostGoldsOnClick()
    {
        Report("gold");
        // Comparing with true sends a null currency the same way as a refused removal: the offer
        // is given up.
        if (currency?.Remove(Price) == true)
        {
            Logger.Info($"Paid {Price} coins for a revive");
            OnOK();
            return;
        }
        Tool.DebugLog(currency is null ? "Error:currency = null" : "Error  currency.Amount < 100");
        GiveUp();
    }

    public void OnCloseBtn()
    {
        Report("close");
        GiveUp();
    }

    public void OnOK()
    {
        OnClose();
        resurrectionCallBack?.Invoke();
    }

    public void OnClose()
    {
        Owner.Active = false;
        Owner.Destroy();
    }

    protected override void HandleCreate() => instance = this;

    protected override void HandleEnable()
    {
        Report("impression");
        AudioAdaper.StopGame();
        (oldTime, stop) = (Clock.Time, false);
    }

    protected override void HandleFrame()
    {
        var elapsed = Clock.Time - oldTime;
        // While held, oldTime is moved to two seconds ago on each frame. At time 10 it becomes 8,
        // so after release the image resumes near 1 - 2/3, a third full, with about one second
        // left.
        if (stop)
            oldTime = Clock.Time - (OfferTime - TimeLeftAfterVideo);
        else if (elapsed < OfferTime)
            image.Fill = 1 - elapsed / OfferTime;
        else
            GiveUp();
    }

    protected override void HandleDestroy()
    {
        // The game does not go on while there is an offer.
        if (instance == this)
            instance = null;
        (resurrectionCallBack, closeCallBack) = (null, null);
        AudioAdaper.ContinueGame();
    }

    static void Report(string what) =>
        TamrikAnalyticsManager.Instance.DesignEvent(TamrikLogType.TamrikSdk, "Ad", Placement, what);

    void OnVideoEnded(TamrikVideoStatus status)
    {
        if (status == TamrikVideoStatus.SUCCESS)
            OnOK();
        else
            TamrikUtils.ShowVideoFailure(status, () => stop = false);
    }

    void GiveUp()
    {
        // The callback is read after OnClose, so HandleDestroy, which clears it, must not run
        // before Destroy returns.
        OnClose();
        closeCallBack?.Invoke();
    }
}
