namespace Korvo;

/// <summary>Where asset packs that a store delivers are kept. The two paths are null in a build that defines none.</summary>
public static class PlayAssetDeliveryPaths
{
    /// <summary>A folder of <see cref="DataFiles"/>.</summary>
    public const string Folder = "pad_assets";

    public static string? BuildPath => Resources.Load<string>("AssetPacks/BuildPath");
    public static string? RuntimePath =>
        Resources.Load<string>("AssetPacks/RuntimePath") is { } path ? $"{path}/{AppConfig.CHANNEL}" : null;
}

/// <summary>Adds the platform's own touch input on the mini-game channels that need it.</summary>
public sealed class WXTouchInputAdapter : Behaviour
{
    const string InputClass = "WXTouchInputOverride";

    protected override void HandleCreate()
    {
        if (AppConfig.CHANNEL is not (AppChannel.WeChat or AppChannel.WeChat_OVQ or AppChannel.WeChat_JuxSDK))
            return;
        var input = KorvoSdk.GetTypeByFullName(InputClass) is { } type
            ? Activator.CreateInstance(type) as Component
            : null;
        if (input is not null)
            Owner.Add(input);
        Logger.Info($"#korvo sdk 创建：{InputClass} {(input is null ? "失败" : "成功")}");
    }
}
