/*
 * Exposes store features such as reviews, shortcuts, the sidebar, push, cross promotion, updates
 * and asset packs, and handles a missing channel SDK in two ways. Members that use _sdk directly
 * turn into a default answer or do nothing. Those that go through Bound, which are the push, cross
 * promotion, update and asset pack calls, throw an InvalidOperationException instead.
 */
namespace Korvo;

// What a store offers around the game.
public sealed partial class KorvoSdk
{
    public ChannelName GetChannelName() => _sdk?.GetChannelName() ?? ChannelName.Unknown;

    /// <summary>
    /// The only query here that works out its own answer without an SDK, through CommonTool.
    /// </summary>
    public bool IsSeaApp() => _sdk?.IsSeaApp() ?? CommonTool.IsSeaApp();

    public void OpenReview() => _sdk?.OpenReview();

    public void OpenNativeReview() => _sdk?.OpenNativeReview();

    public void OpenStore(string pkm) => _sdk?.OpenStore(pkm);

    public bool HasMoreGame() => _sdk?.HasMoreGame() ?? false;

    public void OpenMoreGame() => _sdk?.OpenMoreGame();

    public bool GetSpecialGameSwitch() => _sdk?.GetSpecialGameSwitch() ?? false;

    public bool IsSupportShortcut() => _sdk?.IsSupportShortcut() ?? false;

    /// <summary>
    /// Without an SDK neither callback runs; IsSupportShortcut is false then and can be checked
    /// first. AddCommonUse and IsSupportCommonUse pair up in the same way.
    /// </summary>
    public void CreateShortcut(Action? success, Action? fail) => _sdk?.CreateShortcut(success, fail);

    public bool IsSupportCommonUse() => _sdk?.IsSupportCommonUse() ?? false;

    public void AddCommonUse(Action? success, Action? fail) => _sdk?.AddCommonUse(success, fail);

    public bool IsEnterFromSidebar() => _sdk?.IsEnterFromSidebar() ?? false;

    public bool IsSupportSidebar() => _sdk?.IsSupportSidebar() ?? false;

    public void NavigateToSidebar(Action? success, Action<string>? fail) => _sdk?.NavigateToSidebar(success, fail);

    public void ShowPrivacy() => _sdk?.ShowPrivacy();

    /// <summary>
    /// False also when no SDK is bound, so it does not prove that the player is outside the region.
    /// </summary>
    public bool IsEURegion() => _sdk?.IsEURegion() ?? false;

    public bool IsSupportPrivacyBtn() => _sdk?.IsSupportPrivacyBtn() ?? false;

    /// <summary>
    /// Throws rather than answering false when no SDK is bound, and so does IsAvailableNewVersion.
    /// </summary>
    public bool IsRequirePushPermission() => Bound.IsRequirePushPermission();

    public void OpenPush() => Bound.OpenPush();

    public string GetPushRewardMessage(string key) => Bound.GetPushRewardMessage(key);

    public List<CrossInfo> GetCrossList(string type, int count) => Bound.GetCrossList(type, count);

    public void CrossAction(CrossActionType action, CrossInfo crossInfo, string sceneId) =>
        Bound.CrossAction(action, crossInfo, sceneId);

    public string GetCrossRewardMessage(string key) => Bound.GetCrossRewardMessage(key);

    public bool IsAvailableNewVersion() => Bound.IsAvailableNewVersion();

    public void StartUpdateNewVersion() => Bound.StartUpdateNewVersion();

    public void RequestAssetDelivery(string packName, Action<string, string>? action) =>
        Bound.RequestAssetDelivery(packName, action);

    public string GetAssetPath(string packName) => Bound.GetAssetPath(packName);

    public void RemovePack(string packName) => Bound.RemovePack(packName);

    public void CancelPack(string packName) => Bound.CancelPack(packName);
}
