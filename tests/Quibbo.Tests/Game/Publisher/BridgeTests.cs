/*
 * Checks the traffic between the game and its platform in both directions. Outgoing tests call
 * Bridge or Sdk and compare the exact text in Sent. Incoming tests register callbacks, usually
 * made by Hear, pass messages to Receive and compare the names gathered in _heard, whose order and
 * count show which callback ran and how often. Several tests also check that a failure restores
 * the clock and is logged.
 */
using System.Globalization;
using Korvo;
using UzoSDK;

namespace Quibbo.Tests;

public sealed class BridgeTests : BridgeTest
{
    readonly List<string> _heard = [];

    /// <summary>
    /// The rows also fix how odd arguments are treated. SetUserProperty reads name and value pairs:
    /// the pair with an empty name is dropped, a null value becomes 1, and the unpaired last name
    /// is left out.
    /// </summary>
    [Fact]
    public void Each_operation_sends_its_code_and_text()
    {
        // Set by hand, because a real login would add commands of its own to Sent.
        Bridge.IsLogin = true;
        (Action Operation, string Expected)[] table =
        [
            (() => Sdk.ShowInters("", null), "3:"),
            (() => Sdk.ShowBanner(BannerType.Top), "4:1"),
            (() => Sdk.ShowVideo("revive", null, null), "5:"),
            (Sdk.Exit, "8:"),
            (() => Bridge.ShowSplash(), "11:"),
            (() => Bridge.getGameObbRes("1.0.1", null), "12:1.0.1"),
            (Bridge.setOpenforum, "13:"),
            (Sdk.HideBanner, "14:"),
            (Sdk.HideBigNative, "16:"),
            (Sdk.OpenMoreGame, "18:"),
            (Sdk.ShowBigNative, "19:"),
            (() => Bridge.UmCustomeEvent("won"), """20:{"eventId":"won"}"""),
            (() => Bridge.UmCustomeEvents("won", "boss"), """20:{"eventId":"won","data":{"won":"boss"}}"""),
            (Bridge.SwitchAccount, "22:"),
            (Bridge.LogOut, "23:"),
            (() => UzoSDKManager._uzoSDKInterface.UmRegisterEvent("new"), "24:new"),
            (() => Bridge.SetGameArchive("3", "abc", null), "25:3_abc"),
            (() => Bridge.GetGameArchive("3", null), "26:3"),
            (() => Bridge.setVibrator(40), "28:40"),
            (() => Bridge.GetBlockedWords("", null), "30:default"),
            (() => Bridge.ClearGameArchive("3", null), "31:3"),
            (() => Bridge.ShowHidenVideo(null, null), "32:"),
            (() => Sdk.ShowFloatIconAd(0.5f, 2), """34:{"PosX":0.5,"PosY":2}"""),
            (Sdk.HideFloatIcon, "35:"),
            (Bridge.SelectmutualPush, "37:2"),
            (() => Sdk.SetUserProperty("vip", true, "", 0, "seen", null, "odd"), """38:{"vip":"true","seen":1}"""),
            (Bridge.showProtocol, "40:"),
            (Bridge.showUserAgreement, "41:"),
            (() => Bridge.ShowNativeLucency(1, 2), """42:{"PosX":1,"PosY":2}"""),
            (Bridge.HideNativeLucency, "43:"),
            (() => Bridge.CrossPushAction(7), "44:7"),
            (
                () => Sdk.DotEvent("won", "time", 1.5f, EventLevel.Level_2),
                """ReportEvent:{"eventName":"won","data":{"time":1.5},"level":2}"""
            ),
        ];

        foreach (var (operation, _) in table)
            operation();

        // Sent is compared as a whole, so each operation must send exactly one entry, in the order
        // of the table.
        Assert.Equal(table.Select(row => row.Expected), Sent);
    }

