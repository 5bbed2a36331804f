/*
 * Sets the contract between the bridge and a platform: requests go out through the methods, and
 * results come back through the settable receivers. UzoSDKManager sets a receiver before it makes
 * the matching request, and UzoSDKCallback invokes it when the platform's message arrives. Nothing
 * in a result ties it to a request, so a late result reaches whichever receiver is set by then.
 * What each platform has to supply is abstract, while the virtual methods do nothing, or give
 * false, until a platform overrides them.
 */
namespace UzoSDK;

/// <summary>What a platform does for the bridge. Each kind of result has one receiver, which a new request replaces.</summary>
public abstract class UzoSDKInterface
{
    /// <summary>What <see cref="OnRewardVideo"/> gets for a video that was watched.</summary>
    public const string Rewarded = "1";
    /// <summary>
    /// The Android class sends this itself when a video command cannot be delivered. The manager
    /// compares only with Rewarded, so any other text counts as not rewarded too.
    /// </summary>
    public const string NotRewarded = "0";

    public Action? OnInitSDKSuccessful { get; set; }
    public Action? OnInitSDKFail { get; set; }
    public Action? OnLoginFail { get; set; }
    public Action? OnLoginOut { get; set; }
    public Action? OnSwitchAccount { get; set; }
    public Action<string>? OnLoginSuccess { get; set; }
    public Action<string>? OnResourceResult { get; set; }
    /// <summary>
    /// Serves save, load and clear alike, so a new archive request of any of the three takes the
    /// slot from the one before. It gets the raw message, from which the manager takes the archive.
    /// </summary>
    public Action<string>? OnGameArchiveResult { get; set; }
    public Action<string>? OnThirdPartyResult { get; set; }
    /// <summary>
    /// Set for both kinds of rewarded video. Invoking it ends the pending video, which for
    /// ShowReward also sets game time running again.
    /// </summary>
    public Action<string>? OnRewardVideo { get; set; }
    public Action<AdParams>? OnSplashResult { get; set; }
    public Action<AdParams>? OnBannerResult { get; set; }
    public Action<AdParams>? OnIntersResult { get; set; }
    public Action<AdParams>? OnVideoResult { get; set; }
    public Action<AdParams>? OnNativeResult { get; set; }
    public Action<AdParams>? OnFloatIconResult { get; set; }
    public Action<AdParams>? OnNativeLucencyResult { get; set; }

    /// <summary>Whether the check succeeded, and whether it found a blocked word.</summary>
    public Action<bool, bool>? OnBlockedWordsResult { get; set; }

    public abstract void Login();
    public abstract void Logout();
    public abstract void switchAccount();
    public abstract void submitExtraData(UZOUserExtraData userExtraData);
    public abstract void Exit();
    public abstract void ShowSplash();
    public abstract void ShowBanner(string msg);
    public abstract void HideBanner();
    /// <summary>
    /// Asked before ShowInters. When it is false, the manager reports a failed show and makes no
    /// request.
    /// </summary>
    public abstract bool getIntersFlag();
    public abstract void ShowInters();
    public abstract bool getVideoFlag();
    public abstract void ShowReward();
    public abstract bool getHiddenVideoFlag();
    public abstract void ShowHiddenVideo();
    public abstract bool getBigNativeFlag();
    public abstract void showBigNative();
    public abstract void hideBigNative();
    public abstract bool getFloatIconFlag();
    public abstract void ShowFloatIcon(float posx, float posy);
    public abstract void HideFloatIcon();
    public abstract bool getNativeLucencyFlag();
    public abstract void ShowNativeLucency(float posx, float posy);
    public abstract void HideNativeLucency();
    /// <summary>
    /// The manager passes 1 from CentermutualPush, 2 from SelectmutualPush and 3 from
    /// HiddenMutualPush.
    /// </summary>
    public abstract void CentermutualPush(int valueType);
    public abstract void CrossPushAction(int type);
    public abstract void setGameArchive(string version, string data);
    public abstract void getGameArchive(string version);
    public abstract void ClearGameArchive(string version);
    /// <summary>
    /// The data is the text of a JSON object, or null for an event that has only its id.
    /// </summary>
    public abstract void UmCustomEvent(string eventId, string? eventData);
    public abstract void UmRegisterEvent(string eventName);
    public abstract void setUserProperty(string param);
    public abstract void showProtocol();
    public abstract void showUserAgreement();
    public abstract void getGameObbRes(string version);
    public abstract void getBlockedWords(string words);
    /// <summary>
    /// Returns its value directly, with no receiver involved, so a platform has to answer within
    /// the call.
    /// </summary>
    public abstract int requestChannelValue();
    public abstract bool isSingleGame();
    public abstract bool getCustomSwitch();
    public abstract void Openforum();
    public abstract long getNewTime();

    public virtual bool isSupportExit() => false;

    public virtual void OpenMoreGame() { }

    public virtual void setVibrator(long milliseconds) { }

    public virtual void ShowAchievementUI() { }

    public virtual void SetAchievementProgress(string achievementId, float progress) { }

    public virtual void HideAchievementUI() { }

    public virtual void ShowLeaderboards() { }

    public virtual void SetLeaderboardsProgress(string leaderboardId, long score) { }

    public virtual void HideLeaderboards() { }

    public virtual void Rate() { }

    public virtual void CopyCommentContent(string content) { }

    public virtual void GameCenter() { }

    public virtual void CreateShortcut() { }

    public virtual void FollowUserProfile() { }

    public virtual void showGridGame() { }

    public virtual void hideGridGame() { }

    /// <summary>Hands a status record to the receiver for its type of ad.</summary>
    public void ReportAd(AdParams ad)
    {
        // A type without an arm gives null, and so does a type whose receiver was never set. In
        // both cases the record is dropped without an error.
        var receiver = ad.adType switch
        {
            AdParams.AD_TYPE_SPLASH => OnSplashResult,
            AdParams.AD_TYPE_BANNER => OnBannerResult,
            AdParams.AD_TYPE_INTERSTITIAL => OnIntersResult,
            AdParams.AD_TYPE_VIDEO => OnVideoResult,
            AdParams.AD_TYPE_NATIVEBIG => OnNativeResult,
            AdParams.AD_TYPE_FLOAT_ICON => OnFloatIconResult,
            AdParams.AD_TYPE_NATIVE_LUCENCY => OnNativeLucencyResult,
            _ => null,
        };
        receiver?.Invoke(ad);
    }
}
