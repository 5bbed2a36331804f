/*
 * Numbers the channels that AppConfigAsset can select and that KorvoSdk.SdkBindings maps to
 * classes; a channel without a row there gets DemoSdk.
 */
namespace Korvo;

/// <summary>The distribution channel that a build is made for.</summary>
public enum AppChannel
{
    /// <summary>
    /// Numbering starts at 1, so a default value of 0 names no channel.
    /// </summary>
    Uzo = 1,
    Google = 2,
    IOSInland = 3,
    IOSOverseas = 4,
    ByteDanceMiniGame = 5,
    Test = 6,
    WeChat = 7,
    ByteDanceMiniGameIOS = 8,
    OppoMini = 9,
    VivoMini = 10,
    QelGoogle = 11,
    WeChat_OVQ = 12,
    Vivo_OVQ = 13,
    Oppo_OVQ = 14,
    WeChat_JuxSDK = 15,
    Vivo_JuxSDK = 16,
    Oppo_JuxSDK = 17,
    Douyin_JuxSDK_Android = 18,
    Douyin_JuxSDK_IOS = 19,
    IOS_Zeph_China = 20,
    IOS_Zeph_Sea = 21,
    Android_Light = 22,
    Kuaishou_JuxSDK_Android = 23,
    Huawei_JuxSDK = 24,
    Bilibili_JuxSDK = 25,
    Kuaishou_JuxSDK = 26,
}
