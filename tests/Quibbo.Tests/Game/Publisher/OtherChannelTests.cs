/*
 * Drives the sample scenes, the simulated ads and the iOS bridge, mostly by clicking buttons by
 * label and reading panels, log lines and the clock's scale. The class is itself the IIosHost, so
 * bridge calls land in `_nativeCalls` and replies are sent by hand through IosHostCallBack. The
 * remaining tests cover the test channel, report building, retained objects and callback sessions
 * directly.
 */
using Korvo;
using UzoSDK;
using static Quibbo.Tests.Clicking;

namespace Quibbo.Tests;

/// <summary>The channels and bridge interfaces that the shipped game does not choose.</summary>
public sealed class OtherChannelTests : GameTest, IIosHost
{
    readonly List<string> _nativeCalls = [];

    /// <summary>
    /// Counting the log line proves that the reward is paid once, and a scale of 1 that the game
    /// was not left paused.
    /// </summary>
    [Theory]
    [InlineData("Video")]
    [InlineData("Hidden video")]
    public void Without_ads_a_video_succeeds_at_once(string button)
    {
        LoadScene("SdkTestNoAds");
        Click("Ads", button);
        Assert.Equal((1, 1f), (LogLines.Count(line => line == "激励视频播放成功"), Clock.Scale));
    }

    /// <summary>
    /// The reward must wait for the close: while the video is open the clock stands at 0 and
    /// nothing has been logged.
    /// </summary>
    [Fact]
    public void The_simulated_video_holds_time_still_and_pays_when_it_is_closed()
    {
        LoadScene("SdkTest");
        Click("Ads", "Video");
        Assert.Equal(0, Clock.Scale);
        Assert.DoesNotContain("激励视频播放成功", LogLines);
        Click("Close");
        Assert.Equal(("激励视频播放成功", 1f), (Scene.Find<AdsPanel>()!.answer.Text, Clock.Scale));
    }

    /// <summary>
    /// Each click starts a new request and resets the text. "Hide banner" has no answer of its own,
    /// so the earlier success must vanish. The first video runs past Intermission.Length and pays;
    /// the second is closed after a second and does not.
    /// </summary>
    [Fact]
    public void A_panel_shows_the_answer_of_its_latest_request_only()
    {
        LoadScene("SdkTestDesktop");
        Click("Ads", "Video");
        var answer = Scene.Find<AdsPanel>()!.answer;
        TickSeconds(Intermission.Length + 1);
        Assert.Equal("激励视频播放成功", answer.Text);
        Click("Hide banner");
        Assert.Equal("No answer yet.", answer.Text);
        Click("Video");
        TickSeconds(1);
        Click("Close");
        Assert.Equal("The video ended early: no reward.", answer.Text);
    }

    [Theory]
    [InlineData(typeof(UiCanvas_Banner), "Ads", "Banner", "Hide banner")]
    [InlineData(typeof(UiCanvas_BigNative), "Ads", "Big native", "Hide native")]
    [InlineData(typeof(UiCanvas_Inters), "Ads", "Interstitial", "Close")]
    [InlineData(typeof(UiCanvas_Icon), "Canvases", "Open icon", "Close")]
    [InlineData(typeof(UiCanvas_Setting), "Canvases", "Open settings", "Close")]
    public void A_simulated_ad_opens_and_closes(Type canvas, string panel, string open, string close)
    {
        LoadScene("SdkTest");
        Click(panel, open);
        Assert.IsType(canvas, Assert.Single(Scene.FindAll<SimulatedAd>()));
        Click(close);
        Assert.Empty(Scene.FindAll<SimulatedAd>());
    }

    [Fact]
    public void The_panels_log_in_and_keep_an_archive()
    {
        LoadScene("SdkTestDesktop");
        Click("Login", "Log in");
        Assert.Contains("登录成功,进入游戏...", LogLines);
        Click("Back", "Other", "Save archive", "Load archive");
        Assert.Equal("读档数据存档的游戏数据/Game data to be archived", Scene.Find<OtherPanel>()!.answer.Text);
    }