    [Fact]
    public void An_event_value_of_another_kind_goes_as_the_platform_writes_it()
    {
        // InvariantCulture is read-only, so a clone is needed before its separator can be changed.
        var (usual, comma) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        try
        {
            // The float is written as a JSON number whatever the culture, while the decimal
            // becomes a string in the current culture, "2,5".
            Sdk.Track("bought", new() { ["price"] = 2.5m, ["time"] = 1.5f }, EventLevel.Level_0);
        }
        finally
        {
            // Restored even when Track throws, so the comma does not leak into code that runs
            // later on this thread.
            CultureInfo.CurrentCulture = usual;
        }

        Assert.Equal(["""ReportEvent:{"eventName":"bought","data":{"price":"2,5","time":1.5},"level":0}"""], Sent);
    }

    [Fact]
    public void A_login_succeeds_once_and_at_once_and_its_token_stays_out_of_the_log()
    {
        // Logging is switched on, since the absence of the token would prove little with the log
        // silent.
        KorvoSdk.LOG_MODE = true;
        Sdk.Login(Hear("in"), Hear("refused"));
        Receive(2, "secret-token");
        Bridge.Login();

        Assert.Equal(["in"], _heard);
        // Command 1 appears once although Login is called twice, so a player who is logged in is
        // not sent through the platform again.
        Assert.Equal(["1", "39", "39"], Sent.Select(command => command.Split(':')[0]));
        Assert.StartsWith($$"""39:{"dataType":2,"roleID":"{{Device.Id}}","roleName":"角色名称",""", Sent[1]);
        Assert.DoesNotContain(LogLines, line => line.Contains("secret-token"));
    }

    /// <summary>
    /// Type and result may come as text or as numbers. Anything but a clear 1 counts as failure,
    /// including a missing or unknown result, and so does a message cut off in the middle, which is
    /// logged as well.
    /// </summary>
    [Theory]
    [InlineData("""{"type":"7","msg":1}""", "paid", false)]
    [InlineData("""{"type":7,"msg":"0"}""", "failed", false)]
    [InlineData("""{"type":7,"msg":"maybe"}""", "failed", false)]
    [InlineData("""{"type":7}""", "failed", false)]
    [InlineData("""{"type":14,"msg":{"adType":4,"adStatus":505}}""", "failed", false)]
    [InlineData("""{"type":7,"ms""", "failed", true)]
    public void However_a_video_ends_time_runs_on_and_one_callback_is_called_once(
        string message,
        string expected,
        bool isMalformed
    )
    {
        Bridge.ShowReward(Hear("paid"), Hear("failed"));
        // Game time stands still while the video is up, so an ending that missed the restart would
        // freeze the game.
        Assert.Equal(0, Clock.Scale);

        Receive(message);
        Assert.Equal(1, Clock.Scale);
        // A late success finds no callback waiting, so a failed video is not paid and a paid one
        // is not paid twice.
        Receive(7, "1");

        Assert.Equal([expected], _heard);
        if (isMalformed)
            ExpectError("unreadable");
    }

    [Fact]
    public void A_video_that_is_replaced_cannot_be_sent_or_is_not_ready_fails()
    {
        Bridge.ShowReward(Hear("paid"), Hear("replaced"));
        IsBroken = true;
        Bridge.ShowReward(Hear("paid"), Hear("unsent"));
        ExpectError("The activity is gone.");
        Answers["getVideoFlag"] = false;
        Bridge.ShowReward(Hear("paid"), Hear("unready"), new(onAdShowFailed: Hear("unshown")));

        // The second request fails the first one before its own command throws. The third stops at
        // getVideoFlag and reports onAdShowFailed ahead of the general failure.
        Assert.Equal(["replaced", "unsent", "unshown", "unready"], _heard);
        Assert.Equal(1, Clock.Scale);
        // A message is also shown to the player and has to disappear by itself within three
        // seconds.
        Assert.True(ToastMgr.Instance.panel.IsActive);
        TickUntil(() => !ToastMgr.Instance.panel.IsActive, withinSeconds: 3);
    }

