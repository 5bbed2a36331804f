/*
 * Stands between the game's requests for ads and the platform's units, which come from the ad
 * manager set at start. For an interstitial, getIntersFlag draws a kind and says whether it is
 * loaded, and showInterst then shows the kind last drawn, if the counts and the rest time allow
 * it. Hidden videos and banners have limits of their own, and the other kinds depend only on their
 * switches. The counters and times live in this object and aren't saved.
 */
using System.Runtime.CompilerServices;
using static UzoSDK.VykAdType;

namespace UzoSDK;

/// <summary>Decides, by the remote configuration, which ad a mini-game build shows and how often.</summary>
public sealed partial class VykControl : GlobalObject<VykControl>
{
    const string TAG = "UZOSDK-Mini-Vyk:";
    /// <summary>
    /// These names link the draw, the loaded test and ShowKind, so a new kind needs a place in all
    /// three.
    /// </summary>
    const string Inters = "inters",
        NativeInters = "nativeInters",
        IntersVideo = "intersVideo",
        IncentiveVideo = "incentiveVideo";
    /// <summary>
    /// In milliseconds, to match getTimeLong.
    /// </summary>
    const long Second = 1000;

    /// <summary>
    /// While this is null, the flags are false and the show methods display nothing.
    /// </summary>
    VykManageAdInterface? vuvManageAd;
    /// <summary>
    /// The kind last drawn. It carries the choice from getIntersFlag to showInterst, and is the
    /// plain interstitial until the first draw.
    /// </summary>
    string interstFalg = Inters;
    /// <summary>
    /// In seconds. Zero shows the ad at once.
    /// </summary>
    float delayedtime;
    /// <summary>
    /// Zero means that none has been let through yet, so the first needs no rest time.
    /// </summary>
    long Inlasttime;
    long Vdlasttime;

    public int bannerCloseNum { get; internal set; }

    /// <summary>Requests for an interstitial so far.</summary>
    public int InStartNum { get; private set; }

    /// <summary>Requests for a hidden video so far.</summary>
    public int VdStartNum { get; private set; }

    /// <summary>Hidden videos shown so far.</summary>
    public int VdCount { get; private set; }

    /// <summary>
    /// The native banner needs both the priority and its switch. Otherwise the plain banner serves,
    /// or none if that is off.
    /// </summary>
    VykAdInterface? BannerUnit =>
        priority == "nativeBanner" && nativeBannerSwitch ? Unit(NativeBanner) : Unit(Banner, bannerSwitch);

    /// <summary>Milliseconds since 1970.</summary>
    public static long getTimeLong() => new DateTimeOffset(Clock.Now).ToUnixTimeMilliseconds();

    public void setVuvManageAdInterface(VykManageAdInterface manager)
    {
        Log($"setVuvManageAdInterface-----------{manager}");
        vuvManageAd = manager;
    }

    /// <summary>Draws by weight the kind that the next interstitial will be.</summary>
    public string getInterstControl()
    {
        (string Kind, int Weight)[] kinds =
        [
            (Inters, intersRatio),
            (NativeInters, nativeIntersRatio),
            (IntersVideo, intersVideoRatio),
            (IncentiveVideo, incentiveVideoRatio),
            ("splashAdvert", splashAdvertRatio),
        ];
        // With the combination switched off, no kind remains, the loop below has nothing to do,
        // and the plain interstitial is chosen.
        kinds = Array.FindAll(kinds, kind => interstEnableSwitch && kind.Weight > 0);
        var draw = Rng.Range(0, kinds.Sum(kind => kind.Weight));
        // Takes each weight off the draw until it falls below zero. With weights 60, 30 and 10, a
        // draw of 75 leaves 15 after the first and -15 after the second, so the second kind is
        // chosen.
        foreach (var (kind, weight) in kinds)
            if ((draw -= weight) < 0)
                return interstFalg = kind;
        return interstFalg = Inters;
    }

    /// <summary>
    /// More than a query: each call draws again and so changes what showInterst will show. A draw
    /// of "splashAdvert" always gives false.
    /// </summary>
    public bool getIntersFlag() =>
        Trace(
            getInterstControl() switch
            {
                Inters => IsLoaded(Interst),
                NativeInters => getNativeIntersFlag(),
                IntersVideo => getIntersVideoFlag(),
                IncentiveVideo => getHiddenVideoFlag(),
                _ => false,
            }
        );

    public bool getNativeIntersFlag() => Trace(IsLoaded(NativeInterst));

    public bool getIntersVideoFlag() => Trace(IsLoaded(InterstVideo));

    public bool getHiddenVideoFlag() => Trace(IsLoaded(HiddenVideo));

    public bool getVideoFlag() => Trace(IsLoaded(Reward));

    public bool getBigNativeFlag() => Trace(IsLoaded(NativeBig));

    public bool getFloatIconFlag() => Trace(IsLoaded(FloatIcon));

    public bool getNativeLucencyFlag() => Trace(IsLoaded(NativeLucency));

