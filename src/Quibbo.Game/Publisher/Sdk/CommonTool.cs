/*
 * Answers which platform and region the build runs in, and lists the files packed into an Android
 * build. IsSeaApp decides from the configured channel and asks the running SDK only when that
 * channel alone cannot tell.
 */
using UzoSDK;

namespace Korvo;

/// <summary>Where this build runs.</summary>
public static class CommonTool
{
    public static DeviceType DeviceType =>
        Device.PlatformName switch
        {
            "Android" => DeviceType.Android,
            "iOS" => DeviceType.Ios,
            _ => DeviceType.UnKnown,
        };

    /// <summary>Whether this is an overseas build rather than a mainland one.</summary>
    public static bool IsSeaApp()
    {
        // Google is overseas by itself, while Uzo and Android_Light cover several stores and count
        // as overseas only if the SDK reports HuaWei_Sea.
        var flag = AppConfig.CHANNEL switch
        {
            AppChannel.Google or AppChannel.IOSOverseas or AppChannel.QelGoogle or AppChannel.IOS_Zeph_Sea => true,
            AppChannel.Uzo or AppChannel.Android_Light => KorvoSdk.Instance.GetChannelName() == ChannelName.HuaWei_Sea,
            _ => false,
        };
        KorvoSdk.Log($"[CommonTool] IsSeaApp flag = {flag}");
        return flag;
    }
}

/// <summary>The files inside an Android package. Elsewhere there are none.</summary>
static class PackagedAssets
{
    const string BundleFolder = "aa/Android";

    public static List<string> In(string dir) =>
        CommonTool.DeviceType == DeviceType.Android ? [.. PlatformActivity.Current.ListAssets(dir)] : [];

    /// <summary>
    /// Turns "aa/Android/x.bundle" into "x.bundle", accepting either slash. Duplicates are removed
    /// after the folders are cut off, so equal names from different folders give one entry.
    /// </summary>
    public static List<string> Bundles(Func<string, List<string>> list) =>
        [
            .. list(BundleFolder)
                .Select(path => path.Split('/', '\\')[^1])
                .Where(name => name.EndsWith(".bundle", StringComparison.Ordinal))
                .Distinct(),
        ];
}
