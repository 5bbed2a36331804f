/*
 * Runs Web requests against a LoopbackServer whose delegate turns each received request into a
 * reply. Every request goes through Finish, which ticks the runtime until the request is done and
 * checks the rules that successes and failures share. The tests then look at the request, at what
 * the server recorded, or at the saved file.
 */
namespace Quibbo.Tests;

public sealed class WebTests : GameTest
{
    [Fact]
    public void A_post_carries_its_headers_and_body_and_brings_back_the_reply()
    {
        using var server = new LoopbackServer(_ => new("好", 201) { Headers = { ["X-Answer"] = "42" } });
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json", ["X-Token"] = "abc" };

        var request = Finish(Web.Post(server.Address + "/save?slot=1", "\"你\"", new() { Headers = headers }));

        var seen = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/save?slot=1", "\"你\""), (seen.Method, seen.Path, seen.Text));
        Assert.All(headers, header => Assert.Equal(header.Value, seen.Headers[header.Key]));
        // The reply header was sent as X-Answer and is read as x-answer, so the lookup must ignore
        // case.
        Assert.Equal(
            (true, 201, "好", "42"),
            (request.Succeeded, request.Status, request.Text, request.Headers["x-answer"])
        );
    }

    [Fact]
    public void A_form_is_url_encoded_until_it_holds_a_file()
    {
        using var server = new LoopbackServer(request => new(request.Body));
        var form = new WebForm().Add("name", "a&b");

        // An unescaped & would start a new field, so it travels as %26.
        Assert.Equal("name=a%26b", Finish(Web.Post(server.Address, form)).Text);
        Assert.Contains(
            "filename=face.png",
            Finish(Web.Post(server.Address, form.AddFile("picture", [65], "face.png"))).Text
        );
    }

    [Theory]
    [InlineData("/file", true)]
    [InlineData("/missing", false)]
    [InlineData("/cut-short", false)]
    public void Only_a_whole_successful_reply_becomes_a_file(string path, bool saved)
    {
        // The cut-short reply announces 99 bytes but carries 3, so it has to fail although its
        // status is no error.
        using var server = new LoopbackServer(request =>
            request.Path == "/cut-short"
                ? new("abc") { Headers = { ["Content-Length"] = "99" } }
                : new("abc", request.Path == "/file" ? 200 : 404)
        );

        var request = Finish(Web.Get(server.Address + path, new() { SaveAs = "cache/file" }));

        Assert.Equal(saved, request.Succeeded);
        // A failed request must leave no file behind, not even the three bytes that did arrive.
        Assert.Equal(saved ? "abc"u8.ToArray() : null, DataFiles.Read("cache/file"));
    }

    [Fact]
    public void A_request_that_gets_no_reply_ends_with_an_error()
    {
        using var silent = new LoopbackServer(_ => null);
        var givenUp = Web.Get(silent.Address);
        // Disposed before Finish subscribes to Completed, so the cancellation must still be
        // reported by a later tick rather than inside Dispose.
        givenUp.Dispose();

        Assert.Equal("Request cancelled", Finish(givenUp).Error);
        Assert.Equal("Request timed out", Finish(Web.Get(silent.Address, new() { Timeout = 0.05f })).Error);
        Assert.NotNull(Finish(Web.Get(LoopbackServer.Refusing)).Error);
        // Unusable addresses do not throw from Web.Get. They fail through the request like a
        // network error, so callers need one path for errors.
        Assert.All(
            ["", "file:///etc/passwd"],
            address => Assert.Equal("Not a web address", Finish(Web.Get(address)).Error)
        );
    }

    /// <summary>Also checks that it completes once, on the thread that ticks.</summary>
    static WebRequest Finish(WebRequest request)
    {
        List<int> threads = [];
        request.Completed += _ => threads.Add(Environment.CurrentManagedThreadId);
        Assert.True(request.DownloadProgress < 1);
        Patience.TickUntil(() => request.IsDone);
        // One more tick after the end would expose a second Completed call as an extra entry in
        // threads.
        Runtime.Tick();
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        Assert.Equal(1, request.DownloadProgress);
        return request;
    }
}
