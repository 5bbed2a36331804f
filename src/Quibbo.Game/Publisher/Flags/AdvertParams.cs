/*
 * Holds a remote ad configuration as plain data: AdvertParams is the root, and each of its
 * nullable fields is one section. Sections that derive from AdRule share its identity fields,
 * while the others declare what they need themselves. Nothing here checks or links values, so
 * ranges and agreement between sections are up to the reader of the data. Under JuxJson, which
 * includes fields and keeps their names, each field name is also its JSON key.
 */
namespace UzoSDK;

/// <summary>Names a rule, and the channel and audience that it is for.</summary>
public abstract class AdRule
{
    /// <summary>
    /// The empty text stands only for a key that is absent. An explicit JSON null would be stored
    /// as null through JuxJson, in spite of the non-nullable type.
    /// </summary>
    public string id = "";
    public int channelId;
    public int configType;
    public string configTypeValue = "";
}

/// <summary>The remote ad configuration of a mini-game build.</summary>
public sealed class AdvertParams
{
    /// <summary>
    /// A section that is left out stays null, which differs from one that is present with its
    /// switches false and its numbers 0. Readers need a null check before they look inside.
    /// </summary>
    public AdIntersControl? adIntersControl;
    public AdInoutControlEntity? adInoutControlEntity;
    /// <summary>
    /// Stays false when nothing sets it, so an empty configuration reads as switched off here.
    /// </summary>
    public bool advertSwitch;
    public AdDynamicNativeInters? adDynamicNativeInters;
    public AdCombineControl? adCombineControl;
    public AdCombineDelayed? adCombineDelayed;
    public AdVirtualKeyControl? adVirtualKeyControl;
    public AdSwitch? adSwitch;
    public string ip = "";
    public AdBannerControl? adBannerControl;
    public AdIncentiveVideoControl? adIncentiveVideoControl;
    public AdReturnKeyControl? adReturnKeyControl;
    public AdvertIdMini? advertIdMini;
}

/// <summary>How banners load and refresh.</summary>
public sealed class AdBannerControl : AdRule
{
    /// <summary>
    /// JuxJson reads an int from a number or from quoted digits, so 30 and "30" both give 30, while
    /// 30.5 throws.
    /// </summary>
    public int refreshRate;
    public int loadIntervalTime;
    public string priority = "";
    public int maxCloseNum;
}

/// <summary>Each kind's weight where one of several is shown.</summary>
public sealed class AdCombineControl : AdRule
{
    public bool enableSwitch;
    /// <summary>
    /// No total is enforced over these weights: with 1, 1, 2, 0 and 0 the sum is 4, not 100. Code
    /// that picks by weight has to add them up and handle a sum of 0.
    /// </summary>
    public int intersRatio;
    public int nativeIntersRatio;
    public int intersVideoRatio;
    public int splashAdvertRatio;
    public int incentiveVideoRatio;
}

/// <summary>When ads come by themselves.</summary>
public sealed class AdCombineDelayed : AdRule
{
    /// <summary>
    /// False unless set, so the times below can hold values while the section is off.
    /// </summary>
    public bool delayedSwitch;
    public int ejectionTime;
    public int ejectionInterval;
    public int ejectionEndTime;
}

/// <summary>The limits of each kind of native ad.</summary>
public sealed class AdDynamicNativeInters : AdRule
{
    /// <summary>
    /// The fields come in groups by prefix: nativePaster, nativeInters, nativeLucency and
    /// nativeSplash. Each group has its own switch and its own numbers, so a change to one leaves
    /// the others as they were.
    /// </summary>
    public bool nativePasterSwitch;
    /// <summary>
    /// The upper limit is spelt MostNumber in this group and MaxNumber in the other three. The
    /// spelling matters wherever fields are matched by name.
    /// </summary>
    public int nativePasterMostNumber;
    public string nativePasterBigPicStyle = "";
    public bool nativePasterMaskSwitch;
    public int nativePasterHeightRatio;
    public int nativePasterStartNumber;
    public int nativePasterIntervalTime;
    public int nativePasterIntervalNumber;
    public bool nativeIntersSwitch;
    public int nativeIntersStartNumber;
    public int nativeIntersIntervalTime;
    public int nativeIntersMaxNumber;
    public bool nativeIntersRandomStyleSwitch;
    public int nativeIntersIntervalNumber;
    public bool nativeLucencySwitch;
    public bool nativeLucencyMaskSwitch;
    public int nativeLucencyStartNumber;
    public int nativeLucencyMaxNumber;
    public int nativeLucencyIntervalTime;
    public int nativeLucencyIntervalNumber;
    public int nativeLucencyHeightRatio;
    public bool nativeSplashSwitch;
    public int nativeSplashStartNumber;
    public int nativeSplashMaxNumber;
    public int nativeSplashIntervalTime;
    public int nativeSplashIntervalNumber;
}

