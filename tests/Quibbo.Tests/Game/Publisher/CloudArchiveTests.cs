/*
 * Runs two archive clients against a loopback server whose answers the tests spoil and then
 * restore. Answer consults `_trouble` first and hands healthy requests to Serve, which plays both
 * back ends: single items by key for the platform archive, one whole document for the mini game
 * archive. A test sets up the server's state, lets the client act, moves game time with
 * TickSeconds, and waits for network results with Patience.TickUntil. The sync callbacks of both
 * archives count into `_syncs`, so zero there means that no upload has been confirmed.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Korvo;
using Reply = Quibbo.Tests.LoopbackServer.Reply;

namespace Quibbo.Tests;

/// <summary>Both archives, against a server that has a bad spell and recovers.</summary>
public sealed class CloudArchiveTests : GameTest
{
    /// <summary>
    /// Far above the small document times used here (500 to 700), so a document written with the
    /// server's time can be told from one that kept an old time.
    /// </summary>
    const long ServerTime = 1_900_000_000_000;

    readonly LoopbackServer _server;
    readonly ConcurrentDictionary<string, JsonNode> _platformItems = [];
    volatile string _document = Document(500, new ArchiveDataItem("skin", 3, "panda"), new("level", 9, "nine"));
    /// <summary>
    /// Any value other than the four troubles makes Answer serve normally.
    /// </summary>
    volatile string _trouble = "";
    int _syncs;
    /// <summary>
    /// Counts finished posts of the mini game archive, whether they succeeded or failed.
    /// </summary>
    int _answers;

    public CloudArchiveTests()
    {
        _server = new(Answer);
        // One server can stand for both back ends because Serve tells them apart by path.
        Host.Settings["archiveServer"] = Host.Settings["miniGameServer"] = _server.Address;
    }

    public static TheoryData<string> Troubles => ["fails", "stalls", "nonsense", "declines"];

    CloudArchiveData OnServer => CloudArchiveData.Read(_document)!;

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Two changes meet the trouble for 26 seconds. After at least two requests none is confirmed
    /// and both are still in Modifies; 19 healthy seconds later they are up and the list is empty.
    /// </summary>
    [Theory]
    [MemberData(nameof(Troubles))]
    public void The_platform_archive_keeps_its_changes_until_the_server_has_them(string trouble)
    {
        var archive = PlatformArchive();
        archive.SetArchiveData("coins", 1, "10");
        archive.SetArchiveData("skin", 2, "panda");
        _trouble = trouble;
        TickSeconds(26);
        Patience.TickUntil(() => _server.Requests.Count >= 2);
        Assert.Equal((0, 2), (_syncs, archive.Modifies.Count));

        _trouble = "";
        TickSeconds(19);
        Patience.TickUntil(() => _syncs > 0);
        Assert.Empty(archive.Modifies);
        // The batch goes up key by key, with "do" on the earlier item and "end" on the last.
        Assert.Equal(["do", "end"], new[] { "coins", "skin" }.Select(key => $"{_platformItems[key]["work"]}"));
        Assert.StartsWith("""{"user_id":7,"user_token":"secret","data":{""", _server.Requests.Last().Text);

        // Answers and errors land in the same list, so an error also ends the wait and then fails
        // the Contains checks.
        List<object> read = [];
        archive.GetArchiveData("skin", item => read.Add(item), read.Add);
        archive.GetArchiveKeys(keys => read.Add(keys.KeyVersion.MinBy(key => key.Key)), read.Add);
        Patience.TickUntil(() => read.Count == 2);
        Assert.Contains(new CloudArchiveGetDateResult("skin", 2, "panda"), read);
        Assert.Contains(new ArchiveKeyInfo("coins", 1), read);
    }

    /// <summary>
    /// Writes "20" under a key whose "10" was set shortly before. If confirming the first upload
    /// also dropped the newer change, Modifies would empty while the server still held "10".
    /// </summary>
    [Fact]
    public void A_change_during_an_upload_goes_up_with_the_next()
    {
        var archive = PlatformArchive();
        object? keys = null;
        archive.GetArchiveKeys(result => keys = result.KeyVersion.Length, error => keys = error);
        Patience.TickUntil(() => keys is not null);
        // With nothing stored, Serve sends `keys` as an empty object instead of an array, and that
        // has to read as zero keys.
        Assert.Equal(0, keys);

        archive.SetArchiveData("coins", 1, "10");
        TickUntil(() => archive.AUTO_SYNC_TIME > 5);
        archive.SetArchiveData("coins", 2, "20");
        Patience.TickUntil(() => archive.Modifies.Count == 0);
        Assert.Equal("20", $"{_platformItems["coins"]["content"]}");
    }

    [Theory]
    [MemberData(nameof(Troubles))]
    public void Writes_made_while_the_server_was_unreadable_are_merged_and_never_uploaded_over_it(string trouble)
    {
        _trouble = trouble;
        var archive = MiniGameArchive();
        archive.SetData("coins", 1, "10");
        archive.SetData("level", 1, "one");
        // A stalled request brings no answer that could end the comparison, so the time allowed
        // for it has to run out before local data can be read.
        if (trouble == "stalls")
            TickSeconds(JuxSDKCloudArchive.ComparisonPatience);
        Assert.Equal("10", Read(archive, "coins"));
        archive.UploadSync();
        Patience.TickUntil(() => _server.Requests.Count >= 2);
        Assert.DoesNotContain(_server.Requests, request => request.Method == "POST");

        Restart();
        _trouble = "";
        MiniGameArchive();
        TickSeconds(JuxSDKCloudArchive.AUTO_UPLOAD_DELAY);
        Patience.TickUntil(() => _syncs > 0);
        // The merge works per item: "skin" is only on the server, "level" keeps the server's
        // version 9 over the local 1, and "coins" is only local and is added at the end.
        Assert.Equal(["panda", "nine", "10"], OnServer.Items.Select(item => item.content));
        Assert.True(OnServer.WriteTime >= ServerTime);
    }

    [Theory]
    [MemberData(nameof(Troubles))]
    public void A_failed_upload_of_the_document_is_made_again(string trouble)
    {
        var archive = MiniGameArchive();
        // The server's document must have arrived before the trouble starts, or the test would
        // exercise a failed download instead of a failed upload.
        Patience.TickUntil(() => Read(archive, "skin") == "panda");
        _trouble = trouble;
        archive.SetData("skin", 4, "dragon");
        archive.UploadSync();
        // A stalled post gives no answer to count, so the wait is for the request itself: one
        // download and one upload make two.
        Patience.TickUntil(() => trouble == "stalls" ? _server.Requests.Count == 2 : _answers == 1);
        Assert.Equal(0, _syncs);

        _trouble = "";
        TickSeconds(JuxSDKCloudArchive.AUTO_UPLOAD_DELAY);
        Patience.TickUntil(() => _syncs > 0);
        Assert.Equal("dragon", OnServer.Find("skin")!.content);
    }

    /// <summary>
    /// The claimed version 700 is above the local 600, but the document on the server carries 500.
    /// The local one therefore wins as a whole, although its "skin" has version 1 against the
    /// server's 3.
    /// </summary>
    [Fact]
    public void A_local_document_that_is_newer_stays()
    {
        Preferences.SetText(
            $"{JuxSDKCloudArchive.PLAYER_PREF_CLOUD_ARCHIVE_KEY_CACHE_PREFIX}_7",
            Document(600, new ArchiveDataItem("skin", 1, "bear"))
        );
        Assert.Equal("bear", Read(MiniGameArchive(claimedVersion: 700), "skin"));
    }

    /// <summary>
    /// The torn text moves to a second key before the archive goes on, so it is not lost when the
    /// first key is written again. An absent item reads as empty text, not as a failure.
    /// </summary>
    [Fact]
    public void An_unreadable_local_document_is_kept_aside()
    {
        const string Key = $"{JuxSDKCloudArchive.PLAYER_PREF_CLOUD_ARCHIVE_KEY_CACHE_PREFIX}_7";
        Preferences.SetText(Key, "{torn");
        Assert.Equal("", Read(MiniGameArchive(), "nothing"));
        Assert.Equal("{torn", Preferences.GetText($"{Key}_UNREADABLE"));
    }

    static string Document(long time, params List<ArchiveDataItem> items) =>
        new CloudArchiveData { WriteTime = time, Items = items }.ToJuxJson();

    /// <summary>
    /// Null means "not answered yet", so an item with empty content still ends the wait.
    /// </summary>
    static string Read(JuxSDKCloudArchive archive, string key)
    {
        string? content = null;
        archive.GetData(key, item => content = item.Content, null);
        Patience.TickUntil(() => content is not null);
        return content!;
    }

    KRNCloudArchive PlatformArchive() =>
        KRNCloudArchive.CreateInstance().Set(archive => archive.Initialize(7, "secret", null, () => _syncs++));

    /// <summary>
    /// The default claim of 500 equals the time of the initial server document. The counting
    /// lambdas are appended to the archive's own callbacks and run after them, so once `_answers`
    /// rises the archive has already handled the outcome.
    /// </summary>
    JuxSDKCloudArchive MiniGameArchive(long claimedVersion = 500)
    {
        var archive = JuxSDKCloudArchive.CreateInstance(neverDestroy: true);
        archive.Initialize(
            "7",
            ServerTime,
            claimedVersion,
            (url, success, fail) => KorvoSdk.Instance.HttpGet(url, success, fail),
            (url, body, success, fail) =>
                KorvoSdk.Instance.HttpPost(url, body, success + (_ => _answers++), fail + (_ => _answers++)),
            null,
            () => _syncs++
        );
        return archive;
    }

    /// <summary>
    /// Null leaves the request unanswered. "declines" is well-formed JSON that refuses in both
    /// dialects at once, since one back end reports success in `ret` and the other in `succeed`.
    /// </summary>
    Reply? Answer(LoopbackServer.Request request) =>
        _trouble switch
        {
            "fails" => new("", 503),
            "stalls" => null,
            "nonsense" => new("<html>"),
            "declines" => new("""{"ret":"busy","succeed":false}"""),
            _ => new(Serve(request.Path, request.Body is [] ? null : JsonNode.Parse(request.Text)).ToJuxJson()),
        };

    object Serve(string path, JsonNode? body)
    {
        var key = $"{body?["data"]?["key"]}";
        switch (path)
        {
            case "/krn_archive//user/archive/save_64k_work":
                _platformItems[key] = body!["data"]!;
                return new { ret = "ok" };
            case "/krn_archive//user/archive/req_64k":
                return new { ret = "ok", data = _platformItems[key] };
            case "/krn_archive//user/archive/req_allkey":
                return new
                {
                    ret = "ok",
                    data = new { keys = _platformItems.IsEmpty ? new object() : _platformItems.Values },
                };
            case "/api/game_user/get_game_archive":
                return new { succeed = true, data = new { hasArchive = true, archive = _document } };
            case "/api/game_user/sync_game_archive":
                _document = $"{body!["archive"]}";
                return new { succeed = true };
            default:
                return new { };
        }
    }
}
