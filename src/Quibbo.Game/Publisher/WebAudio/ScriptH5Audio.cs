/*
 * Translates audio calls into commands for a platform's script side. Call sends a method name and
 * JSON through KorvoH5Audio, which passes them to the registered bridge, while getters read their
 * values from the bridge directly. Pre-downloads, and cache measurements in VivoH5Audio, are
 * answered later through the On methods. Each of those keeps a first-in, first-out queue of
 * callbacks, so the script side has to answer requests of one kind in the order they were sent.
 */
using static Korvo.H5AudioStrings;

namespace Korvo;

/// <summary>Leaves the audio to a platform's script side. Requests carry no id, so answers are matched to them in order.</summary>
public abstract class ScriptH5Audio : Behaviour, IKorvoH5Audio
{
    public const string ObjectName = "_KORVO_H5_AUDIO";

    readonly Queue<PreDownloadAudioFilesResultHandler> _preDownloads = [];

    static IH5AudioScriptBridge Script => KorvoH5Audio.Instance;

    public void PreDownloadAudioFiles(IReadOnlyList<string> urls, Action? success, Action<string>? fail)
    {
        // Queued before the call, so that an answer given during the call finds its request.
        _preDownloads.Enqueue(new(success, fail));
        // The object's member names come from the variables used, here and in the calls below, so
        // renaming a parameter changes what is serialised.
        Call(PRE_DOWNLOAD_AUDIO_FILES, new { urls });
    }

    /// <summary>The script side's answer to a pre-download.</summary>
    public void OnPreDownloadAudioFiles(string json)
    {
        // An answer with no request waiting is dropped.
        if (!_preDownloads.TryDequeue(out var request))
            return;
        var result = JuxJson.FromJsonOrNull<ResultData>(json);
        if (result is { success: true })
            request.success?.Invoke();
        else
            request.fail?.Invoke(result?.error ?? json);
    }

    /// <summary>
    /// Answers before returning, since the bridge gives the size directly. VivoH5Audio overrides
    /// this with a request and a later answer.
    /// </summary>
    public virtual void GetCacheSizeAsync(Action<long> callback) => callback(Script.JS_GetCacheSize());

    public void ClearCacheAudioFiles(IReadOnlyList<string>? ignores) =>
        Call(CLEAR_CACHE_AUDIO, new { ignores = ignores ?? [] });

    public float GetVolume(string url) => Script.JS_GetVolume(url);

    public float GetCurrentTime(string url) => Script.JS_GetCurrentTime(url);

    public float GetClipLength(string url) => Script.JS_GetClipLength(url);

    public void SetVolume(string url, float volume) => Call(SET_VOLUME, new { url, volume });

    public void SetLoop(string url, bool loop) => Call(SET_LOOP, new { url, loop });

    public void Play(string url) => Call(PLAY, new { url });

    public void Pause(string url) => Call(PAUSE, new { url });

    public void Stop(string url) => Call(STOP, new { url });

    public void Seek(string url, float position) => Call(SEEK, new { url, position });

    public void Destroy(string url) => Call(DESTROY, new { url });

    public void PlayBgm(string url) => Call(PLAY_BGM, new { url });

    public void StopBgm() => Call(STOP_BGM);

    protected static void Call(string method, object? arguments = null)
    {
        KorvoH5Audio.Log(method);
        // Without arguments the script side gets an empty text, as for INIT and STOP_BGM.
        Script.JS_CallMethod(method, arguments?.ToJuxJson() ?? "");
    }

    /// <summary>
    /// Reaches KorvoH5Audio.Instance while that may still be choosing its back end, so the front
    /// has to store itself before it spawns this object.
    /// </summary>
    protected override void HandleCreate() => Call(INIT);

    /// <summary>
    /// One shape for both kinds of answer: pre-downloads read success and error, cache measurements
    /// read size.
    /// </summary>
    protected sealed record ResultData(bool success, string? error, long size);

    sealed record PreDownloadAudioFilesResultHandler(Action? success, Action<string>? fail);
}

/// <summary>The back end of the channels of that name.</summary>
public sealed class OppoH5Audio : ScriptH5Audio;

/// <inheritdoc cref="OppoH5Audio"/>
public sealed class WechatH5Audio : ScriptH5Audio;

/// <summary>The one back end whose script side takes time to measure its cache.</summary>
public sealed class VivoH5Audio : ScriptH5Audio
{
    readonly Queue<GetCacheSizeResultHandler> _measurements = [];

    public override void GetCacheSizeAsync(Action<long> callback)
    {
        _measurements.Enqueue(new(callback));
        Call(GET_CACHE_SIZE, new { });
    }

    /// <summary>The script side's answer.</summary>
    public void OnGetCacheSize(string json)
    {
        if (_measurements.TryDequeue(out var request))
            request.Complete(JuxJson.FromJsonOrNull<ResultData>(json)?.size ?? 0);
    }

    sealed record GetCacheSizeResultHandler(Action<long> Complete);
}