    public void showInterst()
    {
        // Held in a local because another draw may change the field before a delayed ad appears.
        var kind = Trace(interstFalg);
        var hasRested = Inlasttime == 0 || getTimeLong() - Inlasttime > interstIntervalTime * Second;
        // With a start of 2 and an interval of 3, the counts 3, 6 and 9 pass, which are the
        // fourth, seventh and tenth requests, if the rest time is over as well.
        if (InStartNum >= interstStartNum && IsEvery(interstIntervalNum) && hasRested)
        {
            Trace("Success:");
            // The rest time runs from here, not from when a delayed ad appears.
            Inlasttime = getTimeLong();
            // Draws in milliseconds and converts to seconds, so 1500 becomes 1.5.
            if (delayedSwitch && ejectionEndTime != 0 && (interstIntervalNum == 0 || IsEvery(ejectionInterval)))
                delayedtime = Rng.Range(ejectionTime, ejectionEndTime) / (float)Second;
            HttpRequest.Instance.setDelayTime(delayedtime, 1, () => ShowKind(kind));
        }
        // Refused requests count too. The count rises after the test, so the first request is
        // tested as 0.
        InStartNum++;
    }

    public void showHiddenVideo()
    {
        Trace(videoEnableSwitch);
        // The limit covers all videos shown through this method, and the interval is in seconds.
        if (videoSwitch && VdCount < videolimitNum && getTimeLong() - Vdlasttime > videoIntervalTime * Second)
        {
            Trace("Success:");
            Unit(HiddenVideo)?.show();
            VdCount++;
            Vdlasttime = getTimeLong();
        }
        VdStartNum++;
    }

    /// <summary>Stops showing banners once the player has closed as many as the configuration allows.</summary>
    public void showBnner(string msg)
    {
        Trace(msg);
        // With a limit of 3, banners go on after two closes and stop at the third.
        if (bannermaxCloseNum != 0 && bannerCloseNum >= bannermaxCloseNum)
            Trace($"End:{bannerCloseNum}=={bannermaxCloseNum}");
        else
            BannerUnit?.show(msg);
    }

    /// <summary>
    /// Ignores the limit on closes, so a banner that is still up can be hidden.
    /// </summary>
    public void hideBnner() => Trace(BannerUnit)?.hide();

    public void showReward() => Unit(Reward, Trace(videoSwitch))?.show();

    public void showNativeInters() => Unit(NativeInterst, Trace(nativeIntersSwitch))?.show();

    public void showIntersVideo() => Unit(InterstVideo, Trace(intersVideoSwitch))?.show();

    public void showBigNative() => Unit(NativeBig, Trace(nativeBigSwitch))?.show();

    public void hideBigNative() => Unit(NativeBig, Trace(nativeBigSwitch))?.hide();

    public void showFloatIcon(float posx, float posy) => ShowAt(FloatIcon, floatSwitch, posx, posy);

    public void hideFloatIcon() => Unit(FloatIcon, Trace(floatSwitch))?.hide();

    public void showNativeLucency(float posx, float posy) => ShowAt(NativeLucency, nativeLucencySwitch, posx, posy);

    public void hideNativeLucency() => Unit(NativeLucency, Trace(nativeLucencySwitch))?.hide();

    /// <summary>A mini-game platform shows its splash by itself.</summary>
    public void showSplash() { }

    public void checkBigNative() { }

    static void Log(string line) => Logger.Info(TAG + line);

    /// <summary>
    /// Returns what it logs, so it can wrap a value inside an expression. The compiler fills in the
    /// caller's name.
    /// </summary>
    static T Trace<T>(T value, [CallerMemberName] string operation = "")
    {
        Log($"{operation}--------->{value}");
        return value;
    }

    /// <summary>
    /// Null also stands for a missing manager or a kind that the platform lacks, so callers must
    /// use it with "?.".
    /// </summary>
    VykAdInterface? Unit(VykAdType type, bool isOn = true) => isOn ? vuvManageAd?.GetAdUnit(type) : null;

    bool IsLoaded(VykAdType type) => Unit(type)?.isLoad() ?? false;

    /// <summary>
    /// Zero is tested first, as the remainder would otherwise divide by it. A count of 0 is a
    /// multiple of any interval.
    /// </summary>
    bool IsEvery(int interval) => interval == 0 || InStartNum % interval == 0;

    /// <summary>
    /// The caller's name is passed on to Trace, or the log would name this method instead.
    /// </summary>
    void ShowAt(VykAdType type, bool isOn, float posx, float posy, [CallerMemberName] string operation = "")
    {
        Trace($"{isOn}==posx:{posx}==posy{posy}", operation);
        Unit(type, isOn)?.show(posx, posy);
    }

    /// <summary>
    /// The two native and video cases go through methods that test their switches again. A hidden
    /// video shown here leaves VdCount and Vdlasttime alone, and "splashAdvert" matches no case and
    /// shows nothing.
    /// </summary>
    void ShowKind(string kind)
    {
        switch (kind)
        {
            case Inters:
                Unit(Interst)?.show();
                break;
            case NativeInters:
                showNativeInters();
                break;
            case IntersVideo:
                showIntersVideo();
                break;
            case IncentiveVideo:
                Unit(HiddenVideo)?.show();
                break;
        }
    }
}