    [Fact]
    public void Results_reach_the_latest_request_of_their_kind()
    {
        Bridge.ShowInters(new(OnAdClosed: Hear("stale")));
        // Replaces the callbacks of the request before it, so "stale" is never heard.
        Bridge.ShowInters(new(onAdShowFailed: Hear("unshown"), OnAdClosed: Hear("closed")));
        Bridge.ShowBanner("0", new(onAdShowFailed: Hear("no banner")));
        Bridge.GetBlockedWords("hi", (succeeded, isBlocked) => _heard.Add($"{succeeded} {isBlocked}"));
        Bridge.GetGameArchive("1", _heard.Add);

        ReceiveAd(8, 507);
        ReceiveAd(3, 502);
        ReceiveAd(3, 507);
        // Status 502 reaches the banner's onAdShowFailed, whereas the interstitial's "unshown"
        // stays silent in this run.
        ReceiveAd(2, 502);
        // The text is split at the underscore into the two flags of the callback.
        Receive(13, "true_false");
        Receive(12, """{"gameArchive":"saved"}""");
        Receive(99, "unexpected");

        Assert.Equal(["closed", "no banner", "True False", "saved"], _heard);
        Assert.Contains(LogLines, line => line.Contains("Result 99"));
    }

    /// <summary>
    /// The damage lies at different depths: no JSON object at all, a type that is not a number,
    /// half of a pair missing, and broken content inside a sound message. In each case the waiting
    /// callbacks must not be called with made-up values.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[7]")]
    [InlineData("""{"type":"seven"}""")]
    [InlineData("""{"type":13,"msg":"true"}""")]
    [InlineData("""{"type":12,"msg":"{"}""")]
    [InlineData("""{"type":14,"msg":{"adType":"x"}}""")]
    public void A_malformed_message_is_logged_and_dropped(string message)
    {
        Bridge.GetBlockedWords("hi", (_, _) => _heard.Add("words"));
        Bridge.GetGameArchive("1", _heard.Add);
        Receive(message);

        ExpectError("unreadable");
        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData(1000, false, false, true, false)]
    [InlineData(1007, false, true, true, false)]
    [InlineData(1182, true, false, false, false)]
    [InlineData(1006, false, false, true, true)]
    public void The_store_decides_what_is_offered(
        int store,
        bool isOverseas,
        bool hasMoreGames,
        bool hasCounsel,
        bool quitsOnLogout
    )
    {
        // The answer is in place before the button is spawned, because the button decides from the
        // store whether it is active.
        Answers["requestChannelValue"] = store;
        var button = Spawn(new ButtonMethodCaller(), new MoreGameButtonController());
        Tick();
        Receive(9, "");

        // A logout writes two errors, and both have to be expected whatever the store.
        ExpectError("登出账号成功");
        ExpectError("logout succeeded");
        Assert.Equal(
            (isOverseas, hasMoreGames, hasCounsel, quitsOnLogout),
            (Sdk.IsSeaApp(), button.Owner.Active, Sdk.HasGameCounsel(), Host.WasAskedToQuit)
        );
    }

    /// <summary>
    /// The marker may lie among the data files or four folders above them. In the second case the
    /// file inside ends in .txt, which does not count, so only the one above can turn the log mode
    /// on.
    /// </summary>
    [Theory]
    [InlineData("korvosdk_debug.bin", "")]
    [InlineData("korvosdk_debug.txt", "korvosdk_debug.bin")]
    public void Only_Android_has_the_debug_marker_the_back_key_and_packaged_assets(string inside, string above)
    {
        DataFiles.Write(inside, []);
        Answers[$"4 above:{above}"] = true;
        foreach (var platform in new[] { "Linux", "Android" })
        {
            Host.Device = Host.Device with { PlatformName = platform };
            // Drops the existing instance, so the next use of Sdk builds one that sees the new
            // platform.
            KorvoSdk.SetInstanceNull();
            var bundles = Sdk.GetAAAndroidBundleFiles();
            Sdk.HideBanner();
            Hands.Press(Key.Escape);
            _heard.Add($"{KorvoSdk.LOG_MODE} {Sent.Contains("8:")} {string.Join(',', bundles)}");
        }

        // Sent is not cleared between rounds, so Linux has to come first, or Android's "8:" would
        // count for it too. The three listed assets shrink to one a.bundle, without folder, repeat
        // or text file.
        Assert.Equal(["False False ", "True True a.bundle"], _heard);
    }

    /// <summary>
    /// Makes a callback that records its own name, so that one list shows both the order and the
    /// number of calls.
    /// </summary>
    Action Hear(string what) => () => _heard.Add(what);
}
