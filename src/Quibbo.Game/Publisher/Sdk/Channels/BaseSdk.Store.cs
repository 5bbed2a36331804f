/*
 * Describes a store with no extras around the game. Checks for shortcuts, sidebar, push, updates
 * and the like answer false, and the matching actions either log or run their fail callback. Texts
 * and lists come back empty rather than null, so callers can use them without a check. Only
 * IsSeaApp takes its answer from elsewhere, from CommonTool.
 */
namespace Korvo;

// What a store offers around the game.
public abstract partial class BaseSdk
{
    /// <summary>
    /// A channel has to override this to be recognized by name.
    /// </summary>
    public virtual ChannelName GetChannelName() => Answer(ChannelName.Unknown, "未实现！  默认返回:Unknown");

    public virtual bool IsSeaApp() => Report(CommonTool.IsSeaApp(), "flag = ");

    public virtual void OpenReview() => Skip();

    public virtual void OpenNativeReview() => Skip();

    public virtual void OpenStore(string pkm) => Skip($"pkm:{pkm}");

    public virtual bool HasMoreGame() => No();

    public virtual void OpenMoreGame() => Skip();

    public virtual bool GetSpecialGameSwitch() => No();

    public virtual bool IsSupportShortcut() => No();

    public virtual void CreateShortcut(Action? success, Action? fail) => Refuse(fail);

    public virtual bool IsSupportCommonUse() => No();

    public virtual void AddCommonUse(Action? success, Action? fail) => Refuse(fail);

    public virtual bool IsEnterFromSidebar() => No();

    public virtual bool IsSupportSidebar() => No();

    /// <summary>
    /// The reason is passed only because this fail callback takes a text; CreateShortcut and
    /// AddCommonUse fail without one.
    /// </summary>
    public virtual void NavigateToSidebar(Action? success, Action<string>? fail) => Refuse(fail, NotSupport);

    public virtual void ShowPrivacy() => Skip();

    public virtual bool IsEURegion() => No();

    public virtual bool IsSupportPrivacyBtn() => No();

    public virtual bool IsRequirePushPermission() => No();

    public virtual void OpenPush() => Skip();

    public virtual string GetPushRewardMessage(string key) => NoText($"key:{key}");

    /// <summary>
    /// Makes a new list on each call, so a caller may change the one it gets.
    /// </summary>
    public virtual List<CrossInfo> GetCrossList(string type, int count) => Answer(new List<CrossInfo>(), "空实现");

    public virtual void CrossAction(CrossActionType action, CrossInfo crossInfo, string sceneId) =>
        Skip($"action:{action} crossInfo:{Json(crossInfo)} sceneId:{sceneId}");

    public virtual string GetCrossRewardMessage(string key) => NoText($"key:{key}");

    public virtual bool IsAvailableNewVersion() => No();

    public virtual void StartUpdateNewVersion() => Skip();

    /// <summary>
    /// The callback runs at once with two empty texts, and no pack is fetched.
    /// </summary>
    public virtual void RequestAssetDelivery(string packName, Action<string, string>? action)
    {
        Trace("空实现!");
        action?.Invoke("", "");
    }

    public virtual string GetAssetPath(string packName) => NoText($"packName:{packName}");

    public virtual void RemovePack(string packName) => Skip($"packName:{packName}");

    public virtual void CancelPack(string packName) => Skip($"packName:{packName}");
}
