/*
 * Covers sounds fetched from web addresses: download, storage on disk, playback, failures, and the
 * channel that leaves all this to a script. The loopback server chooses its answer by path, and
 * sends the same WAV bytes for any name without "missing" or "page", whatever the extension. The
 * class implements the script bridge itself, so calls to the script end up in _scriptCalls.
 */
using Korvo;

namespace Quibbo.Tests;

public sealed class WebAudioTests : AudioTest, IH5AudioScriptBridge
{
    static readonly byte[] _wav = SoundFileTests.Wav(1, 16, 1);

    readonly LoopbackServer _server = new(request =>
        request.Path.Contains("missing") ? new("", 404)
        : request.Path.Contains("page") ? new("<html>")
        : new(_wav)
    );
    readonly List<string> _scriptCalls = [];

    static KorvoH5Audio Audio => KorvoH5Audio.Instance;

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_sound_is_downloaded_once_and_heard_also_after_a_restart()
    {
        var url = At("tone.WAV?v=2");
        Audio.SetLoop(url, true);
        Audio.Play(url);
        Audio.Play(url);
        // The time is -1 as long as the sound has not arrived.
        Assert.Equal(-1, Audio.GetCurrentTime(url));
        Patience.Until(() => Peak(Listen(0.05f)) > 0.1f, "the sound");

        Audio.Pause(url);
        var pausedAt = Audio.GetCurrentTime(url);
        Audio.Seek(url, pausedAt / 2 + 0.001f);
        // Seeking in a paused sound must not make it audible, and the reported time stays at
        // pausedAt although the seek went to about half of it.
        Assert.Equal((0, pausedAt), (SettledPeak(), Audio.GetCurrentTime(url)));

        Restart();
        Audio.PlayBgm(url);
        Patience.Until(() => Peak(Listen(0.05f)) > 0.1f, "the cached sound");
        // One request for the plays on both sides of the restart shows that the later one was
        // served from the stored file.
        Assert.Single(_server.Requests);
        Assert.Equal(_wav.Length, Assert.Single(DataFiles.List("_korvo_h5_audio")).Size);
    }

    [Fact]
    public void New_music_replaces_music_that_has_not_arrived_yet()
    {
        Audio.PlayBgm(At("first.wav"));
        Audio.PlayBgm(At("second.wav"));
        Patience.TickUntil(() => Scene.FindAll<H5AudioInstance>().TrueForAll(audio => audio.Ready));
        // Both pieces have arrived by now, so the first is silent because it was replaced, not
        // because it is late.
        Assert.Equal([false, true], Scene.FindAll<SoundSource>().Select(source => source.IsPlaying));
    }

    [Fact]
    public void A_pre_download_fetches_only_what_is_missing_and_reports_once()
    {
        Assert.Equal("done", PreDownload(At("a.wav")));
        Assert.Equal("done", PreDownload(At("a.wav"), At("b.mp3"), At("c.aac")));
        // The first call already fetched a.wav, so the second adds two requests: 1 + 2 = 3.
        Assert.Equal(3, _server.Requests.Count);
        Assert.Equal("只支持格式：mp3,wav,aac", PreDownload(At("a.ogg"), At("b.ogg")));
        Assert.Contains("Not a web address", PreDownload("file:///etc/passwd.wav"));
        Assert.Contains("404", PreDownload(At("missing.wav")));
        ExpectError("下载失败：url:");

        // A finished download does not mean a playable sound; the error comes when the file is
        // loaded for playing.
        Audio.Play(At("c.aac"));
        ExpectError("音频加载失败...");

        long size = 0;
        Audio.ClearCacheAudioFiles([At("a.wav")]);
        Audio.GetCacheSizeAsync(bytes => size = bytes);
        // Three files were stored and one is cleared here, yet a single length is left, so c.aac
        // no longer counts after its failed load.
        Assert.Equal(_wav.Length, size);
    }

    [Theory]
    [InlineData("missing.wav", "下载失败：url:")]
    [InlineData("page.mp3", "音频加载失败...")]
    public void A_sound_that_fails_is_logged_without_its_query(string file, string error)
    {
        Audio.Play(At($"{file}?token=secret"));
        Patience.TickUntil(() => Host.Errors is not []);
        ExpectError(error + At(file));
        Assert.DoesNotContain(LogLines, line => line.Contains("secret"));
    }

    [Fact]
    public void A_mini_game_channel_leaves_the_audio_to_its_script_side()
    {
        (AppConfigAsset.Instance.CHANNEL, KorvoH5Audio.Script) = (AppChannel.VivoMini, this);
        List<object> answers = [];
        Audio.PreDownloadAudioFiles(["a"], () => answers.Add("done"), answers.Add);
        Audio.GetCacheSizeAsync(size => answers.Add(size));
        Audio.Seek("a", 1.5f);
        Audio.StopBgm();
        // Replies find their callback by call_back_id. Both are 0, so downloads and size questions
        // are numbered separately.
        Scene.Find<VivoH5Audio>()!.OnPreDownloadAudioFiles("""{"call_back_id":0,"success":true}""");
        Scene.Find<VivoH5Audio>()!.OnGetCacheSize("""{"call_back_id":0,"size":42}""");

        Assert.Equal(
            [
                "INIT ",
                """PRE_DOWNLOAD_AUDIO_FILES {"urls":["a"]}""",
                "GET_CACHE_SIZE {}",
                """SEEK {"url":"a","position":1.5}""",
                "STOP_BGM ",
            ],
            _scriptCalls
        );
        Assert.Equal(["done", 42L], answers);

        KorvoH5Audio.Script = null;
        Assert.Equal("找不到：KorvoH5Audio_CallMethod", Assert.ThrowsAny<Exception>(() => Audio.Play("a")).Message);
    }

    float IH5AudioScriptBridge.JS_GetVolume(string url) => 1;

    float IH5AudioScriptBridge.JS_GetCurrentTime(string url) => 0;

    float IH5AudioScriptBridge.JS_GetClipLength(string url) => 0;

    long IH5AudioScriptBridge.JS_GetCacheSize() => 0;

    void IH5AudioScriptBridge.JS_CallMethod(string method, string json) => _scriptCalls.Add($"{method} {json}");

    static string PreDownload(params string[] urls)
    {
        List<string> reports = [];
        Audio.PreDownloadAudioFiles(urls, () => reports.Add("done"), reports.Add);
        Patience.TickUntil(() => reports is not []);
        // The wait ends at the first report, and a second one in the same tick would fail here.
        return Assert.Single(reports);
    }

    string At(string file) => $"{_server.Address}/{file}";
}
