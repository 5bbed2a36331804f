/*
 * Checks the mini game client's login against two loopback servers, one for the SDK and one for
 * install attribution. A login fetches a token, then uses it to load the ad configuration and to
 * report what the attribution server said about the install. Tests read the traffic back through
 * Seen and wait with Patience.TickUntil, as the replies arrive while the game ticks.
 */
using UzoSDK;

namespace Quibbo.Tests;

public sealed class MiniGameClientTests : GameTest
{
    readonly LoopbackServer _sdk;
    /// <summary>
    /// The source and device id given here must reappear in the report to the SDK server.
    /// </summary>
    readonly LoopbackServer _attribution = new(_ =>
        Ok("""{"deviceSource":"ad","trackDeviceId":"d1","trackToken":"SECRET2"}""")
    );
    /// <summary>
    /// While set, it replaces every reply of the SDK server; the attribution server is unaffected.
    /// </summary>
    volatile LoopbackServer.Reply? _failure;

    public MiniGameClientTests()
    {
        _sdk = new(request =>
            _failure
            ?? (
                request.Path.Contains("getMiniToken")
                    ? Ok(
                        """{"token":"SECRET1","userId":42,"nickName":"Bo","extension":"SECRET3","channelUserId":"open"}"""
                    )
                    : Ok("""{"advertSwitch":true,"adSwitch":{"customSwitch":true}}""")
            )
        );
        (Host.Settings["sdkServer"], Host.Settings["attributionServer"]) = (_sdk.Address, _attribution.Address);
        MiniSDKConfig.channelId = 5;
        (MiniTtrackConfig.trackSwitch, MiniTtrackConfig.trackChannelId, MiniTtrackConfig.trackAppKey) = (
            true,
            "abcd99",
            "key"
        );
    }

    static UzoSDKMiniManager Client => UzoSDKMiniManager.Instance;

    public override void Dispose()
    {
        _sdk.Dispose();
        _attribution.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Every token in the canned replies contains "SECRET", so one search of the log covers them
    /// all.
    /// </summary>
    [Fact]
    public void A_login_brings_the_configuration_and_reports_the_install_without_leaking_a_token()
    {
        Client.login("code");
        // The configuration and the install report are separate branches of the login, so the wait
        // needs both to finish.
        Patience.TickUntil(() =>
            VykControl.Instance.customSwitch
            && LogLines.Exists(line => line.Contains("reportUserAscribeTrack------------------->result:"))
        );

        Assert.True(UzoSDKManager.Instance.IsLogin);
        // Sorted by text, not by arrival. The brackets hold the Authorization header: empty for
        // getMiniToken, which runs before there is a token, and filled for the other two.
        Assert.Equal(
            [
                "GET /api/uzovia-uzosdk-advert/mobile/advert/downAdConfigure?channelId=5&gameVersion=1.0.0 [SECRET1] ",
                "POST /api/uzovia-uzosdk-server/mobile/login/getMiniToken [] channelId=5&extension=code&gameVersion=1.0.0&sdkVersionCode=",
                "POST /api/uzovia-uzosdk-server/mobile/reportUserAscribeTrack [SECRET1] channelId=5&deviceSource=ad&trackChannelId=abcd99&trackDeviceId=d1&userId=42",
            ],
            Seen(_sdk)
        );
        Assert.Equal(
            [
                "POST /track/mobile/activateMulti [] trackChannelId=abcd99&gameAppId=abcd&osType=3&sign=0930EE44E762A81847D754771C26C93C",
            ],
            Seen(_attribution)
        );
        Assert.DoesNotContain(LogLines, line => line.Contains("SECRET"));
    }

    /// <summary>
    /// With trackParams set, the install goes to the link address, and its openId is the
    /// channelUserId from the login reply.
    /// </summary>
    [Fact]
    public void An_install_that_came_by_a_link_reports_the_link()
    {
        MiniTtrackConfig.trackParams = "from";
        Client.login("code");
        Patience.TickUntil(() => !_attribution.Requests.IsEmpty);
        Assert.Equal(["POST /track/link/ [] trackParams=from&openId=open"], Seen(_attribution));
    }

    /// <summary>
    /// Covers an HTTP error, torn JSON, and a sound reply whose own status is 401 although HTTP
    /// says 200.
    /// </summary>
    [Theory]
    [InlineData("", 500)]
    [InlineData("[1", 200)]
    [InlineData("""{"status":401,"data":{}}""", 200)]
    public void A_bad_reply_fails_the_login_and_brings_back_the_stored_configuration(string body, int status)
    {
        // A good configuration has to be fetched and stored first; after Restart and with the
        // server failing, only the stored copy can set customSwitch.
        Client.getAdConfigToApp();
        Patience.TickUntil(() => VykControl.Instance.customSwitch);
        Restart();

        _failure = new(body, status);
        var hasFailed = false;
        UzoSDKManager._uzoSDKInterface.OnLoginFail = () => hasFailed = true;
        Client.login("code");
        Client.getAdConfigToApp();
        Patience.TickUntil(() => hasFailed && VykControl.Instance.customSwitch);
        Assert.False(UzoSDKManager.Instance.IsLogin);
    }

    static LoopbackServer.Reply Ok(string data) => new($$"""{"status":"200","data":{{data}} }""");

    static IEnumerable<string> Seen(LoopbackServer server) =>
        server
            .Requests.Select(it => $"{it.Method} {it.Path} [{it.Headers.GetValueOrDefault("Authorization")}] {it.Text}")
            .Order(StringComparer.Ordinal);
}