/// <summary>The limits of rewarded videos.</summary>
public sealed class AdIncentiveVideoControl : AdRule
{
    /// <summary>
    /// A new instance has this false and every number 0, so a reader must tell a limit of 0 from
    /// one that was not given.
    /// </summary>
    public bool enableSwitch;
    public int startNum;
    public int intervalTime;
    public int limitNum;
}

/// <summary>Ads on coming back to the game.</summary>
public sealed class AdInoutControlEntity
{
    /// <summary>
    /// Declared here because this class does not derive from AdRule. It therefore has no id or
    /// configType, and cannot be passed where an AdRule is expected.
    /// </summary>
    public int channelId;
    public bool enableSwitch;
    public string popupType = "";
    public int intervalNum;
    public int intervalTime;
    /// <summary>
    /// AdCombineControl has weights of the same names. The two sets are separate and may differ.
    /// </summary>
    public int intersRatio;
    public int nativeIntersRatio;
    public int nativeSplashRatio;
    public int splashAdvertRatio;
}

/// <summary>How often interstitials come.</summary>
public sealed class AdIntersControl : AdRule
{
    public int startNum;
    public int intervalNum;
    public int intervalTime;
}

/// <summary>Ads on the back key.</summary>
public sealed class AdReturnKeyControl
{
    /// <summary>
    /// This section carries no channel or audience fields, so nothing in it says whom it applies
    /// to.
    /// </summary>
    public bool returnKeySwitch;
    public int returnProbability;
    public string popupType = "";
}

/// <summary>Which kinds of ad are on.</summary>
public sealed class AdSwitch : AdRule
{
    public bool bannerSwitch;
    public bool intersSwitch;
    public bool splashSwitch;
    public bool videoSwitch;
    public bool nativeBannerSwitch;
    /// <summary>
    /// AdDynamicNativeInters has a field of this name too, as it does for nativeSplashSwitch.
    /// Neither copy follows the other.
    /// </summary>
    public bool nativeIntersSwitch;
    public bool nativeBigSwitch;
    public bool intersVideoSwitch;
    public bool floatSwitch;
    public bool disableRealnameSwitch;
    public bool jumpRealnameSwitch;
    public bool rebootSkipLoginSwitch;
    public bool nativeLucencyAdvertSwitch;
    public bool nativeSplashSwitch;
    public bool customSwitch;
}

/// <summary>Ads on the system's on-screen keys.</summary>
public sealed class AdVirtualKeyControl
{
    public bool virtualKeySwitch;
    /// <summary>
    /// A bool, so JuxJson takes only true or false here; a number or a quoted "true" would throw.
    /// </summary>
    public bool virtualProbability;
}

/// <summary>The ad unit ids of each kind.</summary>
public sealed class AdvertIdMini
{
    /// <summary>
    /// Repeats the channel field of AdRule, from which this class does not derive.
    /// </summary>
    public int channelId;
    public bool enableSwitch;
    /// <summary>
    /// Empty until an id is supplied, as with the other ids here, so a caller can test for ""
    /// before using one.
    /// </summary>
    public string bannerAdvertId = "";
    public string intersAdvertId = "";
    public string incentiveVideoAdvertId = "";
    public string nativeBannerAdvertId = "";
    public string nativeIntersAdvertId = "";
    public string nativeBigPictureAdvertId = "";
    public string floatIconAdvertId = "";
}
