/*
 * Checks the KorvoSdk facade, the channel classes behind it and the publisher's managers for
 * toasts, analytics and the local archive. KorvoSdk.Instance builds its channel from
 * AppConfigAsset's CHANNEL and the SdkBindings table, so tests change these and the host settings
 * before they first touch Sdk. The nested FlakyChannel and ClubChannel are bound by type name and
 * give scripted answers. Time is driven by TickSeconds or by moving Host.Now, and Restart shows
 * what survives in stored preferences.
 */
using System.Linq.Expressions;
using System.Text.RegularExpressions;
using Korvo;
using UzoSDK;

namespace Quibbo.Tests;

public sealed class FacadeTests : GameTest
{
    /// <summary>
    /// A property and not a field, so that each use asks for the current instance, also after
    /// Restart.
    /// </summary>
    static KorvoSdk Sdk => KorvoSdk.Instance;

    [Fact]
    public void The_lasting_objects_of_the_publisher_carry_their_own_names_or_none()
    {
        (Component Made, string Name)[] table =
        [
            (Sdk, "KorvoSdk"),
            (TamrikAnalyticsManager.Instance, "TamrikAnalyticsManager"),
            (ToastGUI.Instance, "KORVO_TOAST_GUI"),
            (UzoSDKManager.Instance, "UzoSDKManager"),
            (UzoSDKCallback.InitCallback(), "UzoReceive"),
            (LocalHostCloudArchiveServer.Instance, "本地云存档模拟"),
            (TamrikAdManager.Instance, ""),
            (QuibboEvent.Instance, ""),
        ];

        Assert.Equal(table.Select(row => row.Name), table.Select(row => row.Made.Owner.Name));
        Assert.All(table, row => Assert.True(row.Made.Owner.KeptAcrossScenes));
    }

    /// <summary>
    /// Google has no binding here, so the facade logs an error that names the channel and falls
    /// back to the demo. Only the token is set, which leaves the user id at the demo's default.
    /// </summary>
    [Fact]
    public void A_channel_without_a_row_gets_the_demo_whose_login_is_a_setting()
    {
        Host.Settings["demoToken"] = "other";
        AppConfigAsset.Instance.CHANNEL = AppChannel.Google;
        var login = "";
        Sdk.LoginGoogle((user, token) => login = $"{user} {token}", null);

        ExpectError("Channel:Google");
        Assert.Equal("90817264zq other", login);
        Assert.EndsWith(".230830_unknown_release", Sdk.GetVersionCode());
    }

    /// <summary>
    /// The first access throws, but the facade stays in place: the later calls get neutral answers
    /// instead of a second exception.
    /// </summary>
    [Fact]
    public void A_channel_whose_class_is_absent_fails_once_and_leaves_the_fallbacks()
    {
        AppConfigAsset.Instance.CHANNEL = AppChannel.WeChat_JuxSDK;
        Assert.Throws<InvalidOperationException>(() => Sdk);

        Assert.Equal(
            (ChannelName.Unknown, false, Device.Id),
            (Sdk.GetChannelName(), Sdk.GetVideoFlag(), Sdk.GetSdkUID())
        );
    }

    /// <summary>
    /// FlakyChannel fails its first start at once, starts on the second try after 3 seconds, then
    /// fails its first login. A failed login also repeats the start, so at 6 seconds "初始化成功"
    /// appears again before the login succeeds. Two managers are spawned, yet the outcomes appear
    /// only once, so the second must not run a sequence of its own.
    /// </summary>
    [Fact]
    public void The_manager_starts_over_three_seconds_after_any_failure()
    {
        BindFlakyChannel();
        Spawn(new KorvoManager());
        Spawn(new KorvoManager());
        // Just short of the three seconds, so no second attempt may show yet.
        TickSeconds(2.9f);
        Assert.Equal(["KorvoSdk初始化失败"], Outcomes());

        TickSeconds(10);
        Assert.Equal(
            ["KorvoSdk初始化失败", "KorvoSdk初始化成功", "登录失败", "KorvoSdk初始化成功", "登录成功"],
            Outcomes()
        );

        IEnumerable<string> Outcomes() => LogLines.Where(line => line.EndsWith("失败") || line.EndsWith("成功"));
    }

    /// <summary>
    /// The channel answers after 2 seconds. The request with a limit of 1 gets empty text at 1
    /// second and must not be called again at 2; the one with a limit of 3 gets the real text.
    /// Waiting 4 seconds passes both limits and both answers.
    /// </summary>
    [Fact]
    public void A_late_remote_configuration_is_dropped()
    {
        BindFlakyChannel();
        List<string> answers = [];
        Sdk.RequestRemoteConfig(answers.Add, timeOut: 1);
        Sdk.RequestRemoteConfig(answers.Add, timeOut: 3);
        TickSeconds(4);

        Assert.Equal(["", "config"], answers);
    }

