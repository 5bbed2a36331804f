/*
 * Stores canned answers for each question that an SDK can be asked: flags for ads and features,
 * results with delays for requests, and sample data for lists. Tools read the fields directly, and
 * Global finds the asset or gives null, so its users must handle there being none. The only logic
 * is the test user name, which is made on first use and then kept in its field.
 */
using static System.FormattableString;

namespace Korvo;

/// <summary>The answers that a simulated SDK would give, for development tools. Delays are in seconds.</summary>
public sealed class SdkPreference : DataAsset
{
    /// <summary>
    /// These flags say whether an ad of each kind is ready; they start true, so a tool sees ads as
    /// available unless told otherwise.
    /// </summary>
    public bool GetVideoFlag = true;
    public bool GetBigNativeFlag = true;
    public bool GetNativeFlag = true;
    public bool GetIntersFlag = true;
    public bool GetTemplateAdFlag = true;
    public bool GetPatchAdFlag = true;
    public bool GetNativeIconFlag = true;
    public bool GetBlockFlag = true;
    public bool GetNavigateBoxBannerFlag = true;
    /// <summary>
    /// Says how watching a video ends, apart from GetVideoFlag, which says whether one is
    /// available.
    /// </summary>
    public bool VideoWatchSuccess = true;

    /// <summary>
    /// Null until a tool supplies one, so readers must check it.
    /// </summary>
    public DeviceInfo? deviceInfo;
    public ChannelName ChannelName = ChannelName.Unknown;
    public bool HasGameCounsel = true;
    public string CountryIso = "CN";
    /// <summary>
    /// Starts as UnKnown, the value that CommonTool.DeviceType gives for a platform other than
    /// Android and iOS.
    /// </summary>
    public DeviceType DeviceType = DeviceType.UnKnown;
    public string SDKUserID = "korvo_sdk_test_user_id";
    public string SdkUID = "korvo_sdk_test_uid";
    public string SDKUserPicUrl = "";
    public bool UsesDeviceReachability = true;
    public NetworkType NetworkType = NetworkType.UnKnown;

    public bool IsEURegion = true;
    public bool IsSupportPrivacyBtn = true;
    public bool HasMoreGame = true;
    public bool GetAreaReturn = true;
    public bool GetSpecialGameSwitchResult = true;
    public bool UseTestArea;
    /// <summary>
    /// Null by default, unlike GameJson below, which starts with a complete JSON object.
    /// </summary>
    public string? RemoteConfig;
    public string GameJson = """{"matchVersion": "1.0.0.0", "gameChannelCodeNo": "12345", "debugFlag": true}""";
    public float LocalHostCloudArchiveServerSaveTime = 30;

    public bool CanRecord = true;
    public bool ShareRecordResult = true;
    public bool CanShareVideoToRank = true;
    public bool ShareVideoToRankResult = true;
    public bool RequestVideoRankResult = true;
    public bool WXShareResult = true;

    public bool IsSupportSidebar = true;
    public bool IsEnterFromSidebar = true;
    public bool NavigateToSidebarResult = true;
    public bool IsSupportShortcut = true;
    public bool CreateShortcutReturnSuccess = true;
    public bool HasCustomerService = true;
    public bool OpenCustomerServiceResult = true;

    /// <summary>
    /// For these requests the result flag, the delay and the returned data are separate fields, so
    /// a failure can be simulated without emptying the sample data.
    /// </summary>
    public bool UploadShareTaskResult = true;
    public bool GetShareTaskDetailResult = true;
    public float UploadShareTaskDelayReturn = 1;
    public float GetShareTaskDetailDelayReturn = 1;
    /// <summary>
    /// Two entries, so that code handling the list meets more than one item.
    /// </summary>
    public List<ShareTaskDetailInfo> GetShareTaskDetailReturnData =
    [
        new() { uid = "测试uid01", ext = "拓展参数..." },
        new() { uid = "测试uid02", ext = "拓展参数..." },
    ];

    public bool GetWeChatGameClubDataResult = true;
    public float GetWeChatGameClubDataResultDelay = 1;
    /// <summary>
    /// Each entry pairs a dataType with its value. The types run from 3 to 10 after 1, with no
    /// entry for 2.
    /// </summary>
    public List<GameClubDataByType> GetWeChatGameClubDataReturnData =
    [
        new() { dataType = 1, value = 1711595137 },
        new() { dataType = 3, value = 0 },
        new() { dataType = 4, value = 100 },
        new() { dataType = 5, value = 30 },
        new() { dataType = 6, value = 10 },
        new() { dataType = 7, value = 5 },
        new() { dataType = 8, value = 20 },
        new() { dataType = 9, value = 6 },
        new() { dataType = 10, value = 600 },
    ];

    /// <summary>
    /// Fetching and uploading rank data have separate results and delays, so one can fail while the
    /// other succeeds.
    /// </summary>
    public bool GetRankDataResult = true;
    public bool GetUpLoadRankDataResult = true;
    public float GetRankDataResultDelay = 1;
    public float GetUpLoadRankDataResultDelay = 1;
    public List<RankResponseInfo> GetRankDataReturnData =
    [
        new()
        {
            // Here score is text, while the UpScore entries below hold it as a number.
            rankId = "1",
            userId = "1",
            score = "1000",
            extra = "other",
        },
        new()
        {
            rankId = "2",
            userId = "2",
            score = "1001",
            extra = "other",
        },
    ];
    public List<UpScore> GetUpLoadRankDataReturnData =
    [
        new()
        {
            rankId = "1",
            rankCategory = "Level",
            groupId = "1",
            score = 1000,
            extra = "other",
        },
    ];

    public List<CrossInfo> CrossInfos =
    [
        new()
        {
            // Sample values only; the package names no real app.
            type = "icon",
            name = "Sample game",
            package = "example.sample",
            weight = 100,
        },
    ];
    public bool MPushReqItemFlag = true;
    public bool MPushClickItemFlag = true;

    /// <summary>
    /// Empty means that no name has been made yet, which GetKRNApiUserName tests for.
    /// </summary>
    public string KRNApi_UserName = "";

    /// <summary>The settings of a development tool. The game itself has none.</summary>
    public static SdkPreference? Global => Resources.Load<SdkPreference>("Korvo/SdkPreference");

    /// <summary>
    /// Replaces any earlier name. It joins the device id and the UTC time down to the second, so
    /// two calls within one second on a device give the same name. Invariant keeps the digits and
    /// calendar the same in every culture.
    /// </summary>
    public void KRNApiNewTestUser() =>
        KRNApi_UserName = Invariant($"test_dev_{Device.Id}_{Clock.Now.ToUniversalTime():yyyyMMddHHmmssss}");

    public string GetKRNApiUserName()
    {
        // Only the first call makes a name; later calls return the same one until
        // KRNApiNewTestUser is called or the field is changed.
        if (KRNApi_UserName is "")
            KRNApiNewTestUser();
        return KRNApi_UserName;
    }

    // The game has no simulated server to reach, and no tool's window to show a message in.
    public void PingCloudArchiveServer() { }

    /// <summary>
    /// Does nothing, for the reason given above PingCloudArchiveServer.
    /// </summary>
    public void ClearCloudArchiveServer() { }

    /// <summary>
    /// Neither callback is called, so callers must not wait for one.
    /// </summary>
    public void ShowMessage(string content, Action? success, Action? fail) { }
}