    /// <summary>
    /// Without a host the video flag is false; with this test as host it is true, because Call
    /// returns true for every operation.
    /// </summary>
    [Fact]
    public void The_ios_bridge_reaches_its_native_side_and_hears_back()
    {
        var ios = new UzoSDKInterfaceIOS();
        Assert.False(ios.getVideoFlag());
        IOSSDKManager.Instance.Host = this;
        Assert.True(ios.getVideoFlag());
        ios.ShowBanner("0");
        Assert.Equal(["getVideoFlag()", "ShowBanner(0)"], _nativeCalls);

        AdParams? ad = null;
        UzoSDKManager._uzoSDKInterface.OnBannerResult = heard => ad = heard;
        // The native side sends numbers as texts: "2" and "505" become integers, and `msg` arrives
        // as `error`.
        Scene.Find<IosHostCallBack>()!.OnAdStatusResult("""{"adType":"2","adStatus":"505","msg":"none"}""");
        Scene.Find<IosHostCallBack>()!.LogoInCallBack("");
        Assert.Equal(
            new()
            {
                platform = "ios",
                adType = 2,
                adStatus = 505,
                error = "none",
            },
            ad
        );
        Assert.Equal((100, true), (Preferences.GetInt("Logo"), UzoSDKManager.Instance.IsLogin));
    }

    [Fact]
    public void The_test_channel_logs_in_as_the_settings_say()
    {
        (Host.Settings["demoUserId"], Host.Settings["demoToken"]) = ("me", "mine");
        // Bound to whatever channel is current, and before KorvoSdk.Instance is first read, since
        // that is when the channel class is created.
        KorvoSdk.SdkBindings[AppConfig.CHANNEL] = new("Korvo.KorvoTestSdk", false, "t");
        var login = "";
        KorvoSdk.Instance.LoginGoogle((id, token) => login = $"{id}:{token}", null);
        Assert.Equal("me:mine", login);
        Assert.Contains("[KorvoTestSdk] Login 成功！", LogLines);
    }

    /// <summary>
    /// "3" and "0.5" lose their quotes, but "NaN" stays a text: it can be parsed as a
    /// floating-point number, yet JSON has no number for it.
    /// </summary>
    [Fact]
    public void A_report_reads_numeric_texts_as_numbers() =>
        Assert.Equal(
            """{"eventName":"run","data":{"a":3,"b":0.5,"c":"NaN"},"level":2}""",
            ReportDataCreator
                .CreateReportJson(
                    "run",
                    new Dictionary<string, string>
                    {
                        ["a"] = "3",
                        ["b"] = "0.5",
                        ["c"] = "NaN",
                    },
                    EventLevel.Level_2
                )
                .ToJson()
        );

    /// <summary>
    /// The surviving object is the first one, and the splash line appears twice because the
    /// duplicate still asks for it before it goes.
    /// </summary>
    [Fact]
    public void A_second_start_up_object_goes_but_still_asks_for_the_splash()
    {
        LoadScene("SdkTest");
        var first = FirstIn.Instance;
        LoadScene("SdkTest");
        Assert.Same(first, Assert.Single(Scene.FindAll<FirstIn>()));
        Assert.Equal(2, LogLines.Count(line => line == "显示闪屏"));
    }

    [Fact]
    public void A_retained_object_outlasts_scenes_until_it_is_released()
    {
        Spawn(new Helper());
        LoadScene("SdkTestNoAds");
        Assert.NotNull(Helper.Instance);
        GlobalObjectManager.Release();
        // The released object is gone only after a frame has passed.
        Tick();
        Assert.Null(Helper.Instance);
    }

    /// <summary>
    /// The killed session gives nothing, and invoking the other one twice gives a single answer, so
    /// a session ends with its first use.
    /// </summary>
    [Fact]
    public void A_session_is_answered_once_and_not_after_it_is_killed()
    {
        List<string> answers = [];
        var (answered, killed) = (new SessionItem(answers.Add), new SessionItem(answers.Add));
        SessionItem.KillSession(killed.Session);
        foreach (var session in new[] { killed.Session, answered.Session, answered.Session })
            SessionItem.Invoke(session, $"{session}");
        Assert.Equal([$"{answered.Session}"], answers);
    }

    object IIosHost.Call(string operation, object?[] arguments)
    {
        _nativeCalls.Add($"{operation}({string.Join(',', arguments)})");
        return true;
    }

    /// <summary>
    /// Clicks in order, with two frames after each so that the screen can change before the next
    /// label is looked up. The text audit runs after every click and so covers the screens in
    /// between too.
    /// </summary>
    static void Click(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            ClickOn(button);
            Tick(2);
            Assert.Empty(TextAudit.OfScene());
        }
    }
}
