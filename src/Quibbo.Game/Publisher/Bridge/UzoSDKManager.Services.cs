/*
 * Passes the game's other requests on to the chosen platform. Queries such as RequestChannelValue
 * return their value directly, whereas archive, resource and blocked-word requests set a receiver
 * first and answer through it. AwaitingArchive sets the receiver that the three archive calls
 * share and returns the platform for the chained call, so the receiver is in place before the
 * request goes out.
 */
using Korvo;

namespace UzoSDK;

// Everything but the login and the ads.
public sealed partial class UzoSDKManager
{
    public void SetGameArchive(string id, string data, Action<string>? callback) =>
        AwaitingArchive(callback).setGameArchive(id, data);

    public void GetGameArchive(string id, Action<string>? callback) => AwaitingArchive(callback).getGameArchive(id);

    public void ClearGameArchive(string id, Action<string>? callback) => AwaitingArchive(callback).ClearGameArchive(id);

    public void getGameObbRes(string version, Action<string>? callback)
    {
        // A null callback is stored too, so the callback of an earlier request no longer hears a
        // result.
        _uzoSDKInterface.OnResourceResult = callback;
        _uzoSDKInterface.getGameObbRes(version);
    }

    public void GetBlockedWords(string? text, Action<bool, bool>? callback)
    {
        _uzoSDKInterface.OnBlockedWordsResult = callback;
        // Null or empty text is sent as the word default, so the platform gets some text to check
        // and can still answer.
        _uzoSDKInterface.getBlockedWords(string.IsNullOrEmpty(text) ? "default" : text);
    }

    public void UmCustomeEvent(string eventId) => _uzoSDKInterface.UmCustomEvent(eventId, null);

    /// <summary>
    /// Files the label under the event's own id: event buy with label gold sends the data
    /// {"buy":"gold"}.
    /// </summary>
    public void UmCustomeEvents(string eventId, string label) =>
        UmCustomeEventDictionary(eventId, new() { [eventId] = label });

    public void UmCustomeEventDictionary(string eventId, Dictionary<string, object?> dictionary) =>
        _uzoSDKInterface.UmCustomEvent(eventId, JuxJson.ToJson(dictionary));

    public void CentermutualPush() => _uzoSDKInterface.CentermutualPush(1);

    public void SelectmutualPush() => _uzoSDKInterface.CentermutualPush(2);

    public void HiddenMutualPush() => _uzoSDKInterface.CentermutualPush(3);

    public int RequestChannelValue() => _uzoSDKInterface.requestChannelValue();

    public void setOpenforum() => _uzoSDKInterface.Openforum();

    public bool isSupportExit() => _uzoSDKInterface.isSupportExit();

    public bool isSingleGame() => _uzoSDKInterface.isSingleGame();

    public bool getCustomSwitch() => _uzoSDKInterface.getCustomSwitch();

    public long getNewTime() => _uzoSDKInterface.getNewTime();

    public void CrossPushAction(int type) => _uzoSDKInterface.CrossPushAction(type);

    public void showProtocol() => _uzoSDKInterface.showProtocol();

    public void showUserAgreement() => _uzoSDKInterface.showUserAgreement();

    public void setVibrator(long milliseconds) => _uzoSDKInterface.setVibrator(milliseconds);

    public void OpenMoreGame() => _uzoSDKInterface.OpenMoreGame();

    /// <summary>
    /// This and the other achievement and leaderboard calls do nothing unless the platform's class
    /// overrides them, and UzoSDKInterfaceAndroid does not.
    /// </summary>
    public void ShowAchievementUI() => _uzoSDKInterface.ShowAchievementUI();

    public void SetAchievementProgress(string achievementId, float progress) =>
        _uzoSDKInterface.SetAchievementProgress(achievementId, progress);

    public void HideAchievementUI() => _uzoSDKInterface.HideAchievementUI();

    public void ShowLeaderboards() => _uzoSDKInterface.ShowLeaderboards();

    public void SetLeaderboardsProgress(string leaderboardId, long score) =>
        _uzoSDKInterface.SetLeaderboardsProgress(leaderboardId, score);

    public void HideLeaderboards() => _uzoSDKInterface.HideLeaderboards();

    public void Rate() => _uzoSDKInterface.Rate();

    public void CopyCommentContent(string content) => _uzoSDKInterface.CopyCommentContent(content);

    public void GameCenter() => _uzoSDKInterface.GameCenter();

    public void CreateShortcut() => _uzoSDKInterface.CreateShortcut();

    public void FollowUserProfile() => _uzoSDKInterface.FollowUserProfile();

    public void showGridGame() => _uzoSDKInterface.showGridGame();

    public void hideGridGame() => _uzoSDKInterface.hideGridGame();

    public int getWidth() => Display.Width;

    public int getHeight() => Display.Height;

    static UzoSDKInterface AwaitingArchive(Action<string>? callback)
    {
        var platform = _uzoSDKInterface;
        // Hands on the gameArchive member and not the whole message: {"gameArchive":"abc"} gives
        // abc. A readable message without that member gives empty text, while an unreadable one is
        // logged and the callback is not called.
        platform.OnGameArchiveResult = message =>
        {
            // Only the reading is inside TryRead, so an exception from the callback is not taken
            // for a bad message.
            if (UzoSDKCallback.TryRead(() => UzoSDKCallback.Member(message, "gameArchive"), out var archive))
                callback?.Invoke(archive);
        };
        return platform;
    }
}