    /// <summary>
    /// The write meets a torn store: the old text is set aside under UnreadableKey and a new store
    /// is begun, which is read back after the restart. An unknown key is answered with version 0
    /// and empty content, not through the fail callback, which is null here.
    /// </summary>
    [Fact]
    public void The_local_archive_outlasts_a_restart_and_keeps_text_that_it_cannot_read()
    {
        Preferences.SetText(LocalHostCloudArchiveServer.KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY, "{torn");
        Sdk.CloudArchive_SetData("save", 3, "abc");
        Restart();
        List<CloudArchiveGetDateResult> items = [];
        Sdk.CloudArchive_GetData("save", items.Add, null);
        Sdk.CloudArchive_GetData("other", items.Add, null);

        Assert.Equal([new("save", 3, "abc"), new("other", 0, "")], items);
        Assert.Equal("{torn", Preferences.GetText(LocalHostCloudArchiveServer.UnreadableKey));
        Assert.Single(LogLines, line => line.Contains("unreadable"));
    }

    /// <summary>
    /// With the clock scale at 0 a toast timed by game time would never end. The second toast lasts
    /// 1.5 seconds, so it is there at 1.4 and gone at 1.6, and the first one's 9 seconds no longer
    /// count. The rows cover a narrow screen, whose box is wider than itself, and a wide one, whose
    /// box is narrower.
    /// </summary>
    [Theory]
    [InlineData(480, 600)]
    [InlineData(3000, 1920)]
    public void A_toast_replaces_the_last_and_ends_on_real_time(int screenWidth, int boxWidth)
    {
        (Display.Size, Clock.Scale) = (new(screenWidth, 720), 0);
        Assert.Equal((1, 2), (SdkToast.Toast("One", false, 9), SdkToast.Toast("Two", false, 1.5f)));
        TickSeconds(1.4f);
        Assert.Equal(["Two"], ScreenLabels.Texts);
        Assert.Equal(boxWidth, ToastGUI.Instance.RectBg.Width);

        TickSeconds(0.2f);
        Assert.Empty(ScreenLabels.Texts);
    }

    /// <summary>
    /// `reports` starts at the expected number and each report takes one away, so both a missing
    /// and a surplus report leave it off zero. With daysAway 1 the starts fall on days 0, 0, 1, 2,
    /// 3 and only day 1 reports. With 2 they fall on days 0, 0, 2, 3, 4 and none does, although
    /// later starts are a day apart: the first day is what counts.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void Only_a_return_on_the_very_next_day_is_reported(int daysAway, int reports)
    {
        foreach (var days in new[] { 0, 0, daysAway, 1, 1 })
        {
            Host.Now = Host.Now.AddDays(days);
            Restart();
            // Subscribed between Restart and LoadScene, because the restart replaces the instance
            // and loading the scene is what can raise the report.
            TamrikAnalyticsManager.Instance.Reported += _ => reports--;
            LoadScene("Startup");
        }

        Assert.Equal(
            (0, 4, 2),
            (reports, CryptoPrefs.GetInt("Tamrik_LAUNCH_COUNT"), CryptoPrefs.GetInt("Tamrik_Login_Count"))
        );
    }

    /// <summary>
    /// 1439 minutes after the first start is one minute short of a day, so the player is still new;
    /// at exactly 1440 no longer. A stored start that cannot be parsed counts as new.
    /// </summary>
    [Fact]
    public void A_player_is_new_for_a_day_or_while_the_first_start_is_unreadable()
    {
        Spawn(new TamrikManager());
        Assert.Equal("2030-03-04T10:00:00", CryptoPrefs.GetString("Tamrik_Fist_Time_Value"));
        Host.Now += TimeSpan.FromMinutes(1439);
        Assert.True(TamrikUtils.isNewUser);
        Host.Now += TimeSpan.FromMinutes(1);
        Assert.False(TamrikUtils.isNewUser);

        CryptoPrefs.SetString("Tamrik_Fist_Time_Value", "yesterday");
        Assert.True(TamrikUtils.isNewUser);
    }

