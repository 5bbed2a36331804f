/*
 * Answers the bridge's calls locally. Call returns a value at once for each query it knows, while
 * TakeCommand turns a numeric command into a reply that Reply serialises and hands to
 * UzoSDKCallback. Banner and splash requests are answered as failed loads, and a rewarded video
 * plays an Intermission whose Ended event brings the close and the result. Game archives live in
 * Preferences, one entry per version.
 */
using Korvo;
using UzoSDK;

namespace Quibbo.Game;

/// <summary>Takes the phone's place behind the bridge. Its only ad is the rewarded video, an <see cref="Intermission"/>.</summary>
public sealed class DesktopActivity : IActivity
{
    /// <summary>
    /// The version is appended, so version "3" is stored under "desktop_game_archive_3". Changing
    /// the prefix would leave saved archives unreachable.
    /// </summary>
    const string ArchiveKey = "desktop_game_archive_";

    Intermission? _intermission;

    /// <summary>
    /// A name without an arm throws, so a new query on the bridge needs its answer added here.
    /// </summary>
    public object? Call(string method, string? argument = null) =>
        method switch
        {
            "getVideoFlag" or "isSingleGame" => true,
            "getIntersFlag"
            or "getBigNativeFlag"
            or "getHiddenVideoFlag"
            or "getFloatIconFlag"
            or "getNativeLucencyFlag"
            or "isSupportExit"
            or "getCustomSwitch" => false,
            "requestChannelValue" => (int)ChannelName.Uzovia,
            "getNewTime" => new DateTimeOffset(Clock.Now).ToUnixTimeMilliseconds(),
            "ReportEvent" => null,
            _ => throw new MissingMethodException(nameof(DesktopActivity), method),
        };

    public IEnumerable<string> ListAssets(string folder) => [];

    public bool HasFileAbove(int folders, string name) => false;

    public void TakeCommand(int code, string text)
    {
        switch ((SendAndroid)code)
        {
            // A null field passes the guard, so the first request plays. While one is running the
            // command matches no arm and gets no reply, which keeps a second video from starting
            // over the first.
            case SendAndroid.ShowRewardedVideo when _intermission is not { IsRunning: true }:
                PlayIntermission();
                break;
            case SendAndroid.BannerAD:
                ReplyAd(AdParams.AD_TYPE_BANNER, AdParams.AD_LOAD_FAILED);
                break;
            case SendAndroid.ShowSplash:
                ReplyAd(AdParams.AD_TYPE_SPLASH, AdParams.AD_LOAD_FAILED);
                break;
            case SendAndroid.Login:
                Reply(FromAndroid.LoginSuccess);
                break;
            case SendAndroid.onLogout:
                Reply(FromAndroid.LogOut);
                break;
            case SendAndroid.switchAccount:
                Reply(FromAndroid.onSwitchAccount);
                break;
            // The limit of 2 splits at the first underscore alone: "3_a_b" gives version "3" and
            // data "a_b". Text without an underscore matches no arm, so nothing is stored or
            // answered.
            case SendAndroid.setGameArchive when text.Split('_', 2) is [var version, var data]:
                Preferences.SetText(ArchiveKey + version, data);
                ReplyArchive(version);
                break;
            case SendAndroid.getGameArchive:
                ReplyArchive(text);
                break;
            case SendAndroid.ClearGameArchive:
                Preferences.Delete(ArchiveKey + text);
                ReplyArchive(text);
                break;
            case SendAndroid.getGameObbRes:
                Reply(FromAndroid.onResourceResult);
                break;
            // There is no word list to check against, so the request has not succeeded.
            case SendAndroid.getBlockedWords:
                Reply(FromAndroid.OnSelectResult, "false_false");
                break;
            case SendAndroid.Exit:
                App.Quit();
                break;
        }
    }

    static void Reply(FromAndroid type, string msg = "")
    {
        // The anonymous type's member names become the JSON keys, so renaming these parameters
        // changes the message.
        var message = JuxJson.ToJson(new { type, msg });
        Runtime.Post(() => UzoSDKCallback.InitCallback().recieveMessageFromAndroid(message));
    }

    /// <summary>
    /// The status is serialised into msg, which Reply serialises again, so the receiver has to
    /// parse the inner text as JSON too.
    /// </summary>
    static void ReplyAd(int adType, int adStatus) =>
        Reply(FromAndroid.onAdResult, JuxJson.ToJson(new { adType, adStatus }));

    /// <summary>
    /// Reads the entry back from Preferences, so the reply after a save or a delete shows what is
    /// stored now.
    /// </summary>
    static void ReplyArchive(string version) =>
        Reply(
            FromAndroid.getGameArchive,
            JuxJson.ToJson(new { gameArchive = Preferences.GetText(ArchiveKey + version) })
        );

    void PlayIntermission()
    {
        _intermission = Kept.Copy<Intermission>(Intermission.Path);
        ReplyAd(AdParams.AD_TYPE_VIDEO, AdParams.AD_SHOW_SUCCESS);
        _intermission.Ended += isComplete =>
        {
            ReplyAd(AdParams.AD_TYPE_VIDEO, AdParams.AD_CLOSE);
            // The close goes out before the result, for a watched video and for one that was cut
            // short.
            Reply(FromAndroid.onResult, isComplete ? UzoSDKInterface.Rewarded : UzoSDKInterface.NotRewarded);
        };
    }
}
