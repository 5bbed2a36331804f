/*
 * Turns the downloaded JSON into the switches, limits, weights and ad unit ids that the rest of
 * VykControl reads. A configuration with ads switched on replaces the one in force, then its ids
 * are taken, and then Init starts the units whose switches are on. The properties read the one in
 * force at each call, so a change shows at once, while the ids are kept apart and outlast a
 * configuration that leaves them out.
 */
using Korvo;
using static UzoSDK.VykAdType;

namespace UzoSDK;

// What the downloaded configuration says. Everything is off until one has been parsed.
public sealed partial class VykControl
{
    /// <summary>
    /// A section that is missing from it reads as false, 0 or an empty string through the
    /// properties below.
    /// </summary>
    AdvertParams _inForce = new();

    /// <summary>The last one parsed, which is not in force if it switches all ads off.</summary>
    public AdvertParams? advertParams { get; private set; }
    /// <summary>
    /// Once true, it isn't turned off by a later configuration that switches all ads off, because
    /// that one never comes into force.
    /// </summary>
    public bool isAdSwitch => _inForce.advertSwitch;

    public bool customSwitch => _inForce.adSwitch?.customSwitch ?? false;
    public bool splashSwitch => _inForce.adSwitch?.splashSwitch ?? false;
    public bool nativeSplashSwitch => _inForce.adSwitch?.nativeSplashSwitch ?? false;
    public bool bannerSwitch => _inForce.adSwitch?.bannerSwitch ?? false;
    public bool nativeBannerSwitch => _inForce.adSwitch?.nativeBannerSwitch ?? false;
    public bool intersSwitch => _inForce.adSwitch?.intersSwitch ?? false;
    public bool intersVideoSwitch => _inForce.adSwitch?.intersVideoSwitch ?? false;
    public bool nativeIntersSwitch => _inForce.adSwitch?.nativeIntersSwitch ?? false;
    public bool nativeBigSwitch => _inForce.adSwitch?.nativeBigSwitch ?? false;
    public bool videoSwitch => _inForce.adSwitch?.videoSwitch ?? false;
    public bool floatSwitch => _inForce.adSwitch?.floatSwitch ?? false;
    public bool nativeLucencySwitch => _inForce.adSwitch?.nativeLucencyAdvertSwitch ?? false;

    public int refreshRate => _inForce.adBannerControl?.refreshRate ?? 0;
    public int loadIntervalTime => _inForce.adBannerControl?.loadIntervalTime ?? 0;
    public string priority => _inForce.adBannerControl?.priority ?? "";
    /// <summary>
    /// Zero means no limit.
    /// </summary>
    public int bannermaxCloseNum => _inForce.adBannerControl?.maxCloseNum ?? 0;

    /// <summary>
    /// Requests to let pass before the first interstitial: with 2, the first two show nothing.
    /// </summary>
    public int interstStartNum => _inForce.adIntersControl?.startNum ?? 0;
    /// <summary>
    /// Counted in requests. Zero lets each one through.
    /// </summary>
    public int interstIntervalNum => _inForce.adIntersControl?.intervalNum ?? 0;
    /// <summary>
    /// In seconds, unlike the two ejection times below, which are in milliseconds.
    /// </summary>
    public int interstIntervalTime => _inForce.adIntersControl?.intervalTime ?? 0;

    public bool interstEnableSwitch => _inForce.adCombineControl?.enableSwitch ?? false;
    /// <summary>
    /// This and the ratios below are relative weights and needn't add up to 100. A weight of zero
    /// or less takes its kind out of the draw.
    /// </summary>
    public int intersRatio => _inForce.adCombineControl?.intersRatio ?? 0;
    public int nativeIntersRatio => _inForce.adCombineControl?.nativeIntersRatio ?? 0;
    public int intersVideoRatio => _inForce.adCombineControl?.intersVideoRatio ?? 0;
    public int incentiveVideoRatio => _inForce.adCombineControl?.incentiveVideoRatio ?? 0;
    public int splashAdvertRatio => _inForce.adCombineControl?.splashAdvertRatio ?? 0;

    public bool delayedSwitch => _inForce.adCombineDelayed?.delayedSwitch ?? false;
    public int ejectionTime => _inForce.adCombineDelayed?.ejectionTime ?? 0;
    /// <summary>
    /// Zero means that no random delay is drawn.
    /// </summary>
    public int ejectionEndTime => _inForce.adCombineDelayed?.ejectionEndTime ?? 0;
    /// <summary>
    /// Counted in requests for an interstitial, not in time.
    /// </summary>
    public int ejectionInterval => _inForce.adCombineDelayed?.ejectionInterval ?? 0;

