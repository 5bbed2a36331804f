/*
 * Holds the settings that tell one build from another and gives the rest of the program read-only
 * access to them. AppConfigAsset declares the fields with their defaults, and AppConfig has one
 * static property for each, which fetches the asset and returns the field. A new setting therefore
 * needs both a field and a property. CHANNEL matters most, since it picks the SDK class, the
 * region and the platform id.
 */
namespace Korvo;

/// <summary>How finished a build is.</summary>
public enum BuildType
{
    /// <summary>
    /// The name, in lower case, ends the version code, so renaming a member changes that code.
    /// </summary>
    Base = 0,
    Alpha = 1,
    Beta = 2,
    RC = 3,
    Release = 4,
}

/// <summary>The channel and version of this build, and the identifiers that other stores need.</summary>
public sealed class AppConfigAsset : DataAsset
{
    /// <summary>
    /// The key that the asset is loaded by; it must match where the asset is stored.
    /// </summary>
    public const string Path = "Korvo/AppConfig";

    /// <summary>
    /// The initial values here and below apply where the loaded asset sets nothing else.
    /// </summary>
    internal AppChannel CHANNEL = AppChannel.Uzo;
    internal BuildType BUILD_TYPE = BuildType.Release;
    /// <summary>
    /// KorvoSdk.GetVersionCode joins this with the build date. With the defaults, the Uzo channel
    /// gives "1.0.0.230830_a_release".
    /// </summary>
    internal string VERSION = "1.0.0";
    internal string BUILD_DATE_TIME = "230830";
    /// <summary>
    /// The channel ids start at -1, the value that KRNChannels also uses for no id.
    /// </summary>
    internal int BYTE_DANCE_ANDROID_CHANNEL_ID = -1;
    internal int DOUYIN_JuxSDK_CHANNEL_ID = -1;
    internal int KUAISHOU_JuxSDK_CHANNEL_ID = -1;
    internal string KUAISHOU_APP_ID = "";
    /// <summary>
    /// The GE switches do not share a default: this one and BYTE_DANCE_GE_IS_ON start on, while the
    /// Huawei and Bilibili ones start off.
    /// </summary>
    internal bool KUAISHOU_GE_IS_ON = true;
    internal string KUAISHOU_GE_ACCESS_TOKEN = "";
    internal int KUAISHOU_GE_VERSION = 1;
    internal bool BYTE_DANCE_GE_IS_ON = true;
    internal string BYTE_DANCE_GE_ACCESS_TOKEN = "";
    internal string BYTE_DANCE_GE_AES_KEY = "";
    /// <summary>
    /// Starts at 0, having no initial value, while the other GE versions start at 1.
    /// </summary>
    internal int BYTE_DANCE_GE_VERSION;
    internal int HUAWEI_JuxSDK_CHANNEL_ID = -1;
    internal string HUAWEI_JuxSDK_VERSION_NAME = "";
    internal string HUAWEI_APP_ID = "";
    internal string HUAWEI_KUAIGAME_GE_ACCESS_TOKEN = "";
    internal int HUAWEI_KUAIGAME_GE_VERSION = 1;
    internal bool HUAWEI_KUAIGAME_GE_IS_ON;
    internal int WX_JuxSDK_CHANNEL_ID = -1;
    internal int VIVO_JuxSDK_CHANNEL_ID = -1;
    internal int OPPO_JuxSDK_CHANNEL_ID = -1;
    internal int BILIBILI_JuxSDK_CHANNEL_ID = -1;
    internal string BILIBILI_GE_ACCESS_TOKEN = "";
    internal int BILIBILI_GE_VERSION = 1;
    internal bool BILIBILI_GE_IS_ON;

    /// <summary>
    /// A missing asset throws here, naming the path, so a misconfigured build stops at its first
    /// read of a setting instead of running on defaults.
    /// </summary>
    public static AppConfigAsset Instance =>
        Resources.Load<AppConfigAsset>(Path) ?? throw new InvalidOperationException($"\"{Path}\" is missing.");
}

