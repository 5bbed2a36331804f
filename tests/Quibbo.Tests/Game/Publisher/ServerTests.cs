/*
 * Runs HTTP calls of the SDK and the game against a loopback server that answers from a lambda and
 * records what it was asked. Callbacks leave their result as text in _outcome, and Outcome() ticks
 * the game until there is one. Server addresses go into Host.Settings before the call that needs
 * them.
 */
using Korvo;
using Reply = Quibbo.Tests.LoopbackServer.Reply;

namespace Quibbo.Tests;

public sealed class ServerTests : BridgeTest
{
    const string Info = """{"data":{"clientIp":"10.0.0.1","serverTimeMillis":7000,"serverTimeSeconds":7}}""";

    string? _outcome;

    [Fact]
    public void A_post_carries_its_body_and_headers_to_the_server_and_not_to_the_log()
    {
        using var server = new LoopbackServer(_ => new("thanks", 201));
        KorvoSdk.LOG_MODE = true;
        Sdk.HttpPost(
            $"{server.Address}/save?token=secret",
            "secret 存档",
            reply => _outcome = $"{reply.StateCode} {reply.Data}",
            Fail,
            new Dictionary<string, string> { ["X-Token"] = "secret" }
        );

        Assert.Equal("201 thanks", Outcome());
        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "secret 存档", "secret"), (request.Method, request.Text, request.Headers["X-Token"]));
        Assert.Contains(LogLines, line => line.Contains("HttpPost url:"));
        // The query, the body and the header value each hold this word, so one search covers all
        // three. The check above it proves that the request was logged at all.
        Assert.DoesNotContain(LogLines, line => line.Contains("secret"));
    }

    [Fact]
    public void The_game_asks_no_server_of_its_own_accord()
    {
        using var server = new LoopbackServer(_ => new(Info));
        foreach (
            var name in "miniGameServer apiServer timeSites archiveServer sdkServer attributionServer privacyUrl communityUrl".Split()
        )
            Host.Settings[name] = server.Address;
        foreach (var scene in new[] { "Startup", "Island" })
        {
            LoadScene(scene);
            // Staying one second past the delay gives an automatic upload the time to show itself.
            TickSeconds(JuxSDKCloudArchive.AUTO_UPLOAD_DELAY + 1);
        }

        // A request of our own, which any earlier one would have come before.
        Sdk.HttpGet($"{server.Address}/last", reply => _outcome = reply.Data, Fail);
        Outcome();
        Assert.Equal(["/last"], server.Requests.Select(request => request.Path));
        Assert.Empty(Host.OpenedAddresses);
    }

    [Fact]
    public void A_mini_game_posts_json_as_json_with_its_login()
    {
        using var server = new LoopbackServer(_ => new("thanks"));
        (Host.Settings["sdkServer"], UzoSDK.MiniSDKConfig.token) = (server.Address, "secret");
        UzoSDK.HttpRequest.Instance.HttpRequestPostJson(
            $"{server.Address}/save",
            "[\"存档\"]",
            reply => _outcome = reply.Text
        );

        Assert.Equal("thanks", Outcome());
        var request = Assert.Single(server.Requests);
        Assert.Equal(
            ("[\"存档\"]", "application/json;charset=utf-8", "secret"),
            (request.Text, request.Headers["Content-Type"], request.Headers["Authorization"])
        );
    }

    /// <summary>
    /// A null body makes the server answer 500, and the last number counts the addresses asked. In
    /// the third case the first reply is an error and the second has no data, so the plain text is
    /// read: 12.5 seconds become 12500 milliseconds and 12 whole seconds.
    /// </summary>
    [Theory]
    [InlineData(Info, "", "", "10.0.0.1 7000 7", 1)]
    [InlineData("<html>", Info, "", "10.0.0.1 7000 7", 2)]
    [InlineData(null, "{}", "10.0.0.2|12.5", "10.0.0.2 12500 12", 3)]
    [InlineData("""{"data":{}}""", Info, "", "10.0.0.1 7000 7", 2)]
    [InlineData("", "null", "10.0.0.2|soon", "failed", 3)]
    [InlineData("[]", null, "no bar", "failed", 3)]
    public void Server_information_falls_through_to_the_first_usable_reply(
        string? mini,
        string? app,
        string plain,
        string expected,
        int requests
    )
    {
        string[] paths = ["/api/game_content/server_info", "/inner/user/server_info", "/info"];
        string?[] bodies = [mini, app, plain];
        using var server = new LoopbackServer(request =>
            bodies[Array.IndexOf(paths, request.Path)] is { } body ? new Reply(body) : new Reply("", 500)
        );
        Host.Settings["miniGameServer"] = Host.Settings["apiServer"] = server.Address;
        HttpApi.GetServerInfo(
            info => _outcome = $"{info.clientIp} {info.serverTimeMillis} {info.serverTimeSeconds}",
            Fail
        );

        Assert.Equal(expected, Outcome());
        // The slice checks order as well as number: with 2, the first two paths were asked in turn
        // and the third was not.
        Assert.Equal(paths[..requests], server.Requests.Select(request => request.Path));
    }

    [Fact]
    public void The_address_is_asked_for_once_and_never_of_a_server_that_is_unset()
    {
        Sdk.GetIp(address => _outcome = address, Fail);
        Assert.Equal("failed", Outcome());

        using var server = new LoopbackServer(_ => new(Info));
        Host.Settings["apiServer"] = server.Address;
        // Two answers from one request mean that the second came from memory. The failure before
        // the server was set must not be remembered in the same way.
        for (var i = 0; i < 2; i++)
        {
            Sdk.GetIp(address => _outcome = address, Fail);
            Assert.Equal("10.0.0.1", Outcome());
        }
        Assert.Single(server.Requests);
    }

    [Fact]
    public void Overseas_the_time_comes_from_the_first_readable_date_header()
    {
        using var server = new LoopbackServer(request =>
            new("") { Headers = { ["Date"] = request.Path == "/good" ? "Thu, 01 Jan 1970 00:01:00 GMT" : "teatime" } }
        );
        Answers["requestChannelValue"] = 1182;
        // The sites are separated by spaces and tried in turn. One refuses the connection, one
        // sends an unreadable date, and the last sends one minute past the Unix epoch, hence 60.
        Host.Settings["timeSites"] = $"{LoopbackServer.Refusing} {server.Address}/bad {server.Address}/good";

        Sdk.GetNTP(seconds => _outcome = $"{seconds}", Fail);
        Assert.Equal("60", Outcome());
        Sdk.GetIp(address => _outcome = address, Fail);
        Assert.Equal("127.0.0.1", Outcome());
    }

    void Fail(string error) => _outcome = "failed";

    string Outcome()
    {
        Patience.TickUntil(() => _outcome is not null);
        // Emptying the field makes the next call wait for its own reply; a value left behind would
        // be returned at once.
        return Interlocked.Exchange(ref _outcome, null)!;
    }
}
