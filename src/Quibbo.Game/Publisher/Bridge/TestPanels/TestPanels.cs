/*
 * Lets a tester drive the bridge by hand from one visible panel at a time. The menu turns itself
 * off as it turns a panel on, and Back does the reverse. The button methods call the shared
 * UzoSDKManager, and answers that come through a callback go to Report, which logs them and shows
 * them in the label. A panel needs its menu and answer set before its methods run, since both
 * start as null.
 */
namespace UzoSDK;

/// <summary>The first of the SDK test panels, which gives way to one of the others.</summary>
public sealed class MenuPanel : Behaviour
{
    public void Open(TestPanel panel) => (Owner.Active, panel.Owner.Active) = (false, true);
}

/// <summary>A panel whose buttons call the bridge.</summary>
public class TestPanel : Behaviour
{
    internal MenuPanel menu = null!;

    /// <summary>Shows the latest answer.</summary>
    internal Label answer = null!;

    protected static UzoSDKManager Bridge => UzoSDKManager.Instance;

    public void Back() => (Owner.Active, menu.Owner.Active) = (false, true);

    /// <summary>Makes a request, so that an answer left from an earlier one is not read as this one's.</summary>
    public void Ask(Action request)
    {
        // Written before the request runs, because an answer can come within the call itself: an
        // ad that is not ready reports its failure at once, and that line has to stay on the
        // label.
        answer.Text = "No answer yet.";
        request();
    }

    protected void Report(string line)
    {
        Logger.Info(line);
        answer.Text = line;
    }
}

/// <summary>Tries the account operations.</summary>
public sealed class LoginPanel : TestPanel
{
    public void Login() => Bridge.Login();

    public void LogOut() => Bridge.LogOut();

    public void SwitchAccount() => Bridge.SwitchAccount();

    /// <summary>
    /// Rewrites the label from IsLogin every frame, so text that Ask puts there is soon replaced
    /// and a changed login state shows without a callback.
    /// </summary>
    protected override void HandleFrame() => answer.Text = Bridge.IsLogin ? "Logged in" : "Logged out";
}

/// <summary>Tries each kind of ad.</summary>
public sealed class AdsPanel : TestPanel
{
    /// <summary>
    /// For a video that is not ready, the manager calls this failure first and then the fail
    /// callback, so the line from OnNotRewarded is the one left on the label.
    /// </summary>
    AdCallbacks Reporting => new(onAdShowFailed: () => Report("That ad is not ready."));

    public void ShowSplash() => Bridge.ShowSplash(Reporting);

    public void ShowInters() => Bridge.ShowInters(Reporting);

    public void ShowBanner() => Bridge.ShowBanner("0", Reporting);

    public void HideBanner() => Bridge.HidenBanner();

    public void ShowBigNative() => Bridge.ShowBigNative(Reporting);

    public void HideBigNative() => Bridge.HidenBigNative();

    public void ShowReward() => Bridge.ShowReward(OnRewarded, OnNotRewarded, Reporting);

    public void ShowHiddenVideo() => Bridge.ShowHidenVideo(OnRewarded, OnNotRewarded, Reporting);

    public void ShowFloatIcon() => Bridge.ShowFloatIcon(0.9f, 0.5f, Reporting);

    public void HideFloatIcon() => Bridge.HidenFloatIcon();

    void OnRewarded() => Report("激励视频播放成功");

    void OnNotRewarded() => Report("The video ended early: no reward.");
}

/// <summary>Tries the achievements.</summary>
public sealed class IOSPanel : TestPanel
{
    public void ShowAchievements() => Bridge.ShowAchievementUI();

    public void SetProgress() => Bridge.SetAchievementProgress("achievementId", 100);
}

/// <summary>Tries the queries, the archive, analytics and mutual promotion.</summary>
public sealed class OtherPanel : TestPanel
{
    /// <summary>
    /// Shared by save, load and clear, so that the last two act on what the first one wrote.
    /// </summary>
    const string ArchiveId = "1";

    public void QueryResources() => Bridge.getGameObbRes("1.0.1", url => Report($"url地址：{url}"));

    public void QueryBlockedWords() =>
        Bridge.GetBlockedWords(
            "sb",
            (succeeded, isBlocked) => Report($"查询是否成功：{succeeded}      是否包括敏感词：{isBlocked}")
        );

    public void SaveArchive() =>
        Bridge.SetGameArchive(ArchiveId, "存档的游戏数据/Game data to be archived", data => Report($"存档数据{data}"));

    public void LoadArchive() => Bridge.GetGameArchive(ArchiveId, data => Report($"读档数据{data}"));

    public void ClearArchive() => Bridge.ClearGameArchive(ArchiveId, data => Report($"删除存档数据{data}"));

    public void SendEvent() => Bridge.UmCustomeEvent("eventname");

    public void SendEventWithValues() =>
        Bridge.UmCustomeEventDictionary(
            "eventname",
            new()
            {
                ["coin"] = 3,
                ["level"] = 54,
                ["shop"] = "shop",
            }
        );

    /// <summary>
    /// The query returns its value directly, so the report needs no callback. On
    /// UzoSDKInterfaceAndroid a failed query shows as channel 0.
    /// </summary>
    public void QueryChannel() => Report($"Channel {Bridge.RequestChannelValue()}");

    public void CentrePush() => Bridge.CentermutualPush();

    public void SelectPush() => Bridge.SelectmutualPush();

    public void HidePush() => Bridge.HiddenMutualPush();
}