/// <summary>Reads the <see cref="AppConfigAsset"/>.</summary>
public static class AppConfig
{
    /// <summary>
    /// Nothing is cached in this class: each property loads the asset through Instance on each
    /// read, and so can throw when it is missing. Code that reads a setting often can keep the
    /// value in a local.
    /// </summary>
    public static AppChannel CHANNEL => AppConfigAsset.Instance.CHANNEL;
    public static BuildType BUILD_TYPE => AppConfigAsset.Instance.BUILD_TYPE;
    public static string VERSION => AppConfigAsset.Instance.VERSION;
    public static string BUILD_DATE_TIME => AppConfigAsset.Instance.BUILD_DATE_TIME;
    public static int BYTE_DANCE_ANDROID_CHANNEL_ID => AppConfigAsset.Instance.BYTE_DANCE_ANDROID_CHANNEL_ID;
    public static int DOUYIN_JuxSDK_CHANNEL_ID => AppConfigAsset.Instance.DOUYIN_JuxSDK_CHANNEL_ID;
    public static int KUAISHOU_JuxSDK_CHANNEL_ID => AppConfigAsset.Instance.KUAISHOU_JuxSDK_CHANNEL_ID;
    public static string KUAISHOU_APP_ID => AppConfigAsset.Instance.KUAISHOU_APP_ID;
    public static bool KUAISHOU_GE_IS_ON => AppConfigAsset.Instance.KUAISHOU_GE_IS_ON;
    public static string KUAISHOU_GE_ACCESS_TOKEN => AppConfigAsset.Instance.KUAISHOU_GE_ACCESS_TOKEN;
    public static int KUAISHOU_GE_VERSION => AppConfigAsset.Instance.KUAISHOU_GE_VERSION;
    public static bool BYTE_DANCE_GE_IS_ON => AppConfigAsset.Instance.BYTE_DANCE_GE_IS_ON;
    public static string BYTE_DANCE_GE_ACCESS_TOKEN => AppConfigAsset.Instance.BYTE_DANCE_GE_ACCESS_TOKEN;
    public static string BYTE_DANCE_GE_AES_KEY => AppConfigAsset.Instance.BYTE_DANCE_GE_AES_KEY;
    public static int BYTE_DANCE_GE_VERSION => AppConfigAsset.Instance.BYTE_DANCE_GE_VERSION;
    public static int HUAWEI_JuxSDK_CHANNEL_ID => AppConfigAsset.Instance.HUAWEI_JuxSDK_CHANNEL_ID;
    public static string HUAWEI_JuxSDK_VERSION_NAME => AppConfigAsset.Instance.HUAWEI_JuxSDK_VERSION_NAME;
    public static string HUAWEI_APP_ID => AppConfigAsset.Instance.HUAWEI_APP_ID;
    public static string HUAWEI_KUAIGAME_GE_ACCESS_TOKEN => AppConfigAsset.Instance.HUAWEI_KUAIGAME_GE_ACCESS_TOKEN;
    public static int HUAWEI_KUAIGAME_GE_VERSION => AppConfigAsset.Instance.HUAWEI_KUAIGAME_GE_VERSION;
    public static bool HUAWEI_KUAIGAME_GE_IS_ON => AppConfigAsset.Instance.HUAWEI_KUAIGAME_GE_IS_ON;
    public static int WX_JuxSDK_CHANNEL_ID => AppConfigAsset.Instance.WX_JuxSDK_CHANNEL_ID;
    public static int VIVO_JuxSDK_CHANNEL_ID => AppConfigAsset.Instance.VIVO_JuxSDK_CHANNEL_ID;
    public static int OPPO_JuxSDK_CHANNEL_ID => AppConfigAsset.Instance.OPPO_JuxSDK_CHANNEL_ID;
    public static int BILIBILI_JuxSDK_CHANNEL_ID => AppConfigAsset.Instance.BILIBILI_JuxSDK_CHANNEL_ID;
    public static string BILIBILI_GE_ACCESS_TOKEN => AppConfigAsset.Instance.BILIBILI_GE_ACCESS_TOKEN;
    public static int BILIBILI_GE_VERSION => AppConfigAsset.Instance.BILIBILI_GE_VERSION;
    public static bool BILIBILI_GE_IS_ON => AppConfigAsset.Instance.BILIBILI_GE_IS_ON;
}