    public bool videoEnableSwitch => _inForce.adIncentiveVideoControl?.enableSwitch ?? false;
    public int videoStartNum => _inForce.adIncentiveVideoControl?.startNum ?? 0;
    /// <summary>
    /// Zero allows no hidden video at all, unlike the banner's limit, where zero means no limit.
    /// </summary>
    public int videolimitNum => _inForce.adIncentiveVideoControl?.limitNum ?? 0;
    public int videoIntervalTime => _inForce.adIncentiveVideoControl?.intervalTime ?? 0;

    public string[] bannerAdvertId { get; private set; } = [];
    public string[] intersAdvertId { get; private set; } = [];
    public string[] incentiveVideoAdvertId { get; private set; } = [];
    public string[] nativeBannerAdvertId { get; private set; } = [];
    public string[] nativeIntersAdvertId { get; private set; } = [];
    public string[] nativeBigPictureAdvertId { get; private set; } = [];
    public string[] floatIconAdvertId { get; private set; } = [];

    /// <summary>
    /// Empty text changes nothing. A fault is logged and not thrown, so a bad configuration leaves
    /// the game running.
    /// </summary>
    public void analysisVuvControlData(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return;
        Log(nameof(VykControl) + json);
        try
        {
            advertParams = JuxJson.FromJson<AdvertParams>(json);
            // Text that parses to null ends here too. Whatever was in force stays so, and no unit
            // is started.
            if (advertParams is not { advertSwitch: true })
            {
                Log("Adall--------No");
                return;
            }
            // The order matters: Init reads its switches from _inForce, and each unit takes its
            // ids as it starts, so both must be in place before Init.
            _inForce = advertParams;
            if (advertParams.advertIdMini is { } ids)
                TakeIds(ids);
            Init();
        }
        catch (Exception fault)
        {
            Log($"Exception-analysisVuvControlData:{fault.Message}");
        }
    }

    /// <summary>Starts the unit of each kind that is switched on.</summary>
    public void Init()
    {
        Trace(isAdSwitch, "InitAD");
        (bool IsOn, VykAdType Type)[] kinds =
        [
            (splashSwitch, Splash),
            (nativeSplashSwitch, NativeSplash),
            (bannerSwitch, Banner),
            (nativeBannerSwitch, NativeBanner),
            (intersSwitch, Interst),
            (intersVideoSwitch, InterstVideo),
            (nativeIntersSwitch, NativeInterst),
            (videoSwitch, Reward),
            (videoEnableSwitch, HiddenVideo),
            (nativeBigSwitch, NativeBig),
            (floatSwitch, FloatIcon),
            (nativeLucencySwitch, NativeLucency),
        ];
        // Unit gives null for a kind that is off, that the platform lacks, or while no ad manager
        // is set. The manager must therefore be set before the configuration is parsed, or nothing
        // starts.
        foreach (var (isOn, type) in kinds)
            Unit(type, isOn)?.Init(type);
    }

    /// <summary>
    /// The kinds not named here get an empty list, and then loadAD makes no call to load. Both
    /// kinds of video draw on one list, and the unit itself offsets its start.
    /// </summary>
    internal string[] IdsOf(VykAdType type) =>
        type switch
        {
            Banner => bannerAdvertId,
            Interst => intersAdvertId,
            Reward or HiddenVideo => incentiveVideoAdvertId,
            NativeBig => nativeBigPictureAdvertId,
            FloatIcon => floatIconAdvertId,
            NativeBanner => nativeBannerAdvertId,
            NativeInterst => nativeIntersAdvertId,
            _ => [],
        };

    /// <summary>
    /// Null means that no ids were given, and the caller keeps its old list. "a;b;;c" gives a, b
    /// and c in random order, while ";" gives an empty list that does replace the old one.
    /// </summary>
    static string[]? Shuffled(string? ids) =>
        string.IsNullOrEmpty(ids)
            ? null
            : [.. ids.Split(';', StringSplitOptions.RemoveEmptyEntries).OrderBy(_ => Rng.Value)];

    void TakeIds(AdvertIdMini ids)
    {
        bannerAdvertId = Shuffled(ids.bannerAdvertId) ?? bannerAdvertId;
        intersAdvertId = Shuffled(ids.intersAdvertId) ?? intersAdvertId;
        incentiveVideoAdvertId = Shuffled(ids.incentiveVideoAdvertId) ?? incentiveVideoAdvertId;
        nativeBannerAdvertId = Shuffled(ids.nativeBannerAdvertId) ?? nativeBannerAdvertId;
        nativeIntersAdvertId = Shuffled(ids.nativeIntersAdvertId) ?? nativeIntersAdvertId;
        nativeBigPictureAdvertId = Shuffled(ids.nativeBigPictureAdvertId) ?? nativeBigPictureAdvertId;
        floatIconAdvertId = Shuffled(ids.floatIconAdvertId) ?? floatIconAdvertId;
    }
}
