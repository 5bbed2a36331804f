namespace UzoSDK;

/// <summary>The kinds of ad unit of a mini-game platform. A status record numbers them differently: see <see cref="AdParams"/>.</summary>
public enum VykAdType
{
    Splash,
    Banner,
    Interst,
    Reward,
    HiddenVideo,
    NativeBig,
    FloatIcon,
    NativeLucency,
    NativeBanner,
    NativeInterst,
    NativeSplash,
    InterstVideo,
}

/// <summary>A mini-game platform's ad manager.</summary>
public interface VykManageAdInterface
{
    /// <summary>The one unit of this kind, if the platform has it.</summary>
    VykAdInterface? GetAdUnit(VykAdType type);
}

/// <summary>One kind of ad on a mini-game platform. It keeps itself loaded, taking its unit ids in turn.</summary>
public abstract class VykAdInterface
{
    protected const string TAG = "UZOSDK-Mini-AD:";
    const float RetryInterval = 5;
    const int MostFailures = 10;

    string[] _ids = [];
    bool isload;
    int nextnum;
    int failnum;

    public VykAdType adtype { get; private set; }
    public string adid { get; private set; } = "";
    public bool isShow { get; private set; }

    public void Init(VykAdType type)
    {
        (adtype, _ids) = (type, VykControl.Instance.IdsOf(type));
        loadAD(type);
        HttpRequest.Instance.setDelayTime(RetryInterval, -1, () => loadAD(type));
    }

    public void loadAD(VykAdType type)
    {
        if (isload || failnum >= MostFailures)
            return;
        // The two kinds of video share their ids, and start on different ones.
        var turn = nextnum++ + (type == VykAdType.HiddenVideo ? 1 : 0);
        if (_ids is not [])
            load(adid = _ids[turn % _ids.Length]);
    }

    public virtual void OnLoad(bool loads, string msg) => (isload, failnum) = (loads, loads ? 0 : failnum + 1);

    public virtual void OnShow(bool show, string msg) => (isShow, failnum) = (show, 0);

    public virtual void OnClose()
    {
        (failnum, isload, isShow) = (0, false, false);
        loadAD(adtype);
    }

    public virtual void OnClick() { }

    public virtual bool isLoad() => isload;

    public abstract void load(string adid);

    public virtual void show() { }

    public virtual void show(string msg) { }

    public virtual void show(float posx, float posy) { }

    public abstract void hide();

    public void AdCallback(string id, int adStatus, int adType)
    {
        AdParams ad = new()
        {
            platform = "weixin",
            adCode = id,
            adSource = FormattableString.Invariant($"{adType}"),
            adType = adType,
            adStatus = adStatus,
        };
        if (ad is { adType: AdParams.AD_TYPE_BANNER, adStatus: AdParams.AD_CLOSE })
            VykControl.Instance.bannerCloseNum++;
        UzoSDKManager._uzoSDKInterface.ReportAd(ad);
        AnalyticsManager.Instance.TrackAdEvent(ad);
    }

    public void RewardCallBack(string code) => UzoSDKManager._uzoSDKInterface.OnRewardVideo?.Invoke(code);
}
