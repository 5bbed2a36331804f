/*
 * Picks the platform id that belongs to the build's channel, giving -1 where there is none.
 * GetChannelID loads the asset and leaves the choice to IdOf.
 */
namespace Korvo;

/// <summary>The ids that four mini-game platforms know this game by.</summary>
public sealed class KRNChannels : DataAsset
{
    public const string Path = "Korvo/Channels";
    const int None = -1;

    internal int DouyinJuxSDKChannelID = None;
    internal int WechatJuxSDKChannelID = None;
    internal int OppoJuxSDKChannelID = None;
    internal int VivoJuxSDKChannelID = None;

    /// <summary>
    /// A missing asset gives -1 and does not throw, unlike AppConfigAsset.Instance.
    /// </summary>
    public static int GetChannelID() => Resources.Load<KRNChannels>(Path)?.IdOf(AppConfig.CHANNEL) ?? None;

    /// <summary>
    /// Both Douyin channels, Android and iOS, share one id.
    /// </summary>
    int IdOf(AppChannel channel) =>
        channel switch
        {
            AppChannel.WeChat_JuxSDK => WechatJuxSDKChannelID,
            AppChannel.Vivo_JuxSDK => VivoJuxSDKChannelID,
            AppChannel.Oppo_JuxSDK => OppoJuxSDKChannelID,
            AppChannel.Douyin_JuxSDK_Android or AppChannel.Douyin_JuxSDK_IOS => DouyinJuxSDKChannelID,
            _ => None,
        };
}
