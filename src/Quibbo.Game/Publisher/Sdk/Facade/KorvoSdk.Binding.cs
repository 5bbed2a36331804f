/*
 * Chooses the SDK class for the build's channel and derives what else depends on that choice.
 * SdkBindings maps a channel to a class name, a cloud archive flag and a short mark, and Binding
 * looks up the current channel. BuildSdkInstance creates the class by reflection,
 * UseLocalHostCloudArchiveServer reads the flag, and GetVersionCode uses the mark. A channel
 * without a row still works, with DemoSdk, the local archive and the mark "unknown".
 */
namespace Korvo;

// Which class serves which channel.
public sealed partial class KorvoSdk
{
    /// <summary>
    /// Classes are named by text, so renaming or moving one still compiles but fails when the SDK
    /// is built. Two channels may share a class, as the Douyin pair does, and differ only in their
    /// marks.
    /// </summary>
    static readonly Global<Dictionary<AppChannel, SDKBindingItem>> _bindings = new(() =>
        new()
        {
            [AppChannel.WeChat_JuxSDK] = new("Korvo.WXJuxSDK", true, "w3"),
            [AppChannel.Vivo_JuxSDK] = new("Korvo.VivoJuxSDK", true, "v3"),
            [AppChannel.Oppo_JuxSDK] = new("Korvo.OppoJuxSDK", true, "o3"),
            [AppChannel.QelGoogle] = new("Korvo.QelGoogleSdk", false, "g2"),
            [AppChannel.Uzo] = new("Korvo.UzoSdk", false, "a"),
            [AppChannel.Android_Light] = new("Korvo.LightSdk", false, "a2"),
            [AppChannel.Douyin_JuxSDK_Android] = new("Korvo.DouyinJuxSDK", true, "d2"),
            [AppChannel.Douyin_JuxSDK_IOS] = new("Korvo.DouyinJuxSDK", true, "di2"),
            [AppChannel.IOS_Zeph_China] = new("Korvo.IOSZephSdk", false, "izc"),
            [AppChannel.IOS_Zeph_Sea] = new("Korvo.IOSZephSdk", false, "izs"),
            [AppChannel.Kuaishou_JuxSDK_Android] = new("Korvo.KuaishouJuxSDK", true, "k"),
            [AppChannel.Kuaishou_JuxSDK] = new("Korvo.KuaishouWebJuxSDK", true, "k2"),
            [AppChannel.Huawei_JuxSDK] = new("Korvo.HuaweiJuxSDK", true, "h"),
            [AppChannel.Bilibili_JuxSDK] = new("Korvo.BilibiliJuxSDK", true, "b"),
        }
    );

    /// <summary>
    /// The dictionary itself is exposed, so a row must be added before BuildSdkInstance runs to
    /// have any effect on the class chosen.
    /// </summary>
    public static Dictionary<AppChannel, SDKBindingItem> SdkBindings => _bindings.Value;

    static SDKBindingItem? Binding => SdkBindings.GetValueOrDefault(Channel);

    /// <summary>
    /// True both for a channel without a row and for one whose flag is false: Uzo gives true,
    /// WeChat_JuxSDK gives false.
    /// </summary>
    public bool UseLocalHostCloudArchiveServer() => Binding is not { IsSupportCloudArchive: true };

    public string GetVersionCode()
    {
        // Invariant lower-casing keeps the code the same whatever the device's language.
        var build = AppConfig.BUILD_TYPE.ToString().ToLowerInvariant();
        var code = $"{AppConfig.VERSION}.{AppConfig.BUILD_DATE_TIME}_{Binding?.Abbreviation ?? "unknown"}_{build}";
        Log($"[SDK调用成功] GetVersionCode result：{code}");
        return code;
    }

    static BaseSdk BuildSdkInstance()
    {
        // Only a missing row falls back to DemoSdk. A row whose class cannot be found, or is not a
        // BaseSdk, throws below, so a wrong name is not hidden by a demo SDK.
        if (Binding is not { ClassFullName: var name })
        {
            Logger.Error($"未绑定SDK Class Channel:{Channel} 采用默认实现：DemoSdk");
            return new DemoSdk();
        }
        var type = GetTypeByFullName(name);
        Logger.Info($"{LogTag}构建sdk实例 {type}");
        // Activator needs a public constructor without parameters on the channel's class.
        return (type is null ? null : Activator.CreateInstance(type) as BaseSdk)
            ?? throw new InvalidOperationException($"This program has no channel SDK {name}.");
    }

    /// <summary>
    /// Searches each loaded assembly, because the name carries no assembly and the class may live
    /// outside this one. Gives the first match, or null.
    /// </summary>
    internal static Type? GetTypeByFullName(string name) =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(name))
            .FirstOrDefault(type => type is not null);

    /// <summary>A channel's class, whether it has a cloud archive of its own, and its mark in the version code.</summary>
    public sealed record SDKBindingItem(string ClassFullName, bool IsSupportCloudArchive, string Abbreviation);
}
