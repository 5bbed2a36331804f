/*
 * Numbers the traffic in both directions: SendAndroid codes go out through IActivity.TakeCommand,
 * and FromAndroid codes tell the incoming results apart. The two sets are independent, so 3 is
 * ShowInterVideo going out but LoginFail coming in. The other side knows only the numbers, so a
 * member's value must stay as it is when names are added or reordered.
 */
namespace UzoSDK;

/// <summary>The commands that the platform's side takes.</summary>
public enum SendAndroid
{
    Login = 1,
    ShowInterVideo = 3,
    BannerAD = 4,
    ShowRewardedVideo = 5,
    Exit = 8,
    ShowSplash = 11,
    getGameObbRes = 12,
    OpenMoment = 13,
    HideBanner = 14,
    getBigNativeFlag = 15,
    hideBigNative = 16,
    checkBigNative = 17,
    OpenMoreGame = 18,
    showBigNative = 19,
    UmCustomEvent = 20,
    switchAccount = 22,
    onLogout = 23,
    UmRegisterEvent = 24,
    setGameArchive = 25,
    getGameArchive = 26,
    showNativeInters = 27,
    setVibrator = 28,
    getBlockedWords = 30,
    ClearGameArchive = 31,
    showHiddenVideo = 32,
    ShowFloatIcon = 34,
    HideFloatIcon = 35,
    SelectmutualPush = 37,
    setUserProperty = 38,
    submitExtraData = 39,
    showProtocol = 40,
    showUserAgreement = 41,
    ShowNativeLucency = 42,
    HideNativeLucency = 43,
    SelectCrossPush = 44,
}

/// <summary>The kinds of result that the platform's side sends.</summary>
public enum FromAndroid
{
    InitSDKSuccessful = 0,
    InitSDKFail = 1,
    LoginSuccess = 2,
    LoginFail = 3,
    Exit = 4,
    onResult = 7,
    onResourceResult = 8,
    LogOut = 9,
    onSwitchAccount = 10,
    /// <summary>
    /// The command of the same name is 26, so a value cannot be cast from one enum to the other.
    /// </summary>
    getGameArchive = 12,
    OnSelectResult = 13,
    onAdResult = 14,
    ThirdResult = 15,
}