    /// <summary>Catches a forwarder that leads to the wrong operation, and a default that reports the wrong way.</summary>
    [Fact]
    public void Each_operation_reaches_its_default_which_declines()
    {
        // The loop skips these names. Any other virtual method of BaseSdk needs a KorvoSdk method
        // with the same name and parameter types, or GetMethod returns null and the test fails.
        string[] testedApart =
        [
            "OnCreate",
            "InitSdk",
            "Login",
            "RequestRemoteConfig",
            "Exit",
            "HttpGet",
            "HttpPost",
            "DotEvent",
            "DoEventMultiple",
            "DoEventMultipleWithLevel",
            "SetUserProperty",
            "GetAndroidAssetsFiles",
            "GetAAAndroidBundleFiles",
        ];
        // FlakyChannel overrides only operations listed above, so the calls below end in BaseSdk's
        // own defaults.
        KorvoSdk.SdkBindings[AppChannel.Uzo] = new(typeof(FlakyChannel).FullName!, true, "t");
        KorvoSdk.LOG_MODE = true;
        List<string> called = [];
        foreach (
            var operation in typeof(BaseSdk)
                .GetMethods()
                .Where(it => it.DeclaringType == typeof(BaseSdk) && it.IsVirtual)
        )
        {
            if (testedApart.Contains(operation.Name))
                continue;
            var parameters = operation.GetParameters();
            // HasNative is the one operation that the facade offers under a different name.
            var name = operation.Name is "HasNative" ? "GetNativeFlag" : operation.Name;
            // Cleared for each operation, so a line from an earlier call cannot satisfy the check
            // below.
            LogLines.Clear();
            typeof(KorvoSdk)
                .GetMethod(name, [.. parameters.Select(it => it.ParameterType)])!
                .Invoke(
                    Sdk,
                    [.. parameters.Select(it => Argument(it.ParameterType, () => called.Add($"{it.Name} {name}")))]
                );
            // The word boundary keeps a ShowInterstitial line from passing for ShowInters.
            Assert.Contains(LogLines, line => Regex.IsMatch(line, $@"\[BaseSdk\] {operation.Name}\b"));
        }

        // Lists the callbacks other than `fail` that a default may invoke. A default that wrongly
        // reports success adds an entry here, and one that stops declining lowers the count of
        // failures below.
        Assert.Equal(
            [
                "action RequestAssetDelivery",
                "action SetImRankData",
                "action ShowImRankList",
                "onClose ShowInters",
                "onClose ShowInterstitial",
                "onShow ShowInterstitial",
                "success CloudArchive_Initialize",
            ],
            called.Where(call => !call.StartsWith("fail ")).Order(StringComparer.Ordinal)
        );
        Assert.Equal(22, called.Count(call => call.StartsWith("fail ")));
    }

    /// <summary>
    /// ClubChannel sends type 1 with 5 and the given type with 100. Likes are looked up as type 4,
    /// so 4 yields 100, 3 yields the "no match" error, and null makes the channel answer without a
    /// list.
    /// </summary>
    [Theory]
    [InlineData(4, "100")]
    [InlineData(3, "找不到匹配数据")]
    [InlineData(null, "返回数据为null")]
    public void A_club_figure_is_picked_by_its_type(int? answered, string expected)
    {
        KorvoSdk.SdkBindings[AppChannel.Uzo] = new(typeof(ClubChannel).FullName!, false, "t");
        Host.Settings[ClubChannel.Answered] = $"{answered}";
        var outcome = "";
        Sdk.GetWeChatGameClubDataPostLikeNumber(likes => outcome = $"{likes}", error => outcome = error);
        Assert.Equal(expected, outcome);
    }

    /// <summary>
    /// Builds an argument for a parameter type: empty text, or a compiled delegate that ignores its
    /// parameters and calls `called`. Everything else gets null, which reflection turns into the
    /// default for value types. The type arguments all become parameters, so this suits Action
    /// types but not Func, whose last argument is the result.
    /// </summary>
    static object? Argument(Type type, Action called) =>
        type == typeof(string) ? ""
        : type.IsSubclassOf(typeof(Delegate))
            ? Expression
                .Lambda(
                    type,
                    Expression.Invoke(Expression.Constant(called)),
                    type.GenericTypeArguments.Select(Expression.Parameter)
                )
                .Compile()
        : null;

    static void BindFlakyChannel() =>
        KorvoSdk.SdkBindings[AppChannel.Uzo] = new(typeof(FlakyChannel).FullName!, false, "t");

    /// <summary>Fails its first start and its first login, and takes two seconds over a configuration.</summary>
    sealed class FlakyChannel : BaseSdk
    {
        /// <summary>
        /// The counters belong to the instance, so retries get past the first failure only while
        /// the facade keeps the same channel object.
        /// </summary>
        int _starts;
        int _logins;

        public override void OnCreate() { }

        public override void InitSdk(Action? success, Action? fail) => (_starts++ == 0 ? fail : success)!();

        public override void Login(Action? success, Action? fail) => (_logins++ == 0 ? fail : success)!();

        public override void RequestRemoteConfig(Action<string>? complete) => Sdk.WaitTo(2, () => complete!("config"));
    }

    /// <summary>Answers with the join time and one other figure, or with no list.</summary>
    sealed class ClubChannel : BaseSdk
    {
        /// <summary>
        /// The setting through which a test tells this channel which type to answer, since the
        /// facade creates the channel itself.
        /// </summary>
        public const string Answered = "clubFigure";

        public override void OnCreate() { }

        public override void InitSdk(Action? success, Action? fail) { }

        public override void GetWeChatGameClubData(
            IReadOnlyList<(int DataType, string SubKey)> dataTypeList,
            Action<List<GameClubDataByType>?>? success,
            Action<string>? fail
        ) =>
            success!(
                App.Setting(Answered) is { } type
                    ? [new() { dataType = 1, value = 5 }, new() { dataType = type.ToJuxLong(), value = 100 }]
                    : null
            );
    }
}
